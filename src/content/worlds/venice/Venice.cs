namespace Parlune.Content.Worlds;

/// <summary>A warm morning: along quays between canals and palaces, and out on a pier into the lagoon.</summary>
internal sealed class Venice : Place
{
    public static readonly Pigment Marble = 0xF6EEDF;

    private const float Quay = 3.2f;
    private const float Street = 8.5f;
    private const float FarBank = 30;

    // Where a canal runs beside the road; elsewhere the houses stand on the quay.
    private static readonly (Stretch Stretch, Side Side)[] Canals =
    [
        ((-200, 190), Side.Right),
        ((330, 620), Side.Left),
        ((700, 960), Side.Right),
        ((960, 1250), Side.Left),
        ((1650, 1900), Side.Left),
        ((1900, 2188), Side.Right),
    ];

    private static readonly Stretch Pier = (1250, 1650);

    public override Daylight Light { get; } = new()
    {
        SunBearing = 128,
        SunHeight = 31,
        Sun = (Pigment)0xFFDCA4 * 1.04f,
        SkyLight = 0xB4BCDC,
        GroundLight = 0xD0B498,
        Zenith = 0x3F8AD8,
        LowSky = 0xB4D8EE,
        Haze = 0xFBE2C4,
        SunGlow = 0xFFF4D8,
        Cloud = 0xFFF3E2,
        CloudShade = 0xE2C4C4,
        CloudCover = 0.4f,
        FogEnd = 4200,
    };

    public override RoadColours Road { get; } = new(Asphalt: 0x5C5C66, Shoulder: 0xBCAE98, Kerb: 0xB8282E, CentreLine: 0xEDEDED);

    public override float TerrainCell => 80;

    public override float WaterLevel => -1;

    public override Pigment? Water => 0x0C9498;

    public override float HeightOf(Spot spot) => -5;

    public override Pigment CoverOf(Spot spot, float steepness) => Marble;

    public override void Furnish(Site site)
    {
        Barriers.Kind balustrade = Barriers.Railing(Marble * 0.92f, Marble, 0.17f);
        Barriers.Line(site, (-200, 190), Barriers.Hoardings, balustrade);
        Barriers.Line(site, (190, 960), balustrade);
        Barriers.Line(site, (960, Pier.To), balustrade, stripeTurns: false);
        Barriers.Line(site, (Pier.To, site.Circuit.Length - 200), balustrade);
        Onlookers.Gather(site, Side.Left, -150, 90, 250, 680, 880, 1990);
        Onlookers.Gather(site, Side.Right, 210, 380, 560, 1130, 1790);
        Festival.FlagsOverRoad(site, (820, 910), Marble, [0xA81E2C, 0xF0B428], arePennants: true);
        Festival.Parasols(site, (200, 290), Side.Right, 6, 0xA81E2C);
        Furniture.Banners(site, 300, 760, 1580, 1960);
        Stands.Line(site, (-100, 60), Side.Left, 0xA81E2C);

        VeniceLandmarks.Piazza(site.Landmark(30, 365, 0, 78));
        site.KeepClear(new(20, 0, 240), new(20, 0, 300), 30);
        VeniceLandmarks.DomedChurch(site.Landmark(10, -330, 180, 52));
        site.KeepClear(new(20, 0, -250), new(20, 0, -290), 26);
        VeniceLandmarks.DomedChurch(site.Landmark(-690, -10, -90, 60));
        VeniceLandmarks.BellTower(site.Landmark(-680, 55, 0, 10).Scaled(0.75f));
        VeniceLandmarks.DomedChurch(site.Landmark(-440, 520, -70, 45).Scaled(0.8f));
        foreach (float distance in (ReadOnlySpan<float>)[470, 1060, 1730])
            VeniceLandmarks.CoveredBridge(site, distance);

        foreach (Side side in Site.BothSides)
        {
            Banks(site, side);
            StreetLamps.Lanterns(site, site.Lap, side, 40, 0x1F4A40);
            Gondolas.Moor(site, Pier, side, Quay);
            Stands.Flags(site, Pier, side, 40, 0xA81E2C, 0xF0B428);
        }

        Town(site);
    }

    private static void Banks(Site site, Side side)
    {
        float from = -200;
        IEnumerable<Stretch> waterside = Canals.Where(canal => canal.Side == side).Select(canal => canal.Stretch).Append(Pier);
        foreach (Stretch water in waterside.OrderBy(stretch => stretch.From))
        {
            BuiltUp((from, water.From));
            Verges.Pavement(site, water, side, Quay, 0xD8C8B0, Marble * 0.85f);
            if (water != Pier)
            {
                Gondolas.Moor(site, water, side, Quay);
                Houses.Row(site, water, side, FarBank, Palaces.Street);
            }

            from = water.To;
        }

        BuiltUp((from, site.Circuit.Length - 200));

        void BuiltUp(Stretch stretch)
        {
            if (stretch.Length < 1)
                return;

            Verges.Pavement(site, stretch, side, Street + 8, 0xD8C8B0, Marble * 0.85f);
            Houses.Row(site, stretch, side, Street, Palaces.Street);
        }
    }

    private static void Town(Site site)
    {
        Spot[] plots = [.. site.Plots(42).Where(plot => plot.Gap > 58 && (plot.X > -340 || plot.Z > 170 || plot.Z < -290))];
        foreach (Spot plot in plots.Where(plot => plot.Gap < 130 && site.Dice.Chance(0.05f) && site.Claim(plot.Position, 9)))
            VeniceLandmarks.BellTower(site.OnGround(plot.Position, site.Dice.Range(0f, 90f), Reach.Skyline).Scaled(0.7f));
        Houses.Quarter(site, plots, Palaces.Street);

        // Other islands, across the lagoon.
        for (float bearing = 215; bearing < 325; bearing += 1.7f)
        {
            Sculptor shore = site.OnGround(site.OnBearing(bearing, 1000 + 130 * MathF.Sin(bearing * 0.16f)), bearing, Reach.Skyline);
            if (site.Dice.Chance(0.08f))
                VeniceLandmarks.BellTower(shore.Scaled(0.8f));
            else if (MathF.Sin(bearing * 0.21f) > -0.6f)
                Houses.Build(shore, site.Dice, Palaces.Gothic, 32, byTheRoad: false);
        }

        for (int boat = 0; boat < 12; boat++)
        {
            var position = new Vector3(site.Dice.Range(-900f, -600f), 0, site.Dice.Pick(-1, 1) * site.Dice.Range(100f, 300f));
            Boats.Sailboat(site.OnGround(position, 20, Reach.Far), site.Dice, underSail: true);
        }
    }
}

/*
 * Describes a high plateau circuit with a lake, monasteries and distant mountains. HeightOf shapes
 * hills and lake bed around the road, and CoverOf colours the ground by noise, slope and height
 * above the water. Furnish lays barriers, landmarks, flags and shrines at fixed distances, then
 * calls Plateau for cliffs, villages and scattered things, and closes with two mountain ranges.
 * Positions in HeightOf and Furnish belong together: hills lie under two of the monasteries.
 */
namespace Parlune.Content.Worlds;

/// <summary>Hard, high sun on an ochre plateau: along a turquoise lake, below a monastery, and over a pass under the snow peaks.</summary>
internal sealed class Tibet : Place
{
    private static readonly Pigment Rock = 0xC08860;
    private static readonly Pigment PaleRock = 0xD0A45C;

    /// <summary>
    /// These stretches, the ones in BetweenBanners and the three gates do not overlap, so keep them
    /// apart when moving one.
    /// </summary>
    private static readonly Stretch[] UnderFlags =
        [(60, 170), (540, 660), (1150, 1300), (1850, 2000), (2400, 2520), (3020, 3140), (3650, 3800), (4150, 4290)];

    private static readonly Stretch[] BetweenBanners =
        [(680, 860), (1320, 1540), (2200, 2380), (2820, 2930), (3290, 3450), (3520, 3640), (3820, 4130)];

    public override Daylight Light { get; } = new()
    {
        SunBearing = 150,
        SunHeight = 54,
        Sun = 0xFFF6E4,
        SkyLight = 0x90A8D8,
        GroundLight = 0xB09878,
        Zenith = 0x0A3CAC,
        LowSky = 0x4696EC,
        Haze = 0xA8D0F4,
        SunGlow = 0xFFFFFF,
        CloudShade = 0xB4C6E6,
        CloudCover = 0.36f,
        FogEnd = 16000,
    };

    public override RoadColours Road { get; } = new(Asphalt: 0x56565C, Shoulder: 0xA89070, Kerb: 0xB8302A, CentreLine: 0xFFC82E);

    public override float TerrainCell => 20;

    public override float WaterLevel => -3;

    public override Pigment? Water => 0x08C0CC;

    public override float HeightOf(Spot spot)
    {
        // The basins are joined by the greatest value, not a sum, so overlaps do not deepen the
        // lake. The factors widen the first two basins by making them reach the shore thresholds
        // sooner.
        float lake = MathF.Max(MathF.Max(spot.Near(430, -150, 700), spot.Near(230, 60, 330) * 1.2f) * 1.15f, spot.Near(-260, -480, 330));
        float hills = Noise.Ridges(spot.Position, 330) * (38 * spot.Away(170) + 70 * Maths.SmoothFraction(150, 800, spot.Gap));
        // Centred near the landmarks at (0, 790) and (-950, 320) in Furnish; move each pair
        // together.
        float monasteryHills = 30 * (spot.Near(10, 820, 260) + spot.Near(-960, 330, 170));
        // Hills fade out as lake rises from 0 to 0.3, before the shore is fully cut, so ridges do
        // not stand in the water.
        float land = spot.Level + MathF.Max(hills, 0) * Maths.SmoothFraction(0.3f, 0, lake) + monasteryHills;
        // The ground sinks to a bed at -8, 5 below the water, as lake goes from 0.2 to 0.42. The
        // second factor holds it up within 4 of the road, so the lake cannot undercut it. With
        // land at 6, a product of 0.5 gives -1, still dry.
        return float.Lerp(land, -8, Maths.SmoothFraction(0.2f, 0.42f, lake) * Maths.SmoothFraction(4, 30, spot.Gap));
    }

    /// <summary>
    /// Later blends cover earlier ones, so the pale shore wins over grass and rock. It starts at a
    /// height of -1 and is complete at -2.5, half a unit above the water.
    /// </summary>
    public override Pigment CoverOf(Spot spot, float steepness) => ((Pigment)0xBC8C44)
        .Toward(0x849438, Noise.Over(spot.Position, 120) * 3 - 1.4f)
        .Toward(0xBCA048, Noise.Over(spot.Position + Vector3.UnitX * 900, 170, 2) * 9 - 5.6f)
        .Toward(0xB06C44, steepness * 3.4f - 1.2f + Noise.Over(spot.Position, 45) * 1.3f)
        .Toward(0xF0E4C8, (WaterLevel + 2 - spot.Y) / 1.5f);

    public override void Furnish(Site site)
    {
        Barriers.Kind whitewash = Barriers.StoneWall(0xFAF4E6, 0x9C2E28);
        Verges.Natural(site, site.Lap);
        // The five barrier calls share their end points, from 240 before the line round to the
        // same place, so moving one end means moving its neighbour.
        Barriers.Line(site, (-240, 240), Barriers.Hoardings, Barriers.GuardRail);
        Barriers.Line(site, (240, 1000), whitewash);
        Barriers.Line(site, (1000, 2150), Barriers.GuardRail);
        Barriers.Line(site, (2150, 3000), whitewash);
        Barriers.Line(site, (3000, site.Circuit.Length - 240), Barriers.GuardRail);
        Stands.Line(site, (-80, 40), Side.Left, 0xB8302A);
        Onlookers.Gather(site, Side.Left, 60, 440, 1700, 2640);
        Furniture.Banners(site, 1400, 3250);

        Monastery.Build(site.Landmark(0, 790, 0, 110));
        // The scale also shortens the buried rampart, from 42 to 29.4 here and 23.1 for the next
        // one.
        Monastery.Build(site.Landmark(-950, 320, -48, 75).Scaled(0.7f));
        Monastery.Build(site.Landmark(-460, -20, 10, 60).Scaled(0.55f));
        Shrines.Stupa(site.Landmark(-900, -600, 0, 60).Scaled(4));
        // An open strip that leads towards the large stupa and ends 40 short of it.
        site.KeepClear(new(-895, 0, -430), new(-900, 0, -560), 14);
        Shrines.Stupa(site.Landmark(-20, -560, 0, 20).Scaled(3));
        foreach (float distance in (ReadOnlySpan<float>)[480, 1750, 2680])
            Shrines.Gate(site, distance);
        foreach (Stretch stretch in UnderFlags)
            Shrines.FlagsOverRoad(site, stretch);
        foreach (Stretch stretch in BetweenBanners)
            Shrines.Banners(site, stretch);
        foreach (float distance in (ReadOnlySpan<float>)[330, 900, 1560, 2280, 2950, 3480, 3950])
            Shrines.Wayside(site, distance);

        Plateau(site);
        Mountains.Range(site, (0, 360), 11, 2100, 290, new Slopes(0xC49450, 0xB0704C));
        // This range is taller for its distance than the nearer one, 1020 at 3400 against 290 at
        // 2100, so its snow shows above it.
        Mountains.Range(site, (0, 360), 13, 3400, 1020, new Slopes(0x8C7462, 0x6C6878, SnowLine: 260));
    }

    private static void Plateau(Site site)
    {
        Dice dice = site.Dice;
        Rocks.Cliff(site, (980, 1180), Side.Right, 24, Rock, PaleRock);
        Rocks.Cliff(site, (1980, 2200), Side.Left, 26, Rock, PaleRock);
        // Overlaps the left cliff from 2020 to 2180, so the road runs between two walls there.
        Rocks.Cliff(site, (2020, 2180), Side.Right, 18, Rock, PaleRock);
        foreach (Stretch village in (ReadOnlySpan<Stretch>)[(380, 700), (1600, 1850), (2550, 2800), (3380, 3620)])
        {
            foreach (Spot spot in site.Scatter(village, 55, (15, 80), 10))
                Monastery.Farmhouse(site.FacingRoad(spot.Position, Reach.Far), dice);
            foreach (Spot spot in site.Scatter(village, 70, (6, 60), 1.5f))
            {
                Trees.Column(site.OnGround(spot.Position, 0, Reach.Middle).Scaled(1.4f, 1.2f, 1.4f), dice,
                    dice.Pick<Pigment>(0xF0C030, 0xA8B83C));
            }
        }

        // Large boulders start 35 out, while the small ones below may come as near as 8.
        foreach (Spot spot in site.Scatter(site.Lap, 130, (35, 260), 13))
            Rocks.Boulder(site.OnGround(spot.Position, 0, Reach.Far).In(Wilds.Rock), dice, dice.Range(8f, 19f), Rock, PaleRock);
        foreach (Spot spot in site.Scatter(site.Lap, 520, (8, 120), 3.5f))
            Rocks.Boulder(site.OnGround(spot.Position, 0, Reach.Middle), dice, dice.Range(1.2f, 4.4f), Rock * 0.85f, PaleRock);
        // The noise test admits yaks in patches about the noise's scale of 150, which gathers them
        // into herds.
        foreach (Spot spot in site.Scatter(site.Lap, 170, (8, 45), 2, spot => Noise.Over(spot.Position, 150) > 0.5f))
            Yak(Trees.Varied(site.OnGround(spot.Position, 0, Reach.Middle), dice, 1.1f, 1.4f), dice);
        foreach (Spot spot in site.Scatter(site.Lap, 1500, (3.5f, 50), 1))
            Trees.Bush(site.OnGround(spot.Position, 0, Reach.Near).Scaled(0.8f), dice, 0x5C5C28, dice.Pick<Pigment>(0x8CA040, 0xC4683C));
    }

    private static void Yak(Sculptor foot, Dice dice)
    {
        // The darkest coat is listed twice and so comes up for half the herd on average.
        Pigment coat = dice.Pick<Pigment>(0x2E2420, 0x2E2420, 0x54382A, 0xE4DCCC);
        foot.At(0, 0.45f, 0).Taper(1.1f, 0.95f, 2.3f, 0.8f, 2, coat).At(0, 0, 0.5f).Taper(0.8f, 0.3f, 1, 0.3f, 0.4f, coat);
        foot.At(0, 0.75f, 1.4f).Pitched(20).Box(0.5f, 0.55f, 0.75f, coat);
        // One sagging cable makes both horns: its ends are at 1.65 and its middle drops 0.35 to
        // 1.3, about the top of the head.
        foot.Cable(new(-0.6f, 1.65f, 1.35f), new(0.6f, 1.65f, 1.35f), 0.35f, 0.09f, 0xF0E8D4, 3);
        // One slab stands for each pair of legs. It runs from -0.3 to 0.5, into the ground below
        // and into the body, which starts at 0.45.
        foreach (float z in (ReadOnlySpan<float>)[-0.75f, 0.75f])
            foot.At(0, -0.3f, z).Walls(Finish.Plain, 0.8f, 0.8f, 0.28f, coat);
    }
}

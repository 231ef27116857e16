/*
 * Describes Monaco's light, water, terrain and contents. HeightOf and CoverOf answer for single
 * spots, while Furnish places everything once: the roadside, landmarks with the strips kept open
 * before them, the harbour, the town, and mountains behind. Positions come in two kinds, distances
 * along the lap for things beside the road and world x and z for landmarks, and both must agree
 * with the coast that HeightOf shapes.
 */
namespace Parlune.Content.Worlds;

/// <summary>Clear noon on the coast: the start straight runs along the harbour, and the town climbs the hills around it.</summary>
internal sealed class Monaco : Place
{
    private const float Promenade = 9;

    private static readonly Pigment Limestone = 0xE4D6BA;
    private static readonly Pigment Leaves = 0x2F6B34;
    private static readonly Pigment SunlitLeaves = 0x86BD4A;

    public override Daylight Light { get; } = new()
    {
        SunBearing = 222,
        SunHeight = 50,
        Sun = (Pigment)0xFFF4DC * 0.98f,
        SkyLight = 0xA6BCDE,
        GroundLight = 0xB0A698,
        Zenith = 0x1667D6,
        LowSky = 0x6DBAF7,
        Haze = 0xC2E2F8,
        SunGlow = 0xFFFBEA,
        CloudShade = 0xC4D6EE,
        CloudCover = 0.3f,
        FogEnd = 9000,
    };

    public override float WaterLevel => -1.5f;

    public override Pigment? Water => 0x0A7CB8;

    /// <summary>
    /// Roadside, Furnish and the hotel read this stretch, but the barriers repeat its 1270 as a
    /// number, so move both together.
    /// </summary>
    public override IReadOnlyList<Stretch> Tunnels { get; } = [(1270, 1440)];

    public override float HeightOf(Spot spot)
    {
        // The bay is straight along the start, and its two arms curve out to sea.
        float arm = MathF.Max(0, MathF.Abs(spot.Z + 20) - 270);
        // The shore is where this is 0: at x = -4 along the straight, and at x = -164 where arm is
        // 100 (120 + 40). Past an arm of about 183 the second term takes over, and the coast runs
        // out far more gently.
        float inland = spot.X + 4 + MathF.Min(arm * arm * 0.012f + arm * 0.4f, 420 + arm * 0.3f);
        float hills = spot.Side == Side.Right
            ? 16 * spot.Away(110)
            : MathF.Min(MathF.Max(0, spot.Gap - 30) * 0.2f, 120) * (0.6f + 0.8f * Noise.Over(spot.Position, 380));
        // Raises the ground by up to 22 around the palace, which stands at (-30, -490), and fades
        // the rise out towards the shore.
        float palaceRock = 22 * Maths.SmoothFraction(0, 0.6f, spot.Near(-50, -500, 150)) * Maths.SmoothFraction(0, 60, inland);
        // Hills begin 10 inland and reach full height at 380, so the waterfront stays near road
        // level.
        float land = spot.Level + hills * Maths.Fraction(10, 380, inland) + palaceRock;
        // Below -14 inland only the sea bed at -6 remains, 4.5 under the water; above 6 it is
        // wholly land, and the beach lies between.
        return float.Lerp(-6, land, Maths.SmoothFraction(-14, 6, inland));
    }

    /// <summary>
    /// Bare limestone shows through either on slopes, from a steepness of 0.6 to full at 0.85, or
    /// near the water, from a height of -0.6 down to -1.6. The larger of the two wins.
    /// </summary>
    public override Pigment CoverOf(Spot spot, float steepness) =>
        ((Pigment)0x3A7434).Toward(0x789444, Noise.Over(spot.Position, 90) * 2 - 0.6f)
            .Toward(Limestone * 0.85f, MathF.Max(steepness * 4 - 2.4f, -spot.Y - 0.6f));

    public override void Furnish(Site site)
    {
        Roadside(site);
        MonacoLandmarks.Casino(site.Landmark(-2, 330, 0, 48));
        // Keeps the ground before the casino open, so that it stays in view; the strips are
        // reserved before Town places its houses and trees.
        site.KeepClear(new(-2, 0, 240), new(-2, 0, 290), 22);
        MonacoLandmarks.Palace(site.Landmark(-30, -490, 175, 65));
        site.KeepClear(new(-10, 0, -300), new(-30, 0, -440), 34);
        MonacoLandmarks.Casino(site.Landmark(420, 318, 90, 40).Scaled(0.8f));
        MonacoLandmarks.TunnelHotel(site, Tunnels[0]);
        Harbour.Build(site);
        Town(site);
        Mountains.Range(site, (-15, 185), 9, 2000, 470, new Slopes(0x2C6434, 0x6C8858));
    }

    private void Roadside(Site site)
    {
        Barriers.Kind balustrade = Barriers.Railing(Limestone, 0xFBF7EC, 0.2f);
        Barriers.Line(site, (-260, 165), balustrade, Barriers.Hoardings);
        Barriers.Line(site, (165, 720), Barriers.Hoardings);
        Barriers.Line(site, (720, 1080), Barriers.StoneWall(Limestone, 0xF6EEDC), Barriers.GuardRail);
        Barriers.Line(site, (1080, 1270), Barriers.Hoardings);
        // The barrier runs meet end to end. This one stops at the lap's length less 260, the same
        // point as the -260 where the first begins, so the ring closes; shifting one boundary
        // means shifting its neighbour.
        Barriers.Line(site, (1270, site.Circuit.Length - 260), Barriers.GuardRail, stripeTurns: false);
        Tunnel.Bore(site, Tunnels[0], 0xE9CF9E, 0xFFD9A0, Limestone);
        Furniture.Banners(site, 300, 590, 900, 1085, 1560);
        Stands.Line(site, (-110, 90), Side.Right, 0xD8232A);
        Stands.Line(site, (1130, 1250), Side.Left, 0x1667D6);
        Stands.Flags(site, (-90, 90), Side.Left, 22, 0xD8232A, 0xFFFFFF);
        foreach (Side side in Site.BothSides)
        {
            Verges.Pavement(site, site.Lap, side, Promenade, 0xDCCDB4, Limestone);
            StreetLamps.Lanterns(site, (180, 1260), side, 44, 0x23303C);
        }

        Trees.Avenue(site, (-330, 330), Side.Left, 6, 24, Trees.Palm);
        Festival.Parasols(site, (-200, -100), Side.Left, 6.5f, 0x1F6FB8);
        Festival.Parasols(site, (100, 170), Side.Left, 6.5f, 0xE8A020);
        Onlookers.Gather(site, Side.Left, -130, -50, -10, 140, 240, 520, 680, 930, 1520);
        Onlookers.Gather(site, Side.Right, 130, 390, 610, 820, 1010, 1470);
        Festival.FlagsOverRoad(site, (400, 490), 0xF4F0E4, [0xD8232A, 0xFFFFFF], arePennants: true);
        Trees.Avenue(site, (100, 480), Side.Right, 5.5f, 26, Trees.Palm);
        Trees.Avenue(site, (700, 1260), Side.Right, 5.5f, 22, Trees.Palm);
        Trees.Avenue(site, (780, 1050), Side.Left, 6, 13, Trees.Cypress);
        Trees.Avenue(site, (1460, 1670), Side.Right, 5.5f, 24, Trees.Palm);
    }

    private static void Town(Site site)
    {
        Houses.Row(site, (-330, 720), Side.Right, Promenade, Riviera.Street);
        Houses.Row(site, (300, 770), Side.Left, Promenade, Riviera.Street);
        // Set 12 further back than the other rows, because a grandstand stands on this side from
        // 1130 to 1250.
        Houses.Row(site, (1040, 1260), Side.Left, Promenade + 12, Riviera.Street);
        Houses.Row(site, (1450, 1520), Side.Left, Promenade, Riviera.Villa);
        foreach (Spot spot in site.Scatter((740, 1260), 170, (11, 45), 3.5f))
            Trees.Broadleaf(site.OnGround(spot.Position, 0, Reach.Middle), site.Dice, Leaves, SunlitLeaves);


        // The town thins out inland, but not on the headlands, which are seen across the harbour.
        IEnumerable<Spot> plots = site.Plots(38, beyond: 300)
            .Where(plot => plot.Y > -0.8f && plot.Gap > 25 && site.Terrain.SlopeAt(plot.Position) < 0.55f)
            .Where(plot => plot.X < 0 || site.Dice.Chance(1.05f - plot.Gap / 480));
        // Spreading Street adds four villas and one apartment block, so the list holds six villas,
        // one block and one tower.
        Houses.Quarter(site, plots, [.. Riviera.Street, Riviera.Villa, Riviera.Villa, Riviera.Tower]);
        foreach (Spot spot in site.Scatter(site.Lap, 1900, (25, 520), 4))
            Trees.Distant(site.OnGround(spot.Position, 0, Reach.Far).Scaled(1 + spot.Gap / 500), site.Dice, Leaves, SunlitLeaves * 0.85f);
    }
}

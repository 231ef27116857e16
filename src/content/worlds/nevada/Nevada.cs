/*
 * Describes a desert circuit at sunset: its light and road colours, the height and colour of the
 * ground at a given spot, and what stands along the road. Furnish places the fixed pieces first,
 * by distance along the lap, and ends with Desert, which scatters cacti, boulders and bushes.
 * Cactus shapes one plant from the dice that Desert hands it. Negative distances lie before the
 * start line.
 */
namespace Parlune.Content.Worlds;

/// <summary>A desert sunset: past a diner, up through a canyon, under rock arches, and out among the mesas.</summary>
internal sealed class Nevada : Place
{
    private static readonly Stretch Canyon = (560, 900);

    public override Daylight Light { get; } = new()
    {
        SunBearing = 305,
        SunHeight = 11,
        Sun = (Pigment)0xFFC488 * 1.28f,
        SkyLight = 0xB8A8CC,
        GroundLight = 0xB4826C,
        Zenith = 0x3A3F94,
        LowSky = 0xF59478,
        Haze = 0xFCB68C,
        SunGlow = 0xFFC468,
        Cloud = 0xFFB48C,
        CloudShade = 0x94588C,
        CloudCover = 0.36f,
        FogEnd = 5500,
    };

    public override RoadColours Road { get; } = new(Asphalt: 0x605E66, Shoulder: 0xB98A62, Kerb: 0xD8402A, CentreLine: 0xFFC82E);

    /// <summary>
    /// Noise of 0.3 cancels the first term and lower noise digs below spot.Level: with Away at 1,
    /// noise 0.8 raises the ground by 11 and 0.1 sinks it by 4.4. The second term brings in broader
    /// hills as the gap grows from 300 to 1500.
    /// </summary>
    public override float HeightOf(Spot spot) =>
        spot.Level + (Noise.Over(spot.Position, 130) - 0.3f) * 22 * spot.Away(130)
            + Noise.Over(spot.Position, 700) * 50 * Maths.SmoothFraction(300, 1500, spot.Gap);

    /// <summary>
    /// On flat ground the blend starts at noise 0.29 (0.7 / 2.4) and is complete at 0.71. Steepness
    /// is added to it, so slopes turn red sooner.
    /// </summary>
    public override Pigment CoverOf(Spot spot, float steepness) =>
        ((Pigment)0xE8AC6C).Toward(0xCC7448, Noise.Over(spot.Position, 70) * 2.4f - 0.7f + steepness);

    public override void Furnish(Site site)
    {
        Verges.Natural(site, site.Lap);
        Barriers.Line(site, (-140, 130), Barriers.Hoardings);
        // Starts where the hoardings stop and ends where they begin, 140 before the line, so the
        // two calls close the lap.
        Barriers.Line(site, (130, site.Circuit.Length - 140), Barriers.GuardRail);
        Furniture.Banners(site, 340, 1180, 1750);
        Stands.Line(site, (-90, 30), Side.Right, 0xE8742A);
        Stands.Flags(site, (-100, 40), Side.Left, 20, 0xD8402A, 0xFFFFFF, 0x1F5FB8);
        TruckStop.Build(site, 95, Side.Left);
        TruckStop.Build(site, 1440, Side.Left);
        TruckStop.TelegraphLine(site, (130, 520), Side.Left);
        TruckStop.TelegraphLine(site, (1030, 2230), Side.Right);
        foreach (float distance in (ReadOnlySpan<float>)[-180, 230, 1100, 1300, 1660, 2040])
            Furniture.Billboard(site, distance, Side.Left);

        Onlookers.Gather(site, Side.Left, -50, -15, 70, 100, 1420);
        Festival.Balloons(site, new(130, 95, 480), new(-260, 120, 560), new(820, 110, -90), new(520, 85, -620), new(-330, 90, -380));
        Mesas.Arch(site, 975);
        Mesas.Arch(site, 2130);
        Mesas.Canyon(site, Canyon);
        Mesas.Raise(site);
        Desert(site);
    }

    private static void Desert(Site site)
    {
        Dice dice = site.Dice;
        foreach (Spot spot in site.Scatter(site.Lap, 330, (5.5f, 90), 1.5f))
            Cactus(site.OnGround(spot.Position, 0, Reach.Middle), dice);
        foreach (Spot spot in site.Scatter(site.Lap, 300, (9, 110), 4))
            Rocks.Boulder(site.OnGround(spot.Position, 0, Reach.Middle), dice, dice.Range(1.5f, 5f), 0xB85C3C, 0xDC9058);
        foreach (Spot spot in site.Scatter(site.Lap, 1100, (3.5f, 60), 1))
            Trees.Bush(site.OnGround(spot.Position, 0, Reach.Near), dice, 0x4C6638, dice.Pick<Pigment>(0xA8C478, 0xE0C878));
    }

    private static void Cactus(Sculptor foot, Dice dice)
    {
        Pigment green = ((Pigment)0x3F7A44).Toward(0x6A9A4A, dice.Next());
        Sculptor cactus = Trees.Varied(foot, dice, 0.7f, 1.35f);
        cactus.Lathe(6, green, (0.42f, -0.5f), (0.52f, 4), (0.44f, 7), (0, 7.5f));
        foreach (Sculptor side in cactus.Around(dice.Range(2, 4)))
        {
            // With height 3 and length 2 the elbow runs from 3 up to 3.5, and the arm starts
            // inside it at 3.15 and ends at 5.5. The largest draws end at 7.4, just under the
            // trunk's tip at 7.5.
            float height = dice.Range(2.2f, 4f), length = dice.Range(1.8f, 2.9f);
            side.Beam(new(0, height, 0), new(1.45f, height + 0.5f, 0), 0.52f, green);
            side.At(1.45f, height + 0.15f, 0).Lathe(5, green, (0.15f, 0), (0.38f, 0.5f), (0.34f, length), (0, length + 0.35f));
        }
    }
}

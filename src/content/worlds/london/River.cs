/*
 * Lays out the Thames scene in world coordinates, with the river running along x. Build makes the
 * banks, reserves the water and then floats the boats. TowerBridge is placed from a stretch of the
 * circuit instead, and makes one half twice, turned about the middle of the crossing, with Tower
 * raising the masonry of each half.
 */
namespace Parlune.Content.Worlds;

/// <summary>London's river: its embankments, its boats, and the towered bridge on the start straight.</summary>
internal static class River
{
    public const float Length = 2400;

    public static readonly Pigment BridgeBlue = 0x4FA6DC;

    private const float Embankment = 36;

    public static void Build(Site site, Pigment stone)
    {
        // The centres lie half an embankment outside each bank line, so the inner faces stand
        // exactly on the banks.
        foreach (float z in (ReadOnlySpan<float>)[London.SouthBank - Embankment / 2, London.NorthBank + Embankment / 2])
        {
            // Blocks 60 wide at steps of 60 join without gaps. Their tops are at -7 + 6.6 = -0.4.
            for (float x = -Length / 2; x <= Length / 2; x += 60)
                site.At(new Vector3(x, -7, z), 0, Reach.Far).In(Fabrics.Masonry).Box(60, 6.6f, Embankment, stone * 0.9f);
        }

        // Reserves z 67 to 183, which contains the 95 to 155 in which boats are centred.
        site.KeepClear(new(-Length / 2, 0, 125), new(Length / 2, 0, 125), 58);
        foreach (float x in (ReadOnlySpan<float>)[-560, -300, -210, -80, 75, 170, 320])
        {
            Sculptor water = site.At(new Vector3(x, site.Place.WaterLevel, site.Dice.Range(95f, 155f)), site.Dice.Pick(90, -90), Reach.Far);
            Boats.Hull(water, 30, 7, 1.8f, site.Dice.Pick<Pigment>(0x1B2A4E, 0xA82A22), 0xC9B08A);
            // A coach lies along x and a hull along z, so the cabin is turned to match. It is 11 *
            // 1.5 = 16.5 long on a hull of 30.
            Vehicles.Coach(water.At(0, 1, -2).Turned(90).Scaled(1.5f), 11, 1, 0xF4F0E4, 0xF4F0E4, Fabrics.Lamplight);
        }
    }

    public static void TowerBridge(Site site, Stretch crossing)
    {
        const float Walkway = 37;
        float half = site.HalfWidth + 3.4f;
        foreach (Sculptor end in site.Across(crossing.Middle, Reach.Skyline).Around(2))
        {
            Tower(end.At(0, 0, -30), site.Circuit.Width);
            // Each half adds one walkway off centre, and the half turn puts the other on the
            // opposite side. Its ends at z 25 run 0.5 into the towers, whose inner faces are at
            // 24.5.
            end.At(half - 5, Walkway, 0).Box(3.4f, 3.6f, 50, BridgeBlue).Box(4, 0.6f, 50, 0xF2EEE2);
            foreach (float x in (ReadOnlySpan<float>)[-half, half])
            {
                Vector3 top = new(x, Walkway - 4, -36), anchor = new(x, -1, -72);
                end.Cable(top, anchor, 5, 0.9f, BridgeBlue, 6);
                for (int hanger = 1; hanger < 6; hanger++)
                {
                    // Uses the same ends and the same sag of 5 as the cable above, so the hangers
                    // meet it; change them together. Dividing by 6f avoids integer division, which
                    // would give 0 each time.
                    Vector3 point = Sculptor.Hanging(top, anchor, 5, hanger / 6f);
                    end.Beam(point with { Y = -1 }, point, 0.25f, 0xF2EEE2);
                }
            }
        }
    }

    private static void Tower(Sculptor foot, float roadWidth)
    {
        const float Depth = 11;
        Pigment stone = LondonLandmarks.Sandstone.Toward(0xE8E2D4, 0.6f);
        // The opening is 3 wider than the road and the tower 12 wider, so each pier is 4.5 thick.
        float width = roadWidth + 12;
        Sculptor top = foot.At(0, -8, 0).In(Fabrics.Masonry).Archway(new(width, 28, Depth), roadWidth + 3, 15, 9.5f, stone)
            .In(Finish.Plain).Box(width + 1, 1, Depth + 1, stone).Walls(LondonLandmarks.Tracery, width - 3, 22, Depth - 1, stone)
            .Box(width - 1, 1.2f, Depth + 1, stone);
        top.Taper(width - 9, 11, Depth - 2, 8, 0.6f, LondonLandmarks.Lead).Box(8, 0.9f, 0.4f, LondonLandmarks.Gilt);
        foreach (float x in (ReadOnlySpan<float>)[-1, 1])
        {
            foreach (float z in (ReadOnlySpan<float>)[-1, 1])
            {
                // The turrets start at -8 like the archway and reach 49 before their cones, above
                // the main walls, which end at about 44.
                foot.At(x * (width / 2 - 1), -8, z * Depth / 2).In(Fabrics.Masonry).Lathe(8, stone, (2.4f, 0), (2.4f, 54), (3, 55), (3, 57))
                    .In(Finish.Plain).Cone(8, 2.8f, 9, LondonLandmarks.Lead).Post(0.3f, 1.6f, LondonLandmarks.Gilt);
            }
        }
    }
}

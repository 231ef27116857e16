namespace Parlune.Content.Worlds;

/// <summary>The towers, domes and bridges of Venice. All but the bridges stand in the water.</summary>
internal static class VeniceLandmarks
{
    private static readonly Pigment Marble = Venice.Marble;
    private static readonly Pigment Brick = 0xCC6446;
    private static readonly Pigment Lead = 0x9CC0C4;
    private static readonly Pigment Verdigris = 0x5CB49C;
    private static readonly Pigment Gold = Pigment.Glowing(0xF4C44E, 0.4f);

    private static readonly Finish Fluting = Finish.Pictured((3, 14), (1, 1), (64, 128), cell =>
    {
        cell.Fill(Pigment.White);
        cell.Shade(25, 0, 50, 100, 0.16f);
        cell.Rect(42, 40, 16, 9, Fabrics.DarkGlass);
    });

    public static void BellTower(Sculptor foot)
    {
        Sculptor attic = foot.At(0, -2, 0).Box(15, 5, 15, Marble).Walls(Fluting, 13, 44, 13, Brick).Box(14.6f, 1.4f, 14.6f, Marble)
            .Walls(Fabrics.Arcade, 13, 8.5f, 13, Marble).Box(15, 1.4f, 15, Marble);
        attic.Box(12, 9, 12, Brick).Box(13.2f, 1, 13.2f, Marble).Spire(12, 22, Verdigris).At(0, -1, 0)
            .Lathe(5, Gold, (0.3f, 0), (0.9f, 2), (0, 4.5f));
    }

    /// <summary>The great square: the bell tower, a basilica of five domes, and the pink palace.</summary>
    public static void Piazza(Sculptor water)
    {
        Sculptor square = water.At(0, -2, 0).In(Grounds.Paving).Box(170, 2.8f, 120, 0xD8C8B0).In(Finish.Plain);
        BellTower(square.At(-34, 0, -22));

        Sculptor basilica = square.At(0, 0, 26);
        Sculptor roof = basilica.Walls(Fabrics.Classical, 56, 20, 40, 0xFBE6CC).Box(57, 1, 41, Marble);
        ReadOnlySpan<(float, float, float)> domes = [(0, 4, 10), (-19, -6, 7.5f), (19, -6, 7.5f), (-17, 13, 6), (17, 13, 6)];
        foreach ((float x, float z, float radius) in domes)
        {
            roof.At(x, 0, z).In(Fabrics.Arcade).Drum(12, radius * 0.92f, radius, Marble).In(Finish.Plain)
                .Dome(radius, radius * 1.35f, Lead, Gold);
        }

        for (int portal = -2; portal <= 2; portal++)
        {
            Sculptor front = basilica.At(portal * 11.2f, 0, -22);
            Sculptor lunette = front.Archway(new(11.2f, 13, 4), 8, 7, 4, Marble, 8).At(0, portal == 0 ? 4.5f : 2.5f, 1).Pitched(-90);
            lunette.Drum(12, 5.2f, 1.6f, Marble).Drum(12, 4.1f, 0.3f, Gold).Drum(8, 1.5f, 0.3f, 0x2C5CA8);
            front.At(0, 0, 1.6f).Box(8, 11, 0.4f, 0x6A4A38);
            front.At(5.6f, 13, 0).Box(1.2f, 5, 1.2f, Marble).Spire(1.6f, 5, Marble);
        }

        square.At(58, 0, -10).Walls(Fabrics.Arcade, 44, 6, 66, Marble).Walls(Fabrics.Arcade, 44, 5, 66, Marble)
            .Walls(Palaces.Lancets, 44, 9, 66, 0xFBB8A4).Box(45, 1.2f, 67, Marble);
    }

    public static void DomedChurch(Sculptor water)
    {
        Sculptor floor = water.At(0, -2, 0).Drum(8, 46, 3, Marble * 0.9f).Drum(8, 36, 1.5f, Marble);
        Sculptor drum = floor.In(Fabrics.Classical).Drum(8, 27, 19.5f, Marble).In(Finish.Plain).Lathe(8, Lead, (28.5f, 0), (17, 4));
        drum.In(Fabrics.Classical).Drum(16, 17, 13, Marble).In(Finish.Plain).Drum(16, 18, 1.2f, Marble).Dome(17, 21, Lead, Marble);
        foreach (Sculptor side in floor.Around(4))
        {
            side.At(0, 0, -25).Archway(new(16, 19, 7), 8, 10, 4, Marble, 8).Turned(90).Gable(7, 4.5f, 17, 0.5f, Lead, Marble);
            side.At(21, 0, 21).Walls(Fabrics.Classical, 8, 26, 8, Marble).Box(9, 1, 9, Marble).Dome(4.2f, 6, Lead, Gold);
        }
    }

    /// <summary>A single marble arch over the road, with shops climbing to a portico at its crown.</summary>
    public static void CoveredBridge(Site site, float distance)
    {
        const float Deck = 12, Depth = 9;
        Sculptor middle = site.Across(distance, Reach.Far);
        float span = site.Circuit.Width + 11, bay = (span - 4) / 6;
        site.KeepClear(middle.Place(new(-span / 2, 0, 0)), middle.Place(new(span / 2, 0, 0)), 7);
        middle.At(0, -3, 0).In(Fabrics.Masonry).Archway(new(span + 10, Deck + 1.5f, Depth), span, 6, 6.6f, Marble, 14);
        middle.At(0, Deck - 1.5f, 0).Box(8, 2.4f, Depth + 0.8f, Marble).Archway(new(7.5f, 7.5f, Depth - 1), 4.6f, 3.8f, 2.2f, Marble, 8)
            .Turned(90).In(Fabrics.Tiles).Gable(Depth - 1, 2.2f, 7.5f, 0.6f, 0xCC6040, Marble);
        foreach (Sculptor side in middle.Around(2))
        {
            for (int shop = 0; shop < 3; shop++)
            {
                side.At(4 + (shop + 0.5f) * (bay + 1), Deck - 1.5f, 0).Box(bay + 1, 1.9f - shop * 0.8f, Depth + 0.8f, Marble)
                    .Walls(Fabrics.Arcade, bay + 1, 4.4f, Depth - 2, Marble).In(Fabrics.Tiles)
                    .Taper(bay + 1, 1.4f, Depth - 1, bay + 1, 0.2f, 0xCC6040);
            }
        }
    }
}

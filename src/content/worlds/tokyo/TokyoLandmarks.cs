namespace Parlune.Content.Worlds;

/// <summary>The floodlit landmarks of Tokyo.</summary>
internal static class TokyoLandmarks
{
    public static void LatticeTower(Sculptor foot)
    {
        Pigment orange = Pigment.Glowing(0xFF6A26), white = Pigment.Glowing(0xFFE8C4);
        ReadOnlySpan<float> widths = [84, 60, 44, 33, 26, 21, 17, 14, 11, 8, 5];
        Sculptor stage = foot;
        for (int i = 1; i < widths.Length; i++)
        {
            stage = stage.Lattice(widths[i - 1], 24 - i * 0.6f, widths[i], 3 - i * 0.14f, i is 6 or 9 ? white : orange);
            if (i is 4 or 8)
            {
                float deck = widths[i] * 1.45f;
                stage.Taper(deck * 0.85f, 2, deck * 0.85f, deck, deck, white).Box(deck, 4, deck, Pigment.Glowing(0x9CE4FF))
                    .Box(deck, 1.6f, deck, white);
            }
        }

        stage.Taper(3.4f, 22, 3.4f, 2, 2, white).Spire(2, 24, orange);
        foot.Halo(Vector3.UnitY * 90, 130, 0x803410);
    }

    public static void Pagoda(Sculptor foot)
    {
        Pigment lacquer = Pigment.Glowing(0xE8482A, 0.85f), eaves = Pigment.Glowing(0xFFB860, 0.9f);
        Pigment tiles = Pigment.Glowing(0x2C5A60, 0.7f);
        Sculptor storey = foot.In(Fabrics.Masonry).Taper(46, 20, 46, 36, 36, Pigment.Glowing(0x8A7C84, 0.6f)).In(Finish.Plain);
        for (float width = 21; width > 12; width -= 2)
        {
            storey = storey.Walls(Fabrics.Arcade, width, 6, width, lacquer).Taper(width, 1.2f, width, width + 11, width + 11, eaves);
            foreach (Sculptor corner in storey.Around(4))
                corner.Halo(new(width / 2 + 5, -1, width / 2 + 5), 3.2f, 0xFFA040);
            storey = storey.Taper(width + 12, 1.6f, width + 12, width + 3, width + 3, tiles)
                .Taper(width + 3, 2, width + 3, width - 3, width - 3, tiles * 0.85f);
        }

        storey.Spire(10, 3, tiles).Lathe(6, Pigment.Glowing(0xFFD060), (0.5f, -1), (1.2f, 3), (0.6f, 9), (0, 15));
    }

    /// <summary>Two white towers over the road, and cables strung with lights.</summary>
    public static void SuspensionBridge(Site site, Stretch stretch)
    {
        const float Height = 52;
        Pigment white = Pigment.Glowing(0xDCE8FF, 0.7f);
        float half = site.HalfWidth + 2.6f;
        float[] piers = [stretch.From, stretch.From + stretch.Length * 0.22f, stretch.To - stretch.Length * 0.22f, stretch.To];
        foreach (float distance in piers[1..3])
        {
            Sculptor middle = site.Across(distance, Reach.Skyline);
            foreach (Sculptor side in middle.Around(2))
                side.At(half, -30, 0).Taper(3.4f, Height + 32, 5, 2.4f, 3, white).Halo(Vector3.UnitY, 4, 0xFF3A3A);
            middle.At(0, 22, 0).Box(2 * half, 3, 2.4f, white);
            middle.At(0, Height - 5, 0).Box(2 * half, 4, 2.4f, white);
        }

        Sculptor world = site.At(default, 0, Reach.Skyline);
        foreach (float right in (ReadOnlySpan<float>)[-half + 1, half - 1])
        {
            for (int span = 0; span < 3; span++)
            {
                int hangers = span == 1 ? 16 : 6;
                Vector3 Deck(int hanger) =>
                    site.Circuit.At(float.Lerp(piers[span], piers[span + 1], (float)hanger / hangers)).Offset(right);
                Vector3 Cable(int hanger)
                {
                    float t = (float)hanger / hangers, fromTower = span == 1 ? MathF.Abs(2 * t - 1) : span == 0 ? t : 1 - t;
                    return Deck(hanger) + Vector3.UnitY * float.Lerp(span == 1 ? 6 : 0, Height, fromTower * fromTower);
                }

                for (int hanger = 0; hanger < hangers; hanger++)
                {
                    world.Beam(Cable(hanger), Cable(hanger + 1), 0.55f, white);
                    world.Beam(Deck(hanger), Cable(hanger) + Vector3.UnitY * 0.1f, 0.16f, white * 0.7f);
                    world.Halo(Cable(hanger), 2.2f, Neon.Colours[hanger % 2 == 0 ? 1 : 4]);
                }
            }
        }
    }
}

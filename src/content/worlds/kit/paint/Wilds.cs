namespace Parlune.Content.Worlds;

/// <summary>The finishes of rock and foliage.</summary>
internal static class Wilds
{
    /// <summary>Wavering beds of stone, stained from above.</summary>
    public static readonly Finish Rock = new(Shading.Pictured, Texture.Computed(256, 512, uv =>
    {
        float level = uv.Y * 16 + Noise.Layered(uv.X * 4, uv.Y * 4, 3, period: 4) * 1.3f;
        float bed = Noise.Speck((int)level % 16, 0), stain = Noise.Layered(uv.X * 16, uv.Y * 16, 3, period: 16);
        float underhang = Maths.SmoothFraction(0.22f, 0, level % 1) * Maths.SmoothFraction(0.35f, 0.6f, stain);
        return Color.White * (0.83f + bed * 0.12f + stain * 0.08f - underhang * 0.17f);
    }, repeats: true), tile: new(30, 20));

    public static readonly Finish Leaves = Finish.Pictured((5, 5), (1, 1), (256, 256), cell =>
    {
        cell.Fill(Pigment.White * 0.72f);
        for (int clump = 0; clump < 330; clump++)
        {
            float x = cell.Dice.Range(0f, 100f), y = cell.Dice.Range(0f, 100f), size = cell.Dice.Range(3f, 5.5f);
            Pigment leaf = Pigment.White * cell.Dice.Range(0.82f, 1f);

            // Drawn again beyond the opposite edges, so that the picture repeats without a seam.
            foreach ((float atX, float atY) in (ReadOnlySpan<(float, float)>)[(x, y), (x - 100, y), (x, y - 100), (x - 100, y - 100)])
            {
                cell.Oval(atX + 6, atY + 7.2f, size, size * 0.7f, leaf * 0.78f);
                cell.Oval(atX + 6, atY + 6, size, size * 0.7f, leaf);
            }
        }
    });

    /// <summary>A fir's bough from the trunk down to its tips, with snow lying on it.</summary>
    public static readonly Finish Bough = Finish.Pictured((1, 1), (1, 1), (128, 128), cell =>
    {
        cell.Wash(0, 0, 100, 100, 0x0E3426, 0x2C7450);
        for (float x = 3; x < 100; x += 6.25f)
            cell.Line(x, cell.Dice.Range(66f, 84f), x, 96, 2.4f, cell.Dice.Pick<Pigment>(0x174A34, 0x3C8A5C));
        cell.Rect(0, 0, 100, 62, Pigment.White);
        for (float x = 0; x <= 100; x += 25)
            cell.Oval(x, 60, 14, x % 50 == 0 ? 20 : 11, Pigment.White);
    });
}

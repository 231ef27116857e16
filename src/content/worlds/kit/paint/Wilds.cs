namespace Parlune.Content.Worlds;

/// <summary>The finishes of rock and foliage.</summary>
internal static class Wilds
{
    /// <summary>Beds of stone, split by cracks.</summary>
    public static readonly Finish Rock = Finish.Pictured((26, 20), (1, 1), (512, 512), cell =>
    {
        cell.Fill(Pigment.White);
        for (float top = 0, thickness; top < 97; top += thickness)
        {
            thickness = cell.Dice.Pick(2f, 3.5f, 5f, 8f, 12f);
            cell.Shade(0, top, 100, thickness, cell.Dice.Range(0f, 0.13f));
            cell.Shade(0, top, 100, 0.6f, 0.14f);
            for (float left = cell.Dice.Range(0f, 12f), width; left < 92; left += width)
            {
                width = cell.Dice.Range(5f, 22f);
                cell.Shade(left, top, MathF.Min(width, 100 - left), thickness, cell.Dice.Range(0f, 0.06f));
                cell.Shade(left, top, 0.4f, thickness, thickness > 4 ? 0.12f : 0);
            }
        }
    });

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

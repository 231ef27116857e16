namespace Parlune.Content.Worlds;

/// <summary>Smooth value noise in 0…1, the same on every run.</summary>
internal static class Noise
{
    private const int Endless = 1 << 16;

    /// <summary>Noise over the ground whose largest features are about so many metres across.</summary>
    public static float Over(Vector3 position, float size, int octaves = 3) => Layered(position.X / size, position.Z / size, octaves);

    /// <summary>Like <see cref="Over"/>, folded into sharp crests.</summary>
    public static float Ridges(Vector3 position, float size) => 1 - MathF.Abs(Over(position, size, 2) * 2 - 1) * 1.6f;

    /// <param name="period">After how many of the largest cells the noise repeats.</param>
    public static float Layered(float x, float y, int octaves, int period = Endless)
    {
        float sum = 0, total = 0, weight = 1;
        for (int octave = 0; octave < octaves; octave++)
        {
            int scale = 1 << octave;
            sum += weight * Smooth(x * scale, y * scale, period * scale - 1, octave);
            total += weight;
            weight *= 0.5f;
        }

        return sum / total;
    }

    public static float Speck(int x, int y, int seed = 0)
    {
        uint bits = (uint)(x * 374761393 + y * 668265263 + seed * 1274126177);
        bits = (bits ^ bits >> 13) * 1103515245;
        return ((bits ^ bits >> 16) & 0xFFFF) / 65535f;
    }

    private static float Smooth(float x, float y, int mask, int seed)
    {
        int left = (int)MathF.Floor(x), top = (int)MathF.Floor(y);
        float across = Maths.SmoothFraction(0, 1, x - left), down = Maths.SmoothFraction(0, 1, y - top);
        float Row(int row) => float.Lerp(Speck(left & mask, row & mask, seed), Speck(left + 1 & mask, row & mask, seed), across);
        return float.Lerp(Row(top), Row(top + 1), down);
    }
}

namespace Parlune.Content.Worlds;

/// <summary>The finishes of road, land and water: grain about a middle grey, which takes its colour from the mesh.</summary>
internal static class Grounds
{
    private const int Size = 256;

    public static readonly Finish Asphalt = new(Shading.Road, Grain(uv => 0.5f + Speckle(uv) * 0.1f + Mottle(uv, 8, 4) * 0.07f));

    public static readonly Finish Soil = new(Shading.Ground, Grain(uv => 0.5f + Speckle(uv) * 0.09f + Mottle(uv, 16, 4) * 0.17f), new(26));

    public static readonly Finish Snow = new(Shading.Ground, Grain(uv => 0.5f + Speckle(uv) * 0.02f + Mottle(uv, 4, 5) * 0.1f), new(22));

    public static readonly Finish Paving = new(Shading.Ground, Grain(Flagstones), new(12));

    /// <summary>The slope of the ripples in red and green.</summary>
    public static readonly Finish Water = new(Shading.Water, Texture.Computed(Size, Size, uv =>
        new Color(0.5f + Mottle(uv, 8, 3), 0.5f + Mottle(new Vector2(uv.Y + 0.31f, uv.X + 0.57f), 8, 3), 0), repeats: true));

    /// <summary>The thickness of the clouds in red, and a softer version of it in green.</summary>
    public static readonly Texture Clouds = Texture.Computed(2 * Size, 2 * Size, uv =>
    {
        float banks = 0.5f + Mottle(uv, 8, 2) * 0.85f, billows = Billows(uv);
        return new Color(banks + billows, banks + billows * 0.55f, 0);
    }, repeats: true);

    private static Texture Grain(Func<Vector2, float> brightness) =>
        Texture.Computed(Size, Size, uv => Color.White * brightness(uv), repeats: true);

    private static float Speckle(Vector2 uv) => Noise.Speck((int)(uv.X * Size), (int)(uv.Y * Size)) - 0.5f;

    private static float Mottle(Vector2 uv, int cells, int octaves) => Noise.Layered(uv.X * cells, uv.Y * cells, octaves, cells) - 0.5f;

    // Rounded lumps with creases between them.
    private static float Billows(Vector2 uv) =>
        MathF.Abs(Mottle(uv, 32, 1)) * 0.26f + MathF.Abs(Mottle(uv, 64, 1)) * 0.13f + Mottle(uv, 128, 1) * 0.03f - 0.07f;

    private static float Flagstones(Vector2 uv)
    {
        const int Stones = 8;
        int row = (int)(uv.Y * Stones);
        float along = uv.X * Stones + row % 2 * 0.5f;
        bool joint = along % 1 < 0.05f || uv.Y * Stones % 1 < 0.05f;
        return (joint ? 0.4f : 0.47f + Noise.Speck((int)along % Stones, row) * 0.07f) + Speckle(uv) * 0.03f;
    }
}

namespace Parlune.Content.Worlds;

/// <summary>Which of the world's shaders draws a finish.</summary>
internal enum Shading
{
    Plain,

    /// <summary>Plain, and seen from both sides.</summary>
    Thin,
    Pictured,
    Ground,
    Road,
    Water,
    Halo,
}

/// <summary>What a surface is made of: a shader and, for most, a picture that repeats across it.</summary>
/// <param name="tile">The metres that one repeat of the picture covers.</param>
internal sealed class Finish(Shading shading, Texture? picture = null, Vector2 tile = default)
{
    public static readonly Finish Plain = new(Shading.Plain);
    public static readonly Finish Thin = new(Shading.Thin);
    public static readonly Finish Halo = new(Shading.Halo);

    public Shading Shading => shading;

    public Texture? Picture => picture;

    public Vector2 Tile { get; } = tile == default ? Vector2.One : tile;

    /// <summary>The bays and storeys in one repeat of a facade; a wall always shows whole ones.</summary>
    public Vector2 Cells { get; init; } = Vector2.One;

    public bool CastsShadow => shading is Shading.Plain or Shading.Thin or Shading.Pictured;

    /// <summary>A picture of so many metres, painted cell by cell.</summary>
    public static Finish Pictured((float Width, float Height) cell, (int Across, int Up) cells, (int Width, int Height) pixels,
        Action<Easel> paint) =>
        new(Shading.Pictured, Easel.Paint(pixels, cells, paint), new(cell.Width * cells.Across, cell.Height * cells.Up))
        {
            Cells = new(cells.Across, cells.Up),
        };
}

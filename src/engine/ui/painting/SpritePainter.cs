namespace Parlune.Engine.UI;

/// <summary>The ways of putting a texture on a rectangle.</summary>
internal static class SpritePainter
{
    /// <summary>The texture coordinates of a point of the area that a whole texture covers. A texture's first row is its top.</summary>
    public static Vector2 UvAt(Area whole, Vector2 point) => new Vector2(0, 1) + whole.FractionAt(point) * new Vector2(1, -1);

    public static void Part(UiPainter painter, Texture texture, Vector4 color, Area whole, Area part) =>
        painter.Quad(texture, part, new Area(UvAt(whole, part.Min), UvAt(whole, part.Max)), color);

    /// <summary>The share of the rectangle that a hand sweeps, going clockwise from the top.</summary>
    public static void Sector(UiPainter painter, Texture texture, Vector4 color, Area area, float fill)
    {
        // Eighths of a turn reach the rectangle's corners exactly.
        const int Steps = 8;

        painter.Use(texture);
        int middle = painter.Vertex(area.Center, new Vector2(0.5f), color);
        int last = 0;
        for (int i = 0; i < fill * Steps + 1; i++)
        {
            var (x, y) = MathF.SinCos(Math.Min((float)i / Steps, fill) * MathF.Tau);
            var point = area.Center + area.Size / 2 * new Vector2(x, y) / Math.Max(Math.Abs(x), Math.Abs(y));
            int next = painter.Vertex(point, UvAt(area, point), color);
            if (i > 0)
                painter.Triangle(middle, last, next);
            last = next;
        }
    }
}

/*
 * Paint traces the plate into one shared outline, then lays down the glow, the fill and the border
 * in that order, each over the last. Every layer is built from rings that hold one vertex for each
 * outline point, which Join stitches together. The outline belongs to the plate being painted
 * until Paint returns, so painting cannot be nested or run on two threads.
 */
namespace Parlune.Engine.UI;

/// <summary>Draws a plate as rings of triangles around its outline. Edges fade over one pixel, so they need no multisampling.</summary>
internal static class PlatePainter
{
    private const float FillLift = 0.6f;
    private const float BorderLift = 0.6f;

    private static readonly PlateOutline outline = new();

    /// <summary>Draws the plate in its own fill or, with a texture that covers <paramref name="textureArea"/>, filled with that.</summary>
    public static void Paint(UiPainter painter, Plate plate, Area area, Vector4 color, Texture? texture = null, Area textureArea = default)
    {
        outline.Trace(plate, area, painter.Scale);
        if (outline.Count < 3)
            return;

        // Half a window pixel in the plate's own units. Edges fade from this far inside the
        // outline to this far outside.
        float half = 0.5f / painter.Scale;
        painter.Use(GlyphAtlas.SolidPage);
        if (plate.GlowWidth > 0)
        {
            var glow = plate.Glow.Premultiplied.Rgba * color;
            float width = plate.GlowWidth;
            // The glow starts under the fading edge of the plate, so that no gap shows between
            // them, and falls off in three bands to nothing.
            Bands(painter, [(-half, glow), (width * 0.25f, glow * 0.45f), (width * 0.55f, glow * 0.13f), (width, default)]);
        }

        if (texture != null || plate.Fill.A > 0 || plate.FillTo?.A > 0)
            Fill(painter, plate, area, color, texture, textureArea);

        if (plate.BorderWidth > 0)
        {
            var border = Lift(plate.Border.Premultiplied.Rgba, BorderLift * painter.Highlight) * color;
            // Whole pixels keep borders even, and a thin one never vanishes: at scale 2, a width
            // of 1.4 becomes 3 pixels or 1.5 units, and 0.1 becomes 1 pixel.
            float width = Math.Max(MathF.Round(plate.BorderWidth * painter.Scale), 1) / painter.Scale;
            // Fill may have switched to the plate's texture, and the border needs the solid page
            // again.
            painter.Use(GlyphAtlas.SolidPage);
            Bands(painter, [(-width - half, default), (-width + half, border), (-half, border), (half, default)]);
        }
    }

    private static void Fill(UiPainter painter, Plate plate, Area area, Vector4 color, Texture? texture, Area textureArea)
    {
        painter.Use(texture ?? GlyphAtlas.SolidPage);
        int inner = Ring(-0.5f / painter.Scale, 1);
        Join(painter, inner, Ring(0.5f / painter.Scale, 0));
        // A fan from the first vertex covers the inside only because the outline is convex.
        for (int i = 2; i < outline.Count; i++)
            painter.Triangle(inner, inner + i - 1, inner + i);

        int Ring(float outset, float opacity)
        {
            int last = 0;
            for (int i = 0; i < outline.Count; i++)
            {
                var point = outline.PointAt(i, outset);
                var fill = Brighten(plate.FillAt(area.FractionAt(point)), plate.IsShade ? 0 : FillLift * painter.Highlight);
                var uv = texture == null ? GlyphAtlas.SolidUv : SpritePainter.UvAt(textureArea, point);
                last = painter.Vertex(point, uv, fill * color * opacity);
            }

            // Vertices are numbered in a row, so the ring's first index follows from its last: 8
            // points that end at 27 began at 20.
            return last + 1 - outline.Count;
        }
    }

    private static void Bands(UiPainter painter, ReadOnlySpan<(float Outset, Vector4 Color)> stops)
    {
        for (int stop = 0; stop < stops.Length; stop++)
        {
            int last = 0;
            for (int i = 0; i < outline.Count; i++)
                last = painter.Vertex(outline.PointAt(i, stops[stop].Outset), GlyphAtlas.SolidUv, stops[stop].Color);
            // From the second ring on, the ring before starts one outline's count earlier.
            if (stop > 0)
                Join(painter, last + 1 - 2 * outline.Count, last + 1 - outline.Count);
        }
    }

    private static void Join(UiPainter painter, int inner, int outer)
    {
        for (int i = 0; i < outline.Count; i++)
        {
            int next = (i + 1) % outline.Count;
            painter.Bridge(inner + i, inner + next, outer + i, outer + next);
        }
    }

    /// <summary>Lighter in the same hue, where mixing in white would turn dark glass grey.</summary>
    private static Vector4 Brighten(Vector4 color, float amount) => color + color * (new Vector4(color.W) - color) * amount;

    /// <summary>
    /// The colour is premultiplied, so white at the same opacity is its alpha in all four channels,
    /// and the alpha itself does not change.
    /// </summary>
    private static Vector4 Lift(Vector4 color, float amount) => Vector4.Lerp(color, new Vector4(color.W), amount);
}

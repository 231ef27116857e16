namespace Parlune.Engine.UI;

/// <summary>Draws laid-out text from the glyph atlas: first its shadow, then its outline, then its letters.</summary>
internal static class TextPainter
{
    public static void Paint(UiPainter painter, TextLayout layout, Label label, Area bounds, float scale)
    {
        var style = label.Style;
        var anchor = painter.Snap(bounds.PointAt(label.Align.Fraction()));
        scale = GlyphAtlas.LimitScale(scale, layout.FontSize);
        var plain = new GlyphAtlas.Look(style.Font, layout.FontSize * scale, Stroke: 0, Blur: 0);
        var outlined = plain with { Stroke = style.OutlineWidth * scale };
        if (style.Shadow.A > 0)
            Pass(painter, layout, label, anchor + style.ShadowOffset, outlined with { Blur = style.ShadowBlur * scale }, style.Shadow);
        if (style.OutlineWidth > 0)
            Pass(painter, layout, label, anchor, outlined, style.Outline);
        Pass(painter, layout, label, anchor, plain, solid: null);
    }

    private static void Pass(UiPainter painter, TextLayout layout, Label label, Vector2 anchor, GlyphAtlas.Look look, Color? solid)
    {
        float unitsPerTexel = layout.FontSize / look.Size;
        bool exact = painter.IsUpright && Math.Abs(unitsPerTexel * painter.Scale - 1) < 1e-3f;
        foreach (var letter in layout.Letters)
        {
            if (letter.IsBlank)
                continue;

            // Texels land exactly on pixels; the part of a pixel that this moves a letter by is drawn into its glyph instead.
            var origin = anchor + layout.OriginOf(letter, label.Align);
            var snapped = exact ? painter.Snap(origin) : origin;
            var glyph = GlyphAtlas.Get(letter.Character, look, shift: (origin.X - snapped.X) / unitsPerTexel);
            var quad = new Area(snapped + glyph.Bounds.Min * unitsPerTexel, snapped + glyph.Bounds.Max * unitsPerTexel);
            var color = (solid ?? letter.Color) is { } own ? own.WithAlpha(own.A * label.Alpha) : label.Color;
            painter.Quad(glyph.Page, quad, glyph.Uv, color.Premultiplied.Rgba);
        }
    }
}

using SkiaSharp;

namespace Parlune.Engine.UI;

/// <summary>Text outside the canvas: drawn into pictures, or made into a texture for a sign in the world.</summary>
public static class Lettering
{
    /// <summary>Draws text on a Skia canvas with its <paramref name="align"/> point at (x, y), shrunk to any width given.</summary>
    public static void Draw(SKCanvas canvas, string text, TextStyle style, float x, float y, Anchor align = Anchor.Center, float width = 0)
    {
        var layout = LayOut(text, style, width);
        using var font = style.Font.AtSize(layout.FontSize);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = style.OutlineWidth * 2 };
        if (style.OutlineWidth > 0)
            Pass(SKPaintStyle.StrokeAndFill, style.Outline);
        Pass(SKPaintStyle.Fill, solid: null);

        void Pass(SKPaintStyle paintStyle, Color? solid)
        {
            foreach (var letter in layout.Letters)
            {
                var color = solid ?? letter.Color ?? style.Color;
                var origin = layout.OriginOf(letter, align);
                (paint.Style, paint.ColorF) = (paintStyle, new SKColorF(color.R, color.G, color.B, color.A));
                if (!letter.IsBlank)
                    canvas.DrawText(letter.Character.ToString(), x + origin.X, y - origin.Y, SKTextAlign.Left, font, paint);
            }
        }
    }

    /// <summary>A premultiplied texture just large enough for the text, one pixel to each unit of the style's size.</summary>
    public static Texture ToTexture(string text, TextStyle style)
    {
        // The margin takes in descenders, accents and the lean of italics.
        var size = Vector2.Round(LayOut(text, style, width: 0).Size + new Vector2(style.Size * 0.6f + style.OutlineWidth * 2));
        return Texture.Painted((int)size.X, (int)size.Y, canvas => Draw(canvas, text, style, size.X / 2, size.Y / 2));
    }

    private static TextLayout LayOut(string text, TextStyle style, float width)
    {
        var layout = new TextLayout();
        layout.Update(text, style, readsTags: true, new Vector2(width, 0));
        return layout;
    }
}

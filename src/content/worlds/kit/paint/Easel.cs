using SkiaSharp;

namespace Parlune.Content.Worlds;

/// <summary>Paints a repeating picture one cell at a time. A cell is 100 by 100 from its top left corner, whatever its shape.</summary>
/// <remarks>Alpha keeps a pigment's glow: 1 for what takes the wall's colour and light, down to a half for what keeps its own.</remarks>
internal sealed class Easel(SKCanvas canvas, SKPaint brush, float aspect)
{
    public const float Cell = 100;

    public Dice Dice { get; } = new(7);

    public int Column { get; private set; }

    public int Row { get; private set; }

    public static Texture Paint((int Width, int Height) pixels, (int Across, int Up) cells, Action<Easel> paint) =>
        new(pixels.Width, pixels.Height, bitmap => PaintCells(bitmap, cells, paint)) { Repeats = true };

    public void Fill(Pigment pigment) => Rect(0, 0, Cell, Cell, pigment);

    public void Rect(float x, float y, float width, float height, Pigment pigment) => canvas.DrawRect(x, y, width, height, Loaded(pigment));

    /// <summary>A rectangle whose colour changes from top to bottom.</summary>
    public void Wash(float x, float y, float width, float height, Pigment top, Pigment bottom)
    {
        SKColor[] colours = [ToSkia(top), ToSkia(bottom)];
        using SKShader shader = SKShader.CreateLinearGradient(new(0, y), new(0, y + height), colours, SKShaderTileMode.Clamp);
        Loaded(Pigment.White).Shader = shader;
        canvas.DrawRect(x, y, width, height, brush);
    }

    /// <summary>Darkens what is already there.</summary>
    public void Shade(float x, float y, float width, float height, float amount)
    {
        Loaded(Pigment.White).Color = SKColors.Black.WithAlpha((byte)(amount * 255));
        brush.BlendMode = SKBlendMode.SrcATop;
        canvas.DrawRect(x, y, width, height, brush);
    }

    /// <summary>A shadow that fades downwards: under a cornice, or inside the head of an opening.</summary>
    public void Overhang(float x, float y, float width, float height, float amount)
    {
        const int Steps = 6;
        for (int step = 1; step <= Steps; step++)
            Shade(x, y, width, height * step / Steps, amount / Steps);
    }

    public void Oval(float x, float y, float radiusX, float radiusY, Pigment pigment) =>
        canvas.DrawOval(x, y, radiusX, radiusY, Loaded(pigment));

    public void Line(float x, float y, float toX, float toY, float thickness, Pigment pigment)
    {
        Loaded(pigment).StrokeWidth = thickness;
        canvas.DrawLine(x, y, toX, toY, brush);
    }

    public void Shape(Pigment pigment, params ReadOnlySpan<(float X, float Y)> points)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(points[0].X, points[0].Y);
        foreach ((float x, float y) in points[1..])
            outline.LineTo(x, y);
        Draw(outline, pigment);
    }

    /// <summary>An opening with an arched head, centred on x.</summary>
    /// <param name="point">0 for a round arch, 1 for a sharply pointed one.</param>
    public void Arch(float x, float top, float width, float height, float point, Pigment pigment)
    {
        float half = width / 2, head = half * aspect * (1 + point * 0.7f), shoulder = top + head * point * 0.45f;
        using var outline = new SKPathBuilder();
        outline.MoveTo(x - half, top + height);
        outline.LineTo(x - half, top + head);
        outline.QuadTo(x - half, shoulder, x, top);
        outline.QuadTo(x + half, shoulder, x + half, top + head);
        outline.LineTo(x + half, top + height);
        Draw(outline, pigment);
    }

    /// <summary>A line of text centred on a point, made smaller if it is wider than it may be.</summary>
    public void Text(string text, float x, float y, float size, float widest, Font face, Pigment pigment)
    {
        using SKFont font = face.AtSize(size);
        font.ScaleX = 1 / aspect;
        font.Size *= MathF.Min(1, widest / font.MeasureText(text));
        canvas.DrawText(text, x, y + font.Size * Font.CapHeight / 2, SKTextAlign.Center, font, Loaded(pigment));
    }

    private static void PaintCells(SKBitmap bitmap, (int Across, int Up) cells, Action<Easel> paint)
    {
        using var surface = SKSurface.Create(bitmap.Info.WithAlphaType(SKAlphaType.Premul));
        using var brush = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        float width = (float)bitmap.Width / cells.Across, height = (float)bitmap.Height / cells.Up;
        var easel = new Easel(surface.Canvas, brush, width / height);
        for (int cell = 0; cell < cells.Across * cells.Up; cell++)
        {
            (easel.Row, easel.Column) = Math.DivRem(cell, cells.Across);
            var toCell = SKMatrix.CreateScaleTranslation(width / Cell, height / Cell, easel.Column * width, easel.Row * height);
            surface.Canvas.SetMatrix(toCell);
            paint(easel);
        }

        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
    }

    private void Draw(SKPathBuilder outline, Pigment pigment)
    {
        using SKPath path = outline.Detach();
        canvas.DrawPath(path, Loaded(pigment));
    }

    private SKPaint Loaded(Pigment pigment)
    {
        brush.Shader = null;
        brush.BlendMode = SKBlendMode.Src;
        brush.Color = ToSkia(pigment);
        return brush;
    }

    private static SKColor ToSkia(Pigment pigment) =>
        (SKColor)new SKColorF(pigment.Rgb.X, pigment.Rgb.Y, pigment.Rgb.Z, 1 - pigment.Glow / 2).Clamp();
}

using SkiaSharp;

namespace Parlune.Engine.UI;

/// <summary>Glyphs rasterised at the sizes in pixels that they are shown at, packed onto shelves in a few textures.</summary>
internal static class GlyphAtlas
{
    private const int PageSide = 1024;
    private const int MostPages = 6;
    private const int SolidSide = 4;
    private const float LargestGlyph = 640;

    // Small letters come in several versions, each moved by a part of a pixel, which keeps their spacing even.
    private const float LargestShiftedGlyph = 40;
    private const float ShiftsPerPixel = 3;

    private static readonly Dictionary<(char, Look, float), Glyph> glyphs = [];
    private static readonly List<Texture> pages = [NewPage()];
    private static int shelfX = SolidSide, shelfY, shelfHeight = SolidSide;

    /// <summary>A white spot among the glyphs, so that plates and text can be drawn in one batch.</summary>
    public static Texture SolidPage => pages[0];

    public static Vector2 SolidUv => new(SolidSide / 2f / PageSide);

    /// <summary>Starts afresh once resized windows and past screens have filled too many pages. Call it between pictures only.</summary>
    public static void MakeRoom()
    {
        if (pages.Count <= MostPages)
            return;

        glyphs.Clear();
        pages.Clear();
        OpenPage();
    }

    public static Glyph Get(char character, Look look, float shift)
    {
        var key = (character, look, shift: look.Size > LargestShiftedGlyph ? 0 : MathF.Round(shift * ShiftsPerPixel) / ShiftsPerPixel);
        if (!glyphs.TryGetValue(key, out var glyph))
            glyphs[key] = glyph = Rasterise(character, look, key.shift);
        return glyph;
    }

    /// <summary>The scale to rasterise at, so that a glyph of this size fits on a page.</summary>
    public static float LimitScale(float scale, float fontSize) => Math.Min(scale, LargestGlyph / fontSize);

    private static Glyph Rasterise(char character, Look look, float shift)
    {
        using var font = look.Font.AtSize(look.Size);
        using var path = font.GetTextPath(character.ToString(), new SKPoint(shift, 0));
        using var blur = look.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, look.Blur / 2) : null;
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, MaskFilter = blur, StrokeJoin = SKStrokeJoin.Round };
        (paint.Style, paint.StrokeWidth) = (look.Stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, look.Stroke * 2);

        float margin = 1 + look.Stroke + look.Blur * 1.5f;
        var ink = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, margin, margin), outwards: true);
        var slot = Reserve(ink.Width, ink.Height);
        using var canvas = new SKCanvas(pages[^1].Bitmap);
        canvas.Translate(slot.Left - ink.Left, slot.Top - ink.Top);
        canvas.DrawPath(path, paint);
        pages[^1].Changed();
        return new Glyph(
            pages[^1],
            new Area(new Vector2(ink.Left, -ink.Bottom), new Vector2(ink.Right, -ink.Top)),
            new Area(new Vector2(slot.Left, slot.Bottom) / PageSide, new Vector2(slot.Right, slot.Top) / PageSide));
    }

    private static SKRectI Reserve(int width, int height)
    {
        if (shelfX + width > PageSide)
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        if (shelfY + height > PageSide)
            OpenPage();

        var slot = SKRectI.Create(shelfX, shelfY, width, height);
        (shelfX, shelfHeight) = (shelfX + width, Math.Max(shelfHeight, height));
        return slot;
    }

    private static void OpenPage()
    {
        pages.Add(NewPage());
        (shelfX, shelfY, shelfHeight) = (SolidSide, 0, SolidSide);
    }

    private static Texture NewPage() =>
        new(PageSide, PageSide, bitmap => bitmap.Erase(SKColors.White, SKRectI.Create(SolidSide, SolidSide)), premultiplied: true)
        {
            HasMipmaps = false,
        };

    /// <summary>A font at a size, thickened by a stroke and softened by a blur, all in pixels.</summary>
    public readonly record struct Look(Font Font, float Size, float Stroke, float Blur);

    /// <summary>Its bounds are in pixels from its origin on the baseline.</summary>
    public readonly record struct Glyph(Texture Page, Area Bounds, Area Uv);
}

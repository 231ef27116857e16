using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Parlune.Engine.UI;

/// <summary>A sprite from an SVG document. Any text in it is set in the heading font, never in one of the machine's.</summary>
internal sealed class SvgSprite(string name, Func<string> read) : RasterisedSprite(name)
{
    public override Vector2 Size => new(Drawing.CullRect.Width, Drawing.CullRect.Height);

    // The document owns the drawing, so it is the document that must be kept.
    private SKSvg Document => field ??= Parse();

    private SKPicture Drawing => Document.Picture ?? throw new InvalidDataException($"The sprite {Name} draws nothing.");

    protected override void Paint(SKCanvas canvas) => canvas.DrawPicture(Drawing);

    private SKSvg Parse()
    {
        var document = new SKSvg();
        document.Settings.TypefaceProviders = [new HeadingFont()];
        document.FromSvg(read());
        return document;
    }

    private sealed class HeadingFont : ITypefaceProvider
    {
        public SKTypeface FromFamilyName(string family, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) =>
            Font.BlackItalic.Typeface;
    }
}

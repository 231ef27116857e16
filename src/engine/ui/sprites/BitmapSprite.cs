using SkiaSharp;

namespace Parlune.Engine.UI;

/// <summary>A sprite from a picture file. It is kept at its own size or at halves of it, and the graphics card scales the rest.</summary>
internal sealed class BitmapSprite : RasterisedSprite
{
    private static readonly SKSamplingOptions Averaging = new(SKFilterMode.Linear);

    private readonly Func<Stream> open;
    private Vector2? size;

    public BitmapSprite(string name, Func<Stream> open)
        : base(name)
    {
        this.open = open;

        // Photographs are large, and few of them are shown in two scenes running.
        Scenes.Unloaded += DropRasters;
    }

    public override Vector2 Size => size ??= ReadSize();

    protected override Vector2 RasterSizeFor(Vector2 pixels)
    {
        Vector2 raster = Size;
        while (raster.X >= 2 * pixels.X && raster.Y >= 2 * pixels.Y)
            raster /= 2;
        return raster;
    }

    protected override void Rasterise(SKBitmap bitmap)
    {
        SKBitmap picture = Decode();
        while (picture.Width > 2 * bitmap.Width + 1)
        {
            using SKBitmap larger = picture;
            picture = larger.Resize(larger.Info.WithSize(larger.Width / 2, Math.Max(1, larger.Height / 2)), Averaging);
        }

        using (picture)
            picture.ScalePixels(bitmap, Averaging);
    }

    protected override void Paint(SKCanvas canvas)
    {
        using var file = open();
        using var image = SKImage.FromEncodedData(file);
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    private SKBitmap Decode()
    {
        using var file = open();
        return SKBitmap.Decode(file, new SKImageInfo((int)Size.X, (int)Size.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
    }

    private Vector2 ReadSize()
    {
        using var file = open();
        var bounds = SKBitmap.DecodeBounds(file);
        return new Vector2(bounds.Width, bounds.Height);
    }
}

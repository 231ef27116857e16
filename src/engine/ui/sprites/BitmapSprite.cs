using SkiaSharp;

namespace Parlune.Engine.UI;

/// <summary>A sprite from a picture file, scaled down with care to the size that it is shown at.</summary>
internal sealed class BitmapSprite : RasterisedSprite
{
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

    protected override Vector2 Resolution => Size;

    protected override void Paint(SKCanvas canvas)
    {
        using var file = open();
        using var image = SKImage.FromEncodedData(file);
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    private Vector2 ReadSize()
    {
        using var file = open();
        var bounds = SKBitmap.DecodeBounds(file);
        return new Vector2(bounds.Width, bounds.Height);
    }
}

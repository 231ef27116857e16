using SkiaSharp;

namespace Parlune.Engine.UI;

/// <summary>A named picture for widgets: a vector drawing, a bitmap or one painted by code. It is read when it is first shown.</summary>
public abstract class Sprite(string name)
{
    /// <summary>The last part of its resource path.</summary>
    public string Name => name;

    /// <summary>The size that it was drawn at, which gives its proportions.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The sprite at a resource path, or null if there is none.</summary>
    public static Sprite? Load(string path) => Assets.Find<Sprite>(path);

    public static Sprite FromSvg(string name, Func<string> read) => new SvgSprite(name, read);

    /// <summary>From a PNG, JPEG or WebP file.</summary>
    public static Sprite FromBitmap(string name, Func<Stream> open) => new BitmapSprite(name, open);

    /// <summary>From code that draws on a canvas of <paramref name="size"/>, y down, at whatever resolution is needed.</summary>
    public static Sprite Painted(string name, Vector2 size, Action<SKCanvas> paint) => new PaintedSprite(name, size, paint);

    /// <summary>A texture that looks sharp when it covers this many pixels.</summary>
    public abstract Texture TextureFor(Vector2 pixels);

    /// <summary>Draws the sprite into a picture that is being painted.</summary>
    public abstract void Draw(SKCanvas canvas, SKRect into);

    /// <summary>The opacity at a point, given as fractions of the size from the bottom-left corner.</summary>
    internal abstract float AlphaAt(Vector2 fraction);

    private sealed class PaintedSprite(string name, Vector2 size, Action<SKCanvas> paint) : RasterisedSprite(name)
    {
        public override Vector2 Size => size;

        protected override void Paint(SKCanvas canvas) => paint(canvas);
    }
}

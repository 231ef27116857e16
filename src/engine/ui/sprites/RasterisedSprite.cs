/*
 * TextureFor keeps a short list of textures, ordered from the least to the most recently used, and
 * makes a new one only for a size that is not in it. Derived classes supply Size and Paint, and
 * may override how a raster's size is chosen or filled. AlphaAt reads a small separate mask, so it
 * works at any shown size and outlives DropRasters.
 */
using SkiaSharp;

namespace Parlune.Engine.UI;

/// <summary>A sprite that is drawn afresh for each size in pixels that it is shown at, and keeps the sizes used last.</summary>
internal abstract class RasterisedSprite(string name) : Sprite(name)
{
    private const int SizesKept = 8;
    private const int LargestSide = 2048;
    private const int MaskSide = 64;

    private readonly List<Texture> rasters = [];
    private Texture? mask;

    public override Texture TextureFor(Vector2 pixels)
    {
        pixels = Vector2.Round(RasterSizeFor(Vector2.Max(pixels, Vector2.One)));
        (int width, int height) = ((int)pixels.X, (int)pixels.Y);
        int index = rasters.Count - 1;
        while (index >= 0 && (rasters[index].Width, rasters[index].Height) != (width, height))
            index--;

        var texture = index >= 0 ? rasters[index] : CreateTexture(width, height);
        // A texture that was found leaves its place to be added again at the end. Otherwise, a
        // full list loses its first entry, the one unused for longest.
        if (index >= 0 || rasters.Count == SizesKept)
            rasters.RemoveAt(Math.Max(index, 0));
        rasters.Add(texture);
        return texture;
    }

    public override void Draw(SKCanvas canvas, SKRect into)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(into.Location);
        canvas.Scale(into.Width / Size.X, into.Height / Size.Y);
        Paint(canvas);
    }

    internal override float AlphaAt(Vector2 fraction)
    {
        // The open ends keep the pixel within the mask: y runs up but rows run down, so y = 1 is
        // row 0, while y = 0 would be row 64 of 64.
        if (fraction.X is not (>= 0 and < 1) || fraction.Y is not (> 0 and <= 1))
            return 0;

        mask ??= CreateTexture(MaskSide, MaskSide);
        return mask.Bitmap.GetPixel((int)(fraction.X * MaskSide), (int)((1 - fraction.Y) * MaskSide)).Alpha / 255f;
    }

    /// <summary>Draws the sprite at its own <see cref="Sprite.Size"/>.</summary>
    protected abstract void Paint(SKCanvas canvas);

    /// <summary>
    /// Each side is limited by itself, so 4096 by 1024 becomes 2048 by 1024, and Draw scales the
    /// two axes separately to match.
    /// </summary>
    protected virtual Vector2 RasterSizeFor(Vector2 pixels) => Vector2.Min(pixels, new Vector2(LargestSide));

    protected virtual void Rasterise(SKBitmap bitmap)
    {
        using var canvas = new SKCanvas(bitmap);
        Draw(canvas, SKRect.Create(bitmap.Width, bitmap.Height));
    }

    protected void DropRasters() => rasters.Clear();

    private Texture CreateTexture(int width, int height) => new(width, height, Rasterise, premultiplied: true) { HasMipmaps = false };
}

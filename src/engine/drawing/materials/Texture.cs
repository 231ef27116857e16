using SkiaSharp;

namespace Parlune.Engine.Drawing;

/// <summary>A picture for the graphics card, made when it is first drawn. Its first row is its top, at v = 0.</summary>
public sealed class Texture(int width, int height, Action<SKBitmap> fill, bool premultiplied = false)
{
    private SKBitmap? bitmap;

    public static Texture White { get; } = Computed(1, 1, static _ => Color.White);

    public int Width => width;

    public int Height => height;

    public bool Repeats { get; init; }

    public bool HasMipmaps { get; init; } = true;

    public int Version { get; private set; }

    /// <summary>RGBA, a byte a channel. Call <see cref="Changed"/> after drawing into it.</summary>
    public SKBitmap Bitmap
    {
        get
        {
            if (bitmap is null)
            {
                bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, premultiplied ? SKAlphaType.Premul : SKAlphaType.Unpremul);
                bitmap.Erase(SKColors.Transparent);
                fill(bitmap);
            }

            return bitmap;
        }
    }

    /// <summary>Painted on a canvas, which leaves it premultiplied.</summary>
    public static Texture Painted(int width, int height, Action<SKCanvas> paint, bool repeats = false) =>
        new(width, height, bitmap =>
        {
            using var canvas = new SKCanvas(bitmap);
            paint(canvas);
        }, premultiplied: true)
        { Repeats = repeats };

    /// <summary>Worked out pixel by pixel from its uv, and stored as given.</summary>
    public static Texture Computed(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false) =>
        new(width, height, bitmap =>
        {
            Span<uint> pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
            for (int i = 0; i < pixels.Length; i++)
                pixels[i] = colorAt(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height)).Packed;
        })
        { Repeats = repeats };

    public void Changed() => Version++;

    /// <summary>Frees the pixels if they can be made again, which is so until they are <see cref="Changed"/>.</summary>
    public void DropPixels()
    {
        if (Version > 0)
            return;

        bitmap?.Dispose();
        bitmap = null;
    }
}

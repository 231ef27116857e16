namespace Parlune.Tests;

/// <summary>What a virtual screen showed, row by row from the top.</summary>
public sealed class Screenshot(Color[] pixels)
{
    private const float Noticeable = 0.1f;

    private readonly Color[] pixels = pixels;

    public int ColorCount => pixels.Distinct().Count();

    /// <summary>The share of the picture, 0 to 1, that is of this colour.</summary>
    public float ShareOf(Color color) => pixels.Count(pixel => LookAlike(pixel, color)) / (float)pixels.Length;

    /// <summary>The share of the picture, 0 to 1, that is not as it was.</summary>
    public float ChangeSince(Screenshot earlier) =>
        pixels.Where((pixel, i) => !LookAlike(pixel, earlier.pixels[i])).Count() / (float)pixels.Length;

    /// <summary>The mean brightness, 0 to 1, of an area of the game's screen.</summary>
    public float BrightnessOf(Area area) => pixels
        .Where((_, i) => area.Contains(VirtualScreen.PointAt(i % VirtualScreen.Width, i / VirtualScreen.Width)))
        .Average(pixel => MathF.Max(pixel.R, MathF.Max(pixel.G, pixel.B)));

    private static bool LookAlike(Color a, Color b) => Vector3.Distance(a.Rgb, b.Rgb) < Noticeable;
}

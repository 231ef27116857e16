using System.Globalization;

namespace Parlune.Engine;

/// <summary>A colour as the screen shows it, with straight alpha and channels in 0…1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public Vector3 Rgb => new(R, G, B);

    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>A byte a channel, red lowest: the layout of vertex colours and texture pixels.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public Color Premultiplied => new(R * A, G * A, B * A, A);

    // The generated text would print Premultiplied, whose own text prints it again, without end.
    public override string ToString() => FormattableString.Invariant($"Color({R}, {G}, {B}, {A})");

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; the "#" is optional.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        color = White;
        bool isNumber = uint.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint bits);
        if (!isNumber || text.Length is not (6 or 8))
            return false;

        color = text.Length == 6 ? Hex(bits) : Hex(bits >> 8, (bits & 255) / 255f);
        return true;
    }

    public static Color Parse(string text) => TryParse(text, out Color color) ? color : throw new FormatException($"Not a colour: {text}");

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.Rgba, to.Rgba, Maths.Saturate(t)));

    public static Color operator *(Color a, Color b) => From(a.Rgba * b.Rgba);

    /// <summary>Lighter or darker, with the same alpha.</summary>
    public static Color operator *(Color color, float brightness) =>
        new(color.R * brightness, color.G * brightness, color.B * brightness, color.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    private static uint Byte(float channel) => (uint)(Maths.Saturate(channel) * 255 + 0.5f);
}

namespace Parlune.Engine.UI;

/// <summary>A shape drawn from geometry, and so sharp at any size: slanted, rounded or cut, with a gradient and a border.</summary>
public sealed record Plate
{
    public static readonly Plate Rectangle = new();
    public static readonly Plate Circle = new() { Radius = float.MaxValue };

    public Color Fill { get; init; } = Color.White;

    /// <summary>The colour that the fill turns into at the bottom, or at the right when <see cref="Sideways"/>.</summary>
    public Color? FillTo { get; init; }

    public bool Sideways { get; init; }

    public Color Border { get; init; }
    public float BorderWidth { get; init; }

    /// <summary>A halo or shadow that fades out over <see cref="GlowWidth"/> units outside the edge.</summary>
    public Color Glow { get; init; }

    public float GlowWidth { get; init; }

    /// <summary>How far the left edge leans to the right for each unit of height.</summary>
    public float SlantLeft { get; init; }

    public float SlantRight { get; init; }

    /// <summary>Leans both edges alike.</summary>
    public float Slant
    {
        init => SlantLeft = SlantRight = value;
    }

    public float Radius { get; init; }

    /// <summary>How much is cut off the top-left and bottom-right corners.</summary>
    public float Cut { get; init; }

    /// <summary>Only darkens what is under it, and so does not light up with a button that it lies on.</summary>
    public bool IsShade { get; init; }

    public static Plate Solid(Color color) => new() { Fill = color };

    internal Vector4 FillAt(Vector2 fraction) => FillTo is { } to
        ? Vector4.Lerp(Fill.Premultiplied.Rgba, to.Premultiplied.Rgba, Math.Clamp(Sideways ? fraction.X : 1 - fraction.Y, 0, 1))
        : Fill.Premultiplied.Rgba;
}

namespace Parlune.Engine.UI;

/// <summary>Tints a graphic from one colour at the top to another at the bottom.</summary>
public sealed class GradientEffect : GraphicEffect
{
    public Color Top { get; set; } = Color.White;
    public Color Bottom { get; set; } = Color.White;

    internal override Vector4 TintAt(Vector2 fraction) =>
        Vector4.Lerp(Bottom.Premultiplied.Rgba, Top.Premultiplied.Rgba, Math.Clamp(fraction.Y, 0, 1));
}

namespace Parlune.Engine.UI;

/// <summary>A picture transition: a soft, slanted wipe from left to right.</summary>
public sealed class RevealEffect : GraphicEffect
{
    private const float Softness = 0.25f;
    private const float Lean = 0.12f;

    /// <summary>0 hides the picture and 1 shows all of it.</summary>
    public float Factor { get; set; } = 1;

    internal override Vector4 TintAt(Vector2 fraction)
    {
        float front = Factor * (1 + Softness + Lean);
        return new Vector4(Math.Clamp((front - fraction.X - (1 - fraction.Y) * Lean) / Softness, 0, 1));
    }
}

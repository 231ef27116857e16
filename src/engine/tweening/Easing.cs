namespace Parlune.Engine.Tweening;

/// <summary>How a tween's progress is shaped over its duration.</summary>
public enum Easing
{
    Linear,
    QuadIn,
    QuadOut,
    CubicOut,
    SineInOut,

    /// <summary>Runs a little past the end and settles back.</summary>
    Overshoot,
}

/// <summary>The curves behind <see cref="Easing"/>.</summary>
public static class EasingCurves
{
    private const float OvershootStrength = 1.70158f;

    /// <summary>Maps the share of time gone, 0 to 1, to the share of the way covered.</summary>
    public static float At(this Easing easing, float t)
    {
        float left = 1 - t;
        return easing switch
        {
            Easing.QuadIn => t * t,
            Easing.QuadOut => 1 - left * left,
            Easing.CubicOut => 1 - left * left * left,
            Easing.SineInOut => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Easing.Overshoot => 1 + left * left * (OvershootStrength - (OvershootStrength + 1) * left),
            _ => t,
        };
    }
}

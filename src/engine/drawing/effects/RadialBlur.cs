namespace Parlune.Engine.Drawing;

/// <summary>While enabled, smears its camera's picture outwards from the middle.</summary>
public sealed class RadialBlur : Component
{
    private const float FadeInPerSecond = 4;

    /// <summary>At the fastest quality the renderer leaves the blur out.</summary>
    public static bool IsSupported => Display.Quality > 0;

    /// <summary>How long the streaks are.</summary>
    public float SampleDist { get; set; } = 0.6f;

    /// <summary>How soon, going outwards, the streaks take over from the sharp picture.</summary>
    public float SampleStrength { get; set; } = 2;

    /// <summary>How far it has faded in, 0…1.</summary>
    public float Amount { get; private set; }

    public void Reset() => Amount = 0;

    protected internal override void OnFrame() => Amount = Maths.Approach(Amount, 1, FadeInPerSecond * Clock.Delta);
}

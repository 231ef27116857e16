namespace Parlune.Content.Sounds;

/// <summary>A tone whose frequency may change from sample to sample. Each call gives the next sample.</summary>
internal sealed class Oscillator(float phase = 0)
{
    public float Sine(float hertz) => MathF.Sin(MathF.Tau * Advance(hertz));

    public float Saw(float hertz) => SawAt(Advance(hertz), hertz);

    /// <summary>High for the given share of each period.</summary>
    public float Pulse(float hertz, float width = 0.5f)
    {
        float now = Advance(hertz);
        return SawAt(now, hertz) - SawAt((now + width) % 1, hertz);
    }

    // The jump is rounded off over two samples; a bare one folds back into the audible range as a harsh whistle.
    private static float SawAt(float phase, float hertz)
    {
        float step = hertz / SoundClip.SampleRate;
        float after = 1 - phase / step, before = 1 + (phase - 1) / step;
        return 2 * phase - 1 + (after > 0 ? after * after : before > 0 ? -before * before : 0);
    }

    private float Advance(float hertz) => phase = (phase + hertz / SoundClip.SampleRate) % 1;
}

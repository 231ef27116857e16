namespace Parlune.Content.Sounds;

/// <summary>A two-pole filter that stays stable while its cut-off is swept. Each call takes and gives one sample.</summary>
internal sealed class Filter
{
    private const float Flat = 0.707f;

    private float bandState, lowState;
    private float tunedTo, slope;

    public float Low(float input, float hertz, float resonance = Flat) => Step(input, hertz, resonance).Low;

    /// <summary>Passes its own frequency at full level, whatever the resonance.</summary>
    public float Band(float input, float hertz, float resonance = Flat) => Step(input, hertz, resonance).Band / resonance;

    public float High(float input, float hertz, float resonance = Flat)
    {
        (float low, float band) = Step(input, hertz, resonance);
        return input - band / resonance - low;
    }

    private (float Low, float Band) Step(float input, float hertz, float resonance)
    {
        if (hertz != tunedTo)
            (tunedTo, slope) = (hertz, MathF.Tan(MathF.PI * MathF.Min(hertz / SoundClip.SampleRate, 0.45f)));

        float band = (bandState + slope * (input - lowState)) / (1 + slope * (slope + 1 / resonance));
        float low = lowState + slope * band;
        (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
        return (low, band);
    }
}

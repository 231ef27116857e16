namespace Parlune.Content.Sounds;

/// <summary>A delay that feeds back on itself, a little duller each time round: a pipe when short, an echo when long.</summary>
internal sealed class Echo(float seconds, float feedback, float dullness = 0.3f)
{
    private readonly float[] line = new float[Synth.Samples(seconds)];
    private int cursor;
    private float dulled;

    /// <summary>The delayed sound alone.</summary>
    public float Next(float input)
    {
        float delayed = line[cursor];
        dulled += (delayed - dulled) * (1 - dullness);

        // The tiny offset keeps a dying tail out of the denormal range, where arithmetic is many times slower.
        line[cursor] = input + dulled * feedback + 1e-12f;
        cursor = cursor + 1 == line.Length ? 0 : cursor + 1;
        return delayed;
    }
}

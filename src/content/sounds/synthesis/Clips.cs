namespace Parlune.Content.Sounds;

/// <summary>Turns waves into clips at a stated level, so that the mix is set in the tables and not by trial.</summary>
internal static class Clips
{
    private const float FadeOut = 0.04f;
    private const float Overlap = 0.25f;

    /// <summary>A sound that plays once and ends in silence.</summary>
    public static SoundClip Shot(string name, float seconds, float peak, Func<Dice, Wave> make) => new(name, seconds, samples =>
    {
        Wave wave = make(DiceFor(name));
        new Wave(time => wave(time) * Maths.Fraction(seconds, seconds - FadeOut, time)).Render(seconds).CopyTo(samples, 0);
        Synth.Scale(samples, peak / samples.Max(MathF.Abs));
    });

    /// <summary>A sound that loops without a seam: its run-on fades over its start. Its tones should last whole periods.</summary>
    public static SoundClip Loop(string name, float seconds, float loudness, Func<Dice, Wave> make) => new(name, seconds, samples =>
    {
        float[] take = make(DiceFor(name)).Render(seconds + Overlap);
        int overlap = take.Length - samples.Length;
        for (int i = 0; i < samples.Length; i++)
            samples[i] = i < overlap ? Maths.Lerp(take[samples.Length + i], take[i], (float)i / overlap) : take[i];
        Synth.Scale(samples, loudness / Synth.Loudness(samples));
    });

    private static Dice DiceFor(string name) => new(name.Aggregate(0, (seed, letter) => seed * 31 + letter));
}

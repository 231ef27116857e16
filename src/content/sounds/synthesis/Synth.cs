namespace Parlune.Content.Sounds;

/// <summary>A sound as a function of time in seconds. It is asked for each sample in turn, so it may keep state.</summary>
internal delegate float Wave(float time);

/// <summary>Envelopes and small sounds that all the others are made from.</summary>
internal static class Synth
{
    public static int Samples(float seconds) => (int)MathF.Round(seconds * SoundClip.SampleRate);

    /// <summary>The frequency of a note number: 60 is middle C, 69 the A of 440 Hz.</summary>
    public static float Hertz(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    public static float Sin(float cycles) => MathF.Sin(MathF.Tau * (cycles % 1));

    public static float Noise(this Dice dice) => dice.Range(-1f, 1f);

    /// <summary>Silent before 0, up within a millisecond, then falling by a factor of e every <paramref name="decay"/> seconds.</summary>
    public static float Strike(float time, float decay) =>
        time < 0 || time > 12 * decay ? 0 : MathF.Min(1, time * 1000) * MathF.Exp(-time / decay);

    /// <summary>Rises, stays until <paramref name="hold"/>, then falls.</summary>
    public static float Gate(float time, float rise, float hold, float fall) =>
        Maths.SmoothFraction(0, rise, time) * Maths.SmoothFraction(hold + fall, hold, time);

    /// <summary>Wanders smoothly between −1 and 1 without an obvious period.</summary>
    public static float Wander(float time) => (Sin(time) + Sin(time * 0.617f + 0.3f) + Sin(time * 1.731f + 0.7f)) / 3;

    /// <summary>A glassy note, struck at time 0.</summary>
    public static float Chime(float time, float hertz, float decay) =>
        Strike(time, decay) is > 0 and float level
            ? level * MathF.Sin(MathF.Tau * (hertz * time % 1) + 1.4f * Strike(time, decay / 3) * Sin(hertz * 3 * time))
            : 0;

    /// <summary>Chimes, one after another.</summary>
    public static Wave Chimes(float spacing, float decay, params int[] notes)
    {
        float[] pitches = [.. notes.Select(note => Hertz(note))];
        return time =>
        {
            float sum = 0;
            for (int i = 0; i < pitches.Length; i++)
                sum += Chime(time - i * spacing, pitches[i], decay);
            return sum;
        };
    }

    /// <summary>A low blow whose pitch drops as it lands.</summary>
    public static float Thump(float time, float hertz, float decay) =>
        time < 0 ? 0 : Strike(time, decay) * Sin(hertz * (time + 0.06f * (1 - MathF.Exp(-time / 0.022f))));

    /// <summary>Noise through a band whose frequency and level move.</summary>
    public static Wave Rush(Dice dice, Wave hertz, Wave level, float resonance = 1)
    {
        var filter = new Filter();
        return time => filter.Band(dice.Noise(), hertz(time), resonance) * level(time);
    }

    public static Wave Together(params Wave[] waves) => time =>
    {
        float sum = 0;
        foreach (Wave wave in waves)
            sum += wave(time);
        return sum;
    };

    public static Wave InHall(this Wave wave, float amount)
    {
        var hall = new Reverb();
        return time =>
        {
            float dry = wave(time);
            return dry + hall.Next(dry) * amount;
        };
    }

    public static float[] Render(this Wave wave, float seconds)
    {
        float[] samples = new float[Samples(seconds)];
        wave.Render(samples);
        return samples;
    }

    public static void Render(this Wave wave, Span<float> samples)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = wave((float)i / SoundClip.SampleRate);
    }

    public static void Scale(Span<float> samples, float gain)
    {
        foreach (ref float sample in samples)
            sample *= gain;
    }

    /// <summary>The root of the mean square: how loud a lasting sound is.</summary>
    public static float Loudness(float[] samples) => (float)Math.Sqrt(samples.Sum(sample => (double)sample * sample) / samples.Length);
}

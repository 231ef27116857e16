/*
 * Builds each instrument's sound as a function from time to one sample. Where a method sets up
 * oscillators or filters, the lambda it returns holds on to them and moves them on with each call,
 * so such a wave must be sampled in order from the start and made anew for each recording. The
 * mixing desk does so once for each combination of instrument, note and length. Saws and Vibrato
 * are building blocks that several instruments share.
 */
namespace Parlune.Content.Sounds;

/// <summary>Makes the wave of one note, held for so many seconds.</summary>
internal delegate Wave Instrument(float hertz, float seconds);

/// <summary>The band.</summary>
internal static class Instruments
{
    /// <summary>No instrument rings on for longer than this after its note.</summary>
    public const float LongestRelease = 0.8f;

    /// <summary>
    /// Tanh keeps the body within ±1; the short click is added after it, so that a loud body does
    /// not squash it.
    /// </summary>
    public static Wave Kick(float hertz, float seconds) =>
        time => MathF.Tanh(Synth.Thump(time, 49, 0.085f) * 1.8f) + Synth.Thump(time, 420, 0.004f) * 0.25f;

    /// <summary>
    /// The last part restarts its strike every 0.01 s until 0.03 s, which makes three quick bursts.
    /// </summary>
    public static Wave Snare(float hertz, float seconds) => Synth.Together(
        time => Synth.Thump(time, 170, 0.04f) * 0.5f,
        Synth.Rush(new Dice(1), _ => 3200, time => Synth.Strike(time, 0.065f) * 1.5f, 0.5f),
        Synth.Rush(new Dice(2), _ => 1200, time => time < 0.03f ? Synth.Strike(time % 0.01f, 0.004f) * 2 : 0, 1.5f));

    /// <summary>Rings for about as long as it is held: a closed hat, an open one, or a crash.</summary>
    public static Wave Cymbal(float hertz, float seconds)
    {
        // Made outside the lambda, so that the noise runs on from sample to sample instead of
        // starting again.
        Wave shimmer = Synth.Together(Synth.Rush(new Dice(3), _ => 9500, _ => 1, 1.2f), Synth.Rush(new Dice(4), _ => 6100, _ => 1, 9));
        return time => shimmer(time) * Synth.Strike(time, seconds / 3);
    }

    /// <summary>
    /// The noise climbs by equal ratios: 300 at the start, about 1342 halfway and 6000 at the end.
    /// The length is a divisor, so it must not be 0.
    /// </summary>
    public static Wave Riser(float hertz, float seconds) =>
        Synth.Rush(new Dice(5), time => 300 * MathF.Pow(20, time / seconds), time => Synth.Gate(time, seconds, seconds, 0.02f), 2);

    public static Wave Bass(float hertz, float seconds)
    {
        Oscillator saw = new(), sub = new();
        var filter = new Filter();
        // The gate closes at 85% of the length, which keeps repeated notes apart.
        return time => MathF.Tanh(filter.Low(saw.Saw(hertz), 320 + 1500 * Synth.Strike(time, 0.06f), 1.4f) * 1.2f - sub.Sine(hertz) * 0.7f)
            * Synth.Gate(time, 0.004f, seconds * 0.85f, 0.03f);
    }

    public static Wave Pad(float hertz, float seconds)
    {
        Wave saws = Saws(hertz, detune: 0.006f);
        var filter = new Filter();
        // Held for its full length and then released, so one bar's chord overlaps the next.
        return time => filter.Low(saws(time), 1900) * Synth.Gate(time, 0.12f, seconds, 0.3f);
    }

    public static Wave Anthem(float hertz, float seconds)
    {
        // The second set sounds an octave lower, with half the detuning.
        Wave saws = Synth.Together(Saws(hertz, detune: 0.008f), Saws(hertz / 2, detune: 0.004f));
        var filter = new Filter();
        return time => filter.Low(saws(time), 3200 + 3500 * Synth.Strike(time, 0.15f))
            * Synth.Gate(time, 0.006f, seconds * 0.9f, 0.09f) * 0.8f;
    }

    public static Wave Reed(float hertz, float seconds)
    {
        var pulse = new Oscillator();
        var filter = new Filter();
        // The pulse width drifts between 0.25 and 0.45, so a long note does not stand still.
        return time => filter.Low(pulse.Pulse(Vibrato(hertz, time), 0.35f + 0.1f * Synth.Sin(time * 1.3f)), 2600, 1.1f)
            * Synth.Gate(time, 0.01f, seconds * 0.9f, 0.08f) * 0.55f;
    }

    public static Wave Guitar(float hertz, float seconds)
    {
        Oscillator root = new(), octave = new(0.3f);
        Filter body = new(), speaker = new(), cabinet = new();
        return time =>
        {
            // A note sets in 4% flat and slides up to pitch; after 0.03 s it is still about 1.5%
            // flat.
            float bent = Vibrato(hertz, time) * (1 - 0.04f * MathF.Exp(-time / 0.03f));
            // The strike raises the gain ahead of the tanh, so the distortion is strongest at the
            // pick and eases as the note rings. The factor 0.501 is just off an octave down, which
            // makes the two strings beat.
            float strings = body.Band(root.Saw(bent) + octave.Saw(bent * 0.501f), 800, 0.6f) * (1.5f + 5 * Synth.Strike(time, 0.3f));
            return cabinet.Low(speaker.High(MathF.Tanh(strings), 110), 3000, 1.2f)
                * Synth.Gate(time, 0.004f, seconds * 0.92f, 0.06f) * 0.6f;
        };
    }

    public static Wave Flute(float hertz, float seconds)
    {
        Oscillator tone = new(), second = new();
        Wave breath = Synth.Rush(new Dice(6), _ => hertz * 2, time => 0.5f + 1.5f * Synth.Strike(time, 0.06f), 5);
        return time => (tone.Sine(Vibrato(hertz, time)) + second.Sine(Vibrato(hertz, time) * 2) * 0.25f + breath(time))
            * Synth.Gate(time, 0.05f, seconds * 0.9f, 0.16f) * 0.75f;
    }

    public static Wave Pluck(float hertz, float seconds)
    {
        Wave saws = Saws(hertz, detune: 0.003f);
        var filter = new Filter();
        // The filter's floor follows the pitch, so high notes are not muffled. No gate ends the
        // note; it dies away by itself, more slowly the longer it is held.
        return time => filter.Low(saws(time), hertz * 1.5f + 5000 * Synth.Strike(time, 0.07f), 1.3f)
            * Synth.Strike(time, 0.08f + seconds / 2) * 1.6f;
    }

    public static Wave Keys(float hertz, float seconds) => time => Synth.Chime(time, hertz, 0.12f + seconds / 2) * 1.1f;

    private static Wave Saws(float hertz, float detune)
    {
        // Each oscillator keeps its own phase and the time is ignored, so the wave must be called
        // exactly once per sample. At 440 hertz and a detune of 0.006 the three run at about
        // 437.4, 440 and 442.9.
        Oscillator flat = new(0.13f), middle = new(0.5f), sharp = new(0.71f);
        return _ => (flat.Saw(hertz * (1 - detune)) + middle.Saw(hertz) + sharp.Saw(hertz * (1 + detune * 1.1f))) / 2;
    }

    /// <summary>Sets in only once a note has been held a while, as a player's does.</summary>
    private static float Vibrato(float hertz, float time) =>
        hertz * (1 + 0.008f * Maths.Fraction(0.15f, 0.5f, time) * Synth.Sin(time * 5.5f));
}

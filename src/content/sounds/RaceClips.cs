/*
 * Synthesises the race's effects as one list of clips, built once. Each entry pairs a length and
 * level with a recipe: Crash serves four impacts by weight and scrape, Burn both nitro sounds by
 * length and power, and CountDown both the start and the resume. Recipes that hold oscillators,
 * noise or a running value return waves that must be sampled once per step, in order; Beep and
 * Flame depend on time alone and may be called repeatedly.
 */
namespace Parlune.Content.Sounds;

/// <summary>The sounds of a race, in the order of <c>SoundType</c>.</summary>
public static class RaceClips
{
    /// <summary>
    /// The countdown's long beep begins at 3 s, so the 4.2 s clip leaves it 1.2 s and the resume's
    /// 3.7 s only 0.7. The kerb repeats its thump every 0.07 s, six times in 0.4 s.
    /// </summary>
    public static SoundClip[] All { get; } =
    [
        Clips.Loop("Skid", 3, loudness: 0.075f, Skid),
        Clips.Shot("Kerb", 0.4f, peak: 0.4f, _ => time => Synth.Thump(time % 0.07f, 70, 0.02f)),
        Clips.Shot("Car hit", 0.55f, peak: 0.4f, dice => Crash(dice, weight: 0.6f, scrape: 0.15f)),
        Clips.Shot("Barrier scrape", 0.6f, peak: 0.34f, dice => Crash(dice, weight: 0.25f, scrape: 1)),
        Clips.Shot("Pile-up", 1.2f, peak: 0.55f, dice => Crash(dice, weight: 1.4f, scrape: 0.8f)),
        Clips.Shot("Barrier hit", 0.9f, peak: 0.52f, dice => Crash(dice, weight: 1, scrape: 0.4f)),
        Clips.Shot("Ready, go", 4.2f, peak: 0.42f, _ => CountDown()),
        Clips.Shot("Bottle burn", 3.1f, peak: 0.48f, dice => Burn(dice, seconds: 2.4f, power: 0.5f)),
        Clips.Shot("Stock burn", 8.2f, peak: 0.62f, dice => Burn(dice, seconds: 7.4f, power: 1)),
        Clips.Shot("Perfect drift", 1.4f, peak: 0.42f, _ => Synth.Chimes(0.065f, 0.2f, 79, 83, 86, 91, 95).InHall(0.5f)),
        Clips.Shot("Knocked out", 1.2f, peak: 0.45f, _ => KnockedOut()),
        Clips.Shot("Last seconds", 1, peak: 0.36f, _ => time => Beep(time, 1245, 0.07f) + Beep(time - 0.13f, 1245, 0.07f) * 0.6f),
        Clips.Shot("Resume", 3.7f, peak: 0.36f, _ => CountDown()),
        Clips.Shot("Time added", 1.1f, peak: 0.45f, _ => Synth.Chimes(0.11f, 0.2f, 81, 88, 93).InHall(0.4f)),
        Clips.Shot("Bottle taken", 0.6f, peak: 0.42f, _ => BottleTaken()),
    ];

    /// <summary>Rubber sticking and slipping: narrow, unsteady bands over a scrub.</summary>
    private static Wave Skid(Dice dice)
    {
        Oscillator squeal = new(), overtone = new();
        // Not heard itself: this slow noise is added to the squeal's frequency below, as a shake
        // in hertz around 960.
        Wave unsteadiness = Synth.Rush(dice, _ => 22, _ => 900);
        return Synth.Together(
            time =>
            {
                float hertz = 960 + 55 * Synth.Wander(time * 2) + unsteadiness(time);
                // The overtone sits just off the octave, at about 1949 Hz over 960 instead of
                // 1920, which roughens the tone. The oscillators keep their phase, so the moving
                // pitch does not click.
                return (squeal.Sine(hertz) + overtone.Sine(hertz * 2.03f) * 0.3f) * (0.1f + 0.04f * Synth.Wander(time * 9));
            },
            Synth.Rush(dice, time => 1240 + 90 * Synth.Wander(time * 3), _ => 1.8f, 18),
            Synth.Rush(dice, _ => 700, _ => 0.3f, 0.7f));
    }

    /// <summary>A blow, panels ringing at odd frequencies, debris, and metal dragged along.</summary>
    private static Wave Crash(Dice dice, float weight, float scrape)
    {
        // The debris level: a sample has a 0.0012 chance of setting it to 2, about once in 833,
        // and otherwise it shrinks by 0.993, halving in about 99 samples. Both are per sample, so
        // another sample rate would change the rattle.
        float debris = 0;
        // Each panel is detuned once, when the crash is made, by up to 15 per cent; 310 Hz lands
        // between 263.5 and 356.5. Crashes therefore differ in tone, while each holds its own
        // pitches throughout.
        Wave[] panels = [.. ((float[])[310, 587, 1130, 1870, 2950]).Select(hertz => Panel(hertz * dice.Range(0.85f, 1.15f)))];
        Wave all = Synth.Together(
        [
            .. panels,
            time => Synth.Thump(time, 58, 0.04f + 0.08f * weight) * weight * 1.3f,
            Synth.Rush(dice, time => 400 + 2200 * Synth.Strike(time, 0.05f), time => Synth.Strike(time, 0.04f + 0.05f * weight) * 3, 0.6f),
            Synth.Rush(dice, _ => 4800,
                time => (debris = dice.Chance(0.0012f) ? 2 : debris * 0.993f) * Synth.Strike(time, 0.2f) * weight, 3),
            Synth.Rush(dice, time => 2700 + 500 * Synth.Wander(time * 25), time => Synth.Gate(time, 0.02f, 0.12f, 0.4f) * scrape * 1.6f, 5),
        ]);
        // Soft clipping keeps the sum of all the layers within ±1, however many peak together.
        return time => MathF.Tanh(all(time) * 1.3f);

        Wave Panel(float hertz) =>
            Synth.Rush(dice, _ => hertz, time => Synth.Strike(time, 0.06f + 0.07f * weight) * 110 / MathF.Sqrt(hertz), 22);
    }

    /// <summary>
    /// The fade grows with the beep: 0.13 for a beep of 0.2 and 0.23 for one of 0.4.
    /// </summary>
    private static float Beep(float time, float hertz, float seconds) =>
        Synth.Gate(time, 0.004f, seconds, 0.03f + seconds / 2)
        * (Synth.Sin(hertz * time) + Synth.Sin(hertz * 2 * time) * 0.25f + Synth.Sin(hertz * 3 * time) * 0.2f);

    /// <summary>Three beeps a second apart, and a long high one.</summary>
    private static Wave CountDown() =>
        new Wave(time => time < 3 ? Beep(time % 1, 587.3f, 0.2f) : Beep(time - 3, 1174.7f, 0.4f)).InHall(0.25f);

    /// <summary>The valve's hiss, the thud of ignition, then a jet that climbs.</summary>
    private static Wave Burn(Dice dice, float seconds, float power)
    {
        // The clips run 0.7 and 0.8 s longer than the seconds given here, to hold the flame's 0.7
        // s tail, so change both together. The jet climbs from 450 Hz towards 1700, passing 1240
        // at 0.7 s. Power scales only the thud and the low rumble.
        return Synth.Together(
            time => Synth.Thump(time - 0.03f, 52, 0.16f) * power * 0.7f,
            Synth.Rush(dice, time => 2500 + 4000 * Synth.Strike(time, 0.2f), time => Synth.Strike(time, 0.22f) * 0.8f),
            Synth.Rush(dice, time => 1700 - 1250 * MathF.Exp(-time / 0.7f), time => Flame(time) * 1.9f, 1.4f),
            Synth.Rush(dice, time => 2400 + 260 * time, time => Flame(time) * 2, 25),
            Synth.Rush(dice, _ => 120, time => Flame(time) * power * (4 + 2 * Synth.Wander(time * 19))));

        float Flame(float time) => Synth.Gate(time, 0.12f, seconds, 0.7f) * (0.7f + 0.5f * Synth.Strike(time, 0.8f));
    }

    private static Wave KnockedOut()
    {
        Oscillator low = new(), high = new();
        var filter = new Filter();
        Wave horn = time =>
        {
            // Two notes: 311 Hz, then from 0.24 s one that starts at 233 and sags by 40 Hz a
            // second, reaching 219 after 0.35 s. The second gate and the thump share that 0.24, so
            // move them together.
            float hertz = time < 0.24f ? 311 : 233 - 40 * (time - 0.24f);
            float level = Synth.Gate(time, 0.01f, 0.18f, 0.04f) + Synth.Gate(time - 0.24f, 0.01f, 0.35f, 0.25f);
            // 1.498 is a hair under a pure fifth, so the two voices beat slowly against each
            // other.
            return filter.Low(low.Saw(hertz) + high.Pulse(hertz * 1.498f) * 0.5f, 2200) * level + Synth.Thump(time - 0.24f, 55, 0.12f);
        };
        return horn.InHall(0.3f);
    }

    private static Wave BottleTaken()
    {
        var sweep = new Oscillator();
        return Synth.Together(
            time => sweep.Sine(500 + 11000 * time) * Synth.Gate(time, 0.005f, 0.06f, 0.05f),
            Synth.Chimes(0.06f, 0.09f, 88, 95));
    }
}

/*
 * Synthesises the car's engine, turbo and gearshift sounds. Running and Start both rest on Engine,
 * which turns a firing rate and a throttle, each a function of time, into filtered pulses; the
 * remaining recipes shape noise and thumps. Engine's wave keeps its phase, filters and echo
 * between calls, so it must be sampled once per step, in order, and not shared between clips. The
 * menus' loading sound borrows Start.
 */
namespace Parlune.Content.Sounds;

/// <summary>The car's own sounds, in the order of <c>EngineSoundType</c>. Loops are tuned for their gears' pitches.</summary>
public static class EngineClips
{
    /// <summary>
    /// Whole rounds of the eight cylinders must fit: idle's 72 firings a second give 144, or 18
    /// rounds. Another length changes which rates close the loop.
    /// </summary>
    private const float LoopSeconds = 2;

    // How hard each of the eight cylinders is heard. The unevenness, repeating every cycle, is the growl under the note.
    private static readonly float[] Cylinders = [1, 0.62f, 0.9f, 0.5f, 0.96f, 0.78f, 0.7f, 0.58f];

    /// <summary>
    /// Must stay below Cylinders: static initialisers run from top to bottom, and a recipe run
    /// while this list is built reads that table.
    /// </summary>
    public static SoundClip[] All { get; } =
    [
        Running("Idle", firings: 72, throttle: 0.1f, loudness: 0.13f),
        Clips.Loop("Exhaust", LoopSeconds, loudness: 0.16f, Exhaust),
        Running("First gear", firings: 272, throttle: 0.85f, loudness: 0.2f),
        Running("Second gear", firings: 320, throttle: 0.9f, loudness: 0.2f),
        Running("Third gear", firings: 304, throttle: 1, loudness: 0.2f),
        Running("Top gear", firings: 288, throttle: 0.95f, loudness: 0.19f),
        Running("Second gear, coasting", firings: 192, throttle: 0.15f, loudness: 0.14f),
        Running("Third gear, coasting", firings: 240, throttle: 0.2f, loudness: 0.14f),
        Running("Top gear, coasting", firings: 424, throttle: 0.3f, loudness: 0.14f),
        Clips.Shot("Shift up", 0.4f, peak: 0.9f, dice => Shift(dice, blowOff: 0.8f)),
        Clips.Shot("Shift down", 0.4f, peak: 0.8f, dice => Shift(dice, blowOff: 0.15f)),
        Clips.Loop("Turbo", LoopSeconds, loudness: 0.07f, Turbo),
        Clips.Shot("Turbo off", 0.6f, peak: 0.5f, BlowOff),
        Clips.Shot("Engine start", 4, peak: 0.42f, Start),
    ];

    /// <summary>The starter, the engine catching, and two impatient blips.</summary>
    internal static Wave Start(Dice dice)
    {
        const float Catches = 0.4f;
        Wave starter =
            Synth.Rush(dice, _ => 900, time => Synth.Gate(time, 0.02f, Catches, 0.08f) * (0.6f + 0.5f * Synth.Sin(time * 11)), 4);
        // Turned over at 40 firings a second until it catches, then idling at 78. A blip of 0.7
        // lifts it to 78 + 190 × 0.7 = 211 and the throttle to 0.71.
        Wave engine = Engine(dice, time => time < Catches ? 40 : 78 + 190 * Blips(time), time => 0.15f + 0.8f * Blips(time));
        return time => starter(time) * 2 + engine(time) * (time < Catches ? 0.3f : 0.6f + 0.4f * Blips(time));

        // Three swells, starting at 0.4, 1.2 and 1.95 s. It holds no state, so pitch, throttle and
        // loudness can each ask for it.
        static float Blips(float time) =>
            0.7f * Synth.Gate(time - Catches, 0.16f, 0.16f, 0.5f) + 0.85f * Synth.Gate(time - 1.2f, 0.18f, 0.2f, 0.5f)
            + Synth.Gate(time - 1.95f, 0.25f, 0.7f, 0.9f);
    }

    /// <param name="firings">Firings a second; a multiple of 4, so that whole cycles fit the loop.</param>
    private static SoundClip Running(string name, int firings, float throttle, float loudness) =>
        Clips.Loop(name, LoopSeconds, loudness, dice => Engine(dice, _ => firings, _ => throttle));

    /// <summary>Firing pulses, each with its rush of gas, ringing through the pipes. Throttle sharpens and roughens them.</summary>
    private static Wave Engine(Dice dice, Wave firings, Wave throttle)
    {
        Filter steady = new(), body = new(), bark = new(), rasp = new(), intake = new(), muffler = new(), centring = new();
        var pipe = new Echo(0.0047f, feedback: -0.45f);
        double turns = 0;
        // Starts at -1 so that the first sample counts as a new firing and sets a strength.
        int fired = -1;
        float strength = 0;
        return time =>
        {
            float open = throttle(time);
            // Adds up firings, not seconds, so a changing rate bends the pitch without a jump. The
            // whole part counts firings and the fraction is the place within one.
            turns += firings(time) / SoundClip.SampleRate;
            if ((int)turns != fired)
            {
                fired = (int)turns;
                // Below half throttle, one firing in fifty on average is 2.2 times as strong, like
                // a pop in the exhaust.
                bool pops = open < 0.5f && dice.Chance(0.02f);
                strength = Cylinders[fired % Cylinders.Length] * (1 + dice.Noise() * (0.25f - 0.15f * open)) * (pops ? 2.2f : 1);
            }

            float phase = (float)(turns - fired);
            // Rises over the first 1/25 of the firing, then dies away, faster with more throttle:
            // the exponent ends at -3.5 when shut and -6.5 when fully open.
            float puff = strength * MathF.Min(1, phase * 25) * MathF.Exp(-phase * (3.5f + 3 * open));
            // The puffs all push one way; the high-pass removes that constant offset before the
            // echo and the resonances.
            float gas = steady.High(puff, 35);
            gas += pipe.Next(gas) * 0.5f;

            float voice = gas * 0.7f + body.Band(gas, 170, 1.2f) * 1.3f + bark.Band(gas, 640, 2) * (0.4f + open)
                + rasp.Band(gas, 1750, 2.5f) * open * 1.3f + intake.Band(dice.Noise() * puff, 1300, 0.8f) * (0.2f + 0.6f * open);
            // Throttle drives the soft clipping harder, from 1.2 to 2.8, and opens the muffler
            // from 1100 to 4500 Hz. The last filter takes out any offset that the clipping adds.
            return centring.High(muffler.Low(MathF.Tanh(voice * (1.2f + 1.6f * open)), 1100 + 3400 * open), 20);
        };
    }

    /// <summary>The roar of pipes, tyres and wind, which comes up in top gear.</summary>
    private static Wave Exhaust(Dice dice) => Synth.Together(
        Synth.Rush(dice, _ => 95, time => 3 + Synth.Sin(time * 36), 1.5f),
        Synth.Rush(dice, time => 520 + 90 * Synth.Sin(time), _ => 0.7f, 0.6f));

    /// <summary>
    /// The 1.5 Hz waver makes three whole turns in the 2 s loop, so the whistle ends at the pitch
    /// where it began.
    /// </summary>
    private static Wave Turbo(Dice dice) => Synth.Together(
        Synth.Rush(dice, time => 3300 + 60 * Synth.Sin(time * 1.5f), _ => 1, 30),
        Synth.Rush(dice, _ => 5200, _ => 0.08f));

    private static Wave BlowOff(Dice dice) =>
        Synth.Rush(dice, time => 4200 - 3000 * time, time => Synth.Strike(time - 0.02f, 0.1f) * (0.7f + 0.3f * Synth.Sin(time * 28)), 2);

    private static Wave Shift(Dice dice, float blowOff)
    {
        // Made once, outside the lambda, so that its noise runs on from sample to sample instead
        // of starting afresh at each.
        Wave valve = BlowOff(dice);
        return Synth.Together(
            time => valve(time) * blowOff + Synth.Thump(time, 75, 0.035f) * 0.7f + Synth.Thump(time - 0.1f, 60, 0.05f),
            Synth.Rush(dice, _ => 1900, time => Synth.Strike(time, 0.008f) * 2, 3),
            Synth.Rush(dice, _ => 480, time => Synth.Strike(time - 0.1f, 0.03f) * 4));
    }
}

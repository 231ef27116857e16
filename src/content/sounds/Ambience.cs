/*
 * Composes a looping background for each track out of small synthesised voices. For picks a bed by
 * track number and passes its recipe to Clips.Loop, and the recipe mixes waves, which are
 * functions from time in seconds to a sample. Some voices, such as the gulls, carry oscillator and
 * filter state, so each recipe makes its own and they must be played forward in time.
 */
namespace Parlune.Content.Sounds;

/// <summary>What each place sounds like under the race.</summary>
public static class Ambience
{
    private const float Seconds = 16;
    private const float Loudness = 0.022f;

    /// <summary>
    /// The position is the track number, so the order matters, and a number outside 0 to 6 throws.
    /// One-off voices need start times that let them finish within the 16 seconds: gulls starting
    /// at 12 end at 13.26.
    /// </summary>
    private static readonly (string Name, Func<Dice, Wave> Make)[] Beds =
    [
        ("Harbour", dice => Synth.Together(Crowd(dice), Water(dice), Gulls(2.5f), Gulls(10.2f))),
        ("City evening", dice => Synth.Together(Traffic(dice), Crowd(dice), Bell(3, 165), Bell(5.6f, 165), Bell(8.2f, 165))),
        ("Desert", dice => Synth.Together(Wind(dice, 420), Crickets)),
        ("Canals", dice => Synth.Together(Water(dice), Gulls(12), Bell(1, 392), Bell(1.9f, 330), Bell(2.8f, 294), Bell(3.7f, 392))),
        ("Expressway", dice => Synth.Together(Traffic(dice), Train(dice), Wind(dice, 250))),
        ("Plateau", dice => Synth.Together(Wind(dice, 600), Flags(dice), Bell(6, 233))),
        ("Mountains", dice => Synth.Together(Wind(dice, 800), Wind(dice, 300), Bell(4, 740), Bell(4.35f, 622), Bell(11, 740))),
    ];

    /// <summary>A new clip every time, so that its samples go when its scene does.</summary>
    public static SoundClip For(int track) => Clips.Loop(Beds[track].Name, Seconds, Loudness, Beds[track].Make);

    private static Wave Wind(Dice dice, float hertz) =>
        Synth.Rush(dice, time => hertz * (1 + 0.4f * Synth.Wander(time / 5)), time => 1.2f + 0.7f * Synth.Wander(time / 4), 2.5f);

    /// <summary>
    /// Two bands of noise, low murmur and higher chatter. The 9 moves the second along the wander
    /// curve, so that the two do not swell together.
    /// </summary>
    private static Wave Crowd(Dice dice) => Synth.Together(
        Synth.Rush(dice, _ => 620, time => 0.6f + 0.25f * Synth.Wander(time / 3), 2),
        Synth.Rush(dice, time => 1250 + 150 * Synth.Wander(time), time => 0.3f + 0.25f * Synth.Wander(time / 4 + 9), 3));

    /// <summary>
    /// The floor of 0.2 keeps the loudness from dropping below 0.7 × 0.2 = 0.14, however far the
    /// wander dips.
    /// </summary>
    private static Wave Water(Dice dice) =>
        Synth.Rush(dice, time => 650 + 400 * Synth.Wander(time * 2.3f),
            time => 0.7f * MathF.Max(0.2f, 0.5f + Synth.Wander(time / 1.7f)), 1.5f);

    private static Wave Traffic(Dice dice) => Synth.Rush(dice, time => 130 + 40 * Synth.Wander(time / 3), _ => 1.6f);

    /// <summary>
    /// The double remainder gives wheel beats in pairs: within each 0.62 s, strikes fall at 0 and
    /// 0.47, so the gaps alternate between 0.47 and 0.15.
    /// </summary>
    private static Wave Train(Dice dice) =>
        Synth.Rush(dice, _ => 380, time => Synth.Gate(time - 5, 2, 4, 2.5f) * (0.6f + 3 * Synth.Strike(time % 0.62f % 0.47f, 0.03f)), 2);

    /// <summary>
    /// A slow gust times a fast flutter. Each is cut off at zero, so the flags are silent whenever
    /// either is negative.
    /// </summary>
    private static Wave Flags(Dice dice) =>
        Synth.Rush(dice, _ => 1500, time => MathF.Max(0, Synth.Wander(time / 4)) * MathF.Max(0, Synth.Wander(time * 13)) * 1.2f);

    /// <summary>
    /// The chirp repeats every 0.8 s, which fits the 16 s loop exactly 20 times. Since 4300 is
    /// whole, wrapping the time each second lands on a whole cycle.
    /// </summary>
    private static float Crickets(float time) =>
        Synth.Sin(4300 * (time % 1)) * MathF.Max(0, Synth.Sin(time * 32)) * Synth.Gate(time % 0.8f, 0.03f, 0.14f, 0.05f) * 0.04f;

    /// <summary>Three falling cries.</summary>
    private static Wave Gulls(float start)
    {
        var voice = new Oscillator();
        var beak = new Filter();
        return time =>
        {
            float cry = (time - start) % 0.42f;
            // Three cries of 0.42 s make 1.26 s. Each slides from 1500 down to about 786 Hz. The
            // test also covers time before the start, where the remainder is negative.
            bool isCrying = time >= start && time <= start + 1.26f;
            return isCrying ? beak.Band(voice.Saw(1500 - 1700 * cry), 2600, 2) * Synth.Gate(cry, 0.04f, 0.16f, 0.14f) * 0.3f : 0;
        };
    }

    /// <summary>Lower bells ring longer.</summary>
    private static Wave Bell(float start, float hertz) => time =>
    {
        // The partials at 1.19 and 2.74 are not whole multiples, which gives the metallic clang.
        // Each one's decay is 260 over its pitch: about 1.58 for a 165 Hz bell, 0.35 for one at
        // 740.
        return Partial(1, 0.12f) + Partial(1.19f, 0.06f) + Partial(2, 0.09f) + Partial(2.74f, 0.04f);

        float Partial(float ratio, float level) =>
            Synth.Strike(time - start, 260 / (hertz * ratio)) * Synth.Sin(hertz * ratio * (time - start)) * level;
    };
}

/*
 * Holds the start-up and menu sounds as ready-made clips, built together once and then handed out
 * as the same objects. Each gives Clips.Shot a length, a peak and a recipe made of chimes,
 * filtered noise or thumps; Loading reuses the car's starting sound.
 */
namespace Parlune.Content.Sounds;

/// <summary>The sounds of the start-up scenes and the menus.</summary>
public static class MenuClips
{
    public static SoundClip Click { get; } = Clips.Shot("Click", 0.16f, peak: 0.35f, _ => Synth.Chimes(0.03f, 0.018f, 84, 91));

    public static SoundClip Purchase { get; } =
        Clips.Shot("Purchase", 0.9f, peak: 0.4f, _ => Synth.Chimes(0.07f, 0.14f, 95, 100).InHall(0.3f));

    public static SoundClip Logo { get; } =
        Clips.Shot("Logo", 1.8f, peak: 0.35f, _ => Synth.Chimes(0.1f, 0.3f, 69, 76, 81, 83, 88).InHall(0.7f));

    /// <summary>
    /// The ratchet restarts every 0.035 s until 0.28 s, giving eight clicks as the pitch climbs
    /// from 1500 to 2620 Hz. The chime answers at 0.3 s.
    /// </summary>
    public static SoundClip Upgrade { get; } = Clips.Shot("Upgrade", 0.9f, peak: 0.4f, dice => Synth.Together(
        Synth.Rush(dice, time => 1500 + 4000 * time, time => time < 0.28f ? Synth.Strike(time % 0.035f, 0.006f) * 5 : 0, 4),
        time => Synth.Chime(time - 0.3f, Synth.Hertz(88), 0.12f)));

    public static SoundClip Paint { get; } = Clips.Shot("Paint", 0.9f, peak: 0.25f, dice =>
        Synth.Rush(dice, time => 5200 + 1500 * time, time => Synth.Gate(time, 0.04f, 0.5f, 0.35f), 1.5f));

    public static SoundClip Change { get; } = Clips.Shot("Change", 0.35f, peak: 0.25f, dice => Whoosh(dice, seconds: 0.35f));

    public static SoundClip TitleHit { get; } = Clips.Shot("Title", 1.5f, peak: 0.5f, dice =>
        Synth.Together(Whoosh(dice, seconds: 0.4f), time => Synth.Thump(time - 0.25f, 50, 0.22f) * 0.6f).InHall(0.3f));

    public static SoundClip Loading { get; } = Clips.Shot("Loading", 3.7f, peak: 0.4f, dice =>
    {
        Wave start = EngineClips.Start(dice);
        // The limits are given in reverse, so the factor falls from 1 at 2.7 s to 0 at 3.7 s and
        // the engine fades out by the clip's end.
        return time => start(time) * Maths.SmoothFraction(3.7f, 2.7f, time);
    });

    /// <summary>
    /// The same object as Loading, not a copy, so a change to one is a change to both.
    /// </summary>
    public static SoundClip Ignition => Loading;

    private static Wave Whoosh(Dice dice, float seconds) =>
        Synth.Rush(dice, time => 400 + 2600 * Synth.Gate(time, seconds / 2, seconds / 2, seconds),
            time => Synth.Gate(time, seconds / 2, seconds / 2, seconds / 2), 1.8f);
}

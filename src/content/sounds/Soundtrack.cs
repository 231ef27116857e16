/*
 * Builds the sound components for races and menus and fills them with clips. Each template holds a
 * callback that furnishes a root node, while the methods serve single clips, a track's ambience
 * and the menu players. Clips pass through Prepared on the way, except those from Music, which are
 * handed over without a call to Prepare. A clip that is null stays null all the way to its
 * component.
 */
namespace Parlune.Content.Sounds;

/// <summary>Hands the clips to the components that play them.</summary>
public static class Soundtrack
{
    /// <summary>
    /// The inner Add runs while the initializer is evaluated, so the engine controller joins the
    /// node before the sound controller that refers to it.
    /// </summary>
    public static readonly Template RaceSoundTemplate = new("RaceSound", root => root.Add(new SoundController
    {
        engineSound = root.Add(new EngineSoundController
        {
            engineSounds = Bank(EngineSoundController.EngineSoundType.EAUDIO_COUNT, Clips.Engine),
        }),
        raceSounds = Bank(SoundController.SoundType.AUDIO_COUNT, Clips.Race),
        playbackSound = Prepared(Clips.ReplayMusic()),
    }));

    private static readonly Template MenuMusic = new("MenuMusic", root =>
        Speaker(root, Constant.TAG_SOUND_BACKGROUND, new SoundSource { Clip = Prepared(Clips.MenuMusic()), Loops = true }));

    private static readonly Template MenuEffects = new("MenuEffects", root =>
    {
        // This source gets no clip of its own; the menu clips sit in the controller added next.
        Speaker(root, Constant.TAG_SOUND_EFFECT, new SoundSource());
        root.Add(new AudioClipController
        {
            commonBtnClip = Effect(MenuSound.Click),
            upGradeClip = Effect(MenuSound.Upgrade),
            changePaintClip = Effect(MenuSound.Paint),
            menuChangeClip = Effect(MenuSound.MenuChange),
        });
    });

    public static SoundClip? Music(int trackId) => Clips.TrackMusic(trackId);

    /// <summary>Adds the track's ambient bed to a node of its scene.</summary>
    public static SoundSource[] Ambience(int trackId, Node node) =>
        [node.Add(new SoundSource { Clip = Prepared(Clips.Ambience(trackId)), Loops = true })];

    public static SoundClip? Effect(MenuSound sound) => Prepared(Clips.Menu(sound));

    /// <summary>Makes sure that the menus' music and effect players exist.</summary>
    public static void AddMenuAudio() =>
        new Node("AudioControl").Add(new AudioControl { MusicTemplate = MenuMusic, EffectTemplate = MenuEffects });

    private static void Speaker(Node root, string tag, SoundSource source)
    {
        root.Tag = tag;
        root.Add(source);
        root.Add<AlwayAudio>();
    }

    /// <summary>
    /// Lists the clips by enum value and stops at the count member, so with values running from 0 a
    /// clip's index is its enum value. A null clip keeps its slot, or the later ones would shift.
    /// </summary>
    private static SoundClip?[] Bank<T>(T count, Func<T, SoundClip?> clipOf) where T : struct, Enum =>
        [.. Enum.GetValues<T>().TakeWhile(type => !type.Equals(count)).Select(type => Prepared(clipOf(type)))];

    private static SoundClip? Prepared(SoundClip? clip)
    {
        clip?.Prepare();
        return clip;
    }
}

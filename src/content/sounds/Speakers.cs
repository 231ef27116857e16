namespace Parlune.Content.Sounds;

/// <summary>Hands the clips to the components that play them.</summary>
public static class Speakers
{
    public static readonly Template RaceSoundTemplate = new("RaceSound", root => root.Add(new SoundController
    {
        engineSound = root.Add(new EngineSoundController { engineSounds = Array.ConvertAll(EngineClips.All, Prepared) }),
        raceSounds = Array.ConvertAll(RaceClips.All, Prepared),
        playbackSound = Prepared(Soundtrack.Replay()),
    }));

    private static readonly Template MenuMusic = new("MenuMusic", root =>
        AddLasting(root, Constant.TAG_SOUND_BACKGROUND, new SoundSource { Clip = Prepared(Soundtrack.Menu()), Loops = true }));

    private static readonly Template MenuEffects = new("MenuEffects", root =>
    {
        AddLasting(root, Constant.TAG_SOUND_EFFECT, new SoundSource());
        root.Add(new AudioClipController
        {
            commonBtnClip = Prepared(MenuClips.Click),
            upGradeClip = MenuClips.Upgrade,
            changePaintClip = MenuClips.Paint,
            menuChangeClip = MenuClips.Change,
        });
    });

    /// <summary>Adds the track's ambient bed to a node of its scene.</summary>
    public static SoundSource[] Ambience(int trackId, Node node) =>
        [node.Add(new SoundSource { Clip = Prepared(Sounds.Ambience.For(trackId)), Loops = true })];

    /// <summary>Makes sure that the menus' music and effect players exist.</summary>
    public static void AddMenuAudio() =>
        new Node("AudioControl").Add(new AudioControl { MusicTemplate = MenuMusic, EffectTemplate = MenuEffects });

    /// <summary>For a clip that must be on time when it is first played.</summary>
    public static SoundClip Prepared(SoundClip clip)
    {
        clip.Prepare();
        return clip;
    }

    private static void AddLasting(Node root, string tag, SoundSource source)
    {
        root.Tag = tag;
        root.Add(source);
        root.Add<AlwayAudio>();
    }
}

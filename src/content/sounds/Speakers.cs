namespace Parlune.Content.Sounds;

/// <summary>Hands the clips to the components that play them.</summary>
public static class Speakers
{
    // Every race ends with it, so it is made once.
    private static readonly SoundClip ReplayMusic = Soundtrack.Replay();

    public static readonly Template RaceSoundTemplate = new("RaceSound", root => root.Add(new SoundController
    {
        engineSound = root.Add(new EngineSoundController { engineSounds = Array.ConvertAll(EngineClips.All, Prepared) }),
        raceSounds = Array.ConvertAll(RaceClips.All, Prepared),
        playbackSound = ReplayMusic,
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

    /// <summary>Starts making a race's music, which is best done behind the loading screen, and gives the track's own song.</summary>
    public static SoundClip PrepareRaceMusic(int trackId)
    {
        ReplayMusic.Prepare();
        return Prepared(Soundtrack.Race(trackId));
    }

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

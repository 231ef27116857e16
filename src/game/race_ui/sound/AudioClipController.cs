/*
 * Gives the menus one shared place to ask for a click, upgrade, paint or menu-change sound. The
 * clips go to AudioUtil, which plays them on the tagged effect object, not on this node's source,
 * and does nothing while the sound switch is off.
 */
namespace Parlune.Game.RaceUi;

/// <summary>The menus' sound effects.</summary>
public sealed class AudioClipController : Component
{
    public static AudioClipController? Instance { get; private set; }

    public SoundSource? effectAudio { get; private set; }

    public SoundClip? commonBtnClip { get; init; }

    public SoundClip? upGradeClip { get; init; }

    public SoundClip? changePaintClip { get; init; }

    public SoundClip? menuChangeClip { get; init; }

    public void PlayCommonBtnAudioEffect() => PlayAudioEffect(commonBtnClip);

    public void PlayUpGradeAudioEffect() => PlayAudioEffect(upGradeClip);

    public void PlayChangePaintClip() => PlayAudioEffect(changePaintClip);

    public void PlayChangeMenu() => PlayAudioEffect(menuChangeClip);

    public void PlayAudioEffect(SoundClip? clip) => AudioUtil.PlaySoundEffect(clip);

    public void PlayStarGetAudio()
    {
    }

    protected override void OnCreate()
    {
        // The controller created last is the one callers get.
        Instance = this;
        effectAudio = Node.Find<SoundSource>();
    }
}

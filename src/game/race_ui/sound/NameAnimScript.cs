namespace Parlune.Game.RaceUi;

/// <summary>The sounds of the title animation, which calls for them at its own moments.</summary>
public sealed class NameAnimScript : Component
{
    public required SoundSource xaudio { get; init; }

    public SoundSource? mainAudio { get; init; }

    public SoundClip? clip1 { get; init; }

    public SoundClip? clip2 { get; init; }

    public SoundClip? clipMain { get; init; }

    public void PlayeOne() => xaudio.PlayOnce(clip1);

    public void PlayTwo() => xaudio.PlayOnce(clip2);

    public void PlayMainAuido()
    {
        xaudio.Clip = clipMain;
        xaudio.Loops = true;
        xaudio.Restart();
    }
}

namespace Parlune.Game.RaceUi;

/// <summary>Plays the menus' music and effects on the two tagged objects that outlive every scene.</summary>
public static class AudioUtil
{
    public static bool IsSoundOn => GameSettings.SoundSwitch == (int)GameSettings.SwitchEnum.ON;

    public static bool IsMusicOn => GameSettings.MusicSwitch == (int)GameSettings.SwitchEnum.ON;

    public static SoundSource? MusicSource => Scenes.FindTagged(Constant.TAG_SOUND_BACKGROUND)?.Find<SoundSource>();

    public static SoundSource? EffectSource => Scenes.FindTagged(Constant.TAG_SOUND_EFFECT)?.Find<SoundSource>();

    /// <summary>Cuts off the effect that was playing.</summary>
    public static void PlaySoundEffect(SoundClip? clip)
    {
        if (IsSoundOn && EffectSource is { } source)
        {
            source.Clip = clip;
            source.Restart();
        }
    }

    public static void PlayBackgroundMusic()
    {
        if (!IsMusicOn)
        {
            StopBackgroundMusic();
        }
        else if (MusicSource is { IsPlaying: false, Enabled: true } source)
        {
            source.Volume = source.Volume == 0 ? 1 : source.Volume;
            source.Play();
        }
    }

    /// <summary>Flips the stored music switch, and starts or stops the menu music to match.</summary>
    public static void ToggleMusic()
    {
        GameSettings.MusicSwitch = (int)(IsMusicOn ? GameSettings.SwitchEnum.OFF : GameSettings.SwitchEnum.ON);
        if (IsMusicOn)
        {
            MusicSource?.Play();
        }
        else
        {
            StopBackgroundMusic();
        }
    }

    public static void StopBackgroundMusic() => MusicSource?.Stop();

    public static void StopSoundEffect() => EffectSource?.Clip = null;
}

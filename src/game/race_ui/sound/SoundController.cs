/*
 * Plays the effects around the watched car and passes engine work to engineSound. Setup has to
 * come first, because no effect starts without a car. PlaySoundLoop gives a type its own source,
 * PlaySoundOneShot layers short sounds on the shared toolAudio, and the skid is a running loop
 * whose volume is turned up and down. The countdown and the two nitro sounds are also remembered
 * in fields, so that they can be resumed after a pause.
 */
namespace Parlune.Game.RaceUi;

/// <summary>Every sound of a race, following the one car that the player watches. This file holds the effects.</summary>
public sealed partial class SoundController : Component
{
    private const int MaxCrashesAtOnce = 3;
    private const float QuietestSkid = 0.3f;

    private readonly SoundSource?[] audioSources = new SoundSource?[(int)SoundType.AUDIO_COUNT];
    /// <summary>
    /// How many capped one-shots of each type are sounding now; PlayOneShot raises and lowers it.
    /// </summary>
    private readonly int[] playCounts = new int[(int)SoundType.AUDIO_COUNT];
    private KVCar? car;
    private bool hasSetup;
    private SoundSource? skidAudio;
    /// <summary>
    /// Shared by crashes and tool sounds, so StopToolSound acts on both.
    /// </summary>
    private SoundSource? toolAudio;
    private SoundSource? audio10Sec;
    private SoundSource? audioNitroTemp;
    private SoundSource? audioNitroBuy;

    public enum SoundType
    {
        AUDIO_BRAKELOOP,
        AUDIO_CARCTR,
        AUDIO_CRASHCAR,
        AUDIO_CRASHROAD_Light,
        AUDIO_CARMULTI,
        AUDIO_CRASHROAD_Heavy,
        AUDIO_READYGO,
        AUDIO_USEN2O,
        AUDIO_USEN2O_Buy,
        AUDIO_PERFECT,
        AUIDO_OUT,
        AUDIO_COUNTDOWN,
        AUDIO_RESUME,
        AUDIO_ADDTIME,
        AUDIO_EATN2O,
        AUDIO_COUNT,
    }

    public required EngineSoundController engineSound { get; init; }

    /// <summary>In <see cref="SoundType"/> order.</summary>
    public required SoundClip?[] raceSounds { get; init; }

    public float crashVolume { get; init; } = 1;

    /// <summary>
    /// Checked when a sound is asked for; one that is already playing is not cut off when the car
    /// finishes.
    /// </summary>
    private bool MayPlayEffects => car is { RaceFinished: false } && AudioUtil.IsSoundOn;

    /// <summary>Binds the car to follow. The sources are made by the scene's first call.</summary>
    public void Setup(RaceResource res, KVCar car)
    {
        this.car = car;
        backgroundSound = res.BackgroundMusic;
        envSounds = res.envSounds;
        // A later call only changes what is followed; going on would add the sources a second
        // time.
        if (hasSetup)
        {
            engineSound.SetWatchCar(car);
            return;
        }

        hasSetup = true;
        engineSound.Init(res, car);
        backgroundSound?.Prepare();
        // Loops at volume 0 from the start, because PlaySkid changes the volume and never starts
        // the source.
        skidAudio = Node.Add(new SoundSource { Clip = GetSound(SoundType.AUDIO_BRAKELOOP), Loops = true, Volume = 0 });
        toolAudio = Node.Add<SoundSource>();
        if (AudioUtil.IsSoundOn)
        {
            skidAudio.Play();
        }
    }

    public SoundClip? GetSound(SoundType t) => raceSounds[(int)t];

    public void SetEngineAudioVol(float v) => engineSound.SetEngineAudioVol(v);

    /// <summary>Plays from the start on the type's own source, which it returns; null if nothing may play.</summary>
    public SoundSource? PlaySoundLoop(SoundType t, float volume, bool isLoop)
    {
        if (!MayPlayEffects)
        {
            return null;
        }

        // Clip and looping are fixed when the source is made, so isLoop has no effect on later
        // calls for the same type.
        SoundSource source = audioSources[(int)t] ??= Node.Add(new SoundSource { Clip = GetSound(t), Loops = isLoop });
        source.Volume = volume;
        source.Restart();
        return source;
    }

    /// <summary>A <paramref name="limit"/> of 1 or more caps how many of this type sound at once.</summary>
    public SoundSource? PlaySoundOneShot(SoundType t, float volume, int limit)
    {
        if (!MayPlayEffects)
        {
            return null;
        }

        if (limit < 1)
        {
            toolAudio?.PlayOnce(GetSound(t), volume);
        }
        else if (playCounts[(int)t] < limit)
        {
            // With a limit of 3, a fourth crash of one type is dropped until one of the first
            // three has run its length.
            Run(PlayOneShot(t, volume));
        }

        return toolAudio;
    }

    /// <summary>
    /// The product is held between 0 and 1, so a factor of 1.5 at a crashVolume of 1 plays at 1.
    /// </summary>
    public void PlayCrash(SoundType t, float volumeFactor) =>
        PlaySoundOneShot(t, Maths.Saturate(crashVolume * volumeFactor), MaxCrashesAtOnce);

    public void PlayToolSound(SoundType type, float vol = 1) => PlaySoundOneShot(type, vol, limit: 0);

    public void StopToolSound() => toolAudio?.Stop();

    /// <summary>
    /// A volumeFactor of 0.5 gives 0.8, and from 0.7 upwards the volume stays at 1.
    /// </summary>
    public void PlaySkid(bool play, float volumeFactor) =>
        skidAudio?.Volume = play && car is { RaceFinished: false } ? Maths.Saturate(volumeFactor + QuietestSkid) : 0;

    /// <summary>
    /// The field becomes null when effects may not play, and pausing, resuming or stopping then
    /// does nothing.
    /// </summary>
    public void Play10SCountDown() => audio10Sec = PlaySoundLoop(SoundType.AUDIO_COUNTDOWN, 1, isLoop: true);

    public void Pause10SCountDown() => audio10Sec?.Pause();

    public void Resume10SCountDown() => audio10Sec?.Play();

    public void Stop10SCountDown() => StopAndForget(ref audio10Sec);

    public void PlayResumeSound() => PlaySoundLoop(SoundType.AUDIO_RESUME, 1, isLoop: false);

    public void StopResumeSound() => StopLoop(SoundType.AUDIO_RESUME);

    public void StopLoop(SoundType t) => audioSources[(int)t]?.Stop();

    public void PlayNitroTemp() => audioNitroTemp = PlaySoundLoop(SoundType.AUDIO_USEN2O, 1, isLoop: false);

    public void PauseNitroTemp() => audioNitroTemp?.Pause();

    public void ResumeNitroTemp() => audioNitroTemp?.Play();

    public void StopNitroTemp() => StopAndForget(ref audioNitroTemp);

    public void PlayNitroBuy() => audioNitroBuy = PlaySoundLoop(SoundType.AUDIO_USEN2O_Buy, 1, isLoop: false);

    public void PauseNitroBuy() => audioNitroBuy?.Pause();

    public void ResumeNitroBuy() => audioNitroBuy?.Play();

    public void StopNitroBuy() => StopAndForget(ref audioNitroBuy);

    public void OnPauseGame()
    {
        engineSound.Pause();
        skidAudio?.Pause();
        toolAudio?.Pause();
        foreach (SoundSource? source in audioSources)
        {
            source?.Pause();
        }
    }

    public void OnResumeGame()
    {
        // The switch may have been turned off during the pause, and then nothing may start again.
        if (!AudioUtil.IsSoundOn)
        {
            StopAll();
            return;
        }

        engineSound.Play();
        skidAudio?.Play();
        toolAudio?.Play();
        // OnPauseGame paused the source of every type; of those, the three remembered ones are
        // started again here.
        Resume10SCountDown();
        ResumeNitroBuy();
        ResumeNitroTemp();
    }

    /// <summary>Stops the engine and the effects; music and ambience go on.</summary>
    public void StopAll()
    {
        engineSound.Stop();
        skidAudio?.Stop();
        toolAudio?.Stop();
        // Forgotten so that OnResumeGame cannot start them again. The loop below still stops their
        // sources, which are entries of audioSources.
        audio10Sec = audioNitroBuy = audioNitroTemp = null;
        foreach (SoundSource? source in audioSources)
        {
            source?.Stop();
        }
    }

    private static void StopAndForget(ref SoundSource? source)
    {
        source?.Stop();
        // Without this, a later resume would start the stopped sound again.
        source = null;
    }

    private IEnumerable<Wait> PlayOneShot(SoundType t, float volume)
    {
        SoundClip? clip = GetSound(t);
        toolAudio?.PlayOnce(clip, volume);
        playCounts[(int)t]++;
        // Holds the place in the count for the clip's length; a missing clip waits 0 seconds.
        yield return Wait.Seconds(clip?.Seconds ?? 0);
        playCounts[(int)t]--;
    }
}

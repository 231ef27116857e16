/*
 * Runs the race music and the replay music on two looping sources, and starts, pauses and stops
 * the track's ambience along with either. PlayMusic, PauseMusic and StopMusic do the shared work,
 * while the public methods choose the source, clip and volume. Setup supplies the race clip and
 * the ambience, so it has to run before the race music is played.
 */
namespace Parlune.Game.RaceUi;

// The race music, the replay music and the track's ambience.
public sealed partial class SoundController
{
    private const float PlaybackVolume = 2;

    private SoundClip? backgroundSound;
    private SoundSource[] envSounds = [];
    private SoundSource? backgroundAudio;
    private SoundSource? playbackAudio;

    public SoundClip? playbackSound { get; init; }

    public float backgroundVolume { get; init; } = 0.6f;

    public void SetBackgroundMusicVol(float v) => backgroundAudio?.Volume = v;

    public void PlayBackgroundMusic(bool fromBegin) => PlayMusic(ref backgroundAudio, backgroundSound, backgroundVolume, fromBegin);

    public void PauseBackgroundMusic() => PauseMusic(backgroundAudio);

    /// <summary>
    /// Keeps a volume set by SetBackgroundMusicVol, whereas PlayBackgroundMusic goes back to
    /// backgroundVolume.
    /// </summary>
    public void ResumeBackgroundMusic() =>
        PlayMusic(ref backgroundAudio, backgroundSound, backgroundAudio?.Volume ?? backgroundVolume, fromBegin: false);

    public void StopBackgroundMusic() => StopMusic(backgroundAudio);

    public void PlayPlayBackMusic(bool fromBegin) => PlayMusic(ref playbackAudio, playbackSound, PlaybackVolume, fromBegin);

    public void PausePlayBackMusic() => PauseMusic(playbackAudio);

    public void ResumePlayBackMusic() => PlayPlayBackMusic(fromBegin: false);

    public void StopPlayBackMusic() => StopMusic(playbackAudio);

    public void PlayEnvSounds()
    {
        // The ambience is neither music nor an effect, but a player who has switched off both wants silence.
        if (AudioUtil.IsMusicOn || AudioUtil.IsSoundOn)
            Array.ForEach(envSounds, static source => source.Play());
    }

    public void PauseEnvSounds() => Array.ForEach(envSounds, static source => source.Pause());

    public void StopEnvSounds() => Array.ForEach(envSounds, static source => source.Stop());

    private void PlayMusic(ref SoundSource? source, SoundClip? clip, float volume, bool fromBegin)
    {
        if (!AudioUtil.IsMusicOn)
        {
            return;
        }

        if (clip is not null)
        {
            // The source is made on the first play and keeps the clip it was made with; later
            // calls reuse it.
            source ??= Node.Add(new SoundSource { Clip = clip, Loops = true });
            source.Volume = volume;
            if (fromBegin)
            {
                // Rewinds the music; without the stop, Play would carry on from where it was
                // paused.
                source.Stop();
            }

            source.Play();
        }

        // Reached without a clip too, so a track with no music still gets its ambience.
        PlayEnvSounds();
    }

    private void PauseMusic(SoundSource? source)
    {
        source?.Pause();
        PauseEnvSounds();
    }

    private void StopMusic(SoundSource? source)
    {
        source?.Stop();
        StopEnvSounds();
    }
}

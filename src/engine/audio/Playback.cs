namespace Parlune.Engine.Audio;

/// <summary>Where a clip has got to, counted in game frames so that it is the same with or without a sound device.</summary>
internal sealed class Playback(SoundClip clip, bool loops, float level)
{
    private Voice? voice;
    private float position;

    public bool Paused { get; set; }

    /// <summary>Moves on by <paramref name="seconds"/>; false once the clip has run out.</summary>
    public bool Advance(float seconds, float pitch)
    {
        if (!Paused)
        {
            position += seconds * pitch;
        }

        if (loops)
        {
            position %= clip.Seconds;
        }

        return position < clip.Seconds;
    }

    /// <summary>Passes the source's settings on to the mixer, if there is one.</summary>
    public void Publish(float sourceVolume, float pitch)
    {
        float volume = Math.Clamp(sourceVolume * level, 0, 1);
        if (voice is not null)
        {
            voice.Volume = volume;
            voice.Pitch = pitch;
            voice.Paused = Paused || Runtime.IsPaused;
        }
        else if (!Paused && !Runtime.IsPaused && Mixer.Current is { } mixer)
        {
            clip.Prepare();
            voice = new Voice(clip, loops, position, volume, pitch);
            mixer.Add(voice);
        }
    }

    public void Stop()
    {
        if (voice is not null)
        {
            voice.Released = true;
        }
    }
}

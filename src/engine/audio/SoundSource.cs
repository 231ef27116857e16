namespace Parlune.Engine.Audio;

/// <summary>Plays one clip, looped or once, and any number of one-off sounds over it. Falls silent when its node does.</summary>
public sealed class SoundSource : Component
{
    private readonly List<Playback> oneShots = [];
    private Playback? playback;

    /// <summary>Changing the clip stops the one that was playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                StopClip();
                field = value;
            }
        }
    }

    /// <summary>Read when the clip starts.</summary>
    public bool Loops { get; set; }

    /// <summary>0 to 1; more counts as 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing: 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set => field = value > 0 ? value : 0;
    } = 1;

    /// <summary>Whether the clip is running: started, not paused and not yet over.</summary>
    public bool IsPlaying => playback is { Paused: false };

    /// <summary>Goes on with whatever was paused, and starts the clip if it is not under way.</summary>
    public void Play()
    {
        if (Clip is not null && Enabled && Node.IsActiveInScene)
        {
            playback ??= new Playback(Clip, Loops, level: 1);
        }

        SetPaused(false);
    }

    /// <summary>Plays the clip from its beginning.</summary>
    public void Restart()
    {
        StopClip();
        Play();
    }

    /// <summary>Lays a sound over whatever is playing, also while the rest is paused. No clip, no sound.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1)
    {
        if (clip is not null && Enabled && Node.IsActiveInScene)
        {
            oneShots.Add(new Playback(clip, loops: false, volume));
        }
    }

    public void Pause() => SetPaused(true);

    public void Stop()
    {
        StopClip();
        foreach (Playback oneShot in oneShots)
        {
            oneShot.Stop();
        }

        oneShots.Clear();
    }

    /// <summary>Passes changes on to the mixer. Every frame does, so this is only needed while the game stands still.</summary>
    public void Publish()
    {
        playback?.Publish(Volume, Pitch);
        foreach (Playback oneShot in oneShots)
        {
            oneShot.Publish(Volume, Pitch);
        }
    }

    protected internal override void OnLateFrame()
    {
        Publish();

        // A sound that runs out here is left to ring out in the mixer, which lags a little behind the game.
        if (playback?.Advance(Clock.UnscaledDelta, Pitch) == false)
        {
            playback = null;
        }

        for (int i = oneShots.Count - 1; i >= 0; i--)
        {
            if (!oneShots[i].Advance(Clock.UnscaledDelta, Pitch))
            {
                oneShots.RemoveAt(i);
            }
        }
    }

    protected internal override void OnAppPause(bool paused) => Publish();

    protected override void OnSwitchOff() => Stop();

    private void StopClip()
    {
        playback?.Stop();
        playback = null;
    }

    private void SetPaused(bool paused)
    {
        playback?.Paused = paused;
        foreach (Playback oneShot in oneShots)
        {
            oneShot.Paused = paused;
        }
    }
}

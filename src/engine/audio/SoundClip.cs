namespace Parlune.Engine.Audio;

/// <summary>A sound of known length whose samples are made on a worker thread, the first time somebody can hear them.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<short[]>> samples;

    /// <param name="synthesise">Fills a zeroed buffer with −1…1, left and right interleaved in stereo. Must not touch the scene.</param>
    public SoundClip(string name, float seconds, Action<float[]> synthesise, bool stereo = false)
    {
        Name = name;
        Seconds = seconds;
        Channels = stereo ? 2 : 1;
        Frames = Math.Max(1, (int)MathF.Round(seconds * SampleRate));
        samples = new(() => Task.Run(() => Make(synthesise)));
    }

    public string Name { get; }

    /// <summary>Known without making the samples, so that game logic never depends on how fast they are made.</summary>
    public float Seconds { get; }

    public int Channels { get; }

    public int Frames { get; }

    /// <summary>Starts making the samples ahead of their first use, if anybody is listening.</summary>
    public void Prepare()
    {
        if (Mixer.Current is not null)
        {
            _ = samples.Value;
        }
    }

    /// <summary>The samples, waiting for them if need be.</summary>
    public short[] WaitForSamples() => samples.Value.Result;

    /// <summary>The samples, or null while they are still being made.</summary>
    internal short[]? SamplesIfReady() => samples.Value.IsCompleted ? samples.Value.Result : null;

    private short[] Make(Action<float[]> synthesise)
    {
        var buffer = new float[Frames * Channels];
        try
        {
            synthesise(buffer);
        }
        catch (Exception failure)
        {
            Log.Error($"The sound '{Name}' could not be made: {failure}");
            Array.Clear(buffer);
        }

        // Kept in 16 bits, which halves the memory that a song takes.
        return Array.ConvertAll(buffer, static sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}

using System.Collections.Concurrent;

namespace Parlune.Engine.Audio;

/// <summary>Sums every playing sound into one stereo stream. While no mixer is open nothing is synthesised or mixed.</summary>
public sealed class Mixer : IDisposable
{
    /// <summary>The limiter holds peaks to this level.</summary>
    public const float Ceiling = 0.95f;

    private const float LimiterRecovery = 1f / (0.25f * SoundClip.SampleRate);

    private readonly ConcurrentQueue<Voice> arrivals = new();
    private readonly List<Voice> voices = [];
    private readonly bool waitForClips;
    private float limiterGain = 1;

    private Mixer(bool waitForClips) => this.waitForClips = waitForClips;

    public static Mixer? Current { get; private set; }

    /// <summary>Starts listening. A sound device lets a clip join when it is ready; a recording waits for it.</summary>
    public static Mixer Open(bool waitForClips = false) => Current = new Mixer(waitForClips);

    /// <summary>Writes the next stretch of sound, left and right interleaved. May be called from the device's own thread.</summary>
    public void Fill(Span<float> output)
    {
        while (arrivals.TryDequeue(out Voice? voice))
        {
            voices.Add(voice);
        }

        output.Clear();
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].MixInto(output, waitForClips))
            {
                voices.RemoveAt(i);
            }
        }

        Limit(output);
    }

    public void Dispose()
    {
        if (Current == this)
        {
            Current = null;
        }
    }

    internal void Add(Voice voice) => arrivals.Enqueue(voice);

    /// <summary>Turns the whole mix down at a peak and lets it back slowly, which is far gentler than cutting the peak off.</summary>
    private void Limit(Span<float> output)
    {
        for (int i = 0; i + 1 < output.Length; i += 2)
        {
            limiterGain += (1 - limiterGain) * LimiterRecovery;
            float peak = MathF.Max(MathF.Abs(output[i]), MathF.Abs(output[i + 1]));
            if (peak * limiterGain > Ceiling)
            {
                limiterGain = Ceiling / peak;
            }

            output[i] *= limiterGain;
            output[i + 1] *= limiterGain;
        }
    }
}

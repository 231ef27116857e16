namespace Parlune.Engine.Audio;

/// <summary>One audible run of a clip. The game thread sets what it should do; the mixer's thread glides towards that.</summary>
internal sealed class Voice(SoundClip clip, bool loops, float startSeconds, float volume, float pitch)
{
    /// <summary>A full swing of volume takes 8 ms: too short to hear as a fade, long enough not to click.</summary>
    private const float GainStep = 1f / (0.008f * SoundClip.SampleRate);

    /// <summary>Pitch arrives once a game frame; gliding over about as long keeps a revving engine from sounding stepped.</summary>
    private const float PitchGlide = 1f / (0.015f * SoundClip.SampleRate);

    public volatile float Volume = volume;
    public volatile float Pitch = pitch;
    public volatile bool Paused;
    public volatile bool Released;

    private double cursor = startSeconds * SoundClip.SampleRate;
    private float rate = pitch;

    // A one-off sound played from its start keeps its attack; anything entered mid-wave fades in.
    private float gain = loops || startSeconds > 0 ? 0 : volume;

    /// <summary>Adds this voice to an interleaved stereo buffer; false once it has nothing more to say.</summary>
    public bool MixInto(Span<float> output, bool waitForClip)
    {
        bool released = Released;
        bool held = released || Paused;
        short[]? samples = waitForClip ? clip.WaitForSamples() : clip.SamplesIfReady();
        if (samples is null || (held && gain == 0))
        {
            return !released;
        }

        float targetGain = held ? 0 : Volume;
        float targetRate = Pitch;
        for (int i = 0; i + 1 < output.Length && !(held && gain == 0); i += 2)
        {
            if (cursor >= clip.Frames)
            {
                if (!loops)
                {
                    return false;
                }

                cursor %= clip.Frames;
            }

            gain = gain < targetGain ? MathF.Min(gain + GainStep, targetGain) : MathF.Max(gain - GainStep, targetGain);
            if (gain > 0)
            {
                float left = Sample(samples, 0) * gain;
                output[i] += left;
                output[i + 1] += clip.Channels == 1 ? left : Sample(samples, 1) * gain;
            }

            rate += (targetRate - rate) * PitchGlide;
            cursor += rate;
        }

        return true;
    }

    /// <summary>Cubic interpolation at the cursor; a straight line between samples dulls and roughens pitched-down sounds.</summary>
    private float Sample(short[] samples, int channel)
    {
        int frame = (int)cursor;
        float t = (float)(cursor - frame);
        float a = At(samples, frame - 1, channel);
        float b = At(samples, frame, channel);
        float c = At(samples, frame + 1, channel);
        float d = At(samples, frame + 2, channel);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private float At(short[] samples, int frame, int channel)
    {
        if ((uint)frame >= (uint)clip.Frames)
        {
            if (!loops)
            {
                return 0;
            }

            frame = (frame + clip.Frames) % clip.Frames;
        }

        return samples[frame * clip.Channels + channel] * (1f / short.MaxValue);
    }
}

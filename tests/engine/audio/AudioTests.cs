/*
 * Checks sound sources with and without a mixer. Play state moves with game frames alone, while
 * the sound itself is gathered by Listen, which alternates one frame with one Fill of the same
 * length. Tone supplies a wave of known pitch and peak, so the samples can be checked by
 * arithmetic.
 */
namespace Parlune.Tests;

public class AudioTests
{
    private const int SamplesPerFrame = 2 * SoundClip.SampleRate / 50;

    [Fact]
    public void PlayStateFollowsGameFramesAndNothingIsMadeWithoutAListener() => Sandbox.Run(() =>
    {
        SoundSource source = Source(new SoundClip("unheard", 1, _ => throw new InvalidOperationException("synthesised")));
        // At pitch 2 the one-second clip lasts 0.5 s: after 0.3 + 0.16 = 0.46 s it still plays,
        // after 0.52 s it is over, and the five paused seconds do not count.
        source.Pitch = 2;
        source.Play();
        Sandbox.Seconds(0.3f);
        source.Pause();
        Sandbox.Seconds(5);
        source.Play();
        Sandbox.Seconds(0.16f);
        Assert.True(source.IsPlaying);
        Sandbox.Seconds(0.06f);
        Assert.False(source.IsPlaying);
    });

    [Fact]
    public void ALoopTakesItsPitchAndNeverClicksWhenStartedPausedOrStopped() => Sandbox.Run(() =>
    {
        using var mixer = Mixer.Open(waitForClips: true);
        SoundSource source = Source(Tone(hertz: 100, level: 0.5f));
        source.Loops = true;
        source.Pitch = 1.37f;
        source.Play();
        float[] playing = Listen(mixer, 50);
        source.Pause();
        float[] paused = Listen(mixer, 3);
        source.Play();
        float[] resumed = Listen(mixer, 3);
        source.Node.Destroy();
        float[] ended = Listen(mixer, 3);

        // Fifty frames are one second, in which 100 Hz at pitch 1.37 crosses zero upwards 137
        // times, give or take one at the ends.
        Assert.InRange(playing.Zip(playing.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), 136, 138);
        Assert.Equal((0, 0), (paused[^1], ended[^1]));
        Assert.True(resumed.Max() > 0.45f);
        // The leading zero is the silence before the start, so that the first jump is measured
        // too.
        float[] all = [0, .. playing, .. paused, .. resumed, .. ended];
        Assert.InRange(all.Zip(all.Skip(1)).Max(pair => MathF.Abs(pair.First - pair.Second)), 0, 0.012f);
    });

    [Fact]
    public void ManySoundsAtOnceAreTurnedDownRatherThanClipped() => Sandbox.Run(() =>
    {
        using var mixer = Mixer.Open(waitForClips: true);
        SoundClip tone = Tone(hertz: 200, level: 0.9f);
        SoundSource source = Source(null);
        for (int i = 0; i < 6; i++)
        {
            source.PlayOnce(tone);
        }

        float[] heard = Listen(mixer, 5);
        // Six tones of 0.9 add up to 5.4. A sine turned down to the ceiling has a loudness of
        // ceiling / √2; one cut off flat there would be louder.
        float loudness = MathF.Sqrt(heard.Average(sample => sample * sample));
        Assert.InRange(heard.Max(MathF.Abs), 0.9f, Mixer.Ceiling + 1e-5f);
        Assert.Equal(Mixer.Ceiling / MathF.Sqrt(2), loudness, 0.04f);
    });

    private static SoundSource Source(SoundClip? clip) => new Node("Speaker").Add(new SoundSource { Clip = clip });

    private static SoundClip Tone(float hertz, float level) => new("tone", 0.1f, samples =>
    {
        for (int i = 0; i < samples.Length; i++)
        {
            // A cosine starts at its peak, so a start without a fade would jump from 0 to the full
            // level. In 0.1 s, 100 Hz makes 10 whole cycles, so the loop has no seam of its own.
            samples[i] = level * MathF.Cos(MathF.Tau * hertz * i / SoundClip.SampleRate);
        }
    });

    /// <summary>The left channel over some game frames.</summary>
    private static float[] Listen(Mixer mixer, int frames)
    {
        var heard = new float[frames * SamplesPerFrame];
        for (int frame = 0; frame < frames; frame++)
        {
            Sandbox.Frames(1);
            mixer.Fill(heard.AsSpan(frame * SamplesPerFrame, SamplesPerFrame));
        }

        return [.. heard.Where((_, index) => index % 2 == 0)];
    }
}

using System.Runtime.InteropServices;

namespace Parlune.Playtest;

/// <summary>Listens to the game in place of a sound card, a frame's worth of the mix after every frame.</summary>
public sealed class SoundRecorder
{
    private const short Channels = 2;
    private const short BytesInSample = 2;

    private readonly Mixer mixer = Mixer.Open(waitForClips: true);
    private readonly List<float> samples = [];

    public SoundRecorder(GameDriver game) => game.FrameRan += Listen;

    /// <summary>All that has been heard, left and right interleaved.</summary>
    public ReadOnlySpan<float> Samples => CollectionsMarshal.AsSpan(samples);

    /// <summary>Writes a WAV file.</summary>
    public void Save(string path)
    {
        int bytes = samples.Count * BytesInSample;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + bytes);
        file.Write("WAVEfmt \x10\0\0\0\x01\0"u8);
        file.Write(Channels);
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * Channels * BytesInSample);
        file.Write((short)(Channels * BytesInSample));
        file.Write((short)(8 * BytesInSample));
        file.Write("data"u8);
        file.Write(bytes);
        samples.ForEach(sample => file.Write((short)(sample * short.MaxValue)));
    }

    private void Listen()
    {
        int heard = samples.Count;
        CollectionsMarshal.SetCount(samples, heard + (int)MathF.Round(Clock.UnscaledDelta * SoundClip.SampleRate) * Channels);
        mixer.Fill(CollectionsMarshal.AsSpan(samples)[heard..]);
    }
}

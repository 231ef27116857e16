namespace Parlune.Content.Sounds;

/// <summary>A player's place in the mix. <paramref name="Pan"/> runs from −1 (left) to 1; a ducked player dips on every beat.</summary>
internal sealed record Channel(Instrument Instrument, float Level, float Pan = 0, float Room = 0, bool IsDucked = false);

/// <summary>Lays notes into a stereo loop. What rings past the end comes round to the start, so the loop has no seam.</summary>
internal sealed class MixingDesk(float[] stereo, float beatSeconds)
{
    private const float RoomTail = 3;
    private const float Silence = 1e-3f;

    private readonly float[] room = new float[stereo.Length / 2];
    private readonly float[] ducking =
        new Wave(time => 0.4f + 0.6f * Synth.Gate(time, beatSeconds * 0.6f, beatSeconds - 0.01f, 0.01f)).Render(beatSeconds);

    // A song has thousands of notes but only dozens of different ones.
    private readonly Dictionary<(Instrument, int, float), float[]> takes = [];
    private float[] tape = [];

    public void Play(Channel channel, float at, int note, float seconds, float force = 1)
    {
        if (!takes.TryGetValue((channel.Instrument, note, seconds), out float[]? take))
            takes[(channel.Instrument, note, seconds)] = take = Record(channel.Instrument(Synth.Hertz(note), seconds), seconds);

        float level = channel.Level * force;
        (float left, float right) = (MathF.Sqrt(1 - channel.Pan), MathF.Sqrt(1 + channel.Pan));
        int frame = Synth.Samples(at) % room.Length;
        int sinceBeat = Synth.Samples(at % beatSeconds);
        foreach (float recorded in take)
        {
            float sample = recorded * level * (channel.IsDucked ? ducking[sinceBeat++ % ducking.Length] : 1);
            stereo[2 * frame] += sample * left;
            stereo[2 * frame + 1] += sample * right;
            room[frame] += sample * channel.Room;
            frame = frame + 1 == room.Length ? 0 : frame + 1;
        }
    }

    /// <summary>Adds echo and hall, rounds off the peaks, and sets the level.</summary>
    public void Master(float loudness)
    {
        Echo leftEcho = new(beatSeconds * 0.75f, 0.3f), rightEcho = new(beatSeconds, 0.3f);
        Reverb leftHall = new(1.3f), rightHall = new(1.43f);

        // Begun before the start, so that the end's echoes are already in the air there.
        for (int frame = -Synth.Samples(RoomTail); frame < room.Length; frame++)
        {
            float sent = room[frame < 0 ? frame + room.Length : frame];
            float left = leftEcho.Next(sent) * 0.5f + leftHall.Next(sent), right = rightEcho.Next(sent) * 0.5f + rightHall.Next(sent);
            if (frame < 0)
                continue;

            stereo[2 * frame] += left;
            stereo[2 * frame + 1] += right;
        }

        float drive = 0.3f / Synth.Loudness(stereo);
        foreach (ref float sample in stereo.AsSpan())
            sample = MathF.Tanh(sample * drive);
        Synth.Scale(stereo, loudness / Synth.Loudness(stereo));
    }

    private float[] Record(Wave note, float seconds)
    {
        float length = seconds + Instruments.LongestRelease;
        if (tape.Length < Synth.Samples(length))
            tape = new float[Synth.Samples(length)];

        Span<float> take = tape.AsSpan(0, Synth.Samples(length));
        new Wave(time => note(time) * Maths.Fraction(length, length - 0.2f, time)).Render(take);
        while (take is [.., > -Silence and < Silence])
            take = take[..^1];
        return take.ToArray();
    }
}

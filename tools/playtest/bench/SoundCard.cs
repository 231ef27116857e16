namespace Parlune.Playtest;

/// <summary>Takes the mix from its own thread at a sound card's pace, so that the cost of making and mixing sounds is measured too.</summary>
internal sealed class SoundCard : IDisposable
{
    private const int FramesInBuffer = 1024;
    private const int Channels = 2;

    private readonly Mixer mixer = Mixer.Open();
    private readonly Thread thread;
    private volatile bool isOpen = true;

    public SoundCard()
    {
        thread = new Thread(Listen) { Name = "Sound card", IsBackground = true };
        thread.Start();
    }

    public void Dispose()
    {
        isOpen = false;
        thread.Join();
        mixer.Dispose();
    }

    private void Listen()
    {
        var buffer = new float[FramesInBuffer * Channels];
        var period = TimeSpan.FromSeconds((double)FramesInBuffer / SoundClip.SampleRate);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (long filled = 0; isOpen; filled++)
        {
            mixer.Fill(buffer);
            TimeSpan due = period * (filled + 1) - clock.Elapsed;
            if (due > TimeSpan.Zero)
                Thread.Sleep(due);
        }
    }
}

using Snapshot = System.Collections.Generic.IReadOnlyDictionary<string, object>;

namespace Parlune.Engine;

/// <summary>Saves snapshots on a thread of its own, so that a slow disk never holds up a frame. Only the newest is kept.</summary>
internal sealed class SnapshotWriter : IDisposable
{
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    private readonly Action<Snapshot> save;
    private readonly SemaphoreSlim wake = new(0);
    private readonly Thread thread;
    private Snapshot? submitted;
    private volatile bool isClosing;

    public SnapshotWriter(Action<Snapshot> save)
    {
        this.save = save;
        thread = new Thread(Work) { Name = "Preferences", IsBackground = true };
        thread.Start();
    }

    public void Submit(Snapshot snapshot)
    {
        Volatile.Write(ref submitted, snapshot);
        wake.Release();
    }

    /// <summary>Waits for a last attempt at whatever is unsaved.</summary>
    public void Dispose()
    {
        isClosing = true;
        wake.Release();
        thread.Join();
    }

    private void Work()
    {
        Snapshot? unsaved = null;
        bool isLastRound;
        do
        {
            bool isRetry = unsaved is not null;
            wake.Wait(isRetry ? RetryDelay : Timeout.InfiniteTimeSpan);

            // Read before the snapshot is taken, or one submitted just before the close could be missed.
            isLastRound = isClosing;
            unsaved = Interlocked.Exchange(ref submitted, null) ?? unsaved;
            try
            {
                if (unsaved is not null)
                    save(unsaved);
                unsaved = null;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                if (isLastRound)
                    Log.Error($"The latest progress could not be saved: {failure.Message}");
                else if (!isRetry)
                    Log.Warning($"Saving failed and will be tried again: {failure.Message}");
            }
        }
        while (!isLastRound);
    }
}

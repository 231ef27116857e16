using System.Collections.Concurrent;

namespace Parlune.Engine;

/// <summary>Runs actions on the game's thread at the start of the next frame. Safe to call from any thread.</summary>
public static class Dispatcher
{
    private static readonly ConcurrentQueue<Action> queue = [];

    public static void Post(Action action) => queue.Enqueue(action);

    internal static void RunPosted()
    {
        for (int left = queue.Count; left > 0 && queue.TryDequeue(out Action? action); left--)
            Log.Guard(action);
    }
}

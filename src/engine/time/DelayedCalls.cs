/*
 * Holds the calls in one list, which RunDue goes through against Clock's game time. Add and Cancel
 * may be called from inside a running call, so entries are only marked as over during the pass and
 * removed after it.
 */
using System.Runtime.InteropServices;

namespace Parlune.Engine;

/// <summary>Calls that components have asked for at a later game time, once or repeatedly.</summary>
internal static class DelayedCalls
{
    private static readonly List<Entry> entries = [];

    public static void Add(Component owner, Action call, float delay, float interval) =>
        entries.Add(new Entry(owner, call, Clock.Elapsed + delay, interval));

    public static void Cancel(Component owner, Action? call)
    {
        // The span gives references into the list, so the mark lands in the stored struct and not
        // in a copy.
        foreach (ref Entry entry in CollectionsMarshal.AsSpan(entries))
        {
            if (entry.Owner == owner && (call is null || entry.Call == call))
                entry.IsOver = true;
        }
    }

    public static void RunDue()
    {
        // The count is taken first, so a call added during the pass waits for the next one.
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            Entry entry = entries[i];
            if (!entry.IsPending || !Clock.HasReached(entry.Due))
                continue;

            // Stored before the call runs, or a Cancel from within it would be overwritten.
            // Counting from Due keeps the rhythm: due at 2 with interval 0.5 gives 2.5, however
            // late the frame.
            entries[i] = entry with { Due = entry.Due + entry.Interval, IsOver = entry.Interval <= 0 };
            Log.Guard(entry.Call);
        }

        entries.RemoveAll(static entry => !entry.IsPending);
    }

    private record struct Entry(Component Owner, Action Call, double Due, float Interval, bool IsOver = false)
    {
        public readonly bool IsPending => !IsOver && !Owner.IsDestroyed;
    }
}

/*
 * Start runs a routine's first step at once, and Resume later offers each one a turn, for either
 * plain or end-of-frame waits. Stopped routines stay listed until Resume has finished its loop.
 */
namespace Parlune.Engine;

/// <summary>Every routine under way, in the order in which they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> running = [];

    public static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        // The caller still gets a routine, already stopped, so waiting for it ends at once.
        if (owner.IsDestroyed || !owner.Node.IsActiveInScene)
        {
            Log.Warning($"A routine of {owner.GetType().Name} cannot start: {owner.Node.Path} is not active.");
            routine.Stop();
            return routine;
        }

        // Listed before its first step, so that a StopAll made within that step finds it.
        running.Add(routine);
        routine.Step();
        return routine;
    }

    public static void StopAll(Component owner)
    {
        // Only marks them, because a routine may call this while Resume is walking the list by
        // index.
        foreach (Routine routine in running)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public static void Resume(bool endOfFrame)
    {
        // Those started meanwhile have had their turn.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Resume(endOfFrame);
        running.RemoveAll(static routine => !routine.IsRunning);
    }
}

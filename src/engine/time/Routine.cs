/*
 * Steps an iterator and keeps the Wait it last yielded, going on once that wait is over. Stop only
 * clears IsRunning; Routines drops the routine later.
 */
namespace Parlune.Engine;

/// <summary>A piece of work spread over frames, started with <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    /// <summary>
    /// The default wait is already over, so the first Step runs straight away.
    /// </summary>
    private Wait wait;
    private int waitingSinceFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    internal void Resume(bool endOfFrame)
    {
        // After a plain wait yielded in frame 7 the routine goes on in frame 8 at the earliest; an
        // end-of-frame wait can still end in frame 7.
        if (IsRunning && wait.AtEndOfFrame == endOfFrame && (endOfFrame || Clock.Frame > waitingSinceFrame))
            Step();
    }

    internal void Step()
    {
        try
        {
            if (!wait.IsOver)
                return;

            if (steps.MoveNext())
                (wait, waitingSinceFrame) = (steps.Current, Clock.Frame);
            else
                Stop();
        }
        catch (Exception exception)
        {
            // A routine that throws is finished, and its exception goes no further than the log.
            Stop();
            Log.Error(exception);
        }
    }
}

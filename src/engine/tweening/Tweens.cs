namespace Parlune.Engine.Tweening;

/// <summary>Every tween under way, in the order in which they were made.</summary>
public static class Tweens
{
    private static readonly List<Tween> running = [];

    /// <summary>Stops the tweens of this node and of its components where they are.</summary>
    public static void CancelTweens(this Node node)
    {
        foreach (Tween tween in running)
        {
            if (tween.Node == node)
            {
                tween.Cancel();
            }
        }
    }

    /// <summary>Stops the tweens of this node and of its components, and puts back the values that they started from.</summary>
    public static void UndoTweens(this Node node)
    {
        foreach (Tween tween in running)
        {
            if (tween.Node == node)
            {
                tween.Undo();
            }
        }
    }

    internal static void Add(Tween tween) => running.Add(tween);

    internal static void CancelRivalsOf(Tween newcomer)
    {
        foreach (Tween tween in running)
        {
            if (tween.HasBegun && tween.Node == newcomer.Node && tween.Property == newcomer.Property)
            {
                tween.Cancel();
            }
        }
    }

    internal static void Advance()
    {
        // Those made meanwhile, by a completion, start with the next frame.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            Log.Guard(running[i], static tween => tween.Advance());
        }

        running.RemoveAll(static tween => !tween.IsRunning);
    }
}

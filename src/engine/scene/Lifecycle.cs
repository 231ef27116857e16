/*
 * Holds the queues and lists that decide when a component's hooks run. Components handed to Enlist
 * wait in a queue for their start hook and join the lists of the hooks they override; a phase
 * drains that queue, then calls its list. DestroyLater only records a component or node, and
 * DestroyDoomed carries it out. During a Build, HoldUntilBuilt gathers components, which are
 * refreshed together once the outermost build has returned.
 */
namespace Parlune.Engine;

/// <summary>Takes components through their hooks: creation once built, start, the frame's phases, and destruction.</summary>
internal static class Lifecycle
{
    private static readonly HookList physicsStep = new(Hooks.PhysicsStep, nameof(Component.OnPhysicsStep));
    private static readonly HookList frame = new(Hooks.Frame, nameof(Component.OnFrame));
    private static readonly HookList lateFrame = new(Hooks.LateFrame, nameof(Component.OnLateFrame));
    private static readonly HookList appPause = new(Hooks.AppPause, nameof(Component.OnAppPause));
    private static readonly Queue<Component> unstarted = [];
    private static readonly Queue<Component> doomedComponents = [];
    private static readonly List<(Node Node, double Time)> doomedNodes = [];
    /// <summary>
    /// Non-null only while the outermost build delegate runs, so it serves as the flag as well as
    /// the list.
    /// </summary>
    private static List<Component>? held;

    /// <summary>Builds nodes with their creation hooks held back until the outermost build is over.</summary>
    public static void Build(Action build)
    {
        if (held is not null)
        {
            build();
            return;
        }

        List<Component> built = held = [];
        try
        {
            build();
        }
        finally
        {
            // Cleared before the refreshes, so that components added by hooks are not held, and
            // cleared on a throw too, or later components would be held for good.
            held = null;
        }

        foreach (Component component in built)
            component.Refresh();
    }

    public static bool HoldUntilBuilt(Component component)
    {
        held?.Add(component);
        return held is not null;
    }

    public static void Enlist(Component component)
    {
        if (!component.HasStarted)
            unstarted.Enqueue(component);
        physicsStep.Offer(component);
        frame.Offer(component);
        lateFrame.Offer(component);
        appPause.Offer(component);
    }

    public static void StartNewcomers()
    {
        while (unstarted.TryDequeue(out Component? component))
        {
            // A component enlisted twice before its start is queued twice; the second entry falls
            // out here. One that is not running is dropped and needs enlisting again to start.
            if (component.HasStarted || !component.IsRunning)
                continue;

            component.HasStarted = true;
            Log.Guard(component, static component => component.OnStart());
        }
    }

    public static void PhysicsStep() => Phase(physicsStep, static component => component.OnPhysicsStep());

    public static void Frame() => Phase(frame, static component => component.OnFrame());

    public static void LateFrame() => Phase(lateFrame, static component => component.OnLateFrame());

    /// <summary>
    /// Starts no newcomers first: HookList lets this hook reach components that have not started.
    /// </summary>
    public static void AppPause(bool paused) => appPause.Call(component => component.OnAppPause(paused));

    public static void DestroyLater(Component component) => doomedComponents.Enqueue(component);

    public static void DestroyLater(Node node, float delay) => doomedNodes.Add((node, Clock.Elapsed + delay));

    public static void DestroyDoomed()
    {
        while (doomedComponents.TryDequeue(out Component? component))
            component.DestroyNow();

        // Indexed: a destruction hook may doom further nodes.
        for (int i = 0; i < doomedNodes.Count; i++)
        {
            if (Clock.HasReached(doomedNodes[i].Time))
                doomedNodes[i].Node.DestroyNow();
        }

        // Tests destruction, not time, so nodes that went early with a parent leave too.
        doomedNodes.RemoveAll(static doomed => doomed.Node.IsDestroyed);
    }

    /// <summary>A list forgets the dead when it is next called. That may take hours, and the dead hold on to their whole scene.</summary>
    public static void ForgetDestroyed()
    {
        foreach (HookList hooks in (ReadOnlySpan<HookList>)[physicsStep, frame, lateFrame, appPause])
            hooks.ForgetDestroyed();
    }

    private static void Phase(HookList hooks, Action<Component> call)
    {
        StartNewcomers();
        hooks.Call(call);
    }
}

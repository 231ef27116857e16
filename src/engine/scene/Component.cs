namespace Parlune.Engine;

/// <summary>Behaviour or data on a node. Override the hooks you need; only those are called.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool created;

    public Node Node { get; private set; } = null!;

    public bool IsDestroyed { get; private set; }

    /// <summary>Created, enabled and on an active node.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node is not null)
                Refresh();
        }
    }

    internal bool HasStarted { get; set; }

    /// <summary>The hook lists that hold this component at the moment.</summary>
    internal Hooks Listed { get; set; }

    /// <summary>Starts a routine, which runs at once up to its first wait. It ends when the node is deactivated.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Routines.Start(this, steps);

    public void StopRoutines() => Routines.StopAll(this);

    /// <summary>Calls once after a delay in game time, even if the component is disabled by then.</summary>
    public void After(float seconds, Action call) => DelayedCalls.Add(this, call, seconds, interval: 0);

    public void Every(float firstDelay, float interval, Action call) => DelayedCalls.Add(this, call, firstDelay, interval);

    /// <summary>Drops the pending calls of this method, or all of this component's.</summary>
    public void CancelCalls(Action? call = null) => DelayedCalls.Cancel(this, call);

    /// <summary>Removes the component from its node at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Refresh();
        if (created)
            Log.Guard(this, static component => component.OnTearDown());
        Node.Remove(this);
    }

    /// <summary>Once, when the node is first active and its template is fully built; also if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnSwitchOn() { }

    /// <summary>Once, before the component's first frame or physics step.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnAppPause(bool paused) { }

    protected virtual void OnSwitchOff() { }

    /// <summary>Only if <see cref="OnCreate"/> has run.</summary>
    protected virtual void OnTearDown() { }

    internal void AttachTo(Node node)
    {
        if (Node is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on {Node.Path}.");

        Node = node;
        Refresh();
    }

    /// <summary>Runs whichever hooks bring the component in line with its node and its own switch.</summary>
    internal void Refresh()
    {
        if (!created && !IsDestroyed && Node.IsActiveInScene)
        {
            if (Lifecycle.HoldUntilBuilt(this))
                return;

            created = true;
            Log.Guard(this, static component => component.OnCreate());
        }

        if (IsDestroyed || !Node.IsActiveInScene)
            StopRoutines();

        bool shouldRun = created && enabled && !IsDestroyed && Node.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Lifecycle.Enlist(this);
            Log.Guard(this, static component => component.OnSwitchOn());
        }
        else
        {
            Log.Guard(this, static component => component.OnSwitchOff());
        }
    }
}

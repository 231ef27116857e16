namespace Parlune.Engine;

/// <summary>A scene on its way in. Its progress climbs to <see cref="Ready"/> and stays there until it may be activated.</summary>
public sealed class SceneLoad
{
    public const float Ready = 0.9f;

    // Whoever shows the progress gets these frames to show that it is complete.
    private const int FramesToSettle = 3;

    private readonly Task<Action> preparation;
    private readonly int framesToReady;
    private int frames;

    /// <param name="framesToReady">Counted rather than measured, so that a run is the same on every machine; 0 for at once.</param>
    internal SceneLoad(string name, Func<Action> prepare, int framesToReady)
    {
        Name = name;
        preparation = Task.Run(prepare);
        this.framesToReady = framesToReady;
    }

    public string Name { get; }

    public bool MayActivate { get; set; } = true;

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : frames >= framesToReady ? Ready : Ready * frames / framesToReady;

    /// <summary>Counts a frame, and tells whether the scene is now to be activated.</summary>
    internal bool Advance() => framesToReady == 0 || (++frames > framesToReady + FramesToSettle && MayActivate);

    /// <summary>Builds the scene, waiting for its preparation if that is still under way.</summary>
    internal void Activate()
    {
        IsDone = true;
        Lifecycle.Build(preparation.GetAwaiter().GetResult());
    }
}

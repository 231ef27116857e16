namespace Parlune.Engine;

/// <summary>A scene on its way in. Its progress climbs to <see cref="Ready"/> and stays there until it may be activated.</summary>
public sealed class SceneLoad
{
    public const float Ready = 0.9f;

    // Counted in frames rather than measured, so that a run is the same on every machine.
    private const int FramesToReady = 90;

    private int frames;

    internal SceneLoad(string name, bool atOnce)
    {
        Name = name;
        frames = atOnce ? FramesToReady : 0;
    }

    public string Name { get; }

    public bool MayActivate { get; set; } = true;

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : IsReady ? Ready : Ready * frames / FramesToReady;

    internal bool IsReady => frames >= FramesToReady;

    internal void Advance() => frames = Math.Min(frames + 1, FramesToReady);
}

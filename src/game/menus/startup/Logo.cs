namespace Parlune.Game.Menus;

/// <summary>Holds the first scene for a moment, then moves on.</summary>
public sealed class Logo : Component
{
    private float timeUpdate;

    public required float timeInterval { get; init; }

    /// <summary>The index of the next scene.</summary>
    public required int level { get; init; }

    protected override void OnFrame()
    {
        timeUpdate += Clock.Delta;
        if (timeUpdate > timeInterval)
        {
            Scenes.Load(level);
        }
    }
}

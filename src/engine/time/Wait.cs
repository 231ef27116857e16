namespace Parlune.Engine;

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    private readonly double gameTime;
    private readonly double unscaledTime;
    private readonly Func<bool>? condition;

    private Wait(bool atEndOfFrame = false, double gameTime = 0, double unscaledTime = 0, Func<bool>? condition = null)
    {
        AtEndOfFrame = atEndOfFrame;
        this.gameTime = gameTime;
        this.unscaledTime = unscaledTime;
        this.condition = condition;
    }

    public static Wait NextFrame => default;

    /// <summary>After the late hooks: of this frame, or of the next if this frame's end has already begun.</summary>
    public static Wait EndOfFrame => new(atEndOfFrame: true);

    internal bool AtEndOfFrame { get; }

    internal bool IsOver => Clock.HasReached(gameTime) && Clock.HasReachedUnscaled(unscaledTime) && condition?.Invoke() != false;

    public static Wait Seconds(float seconds) => new(gameTime: Clock.Elapsed + seconds);

    public static Wait UnscaledSeconds(float seconds) => new(unscaledTime: Clock.UnscaledElapsed + seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

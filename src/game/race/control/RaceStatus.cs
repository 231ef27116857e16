namespace Parlune.Game.Race;

/// <summary>The stages a race goes through.</summary>
public enum RaceStatus
{
    Invalid = -1,

    /// <summary>The preview before the count-down.</summary>
    Idle = 0,

    /// <summary>The count-down.</summary>
    Ready = 1,

    /// <summary>The cars are running, driven or replayed.</summary>
    Racing = 2,

    Paused = 3,

    /// <summary>The three seconds from a pause back into the race.</summary>
    Resume = 4,

    /// <summary>The race is over and its result is shown.</summary>
    Stoped = 5,

    /// <summary>A replay is being started.</summary>
    WaitPB = 6,

    /// <summary>The player left the replay, which runs on behind the result.</summary>
    StopAfterGamePB = 8,
}

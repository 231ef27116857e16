namespace Parlune.Playtest;

/// <summary>The steady pilot drives well, the idle one never steers, and the wild one presses keys at random.</summary>
public enum PilotKind
{
    Steady,
    Idle,
    Wild,
}

/// <summary>Plays a race on the keys. This one never steers; the others are built on it.</summary>
public class Pilot(GameDriver game)
{
    // Seconds: enough to scrape round the longest race in the slowest car, and to watch its replay.
    private const float Patience = 1800;
    private const int FramesBetweenGlances = 25;

    private int frames;

    protected GameDriver Game => game;

    /// <summary>Whether the result is on the screen.</summary>
    public static bool SeesResult =>
        RaceManager.instance.Exists() && RaceManager.instance.uiController.resultView.resultView.IsActiveInScene;

    /// <summary>Whether the player's car is under way: not before the start, in a pause or a lesson, or after the finish.</summary>
    public static bool IsDriving =>
        RaceManager.instance is { Status: RaceStatus.Racing } race
        && RaceManager.IsNormal && !race.IsSuspended() && !race.racer.RaceFinished;

    public static Pilot Create(PilotKind kind, GameDriver game, int seed = 0) => kind switch
    {
        PilotKind.Steady => new SteadyPilot(game),
        PilotKind.Wild => new WildPilot(game, new Dice(seed)),
        _ => new Pilot(game),
    };

    /// <summary>Races, watches the replay to its end, and stops when the result comes up.</summary>
    public void RaceToResult() => RaceUntil(() => SeesResult);

    public void RaceUntil(Func<bool> condition)
    {
        game.WaitUntil(condition, Patience, Act, "the pilot to get there");
        game.ReleaseKeys();
    }

    /// <summary>Sets the keys for the next frame.</summary>
    protected virtual void Drive(KVCar car)
    {
    }

    private void Act()
    {
        if (IsDriving)
        {
            Drive(RaceManager.instance.racer);
            return;
        }

        game.ReleaseKeys();
        bool watchesReplay = RaceManager.instance.Exists() && !RaceManager.IsNormal;
        if (!watchesReplay && ++frames % FramesBetweenGlances == 0)
            game.DismissPopUp();
    }
}

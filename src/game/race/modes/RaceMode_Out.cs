namespace Parlune.Game.Race;

/// <summary>An elimination race: besides the standing, a warning when the hero is about to be knocked out.</summary>
public sealed class RaceMode_Out : RaceMode_Rank
{
    /// <summary>Metres before the line from which the warning may show.</summary>
    public const float WATCH_DISTANCE = 300f;

    /// <summary>The standing of the car whose crossing brings the next elimination.</summary>
    private int watchStanding;

    private float watchDistance;

    public RaceMode_Out(GameUIController raceUI)
        : base(raceUI) => UpdateWatchInfo(0);

    public void UpdateWatchInfo(int lap)
    {
        watchStanding = RaceManager.LastSafeStanding(lap + 1);
        watchDistance = (lap + 1) * raceMgr.raceway.RoadLength - WATCH_DISTANCE;
    }

    public override void ResetUGUI()
    {
        base.ResetUGUI();
        UpdateWatchInfo(0);
    }

    // After the last lap's elimination there is no safe standing left to watch.
    public override void UpdateUGUI(float deltaTime) => _raceUI.outNotice.Active =
        watchStanding >= 0 && watchCar.standing > watchStanding && raceMgr.cars[watchStanding].PassDistance > watchDistance;
}

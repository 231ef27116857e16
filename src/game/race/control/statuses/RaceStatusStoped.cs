namespace Parlune.Game.Race;

/// <summary>The race is over, and its result is shown.</summary>
public class RaceStatusStoped(RaceManager mgr, RaceStatus current, RaceStatus next) : RaceStatusItem(mgr, current, next)
{
    private const float ResultMusicVolume = 0.5f;

    public override void Enter(RaceStatus from)
    {
        mgr.UpdateStandings(force: true);

        // Back from a pause, every car counts as finished, and a second capture would replace the estimates with part times.
        if (RaceManager.IsNormal && from != RaceStatus.Paused)
            mgr.CaptureResults();

        mgr.sound.StopAll();
        mgr.sound.SetBackgroundMusicVol(ResultMusicVolume);
        mgr.uiController.ShowFinishedWindow();
    }

    public override void Leave(RaceStatus to) => mgr.carCamera.StopCarObserver();
}

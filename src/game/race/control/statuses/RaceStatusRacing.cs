/*
 * Runs time and the racing window from entry until the status is left, refreshing the standings on
 * update.
 */
namespace Parlune.Game.Race;

/// <summary>The race, or its replay, is under way.</summary>
public sealed class RaceStatusRacing(RaceManager mgr, RaceStatus current, RaceStatus next) : RaceStatusSuspendable(mgr, current, next)
{
    public override void Enter(RaceStatus from)
    {
        if (RaceManager.IsNormal)
            UMengConstant.CheckFirstIntoRaceAfterAnim(LevelInfoManager.GetSelectedLevelInfo().GID);

        mgr.ResumeTheTime();
        // The go sign belongs to a start from the count-down, so a return from a pause enters
        // without it.
        mgr.uiController.ShowRacingWindow(showGo: from == RaceStatus.Ready);
        KeepScreenAwake();
        mgr.FreezeCars();
        RestoreMusicVolume();
        mgr.uiController.ContinueHelp();
        // The suspended flag outlives a change of status, so a hold set before a pause still
        // applies, and the time restarted above must stop again.
        if (IsSuspended())
            Suspend();
    }

    public override void Leave(RaceStatus to) => mgr.uiController.HideRacingWindow();

    public override void Update() => mgr.UpdateStandings(force: false);

    public override void Suspend()
    {
        base.Suspend();
        mgr.StopTheTime();
    }

    public override void Continue()
    {
        base.Continue();
        mgr.ResumeTheTime();
    }
}

/*
 * Freezes the race on entry by stopping time and pausing the music that fits the mode; the next
 * status has to start both again.
 */
namespace Parlune.Game.Race;

/// <summary>The pause window is open and time stands still.</summary>
public sealed class RaceStatusPaused(RaceManager mgr, RaceStatus current, RaceStatus next) : RaceStatusItem(mgr, current, next)
{
    public override void Enter(RaceStatus from)
    {
        GameUIController screen = mgr.uiController;
        // Clears what RaceStatusResume put up, in case this pause cuts its count short.
        screen.resumeCountdown.Hide();
        mgr.sound.StopResumeSound();
        mgr.StopTheTime();
        screen.HideRacingWindow();
        screen.ShowPauseWindow();
        SleepModeManager.instance?.RestoreSleepMode();

        if (RaceManager.IsNormal)
            mgr.sound.PauseBackgroundMusic();
        else
            mgr.sound.PausePlayBackMusic();

        if (from == RaceStatus.Idle)
            screen.StopHelp();
        else
            screen.SuspendHelp();
    }
}

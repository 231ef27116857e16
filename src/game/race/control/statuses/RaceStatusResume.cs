/*
 * Counts three seconds on the unscaled clock, because the pause has stopped scaled time, then
 * switches to Racing, which starts time again.
 */
namespace Parlune.Game.Race;

/// <summary>Counts the player back into a paused race, on real time.</summary>
public sealed class RaceStatusResume(RaceManager mgr, RaceStatus current, RaceStatus next) : RaceStatusItem(mgr, current, next)
{
    private const int Seconds = 3;

    private float resumeTime;

    public override void Enter(RaceStatus from)
    {
        mgr.uiController.ShowRacingWindow(showGo: false);
        mgr.sound.PlayResumeSound();
        resumeTime = Seconds;
        mgr.uiController.resumeCountdown.ShowNum(Seconds);
    }

    public override void Leave(RaceStatus to)
    {
        // Back in the preview the music stays paused, as leaving the count-down for the race plays
        // it from the beginning.
        if (to == RaceStatus.Idle)
            return;

        if (RaceManager.IsNormal)
            mgr.sound.ResumeBackgroundMusic();
        else
            mgr.sound.ResumePlayBackMusic();
    }

    public override void Update()
    {
        resumeTime -= Clock.UnscaledDelta;
        // Dropping the fraction and adding one shows 3 at 2.4 seconds left and 1 at 0.4.
        mgr.uiController.resumeCountdown.ShowNum(resumeTime < 0f ? 0 : (int)resumeTime + 1);
        if (resumeTime < 0f)
            mgr.SwitchStatus(RaceStatus.Racing);
    }
}

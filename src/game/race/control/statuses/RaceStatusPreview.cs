namespace Parlune.Game.Race;

/// <summary>Before the count-down. It passes at once, unless a lesson has something to ask first.</summary>
public sealed class RaceStatusPreview(RaceManager mgr, RaceStatus current, RaceStatus next) : RaceStatusSuspendable(mgr, current, next)
{
    public override void Enter(RaceStatus from)
    {
        mgr.StopTheTime();
        mgr.sound.PlayEnvSounds();
        KeepScreenAwake();
        mgr.lapFont.Reset();
        if (mgr.uiController.ShowHelpForUGUI()?.SuspendBeforePreview() == true)
            return;

        MoveStatusNext();
        mgr.carCamera.StartCountDownCarObserver();
    }
}

namespace Parlune.Game.Race;

/// <summary>The count-down. Its camera path moves the race on when it ends.</summary>
public sealed class RaceStatusCountDown(RaceManager mgr, RaceStatus current, RaceStatus next) : RaceStatusItem(mgr, current, next)
{
    public override void Enter(RaceStatus from) => KeepScreenAwake();

    public override void Leave(RaceStatus to)
    {
        if (to == RaceStatus.Racing)
        {
            StartMusic();
            if (RaceManager.IsNormal)
                RestoreMusicVolume();
        }
        else
        {
            mgr.sound.StopToolSound();
        }

        ShowStart();
    }
}

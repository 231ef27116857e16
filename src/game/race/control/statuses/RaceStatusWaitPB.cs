namespace Parlune.Game.Race;

/// <summary>The moment between a race and its replay, in which the sound changes over. It passes at once.</summary>
public sealed class RaceStatusWaitPB(RaceManager mgr, RaceStatus current, RaceStatus next) : RaceStatusSuspendable(mgr, current, next)
{
    public override void Enter(RaceStatus from)
    {
        KeepScreenAwake();
        mgr.sound.engineSound.engineSoundUpdate();

        // With time stopped, entering the race wakes the ghosts, which are built paused.
        Clock.Scale = 0f;
        MoveStatusNext();
    }

    public override void Leave(RaceStatus to)
    {
        mgr.sound.StopBackgroundMusic();
        StartMusic();
        RestoreMusicVolume();
        ShowStart();
    }
}

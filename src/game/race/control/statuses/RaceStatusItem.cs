namespace Parlune.Game.Race;

/// <summary>What one stage of a race does when it is entered, while it lasts and when it is left.</summary>
public abstract class RaceStatusItem(RaceManager mgr, RaceStatus current, RaceStatus next)
{
    public readonly RaceStatus current = current;
    public readonly RaceStatus next = next;

    protected readonly RaceManager mgr = mgr;

    public virtual void Enter(RaceStatus from)
    {
    }

    public virtual void Leave(RaceStatus to)
    {
    }

    public virtual void Update()
    {
    }

    public virtual void Suspend()
    {
    }

    public virtual bool IsSuspended() => false;

    public virtual void Continue()
    {
    }

    public void MoveStatusNext() => mgr.SwitchStatus(next);

    protected static void KeepScreenAwake() => SleepModeManager.instance?.ScreenNeverSleep();

    /// <summary>Plays the race's or the replay's music from its beginning.</summary>
    protected void StartMusic()
    {
        if (RaceManager.IsNormal)
            mgr.sound.PlayBackgroundMusic(fromBegin: true);
        else
            mgr.sound.PlayPlayBackMusic(fromBegin: true);
    }

    protected void RestoreMusicVolume() => mgr.sound.SetBackgroundMusicVol(mgr.sound.backgroundVolume);

    /// <summary>Puts up the start sign and gives the view to the chase camera.</summary>
    protected void ShowStart()
    {
        mgr.LapFontShow(0);
        mgr.carCamera.StopCarObserver();
    }
}

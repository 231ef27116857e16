namespace Parlune.Game.Race;

// The stages of a race, and the stopping and starting of game time between them.
public partial class RaceManager
{
    // Time counts as stopped below the one scale and as running above the other; the count-down's slow motion is neither.
    private const float StoppedScale = 0.01f;
    private const float RunningScale = 0.9f;

    /// <summary>How the race ended for the hero: one of the finish codes in <see cref="RaceConst"/>.</summary>
    public int finishedStatus;

    private Dictionary<RaceStatus, RaceStatusItem> statusItems = [];
    private RaceStatus status = RaceStatus.Invalid;
    private RaceStatus prevStatus = RaceStatus.Invalid;

    public RaceStatus Status => status;

    public RaceStatusItem CurrentStatus => statusItems[status];

    /// <summary>Cars are being driven or replayed, be it behind the result.</summary>
    public bool IsRunningOnTrack => status is RaceStatus.Racing or RaceStatus.StopAfterGamePB;

    public void SwitchStatus(RaceStatus v)
    {
        if (v == status)
            return;

        (prevStatus, status) = (status, v);
        if (prevStatus != RaceStatus.Invalid)
            statusItems[prevStatus].Leave(v);
        statusItems[v].Enter(prevStatus);
    }

    public virtual void Finished(int status)
    {
        finishedStatus = status;
        SwitchStatus(RaceStatus.Stoped);
    }

    public virtual void Pause() => SwitchStatus(RaceStatus.Paused);

    /// <summary>A count-down that was paused starts over; a race that was under way is counted back in.</summary>
    public virtual void Resume() => SwitchStatus(prevStatus switch
    {
        RaceStatus.Ready when status == RaceStatus.Paused => RaceStatus.Idle,
        RaceStatus.Racing => RaceStatus.Resume,
        _ => prevStatus,
    });

    /// <summary>Holds the race for a lesson or the nitro shop, without the pause window.</summary>
    public void Suspend()
    {
        SleepModeManager.instance?.RestoreSleepMode();
        CurrentStatus.Suspend();
    }

    public bool IsSuspended() => CurrentStatus.IsSuspended();

    public void Continue()
    {
        SleepModeManager.instance?.ScreenNeverSleep();
        CurrentStatus.Continue();
    }

    public void StopTheTime()
    {
        if (Clock.Scale < StoppedScale)
            return;

        Clock.Scale = 0f;
        sound.OnPauseGame();
        foreach (KVCar car in RacingCars)
            car.OnPauseGame();
    }

    public void ResumeTheTime()
    {
        if (Clock.Scale > RunningScale)
            return;

        Clock.Scale = 1f;
        sound.OnResumeGame();
        foreach (KVCar car in RacingCars)
            car.OnResumeGame();
    }

    protected override void OnFrame()
    {
        if (status != RaceStatus.Invalid)
            CurrentStatus.Update();
    }

    private void SetupStatusItems()
    {
        RaceStatusItem[] items =
        [
            new RaceStatusPreview(this, RaceStatus.Idle, next: RaceStatus.Ready),
            new RaceStatusCountDown(this, RaceStatus.Ready, next: RaceStatus.Racing),
            new RaceStatusRacing(this, RaceStatus.Racing, next: RaceStatus.Paused),
            new RaceStatusPaused(this, RaceStatus.Paused, next: RaceStatus.Resume),
            new RaceStatusResume(this, RaceStatus.Resume, next: RaceStatus.Stoped),
            new RaceStatusStoped(this, RaceStatus.Stoped, next: RaceStatus.Idle),
            new RaceStatusWaitPB(this, RaceStatus.WaitPB, next: RaceStatus.Racing),
            new RaceStatusStopPBAfterGame(this, RaceStatus.StopAfterGamePB, next: RaceStatus.Idle),
        ];
        statusItems = items.ToDictionary(item => item.current);
    }
}

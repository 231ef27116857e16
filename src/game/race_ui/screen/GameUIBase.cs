namespace Parlune.Game.RaceUi;

/// <summary>The race screen as the race sees it: what the race states ask of it, and how it pauses the race.</summary>
public abstract partial class GameUIBase : Component, PE_IUserInput, RaceUI
{
    public GameShopView n2oController = null!;
    public GamePauseView pauseView = null!;
    public Node rePlayObj = null!;
    public GameResultView resultView = null!;

    protected RaceManager raceManager = null!;
    protected KVCar watchCar = null!;
    protected int countDownNum;

    /// <summary>A pause has been asked for, and the next frame takes it.</summary>
    private bool applicationPaused;

    private int savedTargetRate;

    public KVCar RacerCar => watchCar;

    public virtual void Setup(RaceManager mgr)
    {
        raceManager = mgr;
        watchCar = mgr.GetWatchCar();
    }

    public virtual void Reset() => ResetValue();

    public void ContinueRace()
    {
        pauseView.HidePanel();
        raceManager.Resume();
    }

    public void RestartRace()
    {
        pauseView.HidePanel();
        Reset();
        raceManager.RestartGame();
    }

    public virtual void ShowCountDown(int num) => countDownNum = num;

    public void ShowSettingWindow()
    {
    }

    public void HideSettingWindow()
    {
    }

    public virtual void ShowRacingWindow(bool showGo) => Node.Active = true;

    public abstract void HideRacingWindow();

    public virtual void ShowPauseWindow() => pauseView.ShowPanel();

    public void HidePauseWindow() => pauseView.HidePanel();

    public virtual void ShowFinishedWindow() => FlashScreenUGUI(OnFinishFlashWhite);

    public void HideFinishedWindow()
    {
    }

    public virtual void ShowSettlementWindow() => resultView.ShowPanel(raceManager.registers);

    public abstract void NewLap(int lap);

    public abstract TutorialScript? ShowHelpForUGUI();

    public abstract void StopHelp();

    public abstract void SuspendHelp();

    public abstract void ContinueHelp();

    public abstract void ShowShitMessage(StrategyManager.HeroEvent evt);

    public abstract void SwitchCameraView();

    /// <summary>Flashes the screen white, and runs the callback when nothing else can be seen.</summary>
    public abstract void FlashScreenUGUI(Action callback);

    public void PauseRace()
    {
        UMengConstant.CheckFirstPause();
        raceManager.Pause();
        OnPauseRace();
    }

    public void OnPauseRace() => PlatformUtil.Vo_ShowInterstitial("pause");

    public void ExitRace()
    {
        rePlayObj.Active = false;
        RaceManager.instance!.ExitReplay();
    }

    public void OnSettingChanged(string key, int val)
    {
        Log.Info($"OnSettingChanged:{key}={val}");
        if (key == "drive_view")
        {
            raceManager.SetCameraView(third: val == (int)GameSettings.DriveViewEnum.STANDARD, smooth: true);
        }
    }

    public void OnSettingBack() => ShowPauseWindow();

    public void ResetCar()
    {
    }

    protected virtual void UpdateControls()
    {
    }

    protected override void OnFrame()
    {
        if (applicationPaused)
        {
            TakePause();
            return;
        }

        if (raceManager.Status is not (RaceStatus.Racing or RaceStatus.Ready))
        {
            return;
        }

        brakeKey = false;
        carSteer = inputMode == InputMode.SensorMode ? InputSensor() : 0;
        UpdateControls();

        if (Input.BackReleased && raceManager.Status == RaceStatus.Racing && !raceManager.IsSuspended())
        {
            applicationPaused = true;
            OnPauseRace();
        }
    }

    protected override void OnAppPause(bool paused)
    {
        Log.Info($"OnApplicationPause:{paused}");
        if (!paused)
        {
            Clock.FrameRateTarget = savedTargetRate;
            return;
        }

        if (raceManager.Status is RaceStatus.Idle or RaceStatus.Ready or RaceStatus.Racing or RaceStatus.Resume
            && !raceManager.IsSuspended())
        {
            applicationPaused = true;
            Silence(raceManager.sound);
        }

        ResetValue();
        savedTargetRate = Clock.FrameRateTarget;
        Clock.FrameRateTarget = 0;
    }

    private static void Silence(SoundController sound)
    {
        sound.OnPauseGame();
        if (RaceManager.IsNormal)
        {
            sound.StopBackgroundMusic();
        }
        else
        {
            sound.StopPlayBackMusic();
        }
    }

    private void TakePause()
    {
        applicationPaused = false;

        // A lesson or the shop has come up since the request. Restarting from under it would leave the race held for ever.
        if (raceManager.IsSuspended())
        {
            return;
        }

        raceManager.Pause();

        // A replay cannot be paused, so no resume will follow to bring its sounds back.
        if (raceManager.Status == RaceStatus.Racing)
        {
            raceManager.sound.OnResumeGame();
        }
    }

    private void OnFinishFlashWhite()
    {
        // The replay's end flashes once more behind the result. After a retry during that flash, the race would be paid twice.
        if (raceManager.Status is not (RaceStatus.Stoped or RaceStatus.StopAfterGamePB))
        {
            return;
        }

        if (RaceManager.IsNormal)
        {
            raceManager.carCamera.StartFinishedCarObserver();
        }

        ShowSettlementWindow();
    }
}

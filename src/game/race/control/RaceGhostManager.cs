namespace Parlune.Game.Race;

/// <summary>The controller that every track carries: it records the race, and replays it with ghost cars before the result.</summary>
public sealed partial class RaceGhostManager : RaceManager
{
    /// <summary>The level of the race being started, which the menus set.</summary>
    public static LevelInfo? currentLevelInfo;

    /// <summary>The track's replay cameras; their director registers itself.</summary>
    public static EnvCameraManager? envCameraManager;

    /// <summary>Set from the end of the driven race until its replay has been built.</summary>
    public static bool ReplayLock;

    /// <summary>The player has asked to leave the replay.</summary>
    private static bool ForceFinish;

    /// <summary>That request has been taken, and further touches are ignored.</summary>
    private static bool HasFinishTouch;

    private static readonly Playback playback = new();

    /// <summary>Whether the level was started with recording on.</summary>
    private static bool needRecodeSave;

    /// <summary>The driven race's results and finish code, kept through its replay.</summary>
    private RaceRegister[] ghostRegister = [];

    private int finishState;

    /// <summary>A pause was asked for when there was no driven race to pause.</summary>
    private bool ReplayPause;

    /// <summary>The driven race is being recorded.</summary>
    public static bool NeedPlayBack { get; set; }

    public static string? StartNornalLevel(RaceConfig config, VehicleInfo vehicle, int position, bool pb)
    {
        isNormal = true;
        NeedPlayBack = needRecodeSave = pb;
        ReplayLock = false;
        return StartLevel(config, vehicle, position, isStartImmediately: true);
    }

    public override void NewLap(int lap)
    {
        base.NewLap(lap);
        envCameraManager?.Reset();
    }

    public override void Finished(int status)
    {
        if (!isNormal)
            FinishReplay(status);
        else if (!NeedPlayBack)
            base.Finished(status);
        else if (!ReplayLock)
            FinishRecording(status);
    }

    public override void ExitReplay()
    {
        if (isNormal)
            return;

        ForceFinish = HasFinishTouch = true;
        Finished(finishState);
    }

    public override void Pause()
    {
        if (isNormal && !ReplayLock)
            base.Pause();
        else
            ReplayPause = true;
    }

    public override void Resume()
    {
        if (isNormal)
            base.Resume();
        else
            sound.ResumePlayBackMusic();
    }

    public override void RestartGame()
    {
        ClearReplayRequests();
        if (isNormal)
            base.RestartGame();
        else
            RestartAfterReplay();
        playback.PlayReset();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        playback.Init();
        ClearReplayRequests();
    }

    protected override void OnTearDown()
    {
        base.OnTearDown();
        playback.Release();
        envCameraManager = null;
    }

    protected override void OnPhysicsStep()
    {
        if (NeedPlayBack)
            playback.UpdateRecode(force: false);
        else if (!isNormal && IsRunningOnTrack)
            StepReplay();
    }

    private void ClearReplayRequests() => ReplayLock = ForceFinish = HasFinishTouch = ReplayPause = false;

    /// <summary>The results are fixed here, but the cars drive on under the flash that hides the change to the replay.</summary>
    private void FinishRecording(int status)
    {
        finishedStatus = finishState = status;
        playback.UpdateRecode(force: true);
        playback.WriteRecodeEnd();
        UpdateStandings(force: true);
        CaptureResults();
        ReplayLock = true;
        ghostRegister = registers;
        uiController.FlashScreenUGUI(DoPlayback);
    }

    private void RestartAfterReplay()
    {
        isNormal = true;
        NeedPlayBack = needRecodeSave;
        ReplaceCars();
        ReturnCarsToGrid();
        carCamera.Node.Active = true;
        envCameraManager?.Restart();
        uiController.ResetRaceGui(isNormal: true, afterGame, isMatch: false);
        sound.StopPlayBackMusic();
        BeginAgain(RaceStatus.Idle);

        // The count-down's camera path has the view until it ends.
        carCamera.Enabled = false;
    }

    /// <summary>Swaps driven cars for ghosts or the other way round, and turns the camera and the screen to the new ones.</summary>
    private void ReplaceCars()
    {
        res.soundManager.MoveUnder(null);
        foreach (KVCar car in cars)
        {
            car.Enabled = false;
            car.Hide();
            car.carObject.Destroy();
        }

        CreateRacers();
        sound.StopAll();
        carCamera.Setup(res, racer);
        uiController.map.ResetMapIndicator();
        uiController.Setup(this);
    }
}

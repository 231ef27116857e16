using static Parlune.Game.Race.Playback;

namespace Parlune.Game.Race;

// The replay: building the ghosts, feeding them frames, and handing the driven race's results back at the end.
public sealed partial class RaceGhostManager
{
    private static readonly List<float> pbCirclesTime = [], pbTopSpeed = [];
    private static readonly List<int> pbBrand = [], pbPaint = [];
    private static readonly List<string> pbName = [];
    private static int pbRoadID, pbCircles, pbDirection;

    /// <summary>The frame being shown: a sample for each grid slot, and which bottles are on the track.</summary>
    private static readonly List<PBData> pbFpsData = [];

    private static readonly List<int> nitroList = [];

    /// <summary>By grid slot, as the samples are. The controller's own array is re-sorted as the replay goes.</summary>
    private KVCar_Ghost[] ghostCars = [];

    // The hero's race time and nitro gauges in the frame being shown.
    public static float TotalTime { get; private set; }
    public static float DriftNitroProgress { get; private set; }
    public static float NitroCoolTime { get; private set; }
    public static float StockNitroProgress { get; private set; }

    public static float GetCircleTime(int lap) => pbCirclesTime[lap];

    public void DoPlayback() => StartPlayback();

    public void StartPlayback()
    {
        isNormal = false;
        NeedPlayBack = false;
        afterGame = true;
        ShowHeroReadings(default);
        if (!ReadHead())
        {
            Finished(finishState);
            return;
        }

        ReplaceCars();
        uiController.Reset();
        uiController.ResetRaceGui(isNormal: false, afterGame: true, isMatch: false);
        BeginAgain(RaceStatus.WaitPB);
        playback.PlayReset();
        if (!carCamera.IsThirdView)
            carCamera.SwitchView();
        ReplayLock = false;
    }

    public override void CreateRacers()
    {
        base.CreateRacers();
        if (isNormal)
            return;

        ghostCars = [.. cars.Cast<KVCar_Ghost>()];
        foreach (KVCar_Ghost ghost in ghostCars)
        {
            ghost.topSpeed = pbTopSpeed[ghost.carId];
            ghost.HideRaceCard(afterGame || ghost.IsAutoDriver);
            ghost.UpdateStanding(ghost.carId);
        }

        envCameraManager?.Setup(racer, envCameraManager.NeedSwitchEnvCamera);
    }

    protected override KVCar NewCar(bool isAI) => isNormal ? base.NewCar(isAI) : new KVCar_Ghost();

    private static bool ReadHead()
    {
        pbCirclesTime.Clear();
        ReadError result = playback.ReadRecodeHead(
            out int carCount, out pbDirection, out pbRoadID, out pbCircles, pbCirclesTime, pbBrand, pbPaint, pbName, pbTopSpeed);

        // The ghosts are built from the race's own set-up, so a file that tells of another race cannot drive them.
        return result == ReadError.READ_ERROR_NONE
            && (carCount, pbRoadID, pbCircles) == (GetStartPlayerCount(), levelConfig.info.TrackInfo.GID, levelConfig.circles)
            && pbDirection == (levelConfig.IsRacingReverse() ? 0 : 1);
    }

    private static void ShowHeroReadings(in PBData hero)
    {
        TotalTime = hero.CurrentTime;
        DriftNitroProgress = hero.DriftNitroProgress;
        NitroCoolTime = hero.NitroCoolTime;
        StockNitroProgress = hero.StockNitroProgress;
    }

    private void StepReplay()
    {
        if (ReplayPause)
        {
            ReplayPause = false;
            Resume();
        }

        if (playback.IsReadEnd())
            return;

        float time = ghostCars[heroPosition].playbackTime;
        ReadError result = playback.ReadRecodeBody(ghostCars.Length, time, pbFpsData, nitroList, skip: afterGame);

        // The last frame is the moment the race was decided, so a file that runs out while the replay is watched has lost
        // frames, and its ghosts would otherwise stand still until the player taps.
        bool hasRunOut = result == ReadError.READ_ERROR_END && Status == RaceStatus.Racing;
        if (hasRunOut || result is not (ReadError.READ_ERROR_NONE or ReadError.READ_ERROR_END))
        {
            Finished(finishState);
            return;
        }

        if (pbFpsData.Count == ghostCars.Length)
        {
            ShowHeroReadings(pbFpsData[^1]);
            for (int slot = 0; slot < ghostCars.Length; slot++)
                ghostCars[slot].SetCarPBdata(pbFpsData[slot], isAI: slot != ghostCars.Length - 1);
            npm.SetEatTimes(nitroList);
        }

        envCameraManager?.Update();
    }

    // Input belongs to frames: at the fastest quality or a stopped clock, a frame may hold no step that could see it.
    protected override void OnFrame()
    {
        base.OnFrame();
        if (!isNormal && afterGame && Status == RaceStatus.Racing && !HasFinishTouch && WantsToLeave())
            uiController.ExitRace();
    }

    private static bool WantsToLeave()
    {
        foreach (Touch touch in Input.Touches)
        {
            if (touch.Stage == TouchStage.Began)
                return true;
        }

        return Input.WasPressed(GameAction.Back);
    }

    private void FinishReplay(int status)
    {
        finishedStatus = status;
        if (Status != RaceStatus.StopAfterGamePB)
        {
            res.soundManager.MoveUnder(null);
            registers = ghostRegister;
            for (int i = 0; i < cars.Length; i++)
                cars[i].register = ghostRegister[i];
        }

        bool runsOn = ForceFinish && Status == RaceStatus.Racing;
        ForceFinish = false;
        if (!runsOn)
            Array.ForEach(cars, car => car.Hide());
        SwitchStatus(runsOn ? RaceStatus.StopAfterGamePB : RaceStatus.Stoped);
    }
}

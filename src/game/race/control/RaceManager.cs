namespace Parlune.Game.Race;

/// <summary>Runs one race in a track scene. This file starts it, sets it up and restarts it.</summary>
public partial class RaceManager : Component
{
    private const string ScreenPath = "Prefab/GamePrefab/GameUI";
    private const string CameraTag = "MainCamera";
    private const int FrameRate = 50;
    private const float PhysicsStep = 0.01f;
    private const float FastestPhysicsStep = 0.018f;

    /// <summary>The live controller; null outside a track scene.</summary>
    public static RaceManager instance = null!;

    /// <summary>The set-up of the race being loaded or run; null at other times.</summary>
    public static RaceConfig levelConfig = null!;

    protected static VehicleInfo heroVehicle = null!;
    protected static int heroPosition;
    protected static bool isNormal;
    protected static bool afterGame;

    public required Template hSkidMarks;
    public required Template crashEmitter;
    public required Template nitroParticle;
    public required Template tireParticle;
    public required Template particleEatNitro;
    public required Template racerCard;
    public required Template checkPointManager;
    public required Template nitroPointManager;

    /// <summary>The numeral on a racer card, by standing.</summary>
    public required Mesh[] meshPositions;

    /// <summary>The material of the road's direction arrows.</summary>
    public Material? roadDirMaterital;

    public KVRaceWay raceway = null!;
    public CarCamera carCamera = null!;
    public SoundController sound = null!;
    public LapFont lapFont = null!;
    public GameUIController uiController = null!;
    public StrategyManager strategyMgr = null!;
    public NitroPoint_Manager npm = null!;

    /// <summary>Only a time race has gates.</summary>
    public CheckPoint_Manager? cpm;

    protected RaceResource res = null!;

    /// <summary>True while a race is driven, false while it is replayed.</summary>
    public static bool IsNormal => isNormal;

    /// <summary>The replay is that of the race just driven.</summary>
    public static bool AfterGame => afterGame;

    /// <summary>The mode of the level being raced, as one of the ids in <see cref="ModeInfoData"/>.</summary>
    public static int ModeId => LevelInfoManager.GetSelectedLevelInfo().RaceType.Id;

    public RaceResource Resource => res;

    /// <summary>The camera that has the view: a track-side one during a replay, or else the chase camera.</summary>
    public CarCamera ViewingCamera => RaceGhostManager.envCameraManager?.GetCurrentCamera() ?? carCamera;

    /// <summary>Metres from the start to the finish.</summary>
    public float RaceDistance => raceway.RoadLength * levelConfig.circles;

    /// <summary>Stores a race's set-up, and either loads its track or answers the name of the scene to load.</summary>
    public static string? StartLevel(RaceConfig config, VehicleInfo vehicle, int position, bool isStartImmediately)
    {
        AudioUtil.StopBackgroundMusic();
        levelConfig = config;
        heroVehicle = vehicle;
        heroPosition = Math.Clamp(position, 0, config.GetAICount());
        if (!isStartImmediately)
            return config.roadName;

        Constant.ReplaceSceneWithLoading(null, config.roadName);
        return null;
    }

    public void Setup(RaceResource res, SoundController sound)
    {
        this.res = res;
        this.sound = sound;
        ApplyQuality();

        raceway = res.raceway;
        raceway.Initialize(levelConfig.IsRacingReverse());
        roadDirMaterital?.Set(Material.MainTextureTransform, new Vector4((float)levelConfig.direction, 1f, 0f, 0f));
        lapFont = new LapFont(raceway);
        WithdrawOpponentsWithoutModel();
        CreateRacers();

        carCamera = Scenes.FindTagged(CameraTag)!.Get<CarCamera>();
        carCamera.Setup(res, racer);
        uiController = Assets.Spawn(ScreenPath).FindBelow<GameUIController>(includeInactive: true)!;
        uiController.Setup(this);
        npm = NitroPoint_Manager.Setup(this);
        cpm = CheckPoint_Manager.Setup(this);

        SetupStatusItems();
        SwitchStatus(RaceStatus.Idle);
        strategyMgr = StrategyManager.Init(this);
    }

    public virtual void RestartGame()
    {
        ReturnCarsToGrid();
        sound.StopAll();
        BeginAgain(RaceStatus.Idle);
        carCamera.Reset();
    }

    public virtual void NewLap(int lap)
    {
        uiController.NewLap(lap);
        strategyMgr.OnNewLap(lap);
    }

    public virtual void ExitReplay()
    {
    }

    public void OnHeroEvent(StrategyManager.HeroEvent evt)
    {
        strategyMgr.OnHeroEvent(evt);
        uiController.ShowShitMessage(evt);
    }

    public void EatNitro(Node bottle) => npm.Eat(bottle);

    public void NextCheckPoint()
    {
        if (cpm is null)
            return;

        cpm.NextCheckPoint();
        uiController.NextCheckPoint();
    }

    /// <summary>In a time race a gate stands on the line, and the sign gives way to it until the last lap.</summary>
    public void LapFontShow(int lap)
    {
        if (ModeId == ModeInfoData.RACE_TIME && racer.currentLap < levelConfig.circles - 1)
            lapFont.HideLap();
        else
            lapFont.ShowLap(lap);
    }

    /// <summary>Toggles the camera's view and remembers it, unless the last change is still under way.</summary>
    public bool SwitchCameraView()
    {
        if (!carCamera.SwitchView())
            return false;

        GameSettings.DriveView = (int)(carCamera.IsThirdView ? GameSettings.DriveViewEnum.STANDARD : GameSettings.DriveViewEnum.OVERLOOK);
        return true;
    }

    public void SetCameraView(bool third, bool smooth) => carCamera.SetView(third, smooth);

    protected override void OnCreate()
    {
        // What the track's loading left behind goes now, rather than in the middle of the race.
        GC.Collect();
        instance = this;
        UMengConstant.CheckFirstClickStartRace();
        Clock.FrameRateTarget = FrameRate;
    }

    protected override void OnTearDown()
    {
        instance = null!;
        levelConfig = null!;
        heroVehicle = null!;
        Clock.Scale = 1f;
        SleepModeManager.instance?.OnGameDestroyed();
    }

    /// <summary>Starts the course afresh for a restart or a replay, with no suspension left over from the run before.</summary>
    protected void BeginAgain(RaceStatus first)
    {
        SetupStatusItems();
        SwitchStatus(first);
        strategyMgr.Reset();
        lapFont.Reset();
        npm.Reset();
        cpm?.Reset();
    }

    private void ApplyQuality()
    {
        bool fastest = QualityManager.IsFastest();
        Clock.PhysicsStep = fastest ? FastestPhysicsStep : PhysicsStep;

        // There are no light maps to drop; what is left of that saving is the flat ambient light that stands in for them.
        if (fastest && res.couldRemoveLightmaps && Atmosphere.Current is { } air)
            air.SkyLight = air.GroundLight = Color.White;
    }
}

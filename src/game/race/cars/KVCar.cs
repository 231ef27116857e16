namespace Parlune.Game.Race;

/// <summary>A racer: a car with a name, a driver, laps, times and a standing. The files beside add its nitro, looks and skids.</summary>
public abstract partial class KVCar : KVH1, ITriggerListener
{
    /// <summary>Seconds off the road before a car is put back on it.</summary>
    public const float RESET_TIMER = 4f;

    /// <summary>How far under the road a car is put to be out of sight.</summary>
    protected const float HidingDepth = 100f;

    /// <summary>Seconds of each lap.</summary>
    public readonly float[] timeRecords = new float[RaceConst.MAX_CIRCLES];

    // The clocks behind the times. A float that gains 20 ms a frame is 8 ms short after two minutes, while each lap's own
    // float drifts far less, so the laps would add up to another time than the race's.
    private readonly double[] lapSeconds = new double[RaceConst.MAX_CIRCLES];
    private double raceSeconds;

    public RaceManager raceMgr = null!;
    public RaceRegister register = null!;

    /// <summary>Only the player's car, and its ghost, is heard.</summary>
    public SoundController? sound;

    /// <summary>What the finish cameras look at; only the player's car has one.</summary>
    public Node? viewPoint;

    /// <summary>The car's mark on the mini-map, which the map sets.</summary>
    public Node? mapIndicator;

    public CarType carType = CarType.NONE;

    /// <summary>The grid slot.</summary>
    public int carId;

    public int carGid;
    public int carPaint;
    public string playerName = "";

    /// <summary>The lap being driven, from 0; it stays at the last lap after the finish.</summary>
    public int currentLap;

    public float totalTime;

    /// <summary>0 is first place.</summary>
    public int standing;

    protected bool isRaceFinished;

    /// <summary>An opponent's pacing group.</summary>
    public enum CarType
    {
        NONE = -1,
        AI_LOW,
        AI_MID,
        AI_HARD,
    }

    public bool RaceFinished => isRaceFinished;

    public bool ISRaceFinish => isRaceFinished;

    /// <summary>Metres since the start line, over all laps.</summary>
    public float PassDistance => wayKnow.passDistance;

    public int LapDistance => (int)wayKnow.lapDistance;

    public int CompletedLaps => isRaceFinished ? currentLap + 1 : currentLap;

    public ref RaceRegister.LapInfo CurrentLapRecord => ref register.laps[currentLap];

    public virtual void Setup(int id, VehicleInfo info, RaceManager raceMgr, bool autoDrive)
    {
        carId = id;
        carPaint = info.paintInfo.Id;
        carGid = info.carInfo.GID;
        playerName = info.namePlayer;
        info.engineData.AdjustSpeedByGlobalRatio(autoDrive);
        SetEngineData(info.engineData);

        this.raceMgr = raceMgr;
        this.autoDrive = autoDrive;
        register = new RaceRegister(info);
        CreateVisualObjects();
        wayKnow.SetLapChangedCallback(OnLapChanged);
        if (autoDrive)
        {
            SetDriver(RaceConst.DriverMode.AutoMode, null);
            SetTrailRenderer();
        }
        else
        {
            SetupSound();
        }

        SetupWheelHubs();
        SetupGlass();
    }

    /// <summary>Gives the car a driver. A player's driver of the kind asked for is kept, drift and all.</summary>
    public virtual void SetDriver(RaceConst.DriverMode mode, PE_IUserInput? input) => carDriver = mode switch
    {
        RaceConst.DriverMode.ScreenMode => carDriver as DriverScreen ?? new DriverScreen(this, wayKnow, input),
        RaceConst.DriverMode.SensorMode => carDriver as DriverSensor ?? new DriverSensor(this, wayKnow, input),
        _ => new DriverAuto(this, wayKnow, input),
    };

    /// <summary>Puts the car back on the grid, as it was when it was built.</summary>
    public virtual void Restart(Vector3 position, Quaternion rotation)
    {
        Reset();
        PlaceOnGrid(position, rotation);
    }

    // This first runs while the car is being set up, before it has a register or props.
    public override void Reset()
    {
        _Reset();
        carDriver?.Reset();
        ResetProgress();
        racerCard?.LocalRotation = Quaternion.Identity;
        stockNitro?.Reset();
        tempNitro?.Reset();
        driftNitro?.Reset();
    }

    /// <summary>Resets the motion alone.</summary>
    public void _Reset() => base.Reset();

    public void UpdateStanding(int position)
    {
        standing = position;
        positionMat?.Mesh = raceMgr.meshPositions[position];
    }

    /// <summary>Whether this car ranks strictly after another: finished cars come first, by time, and then the rest, by distance.</summary>
    public bool Behind(KVCar other) =>
        isRaceFinished ? other.isRaceFinished && totalTime > other.totalTime : other.isRaceFinished || PassDistance < other.PassDistance;

    public void OnLapChanged(int lap)
    {
        if (isRaceFinished)
            return;

        if (lap < RaceManager.levelConfig.circles)
        {
            currentLap = lap;
            OnNewLap(finished: false);
            return;
        }

        isRaceFinished = true;
        OnNewLap(finished: true);
        if (!RaceManager.IsNormal)
            Hide();
    }

    public virtual void OnKickout()
    {
        if (autoDrive)
        {
            Enabled = false;
            carTransform.Position -= Vector3.UnitY * HidingDepth;
            carRigidbody.UsesGravity = false;
            CoolDown();
        }

        ShowOnMap(false);
    }

    public virtual void OnRaceStoped()
    {
        register.UpdateResult(this);
        isRaceFinished = true;
    }

    /// <summary>Takes the car out of the scene and off the map.</summary>
    public void Hide()
    {
        carObject.Active = false;
        ShowOnMap(false);
    }

    public void OnTriggerEntered(Shape trigger)
    {
        if (isRaceFinished)
            return;

        if (trigger.Node.Layer == RaceConst.LAYER_CHECKPOINT && !autoDrive)
            raceMgr.NextCheckPoint();
        else if (trigger.Node.Layer == RaceConst.LAYER_PROP)
            PickUp(trigger.Node);
    }

    protected virtual void OnNewLap(bool finished) => raceMgr.OnPassLap(this);

    protected override void CalculateState()
    {
        base.CalculateState();
        if (flyTime > RESET_TIMER)
        {
            flyTime = 0f;
            RepositionCar();
            return;
        }

        if (!isRaceFinished)
        {
            lapSeconds[currentLap] += Clock.Delta;
            raceSeconds += Clock.Delta;
            timeRecords[currentLap] = (float)lapSeconds[currentLap];
            totalTime = (float)raceSeconds;
        }

        stockNitro.UpdateStatus(Clock.Delta);
        tempNitro.UpdateStatus(Clock.Delta);
        driftNitro?.UpdateStatus(Clock.Delta);
        racerCard?.AimAt(raceMgr.ViewingCamera.Node.Position);
    }

    protected void PlaceOnGrid(Vector3 position, Quaternion rotation)
    {
        carRigidbody.UsesGravity = true;
        carTransform.SetPose(position, rotation);
        ShowOnMap(true);
    }

    protected void ResetProgress()
    {
        isRaceFinished = false;
        currentLap = 0;
        standing = 0;
        totalTime = 0f;
        raceSeconds = 0;
        Array.Clear(timeRecords);
        Array.Clear(lapSeconds);
        register?.Reset();
        ShowOnMap(true);
    }

    private void ShowOnMap(bool show) => mapIndicator?.Active = show;

    private void SetupSound()
    {
        sound = raceMgr.sound;
        sound.Setup(raceMgr.Resource, this);
    }

    /// <summary>Puts the car, at rest, where its section begins. Section points lie by the right-hand edge of the road.</summary>
    private void RepositionCar()
    {
        CoolDown();
        (Node entry, KVRaceWay way) = (wayKnow.current.StartPoint, wayKnow.raceWay);
        carTransform.SetPose(entry.Position - entry.Right * way.RoadWidth / 2f, Rotations.Looking(entry.Forward * way.racingReverse));
    }
}

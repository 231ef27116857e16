/*
 * Replays a recorded run by posing a car from samples instead of simulating it. SetCarPBdata
 * writes a sample's position, angles, drift yaw and steer into the car, then lets SwitchEffects
 * act on changes of brake, nitro or drift. The speed it stores reaches the shared speed fields in
 * CalculateState, which also rebuilds the lap times from RaceGhostManager. The autoDrive flag
 * separates opponents' ghosts from the player's: a car accepts only samples of its own kind, and
 * an opponent keeps no lap times here.
 */
namespace Parlune.Game.Race;

/// <summary>A car of the replay. It has no motion of its own: recorded samples pose it and switch its lights and flames.</summary>
public sealed class KVCar_Ghost : KVCar_Watched
{
    /// <summary>Game time since the replay started.</summary>
    public float playbackTime;

    private readonly SampleGlide glide = new();

    /// <summary>In km/h.</summary>
    private float carSpeed;

    private bool carBrakeState;

    protected override bool CountsCrashes => raceMgr.IsRunningOnTrack;

    protected override bool IsSkidding => driftState;

    public override void Setup(int id, VehicleInfo info, RaceManager raceMgr, bool autoDrive)
    {
        base.Setup(id, info, raceMgr, autoDrive);
        carRigidbody.IsPosed = true;
        carDriver = new AbstractDriver(this, wayKnow, null);
        SetupCrashFire();
        if (!autoDrive)
        {
            SetTrailRenderer();
            SetupShadow();
        }
    }

    /// <summary>Nobody drives a ghost, whatever the race screen offers its watched car.</summary>
    public override void SetDriver(RaceConst.DriverMode mode, PE_IUserInput? input)
    {
    }

    public override void Restart(Vector3 position, Quaternion rotation) => PlaceOnGrid(position, rotation);

    public override void Reset()
    {
        _Reset();
        ResetProgress();
        ResetCrashFire();
        playbackTime = 0f;
        carBrakeState = false;
    }

    public override void OnKickout()
    {
        base.OnKickout();
        raceMgr.Finished(RaceConst.RACE_FINISHED_OUT);
    }

    public void SetCarPBdata(PBData? data, bool isAI)
    {
        if (data is not { } sample || isAI != autoDrive)
            return;

        carTransform.Position = sample.World;
        // The recorded position has just been written, so hiding sinks the car from there and
        // repeated hidden samples do not add up.
        if (sample.Hide)
        {
            HideGhostCar();
            return;
        }

        carTransform.Angles = sample.Rotate;
        BodyRotationAngle = sample.DriftAngle;
        carSteer = sample.CarSteer;
        glide.Follow(bodyTransform, sample);

        // Only the hero's speed is recorded, but the others' wheels must turn too.
        carSpeed = isAI ? glide.Speed * PE_Constant.MS_to_KMH : sample.CurrentSpeed;
        SwitchEffects(sample);
        if (driftState)
            driftTime += Clock.Delta;
    }

    public void HideGhostCar()
    {
        carTransform.Position -= Vector3.UnitY * HidingDepth;
        bodyTransform.LocalPosition = Vector3.Zero;
        glide.Forget();
    }

    /// <summary>
    /// The inherited physics step calls this to write a velocity into the body; left empty, it
    /// cannot push the car off its recorded path.
    /// </summary>
    protected override void ApplyAction1()
    {
    }

    protected override void CreateVisualObjects() => CreateVisualObjects(cardForAuto: false);

    protected override void CalculateState()
    {
        base.CalculateState();
        // Set after the base call, so the recorded speed replaces whatever was measured there.
        carSpeedKM = carSpeed;
        carSpeedM = carSpeed / PE_Constant.MS_to_KMH;
        flyTime = 0f;
        playbackTime += Clock.Delta;
        totalTime = RaceGhostManager.TotalTime;
        if (autoDrive)
            return;

        // Starts as the whole race time, then the loop takes off each finished lap: 95 s in total
        // with laps of 30 s and 32 s leaves 33 s.
        timeRecords[currentLap] = totalTime;
        for (int lap = 0; lap < currentLap; lap++)
        {
            timeRecords[lap] = RaceGhostManager.GetCircleTime(lap);
            timeRecords[currentLap] -= timeRecords[lap];
        }
    }

    private void SwitchEffects(in PBData sample)
    {
        if (sample.CarBrake != carBrakeState)
        {
            carBrakeState = sample.CarBrake;
            TurnOnBlackLights(carBrakeState);
        }

        if (sample.FlagNitro != currentEffectNitros)
        {
            currentEffectNitros = sample.FlagNitro;
            carNitro = currentEffectNitros != 0;
            ShowNitroEffect(carNitro);
        }

        // The flag is set directly because StartDrift and StopDrift would also turn the car,
        // against its recorded pose.
        if (sample.IsDrift != driftState)
        {
            driftState = sample.IsDrift;
            driftTime = 0f;
            TurnOnBlackTrail(driftState);
        }
    }
}

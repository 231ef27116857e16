namespace Parlune.Game.Race;

/// <summary>The arcade motion: each physics step, one scalar speed is written into the body as a velocity along the track.</summary>
public abstract partial class KVA1 : KVB1
{
    /// <summary>A drift's angle bends the computer's path by only this share, so that it stays on the road.</summary>
    private const float DriftSlip = 0.03f;

    private const float NotStopping = -1f;

    /// <summary>Presses the car onto the road.</summary>
    private static readonly Vector3 gVelocity = new(0f, 10f, 0f);

    public float maximumTurn = 15f, minimumTurn = 10f;

    /// <summary>At full steer when following the track: the sideways speed in m/s, and the model's yaw in degrees.</summary>
    public float turnSpeed = PE_Constant.AI_NORMAL_TURN_SPEED;

    /// <summary>Seconds since the drift began.</summary>
    public float driftTime;

    /// <summary>Seconds since the drift began to stop; −1 while it is not stopping.</summary>
    public float driftStopTime = NotStopping;

    protected KVRaceWayAwareness wayKnow = null!;

    private float velocityRatio = 1f;
    private Vector3 driftBodyRotationAngles;

    /// <summary>How far a drift turns the velocity away from the track's direction.</summary>
    private Vector3 driftVelocityRotationAngles;

    public KVRaceWayAwareness WayAwareness => wayKnow;

    /// <summary>The pacing's factor on the car's speed.</summary>
    public float VelocityRatio
    {
        get => velocityRatio;
        set => velocityRatio = value;
    }

    /// <summary>The model's yaw against the direction of travel, in degrees.</summary>
    public float BodyRotationAngle
    {
        get => driftBodyRotationAngles.Y;
        set
        {
            driftBodyRotationAngles.Y = value;
            bodyTransform.LocalAngles = driftBodyRotationAngles;
        }
    }

    /// <summary>The track's direction, laid into the plane that the car stands on.</summary>
    private Vector3 ProjectedTrackForward =>
        carTransform.ToWorldDirection(carTransform.ToLocalDirection(wayKnow.posInfo.directionForward).Flat());

    public virtual void SetEngineData(KVEngineData engineData)
    {
        wayKnow = carObject.Add<KVRaceWayAwareness>();
        maximumTurn = engineData.maximumTurn;
        minimumTurn = engineData.minimumTurn;
        SetTopSpeed(engineData.topSpeed, engineData.accel100);
        Reset();
    }

    public virtual void Reset()
    {
        CoolDown();
        wayKnow?.Reset();
    }

    public virtual void Steer(float steer) => carSteer = Maths.Clamp(steer, -1f, 1f);

    public void SetVelocity(Vector3 wanted) => carRigidbody.Velocity = wanted.Flat() * velocityRatio - gVelocity;

    /// <summary>Brings the car to rest, straight and level.</summary>
    public void CoolDown()
    {
        StopDrift();
        carRigidbody.Halt();
        velocity = relativeVelocity = Vector3.Zero;
        carSpeedKM = carSpeedM = addVelocity = 0f;
        carSteer = 0f;
        carBrake = false;
        driftTime = 0f;
        driftStopTime = NotStopping;
        velocityRatio = 1f;
        carBody.LocalAngles = Vector3.Zero;
        SteerTireGraphic(wheels[INDEX_WheelFL].steerColumn, 0f);
        SteerTireGraphic(wheels[INDEX_WheelFR].steerColumn, 0f);
    }

    public void StartDrift()
    {
        if (SwitchDrift(true))
            OnDriftStart();
    }

    public void StopDrift()
    {
        if (SwitchDrift(false))
            OnDriftStop();
    }

    protected override void OnPhysicsStep()
    {
        wayKnow.ForceUpdate();

        // Crossing the line may have knocked this very car out of the race.
        if (!IsRunning)
            return;

        ApplyAction1();
        carDriver?.FixedUpdate();
    }

    /// <summary>One step of the motion that follows the track.</summary>
    protected virtual void ApplyAction1()
    {
        UpdateVelocity();
        if (driftState)
        {
            SlideAlongTrack(BodyRotationAngle * DriftSlip);
            return;
        }

        SetVelocity(wayKnow.posInfo.directionForward * addVelocity + wayKnow.posInfo.directionRight * carSteer * turnSpeed);
        FaceAlongTrack();
        BodyRotationAngle = carSteer * turnSpeed;
    }

    /// <summary>Moves a drifting car at an angle to the track, in degrees to the right.</summary>
    protected void SlideAlongTrack(float slip)
    {
        driftVelocityRotationAngles.Y = slip;
        SetVelocity(Rotations.FromAngles(driftVelocityRotationAngles).Apply(wayKnow.posInfo.directionForward) * addVelocity);
        FaceAlongTrack();
    }

    /// <summary>The root snaps onto the track's direction, while the model keeps its heading.</summary>
    protected virtual void OnDriftStart()
    {
        BodyRotationAngle = RaceUtils.Angle(ProjectedTrackForward, carTransform.Forward);
        FaceAlongTrack();
    }

    protected virtual void OnDriftStop()
    {
        bodyTransform.LocalPosition = Vector3.Zero;
        BodyRotationAngle = 0f;
        FaceAlongTrack();
    }

    private void FaceAlongTrack() => carTransform.Rotation = Rotations.Looking(ProjectedTrackForward);

    private bool SwitchDrift(bool on)
    {
        if (driftState == on)
            return false;

        driftState = on;
        driftTime = 0f;
        driftStopTime = NotStopping;
        return true;
    }
}

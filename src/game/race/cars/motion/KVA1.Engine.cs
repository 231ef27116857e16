namespace Parlune.Game.Race;

// The scalar speed: raised by the engine and by nitro, lowered by the brake and by drifting.
public abstract partial class KVA1
{
    private const float accelStart = PE_Constant.ACCEL_SPEED_MIN;

    /// <summary>Where the engine curve changes from rising to falling, in km/h.</summary>
    private const float CurveKnee = 100f;

    /// <summary>The top speed at which a drift loses 1 m/s each second for each degree of slip.</summary>
    private const float DriftDecayTopSpeed = 200f;

    private const float BrakePerStep = 0.1f;
    private const float DriftBrakeSpeedMin = 20f;

    /// <summary>Below this share of its top speed, a drifting car still gains speed.</summary>
    private const float DriftPowerShare = 0.7f;

    private const float OverspeedDrag = 2f;

    /// <summary>In km/h.</summary>
    public float topSpeed = 200f;

    public float topSpeedMS;

    /// <summary>The speed up to which nitro pushes, in m/s.</summary>
    public float topSpeedMSLimited;

    public float time2100KM;
    public float nitroAccel = 30f;

    /// <summary>The scalar speed, in m/s.</summary>
    protected float addVelocity;

    protected float driftDecay;

    private float accelK;
    private float accelMax;

    public float CurrentVelocity
    {
        get => addVelocity;
        set => addVelocity = value;
    }

    private bool BrakeBites =>
        driftState ? driftTime > PE_Constant.DRIFT_TIME_BRAKE_ACTIVE && addVelocity > DriftBrakeSpeedMin : addVelocity > 0f;

    /// <summary>Fits the engine curve to a top speed in km/h and the seconds from rest to 100 km/h.</summary>
    public void SetTopSpeed(float speed, float accel)
    {
        topSpeed = speed;
        topSpeedMS = speed * PE_Constant.KMH_to_MS;
        topSpeedMSLimited = topSpeedMS * PE_Constant.NITRO_TOPSPEED_LIMITED_RATIO;
        driftDecay = speed / DriftDecayTopSpeed;
        time2100KM = accel;
        accelK = (2f * PE_Constant.KMH100_to_MS / accel - 2f * accelStart) / accel;

        // The knee goes in as km/h where the curve takes m/s. The cars are balanced around the stronger pull that this gives.
        accelMax = RisingTorque(CurveKnee);
    }

    /// <summary>The engine's pull at the measured speed, in m/s².</summary>
    public float CalcEngineTorque() => carSpeedKM < CurveKnee
        ? RisingTorque(carSpeedM)
        : Maths.Lerp(accelMax, accelStart, Maths.Fraction(CurveKnee, topSpeed, carSpeedKM)) / 2f;

    public void UpdateVelocity()
    {
        float step = Clock.PhysicsStep;
        driftTime += step;
        if (carBrake)
            addVelocity -= BrakeBites ? BrakePerStep : 0f;
        else if (addVelocity < topSpeedMS * (driftState ? DriftPowerShare : 1f))
            addVelocity += step * CalcEngineTorque();
        else if (driftState)
            addVelocity -= step * MathF.Abs(driftVelocityRotationAngles.Y) * driftDecay;

        if (carNitro && addVelocity < topSpeedMSLimited)
            addVelocity += step * nitroAccel;
        else if (addVelocity > topSpeedMS)
            addVelocity -= OverspeedDrag * step * addVelocity / topSpeedMS;
    }

    /// <summary>The pull, on reaching this speed, of an engine whose pull grows evenly with time.</summary>
    private float RisingTorque(float speed) => MathF.Sqrt(2f * accelK * speed + accelStart * accelStart);
}

/*
 * Builds the five tilt states and feeds them two kinds of input. Update filters the tilt and
 * passes the settled value to the current state's Check, which decides on changes. StepDrift
 * passes currentTime to the state's Update, which moves the angle by the live tilt.
 */
namespace Parlune.Game.Race;

/// <summary>Drives by tilt. The drift angle follows the tilt, and decisions wait until the tilt has settled.</summary>
public sealed class DriverSensor : PlayerDriver
{
    public const float STEER_SENSITIVE_TIME = 0.1f;
    public const float STEER_SENSITIVE_STEP = 0.1f;
    public const float STEER_SENSITIVE_DRIFT_RATIO = 1.5f;
    public const float DRIFT_STOP_STEER = PE_Constant.DRIFT_SENSOR_STEER_STOP;
    public const float DRIFT_REVERSE_STEER = 0.9f;
    public const float DRIFT_STOP_ANGLE = 12f;

    /// <summary>Seconds to straighten each <see cref="DRIFT_STOP_ANGLE"/> degrees.</summary>
    public const float DRIFT_STOP_TIME = 0.3f;

    private float steerCurrent;
    private float steerTarget;
    private float steerHoldTime;

    public DriverSensor(KVH1 car, KVRaceWayAwareness wayKnow, PE_IUserInput? userInput)
        : base(car, wayKnow, userInput)
    {
        _ = new SensorStateLF(this);
        _ = new SensorStateDI(this);
        _ = new SensorStateDD(this);
        _ = new SensorStateDH(this);
        _ = new SensorStateDS(this);
        Switch2State(car.IsDrift ? DriverState.DI : DriverState.LF);
    }

    public override void Update()
    {
        ApplyControls();
        SettleSteering();
        currentStateHolder?.Check(steerTarget);
    }

    protected override void StepDrift() => currentStateHolder?.Update(currentTime);

    private void SettleSteering()
    {
        // The tilt is compared with the last accepted value, not the last frame's, so a slow creep
        // still adds up to a change. After a jump from 0 to 0.5, steerTarget stays 0 until 0.5 has
        // held for over 0.1 seconds; moving on to 0.55 then changes nothing.
        if (MathF.Abs(steerCurrent - car.carSteer) >= STEER_SENSITIVE_STEP)
        {
            steerHoldTime = 0f;
            steerCurrent = car.carSteer;
            return;
        }

        steerHoldTime += Clock.Delta;
        if (steerHoldTime > STEER_SENSITIVE_TIME)
            steerTarget = steerCurrent;
    }
}

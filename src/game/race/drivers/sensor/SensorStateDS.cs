/*
 * Fades the angle in a straight line to zero over a time set on entry, then returns to LF.
 */
using static Parlune.Game.Race.AbstractDriver;

namespace Parlune.Game.Race;

/// <summary>Straightens the car at a fixed rate and ends the drift.</summary>
public sealed class SensorStateDS(DriverSensor driver) : SensorStateD(driver, DriverState.DS)
{
    private float stopAngle;
    private float stopTime;

    public override void OnEnter(DriverState stateFrom, float first, float second, float third)
    {
        car.driftStopTime = 0f;
        stopAngle = Angle;
        // A larger angle takes longer: 24 degrees need 24 / 12 × 0.3 = 0.6 seconds. Update
        // compares this with currentTime, which must therefore count from entry.
        stopTime = MathF.Abs(stopAngle) / DriverSensor.DRIFT_STOP_ANGLE * DriverSensor.DRIFT_STOP_TIME;
    }

    public override void Update(float currentTime)
    {
        car.driftStopTime = currentTime;
        if (!SwitchIf(currentTime > stopTime, DriverState.LF))
            Angle = stopAngle * (1f - currentTime / stopTime);
    }

    public override void OnLeave(DriverState stateTo) => car.StopDrift();
}

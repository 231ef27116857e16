/*
 * Starts the drift and moves the angle toward a target worked out anew from the live tilt on each
 * step.
 */
using static Parlune.Game.Race.AbstractDriver;

namespace Parlune.Game.Race;

/// <summary>Swings the car out toward twice the angle that the tilt will hold.</summary>
public sealed class SensorStateDI(DriverSensor driver) : SensorStateD(driver, DriverState.DI)
{
    public override void OnEnter(DriverState stateFrom, float first, float second, float third) => car.StartDrift();

    public override void Update(float currentTime)
    {
        float angleMax = car.carSteer * RaceConst.DRIFT_ANGLE_MAX;
        Approach(angleMax, DriverSensor.STEER_SENSITIVE_DRIFT_RATIO);
        SwitchIf(MathF.Abs(Angle) > MathF.Abs(angleMax) - Nearness, DriverState.DD);
    }

    public override bool Check(float settledSteer)
    {
        // Both conditions are needed: a swing out of plain driving begins nearly straight, so the
        // angle alone would end it at once.
        SwitchIf(MathF.Abs(settledSteer) < DriverSensor.DRIFT_STOP_STEER && IsNearlyStraight, DriverState.DS);
        return false;
    }
}

using static Parlune.Game.Race.AbstractDriver;

namespace Parlune.Game.Race;

/// <summary>Plain driving, until the player tilts and brakes at speed.</summary>
public sealed class SensorStateLF(DriverSensor driver) : AbstractDriverState(driver, DriverState.LF)
{
    public override bool Check(float settledSteer)
    {
        bool tilted = MathF.Abs(car.carSteer) > PE_Constant.DRIFT_SENSOR_STEER_START;
        SwitchIf(car.carBrake && tilted && car.carSpeedKM >= PE_Constant.DRIFT_SPEED_MIN, DriverState.DI);
        return false;
    }
}

using static Parlune.Game.Race.AbstractDriver;

namespace Parlune.Game.Race;

/// <summary>Plain driving, until the player steers and brakes at speed.</summary>
public sealed class ScreenStateLF(DriverScreen driver) : AbstractDriverState(driver, DriverState.LF)
{
    public override bool Check(float currentTime) =>
        SwitchIf(userInput is { CarSteerPressed: not 0 } && car.carBrake && car.carSpeedKM >= PE_Constant.DRIFT_SPEED_MIN, DriverState.DI);
}

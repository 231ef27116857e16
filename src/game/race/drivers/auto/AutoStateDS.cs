/*
 * Multiplies the drift angle by a fixed rate on each update for a tenth of a second, then returns
 * to road following; leaving for whichever state ends the drift.
 */
using static Parlune.Game.Race.AbstractDriver;

namespace Parlune.Game.Race;

/// <summary>Straightens the car and ends the drift.</summary>
public sealed class AutoStateDS(AbstractDriver driver) : AbstractDriverState(driver, DriverState.DS)
{
    public const float DRIFT_STOPTIME = 0.1f;

    public override void Update(float currentTime) => Angle *= PE_Constant.DRIFT_SCREEN_ANGLE_DECREASE_RATE;

    public override bool Check(float currentTime) => SwitchIf(currentTime > DRIFT_STOPTIME, DriverState.LF);

    public override void OnLeave(DriverState stateTo) => car.StopDrift();
}

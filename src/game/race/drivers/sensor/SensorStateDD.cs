/*
 * Closes a share of the gap to HeldAngle on each step, at a lower rate than SensorStateDI swings
 * out, while Check looks for counter-steering.
 */
using static Parlune.Game.Race.AbstractDriver;

namespace Parlune.Game.Race;

/// <summary>Eases the car back from its first swing.</summary>
public sealed class SensorStateDD(DriverSensor driver) : SensorStateD(driver, DriverState.DD)
{
    public override void Update(float currentTime)
    {
        Approach(HeldAngle, 1f);
        SwitchIf(MathF.Abs(Angle) < MathF.Abs(HeldAngle) - Nearness, DriverState.DH);
    }

    public override bool Check(float settledSteer)
    {
        CheckCounterSteer(settledSteer);
        return false;
    }
}

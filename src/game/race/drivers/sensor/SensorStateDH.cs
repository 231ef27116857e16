/*
 * Follows the live tilt in Update, while Check uses the settled one.
 */
using static Parlune.Game.Race.AbstractDriver;

namespace Parlune.Game.Race;

/// <summary>Keeps the drift angle in step with the tilt.</summary>
public sealed class SensorStateDH(DriverSensor driver) : SensorStateD(driver, DriverState.DH)
{
    public override void Update(float currentTime) => Approach(HeldAngle, DriverSensor.STEER_SENSITIVE_DRIFT_RATIO);

    public override bool Check(float settledSteer)
    {
        // Straightness is tested first, so a nearly straight car goes to DS even under hard
        // counter-steering.
        if (!SwitchIf(IsNearlyStraight, DriverState.DS))
            CheckCounterSteer(settledSteer);

        return false;
    }
}

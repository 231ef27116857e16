using static Parlune.Game.Race.AbstractDriver;

namespace Parlune.Game.Race;

/// <summary>A drift state of the tilt driver. Its check is given the settled steering, not a time.</summary>
public abstract class SensorStateD(DriverSensor driver, DriverState slot) : AbstractDriverState(driver, slot)
{
    /// <summary>The angle only ever approaches its target, so this many degrees short counts as there.</summary>
    protected const float Nearness = 1f;

    /// <summary>The angle that the present tilt holds once the first swing is over.</summary>
    protected float HeldAngle => car.carSteer * PE_Constant.DRIFT_ANGLE_MAX;

    protected bool IsNearlyStraight => MathF.Abs(Angle) < DriverSensor.DRIFT_STOP_ANGLE;

    protected void Approach(float target, float rate) => Angle = Maths.Lerp(Angle, target, rate * Clock.PhysicsStep);

    /// <summary>Gentle counter-steering ends the drift; hard counter-steering throws it to the other side.</summary>
    protected void CheckCounterSteer(float settledSteer)
    {
        if (Angle * settledSteer < 0f)
            Switch2State(MathF.Abs(settledSteer) < DriverSensor.DRIFT_REVERSE_STEER ? DriverState.DS : DriverState.DI);
    }
}

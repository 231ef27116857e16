/*
 * Fades the angle from its value on entry in a straight line over DRIFT_STOP_TIME, then hands over
 * to LF, with the drift itself ended in OnLeave.
 */
using static Parlune.Game.Race.AbstractDriver;

namespace Parlune.Game.Race;

/// <summary>Straightens the car in a fixed time and ends the drift.</summary>
public sealed class ScreenStateDS(DriverScreen driver) : ScreenStateD(driver, DriverState.DS)
{
    private float stopAngle;

    public override void OnEnter(DriverState stateFrom, float first, float second, float third)
    {
        car.driftStopTime = 0f;
        stopAngle = Angle;
    }

    public override void Update(float moveStep)
    {
        // The time is counted here because moveStep is an angle; halfway through, half of
        // stopAngle is left.
        car.driftStopTime += Clock.PhysicsStep;
        if (!SwitchIf(car.driftStopTime >= DriverScreen.DRIFT_STOP_TIME, DriverState.LF))
            Angle = stopAngle * (1f - car.driftStopTime / DriverScreen.DRIFT_STOP_TIME);
    }

    public override void OnLeave(DriverState stateTo)
    {
        car.StopDrift();
        ResetStepChangedInformation();
    }
}

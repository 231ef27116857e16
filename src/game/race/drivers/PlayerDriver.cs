namespace Parlune.Game.Race;

/// <summary>What the button and tilt drivers share: they hand the player's controls to the car and shape its drift angle.</summary>
public abstract class PlayerDriver(KVH1 car, KVRaceWayAwareness wayKnow, PE_IUserInput? userInput) : AbstractDriver(car, wayKnow, userInput)
{
    public sealed override void FixedUpdate()
    {
        if (car.IsDrift && car.driftTime > PE_Constant.DRIFT_STATE_CHANGE_BUFFER_TIME)
        {
            currentTime += Clock.PhysicsStep;
            StepDrift();
        }
    }

    protected abstract void StepDrift();

    protected void ApplyControls()
    {
        car.Steer(userInput?.CarSteer ?? 0f);
        car.carBrake = userInput?.BrakeKey ?? false;
    }
}

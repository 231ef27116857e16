using static Parlune.Game.Race.AbstractDriver;

namespace Parlune.Game.Race;

/// <summary>Moves the car sideways, speeding up to a peak and slowing down again.</summary>
public sealed class AutoStateLT(AbstractDriver driver) : AbstractDriverState(driver, DriverState.LT)
{
    public const float TURN2ROAD_SPEED_MAX = 20f;

    private float turnSpeed;
    private float timeINC;
    private float timeDEC;

    public override void OnEnter(DriverState stateFrom, float width, float duration, float peakFraction)
    {
        // A triangular speed profile covers half of peak × duration.
        turnSpeed = duration > 0f ? Math.Clamp(2f * width / duration, -TURN2ROAD_SPEED_MAX, TURN2ROAD_SPEED_MAX) : 0f;
        timeINC = duration * peakFraction;
        timeDEC = duration;
    }

    public override void Update(float currentTime)
    {
        if (currentTime >= timeDEC)
            return;

        float share = currentTime < timeINC ? currentTime / timeINC : (timeDEC - currentTime) / (timeDEC - timeINC);
        car.Steer(turnSpeed * share / car.turnSpeed);
    }

    public override bool Check(float currentTime) => SwitchIf(currentTime >= timeDEC, DriverState.LF);
}

/*
 * Starts the drift and raises its angle evenly to a target drawn on entry, then hands over to
 * AutoStateDD, which lowers it from the angle reached.
 */
using static Parlune.Game.Race.AbstractDriver;

namespace Parlune.Game.Race;

/// <summary>Swings the car into a drift: the farther from the inside of the turn, the wider it may swing.</summary>
public sealed class AutoStateDI(AbstractDriver driver) : AbstractDriverState(driver, DriverState.DI)
{
    /// <summary>
    /// AutoStateDD comes back here only with under 2° left, so restarting from zero is a small
    /// jump.
    /// </summary>
    private const float angleFrom = 0f;

    private float angleTo;
    private float timeDuration;

    public override void OnEnter(DriverState stateFrom, float turnAngle, float second, float third)
    {
        car.StartDrift();
        float toInnerEdge = turnAngle > 0f ? posInfo.right : posInfo.left;
        // With the inner edge half a road width away, this gives 0.5 to 1 of the maximum angle.
        float swing = 0.5f + Dice.Game.Range(0f, 1f) * toInnerEdge / wayKnow.raceWay.RoadWidth;
        angleTo = MathF.CopySign(PE_Constant.DRIFT_ANGLE_MAX, turnAngle) * swing;
        timeDuration = PE_Constant.DRIFT_DISTANCE_AHEAD_TIME * Dice.Game.Range(0.5f, 1.5f);
    }

    public override void Update(float currentTime) => Angle = Maths.Lerp(angleFrom, angleTo, currentTime / timeDuration);

    public override bool Check(float currentTime) => SwitchIf(currentTime >= timeDuration, DriverState.DD);
}

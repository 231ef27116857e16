using static Parlune.Game.Race.AbstractDriver;

namespace Parlune.Game.Race;

/// <summary>Lets the drift angle fall over what is left of the turn.</summary>
public sealed class AutoStateDD(AbstractDriver driver) : AbstractDriverState(driver, DriverState.DD)
{
    private const float FallDistanceOnStraight = 10f;
    private const float SpentAngle = 2f;

    private float fromAngle;
    private float fromDistance;
    private float driftDecDistance;
    private float currentDistance;

    private bool InTurn => wayKnow.CurrentSectionDriftAngle != 0;

    public override void OnEnter(DriverState stateFrom, float first, float second, float third)
    {
        fromAngle = Angle;
        fromDistance = wayKnow.passDistance;
        driftDecDistance = InTurn ? wayKnow.current.length - posInfo.distance : FallDistanceOnStraight;

        // The angle falls by at most 2° a metre. Past the end of the turn the rest is negative, and the drift stops at once.
        if (MathF.Abs(fromAngle) / driftDecDistance > PE_Constant.DRIFT_DECREASE_ANGLE_PER_METER_MAX)
            driftDecDistance = MathF.Abs(fromAngle) / PE_Constant.DRIFT_DECREASE_ANGLE_PER_METER_MAX;
    }

    public override void Update(float currentTime) =>
        Angle = driftDecDistance > 0f ? Maths.Lerp(fromAngle, 0f, currentDistance / driftDecDistance) : 0f;

    public override bool Check(float currentTime)
    {
        currentDistance = wayKnow.passDistance - fromDistance;
        return SwitchIf(currentDistance > driftDecDistance, DriverState.DS);
    }

    public override void OnSectionChanged(bool next) =>
        SwitchIf(InTurn && MathF.Abs(Angle) < SpentAngle, DriverState.DI, wayKnow.CurrentSectionDriftAngle);
}

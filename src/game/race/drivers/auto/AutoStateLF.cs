/*
 * Steers straight along the road while Check looks, in order, for a turn near enough to drift into
 * and then for a reason to change lane. What depends on the next section is worked out on entry
 * and again at each section change; the edge margins are drawn anew on entry only.
 */
using static Parlune.Game.Race.AbstractDriver;

namespace Parlune.Game.Race;

/// <summary>Runs along the road, watching for the next turn and for an edge that comes too close.</summary>
public sealed class AutoStateLF : AbstractDriverState
{
    private const float LaneMoveSpeedMin = 100f;
    private const float LaneMovePeak = 0.5f;
    private const float EscapeWidth = 6f;

    private readonly float roadSideWidth;
    private readonly float roadWidth;
    private float widthCloseSide2Turn;
    private float width2Turn;
    private int nextDirection;
    private float leftDistance;
    private float driftDistanceAhead;
    private bool shouldDrift;
    private bool followEscape;

    public AutoStateLF(AbstractDriver driver)
        : base(driver, DriverState.LF)
    {
        roadSideWidth = wayKnow.raceWay.roadSideWidth;
        roadWidth = wayKnow.roadWidthExceptSide;
    }

    public void EnableFollowEscape(bool enable) => followEscape = enable;

    public override void OnEnter(DriverState stateFrom, float first, float second, float third)
    {
        CheckNeedDrift();
        // With a roadWidth of 10 m, the car reacts when the room beside it falls below 1.25 to
        // 2.25 m, and moves 1 to 4 m away.
        widthCloseSide2Turn = roadWidth * Dice.Game.Range(0.125f, 0.225f);
        width2Turn = roadWidth * Dice.Game.Range(0.1f, 0.4f);
    }

    public override void OnSectionChanged(bool next) => CheckNeedDrift();

    public override void Update(float currentTime) => car.Steer(0f);

    public override bool Check(float currentTime)
    {
        leftDistance = wayKnow.current.length - posInfo.distance;
        if (SwitchIf(shouldDrift && leftDistance < driftDistanceAhead, DriverState.DI, nextDirection))
            return true;

        if (car.carSpeedKM <= LaneMoveSpeedMin || WantedLaneMove() is not { } width)
            return false;

        // With 60 m left, a drift due at 20 m and a speed of 40 m/s, the move takes 0.6 to 0.9 s.
        // A duration of zero or less steers nothing, and AutoStateLT hands straight back.
        Switch2State(DriverState.LT, width, CaculatePassTime(leftDistance), LaneMovePeak);
        return true;
    }

    private void CheckNeedDrift()
    {
        nextDirection = wayKnow.NextSectionDriftAngle;
        // Turns no longer than the minimum are taken without a drift.
        shouldDrift = nextDirection != 0 && wayKnow.current.Next.length > PE_Constant.DRIFT_SECTION_LENGTH_MIN;
        driftDistanceAhead = Dice.Game.Range(PE_Constant.DRIFT_DISTANCE_AHEAD / 2f, PE_Constant.DRIFT_DISTANCE_AHEAD);
    }

    /// <summary>Metres to move to the right, if the car should move at all.</summary>
    private float? WantedLaneMove()
    {
        float roomLeft = posInfo.left - roadSideWidth;
        float roomRight = posInfo.right - roadSideWidth;
        // Being followed overrides the edge margins: the car moves towards the roomier side, or
        // left when both are equal.
        if (followEscape)
            return roomRight > roomLeft ? EscapeWidth : -EscapeWidth;

        if (roomLeft < widthCloseSide2Turn)
            return width2Turn;

        return roomRight < widthCloseSide2Turn ? -width2Turn : null;
    }

    /// <summary>A duration that ends the lane move before the next drift is due.</summary>
    private float CaculatePassTime(float distance) => (distance - driftDistanceAhead) / car.carSpeedM * Dice.Game.Range(0.6f, 0.9f);
}

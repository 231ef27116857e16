/*
 * Prepares the camera moves shown after the race, which the base class flies from positionFrom to
 * positionTo. Step 0 works out both ends as world points on entry, so it needs worldSpace set;
 * other steps keep their own ends and only place the node they look at.
 */
namespace Parlune.Game.RaceUi;

/// <summary>A path after the finish: step 0 sweeps across the road ahead of the hero's car, the others travel with it.</summary>
public sealed class CarObserverDynamic : CarObserverPath
{
    private const float ProbeHeight = 50;
    private const float ProbeInset = 2;
    private const float ProbeReach = 200;
    private const float CameraHeight = 2;
    private const float SweptRoadShare = 0.2f;

    public override void Enter(Node target)
    {
        base.Enter(target);
        KVCar car = Race.racer;
        if (viewStep != 0)
        {
            lookatTransform = car.viewPoint!;
            lookatTransform.LocalPosition = lookAtPosition;
            return;
        }

        lookatTransform = car.carTransform;
        Node ahead = car.WayAwareness.current.Next.StartPoint;
        Vector3 probe = ahead.Position + Vector3.UnitY * ProbeHeight - ahead.Right * ProbeInset;
        float drop = RaceUtils.CaculateDistanceToCollider(RaceConst.LAYER_ROAD, probe, -Vector3.UnitY, ProbeReach);
        KVRaceWay road = Race.raceway;
        // The probe starts 50 m up, so a drop of 49 means a road 1 m above the node, and the
        // camera starts 3 m above the node.
        positionFrom = ahead.Position + Vector3.UnitY * (ProbeHeight + CameraHeight - drop);
        positionTo = positionFrom + (ahead.Forward * road.racingReverse - ahead.Right) * road.RoadWidth * SweptRoadShare;
    }
}

namespace Parlune.Game.RaceUi;

/// <summary>Keeps a camera that travels with a car out of the walls beside the road.</summary>
public static class CameraClearance
{
    private const float Margin = 0.6f;
    private const float ProbeHeight = 0.6f;

    /// <summary>The place itself, or where it ends up when the barrier between it and the car pushes it back over the road.</summary>
    public static Vector3 InsideBarriers(Vector3 place, KVCar car)
    {
        Vector3 origin = car.carTransform.Position + Vector3.UnitY * ProbeHeight;
        Vector3 right = car.WayAwareness.posInfo.directionRight;
        Vector3 reach = (place - origin).Flat();
        reach += right * MathF.CopySign(Margin, Vector3.Dot(reach, right));
        if (!PhysicsWorld.CastRay(origin, reach.Unit(), reach.Length(), Layers.Mask(RaceConst.LAYER_ROADSIDE), out RayHit hit))
        {
            return place;
        }

        // Sliding along the barrier keeps the car's size in the picture; pulling in towards the car would not.
        return place + hit.Normal * Vector3.Dot(hit.Point - (origin + reach), hit.Normal);
    }
}

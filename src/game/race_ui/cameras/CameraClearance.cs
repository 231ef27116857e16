namespace Parlune.Game.RaceUi;

/// <summary>Keeps a camera that travels with a car out of the walls beside the road, and out of the other cars.</summary>
public static class CameraClearance
{
    private const float Margin = 0.6f;
    private const float ProbeHeight = 0.6f;
    private const float RoofClearance = 1.9f;
    private const float LiftBegins = 6;
    private const float LiftFull = 3;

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

    /// <summary>The place, raised smoothly over any car that comes near it.</summary>
    public static Vector3 OverCars(Vector3 place, KVCar[] cars)
    {
        foreach (KVCar car in cars)
        {
            Vector3 body = car.bodyTransform.Position;
            float nearness = Maths.SmoothFraction(LiftBegins, LiftFull, (place - body).Flat().Length());
            place.Y += MathF.Max(0, body.Y + RoofClearance - place.Y) * nearness;
        }

        return place;
    }
}

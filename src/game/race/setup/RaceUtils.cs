using System.Globalization;

namespace Parlune.Game.Race;

/// <summary>Geometry helpers shared by the track, the cars and the cameras.</summary>
public static class RaceUtils
{
    /// <summary>Rays start this far above their origin, so that one cast along the road clears its surface.</summary>
    private const float RayLift = 0.5f;

    /// <summary>The distance to the nearest collider of one layer, or 0 when there is none within reach.</summary>
    public static float CaculateDistanceToCollider(int layer, Vector3 origin, Vector3 direction, float max) =>
        PhysicsWorld.CastRay(origin + Vector3.UnitY * RayLift, direction, max, Layers.Mask(layer), out RayHit hit) ? hit.Distance : 0f;

    /// <summary>Where a bottle or a gate stands: half a metre above the road under the spot.</summary>
    public static Vector3 AboveRoad(Vector3 spot)
    {
        const float probeHeight = 50f;
        const float probeReach = 200f;
        const float clearance = 0.5f;
        float drop = CaculateDistanceToCollider(RaceConst.LAYER_ROAD, spot + Vector3.UnitY * probeHeight, -Vector3.UnitY, probeReach);
        return spot + Vector3.UnitY * (probeHeight + RayLift - drop + clearance);
    }

    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Vector3 angles) =>
        pivot + Rotations.FromAngles(angles).Apply(point - pivot);

    /// <summary>The angle between two directions in degrees, positive when the second lies to the right of the first.</summary>
    public static float Angle(Vector3 from, Vector3 to) => Vector3.Cross(from, to).Y > 0f ? Maths.Angle(from, to) : -Maths.Angle(from, to);

    /// <summary>The active nodes below this one at every depth, in the order of their names, which must be numbers.</summary>
    public static Node[] GetChildTransforms(Node parent) =>
        [.. parent.Subtree().Skip(1).OrderBy(node => int.Parse(node.Name, CultureInfo.InvariantCulture))];

    /// <summary>The value at time t of an ease that starts at b, changes by c and lasts d.</summary>
    public static float CubicEaseInOut(float t, float b, float c, float d)
    {
        float phase = t / (d / 2f);
        return b + c / 2f * (phase < 1f ? MathF.Pow(phase, 3f) : MathF.Pow(phase - 2f, 3f) + 2f);
    }
}

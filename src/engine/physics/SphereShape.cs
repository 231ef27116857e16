/*
 * Solves rays against a ball and, while switched on, stands in the sphere list of the body above
 * it, from which that body builds its hull and meets meshes.
 */
namespace Parlune.Engine.Physics;

/// <summary>A ball. Below a <see cref="Physics.Body"/> it is one of the parts on which the body stands and slides.</summary>
public sealed class SphereShape : Shape
{
    public float Radius { get; set; } = 0.5f;

    public Vector3 Centre { get; set; }

    internal Vector3 WorldCentre => Node.ToWorldPoint(Centre);

    internal float WorldRadius => Radius * MathF.Abs(Node.Scale.Y);

    internal override bool IsNear(Vector3 point, float distance) => Vector3.Distance(point, WorldCentre) <= distance + WorldRadius;

    internal override bool Cast(in Ray ray, float length, float margin, out RayHit hit)
    {
        hit = default;
        Vector3 centre = WorldCentre;
        float radius = WorldRadius + margin;
        // With radius 1 and the centre 5 ahead, outside is 24 and the hit lies at 5 - sqrt(25 -
        // 24) = 4. Below 0 under the root, the ray passes by.
        float outside = Vector3.DistanceSquared(ray.Origin, centre) - radius * radius;
        float ahead = Vector3.Dot(centre - ray.Origin, ray.Direction);
        if (outside > 0 && (ahead <= 0 || ahead * ahead < outside))
            return false;

        float distance = outside > 0 ? ahead - MathF.Sqrt(ahead * ahead - outside) : 0;
        hit = new RayHit(ray.At(distance), (ray.At(distance) - centre).Unit(), distance, this);
        return distance <= length;
    }

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        // Looked up at each switch-on and kept through switch-off, which needs it to leave the
        // list.
        Body = IsTrigger ? null : Node.FindAbove<Body>();
        Body?.Spheres.Add(this);
    }

    protected override void OnSwitchOff()
    {
        base.OnSwitchOff();
        Body?.Spheres.Remove(this);
    }
}

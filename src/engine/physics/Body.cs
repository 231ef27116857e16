namespace Parlune.Engine.Physics;

/// <summary>Moves its node, sliding on the spheres below it. Bodies never spin, have no friction and all weigh the same.</summary>
public sealed partial class Body : Component
{
    private const float Gravity = 9.81f;

    // Faces that point further up than this carry a body; the rest are walls.
    private const float GroundNormalY = 0.7f;

    // Overlaps smaller than this are rounding noise.
    private const float Slop = 0.001f;

    // A posed body is put where a moving one came to rest, which is just clear of what that one touched.
    private const float PosedSkin = 0.03f;

    // How far this step has moved the body so far; the node follows once, at the step's end.
    private Vector3 shift;
    private Hull hull;

    public Vector3 Velocity { get; set; }

    public bool UsesGravity { get; set; } = true;

    /// <summary>The body goes only where it is put and pushes nothing, but still hears of contacts and triggers.</summary>
    public bool IsPosed { get; set; }

    internal List<SphereShape> Spheres { get; } = [];

    public void Halt() => Velocity = Vector3.Zero;

    internal void Advance(float seconds)
    {
        if (UsesGravity && !IsPosed)
            Velocity -= Vector3.UnitY * Gravity * seconds;

        shift = Vector3.Zero;
        if (Spheres.Count > 0)
            hull = Hull.Around(Spheres);
        BeginSweep();
        Move(Velocity * seconds);
    }

    internal void Collide(Body other)
    {
        float range = hull.Extent + other.hull.Extent;
        if (Vector3.DistanceSquared(hull.Centre, other.hull.Centre) > range * range || Spheres.Count == 0 || other.Spheres.Count == 0)
            return;
        if (!PhysicsWorld.LayersCollide(Spheres[0].Node.Layer, other.Spheres[0].Node.Layer))
            return;
        if (!hull.FindOverlap(other.hull, out Vector3 point, out Vector3 normal, out float depth))
            return;

        contacts.Add(new Contact(point, normal, other.Spheres[0]));
        other.contacts.Add(new Contact(point, -normal, Spheres[0]));
        if (IsPosed || other.IsPosed)
            return;

        Vector3 exchange = normal * MathF.Max(0, Vector3.Dot(other.Velocity - Velocity, normal)) / 2;
        Velocity += exchange;
        other.Velocity -= exchange;
        Move(normal * depth / 2);
        other.Move(-normal * depth / 2);
    }

    internal void Collide(MeshShape mesh)
    {
        foreach (SphereShape sphere in Spheres)
        {
            Vector3 centre = sphere.WorldCentre + shift;
            float radius = sphere.WorldRadius;
            if (!PhysicsWorld.LayersCollide(sphere.Node.Layer, mesh.Node.Layer)
                || !mesh.FindOverlap(centre, radius, IsPosed ? PosedSkin : -Slop, out Vector3 normal, out float depth))
                continue;

            contacts.Add(new Contact(centre + normal * (depth - radius), normal, mesh));

            // The ground lifts straight up, so that neither a slope nor a crest takes any speed away.
            Vector3 push = normal.Y > GroundNormalY ? Vector3.UnitY / normal.Y : normal;
            Move(push * depth);
            if (!IsPosed)
                Velocity += push * MathF.Max(0, -Vector3.Dot(Velocity, normal));
        }
    }

    internal void Settle()
    {
        if (shift != Vector3.Zero)
            Node.Position += shift;
    }

    protected override void OnSwitchOn() => PhysicsWorld.Add(this);

    protected override void OnSwitchOff() => PhysicsWorld.Remove(this);

    private void Move(Vector3 offset)
    {
        if (IsPosed)
            return;

        shift += offset;
        hull = hull with { Centre = hull.Centre + offset };
    }
}

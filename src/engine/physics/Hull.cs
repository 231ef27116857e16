namespace Parlune.Engine.Physics;

/// <summary>The capsule round a body's spheres, with which it meets triggers and other bodies; bare spheres would interlock.</summary>
/// <param name="Reach">From the centre to the centre of the front cap.</param>
internal readonly record struct Hull(Vector3 Centre, Vector3 Reach, float Radius)
{
    // How far a push along the body's length is bent sideways: one that runs into another's tail slides past it.
    private const float Glance = 0.5f;

    public Vector3 Front => Centre + Reach;

    public Vector3 Back => Centre - Reach;

    /// <summary>The radius of the ball that holds all of it.</summary>
    public float Extent => Reach.Length() + Radius;

    /// <summary>Lies along the forward axis of the node that holds the spheres' nodes, which may be turned against the body's.</summary>
    public static Hull Around(List<SphereShape> spheres)
    {
        Vector3 centre = Vector3.Zero;
        foreach (SphereShape sphere in spheres)
            centre += sphere.WorldCentre / spheres.Count;

        Vector3 axis = (spheres[0].Node.Parent ?? spheres[0].Node).Forward;
        float reach = 0, radius = 0;
        foreach (SphereShape sphere in spheres)
        {
            Vector3 offset = sphere.WorldCentre - centre;
            reach = MathF.Max(reach, MathF.Abs(Vector3.Dot(offset, axis)));
            radius = MathF.Max(radius, MathF.Max(sphere.WorldRadius, offset.OnPlane(axis).Length() + sphere.WorldRadius / 2));
        }

        return new Hull(centre, axis * reach, radius);
    }

    /// <summary>Finds the level direction in which this hull gets clear of another, and how far it must go.</summary>
    public bool FindOverlap(in Hull other, out Vector3 point, out Vector3 normal, out float depth)
    {
        // Stepping to and fro between the two axes closes in on their nearest points.
        Vector3 theirs = other.NearestOnAxis(NearestOnAxis(other.NearestOnAxis(Centre)));
        Vector3 ours = NearestOnAxis(theirs);
        point = (ours + theirs) / 2;
        depth = Radius + other.Radius - Vector3.Distance(ours, theirs);

        Vector3 axis = Reach.Flat().Unit();
        Vector3 side = Vector3.Cross(Vector3.UnitY, axis);
        if (Vector3.Dot(Centre - other.Centre, side) < 0)
            side = -side;
        Vector3 apart = (ours - theirs).Flat().Unit();
        normal = apart == Vector3.Zero ? side : (apart + side * Glance * MathF.Abs(Vector3.Dot(apart, axis))).Unit();
        return depth > 0;
    }

    private Vector3 NearestOnAxis(Vector3 point) =>
        Reach == Vector3.Zero ? Centre : Centre + Reach * Maths.Clamp(Vector3.Dot(point - Centre, Reach) / Reach.LengthSquared(), -1, 1);
}

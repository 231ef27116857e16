namespace Parlune.Engine.Drawing;

/// <summary>A picture thrown along the node's z axis onto the ground, with its top towards the node's y axis.</summary>
public sealed class ProjectedShadow : GeneratedDrawable
{
    private const float Lift = 0.025f;

    public Vector2 Size { get; init; } = Vector2.One;

    /// <summary>The layers that it falls on.</summary>
    public int GroundMask { get; init; }

    /// <summary>How far from the node the ground is taken to be where none is found.</summary>
    public float Distance { get; init; } = 1;

    protected override void Generate(MeshBuilder builder, in Viewpoint view)
    {
        Pose pose = PoseAt(view.Blend);
        Vector3 down = pose.Rotation.Apply(Vector3.UnitZ);
        (Vector3 center, Vector3 normal) = (pose.Position + down * Distance, -down);
        if (PhysicsWorld.CastRay(pose.Position, down, Distance * 2, GroundMask, out RayHit ground))
            (center, normal) = (ground.Point, ground.Normal);

        Vector3 across = pose.Rotation.Apply(Vector3.UnitX).OnPlane(normal);
        Vector3 along = pose.Rotation.Apply(Vector3.UnitY).OnPlane(normal);
        builder.Panel(center + normal * Lift, across * Size.X, along * Size.Y);
    }
}

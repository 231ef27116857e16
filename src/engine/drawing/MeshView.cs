namespace Parlune.Engine.Drawing;

/// <summary>Draws a mesh at its node.</summary>
public sealed class MeshView : Drawable
{
    public Mesh? Mesh { get; set; }

    /// <summary>From this distance to the camera on, <see cref="FarMesh"/> is drawn instead, or nothing if there is none.</summary>
    public float FarDistance { get; set; } = float.PositiveInfinity;

    public Mesh? FarMesh { get; init; }

    public override IEnumerable<Mesh?> Meshes => [Mesh, FarMesh];

    public Box WorldBounds => Mesh?.Bounds.Transformed(Node.WorldPose.Matrix) ?? new Box(Node.Position, Node.Position);

    public override Mesh? Prepare(in Viewpoint view, out Matrix4x4 placement)
    {
        Pose pose = PoseAt(view.Blend);
        placement = pose.Matrix;
        return Vector3.Distance(pose.Position, view.Position) < FarDistance ? Mesh : FarMesh;
    }
}

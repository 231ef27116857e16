namespace Parlune.Content.Worlds;

/// <summary>Draws a patch of scenery, whose mesh is in world space, while any of it is within range of the camera.</summary>
internal sealed class PatchView(Mesh mesh, float range) : Drawable
{
    public override IEnumerable<Mesh?> Meshes => [mesh];

    public override Mesh? Prepare(in Viewpoint view, out Matrix4x4 placement)
    {
        placement = Matrix4x4.Identity;
        return mesh.Bounds.DistanceTo(view.Position) < range ? mesh : null;
    }
}

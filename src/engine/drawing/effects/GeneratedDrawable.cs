namespace Parlune.Engine.Drawing;

/// <summary>A drawable whose triangles are made anew, in world space, for every picture.</summary>
public abstract class GeneratedDrawable : Drawable
{
    private readonly Mesh mesh = new(new MeshBuilder());

    public sealed override Mesh? Prepare(in Viewpoint view, out Matrix4x4 placement)
    {
        placement = Matrix4x4.Identity;
        mesh.Geometry.Clear();
        Generate(mesh.Geometry, view);
        mesh.Changed();
        return mesh.Geometry.TriangleCount > 0 ? mesh : null;
    }

    protected void ReserveQuads(int count) => mesh.Geometry.ReserveQuads(count);

    protected abstract void Generate(MeshBuilder builder, in Viewpoint view);
}

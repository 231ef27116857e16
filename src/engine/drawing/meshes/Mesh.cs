namespace Parlune.Engine.Drawing;

/// <summary>Triangles to draw. A triangle (a, b, c) faces where Cross(b − a, c − a) points: clockwise, seen from the front.</summary>
public sealed class Mesh
{
    private readonly Lazy<MeshBuilder> geometry;

    /// <summary>A mesh that shows whatever the builder holds. Call <see cref="Changed"/> after refilling it.</summary>
    public Mesh(MeshBuilder geometry) => this.geometry = new Lazy<MeshBuilder>(geometry);

    /// <summary>A mesh that is built when its triangles or bounds are first asked for.</summary>
    public Mesh(Action<MeshBuilder> build) => geometry = new Lazy<MeshBuilder>(() =>
    {
        var builder = new MeshBuilder();
        build(builder);
        return builder;
    });

    /// <summary>A square of side 1 about the origin, read the right way round by someone looking along +z.</summary>
    public static Mesh Square { get; } = new(mesh => mesh.Panel(Vector3.Zero, Vector3.UnitX, Vector3.UnitY));

    public MeshBuilder Geometry => geometry.Value;

    public Box Bounds => Geometry.Bounds;

    public int Version { get; private set; }

    public void Changed() => Version++;
}

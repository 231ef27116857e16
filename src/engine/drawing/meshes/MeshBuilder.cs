using System.Runtime.InteropServices;

namespace Parlune.Engine.Drawing;

/// <summary>Collects triangles. What is added takes the current <see cref="Color"/> and <see cref="Placement"/>.</summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;
    private bool isPlaced;
    private bool isMirrored;

    public Color Color { get; set; } = Color.White;

    /// <summary>May scale unevenly or mirror: normals and winding follow.</summary>
    public Matrix4x4 Placement
    {
        get;
        set
        {
            field = value;
            isPlaced = !value.IsIdentity;
            isMirrored = value.GetDeterminant() < 0;
            normalPlacement = Matrix4x4.Invert(value, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : value;
        }
    } = Matrix4x4.Identity;

    /// <summary>Writable, for passes that recolour; moving a vertex here does not update <see cref="Bounds"/>.</summary>
    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public int VertexCount => vertices.Count;

    public int TriangleCount => indices.Count / 3;

    public Box Bounds { get; private set; } = Engine.Box.Empty;

    public Mesh ToMesh() => new(this);

    /// <summary>Makes room ahead of time, so that a mesh which is refilled during a race never has to grow.</summary>
    public void ReserveQuads(int count)
    {
        vertices.EnsureCapacity(4 * count);
        indices.EnsureCapacity(6 * count);
    }

    /// <summary>Makes room for exactly this much, where growing by doubling would waste up to half.</summary>
    public void Reserve(int vertexCount, int indexCount) => (vertices.Capacity, indices.Capacity) = (vertexCount, indexCount);

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        Bounds = Engine.Box.Empty;
    }

    /// <summary>Adds a transform inside the current placement, until the result is disposed: <c>using (mesh.Placed(...))</c>.</summary>
    public PlacementScope Placed(Matrix4x4 transform)
    {
        var scope = new PlacementScope(this, Placement);
        Placement = transform * Placement;
        return scope;
    }

    public PlacementScope Placed(Vector3 position, float yaw = 0, float scale = 1) =>
        Placed(new Pose(position, Rotations.FromAngles(0, yaw, 0), new Vector3(scale)).Matrix);

    public PlacementScope Placed(Vector3 position, Quaternion rotation) => Placed(new Pose(position, rotation).Matrix);

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv = default) =>
        AddVertex(new Vertex(position, normal, uv, Color.Packed));

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv, Color color) =>
        AddVertex(new Vertex(position, normal, uv, color.Packed));

    public int AddVertex(Vertex vertex)
    {
        if (isPlaced)
        {
            vertex.Position = Vector3.Transform(vertex.Position, Placement);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, normalPlacement).Unit();
        }

        Bounds = Bounds.Including(vertex.Position);
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(isMirrored ? c : b);
        indices.Add(isMirrored ? b : c);
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Copies another builder's triangles, with their own colours.</summary>
    public void Append(MeshBuilder other)
    {
        int first = VertexCount;
        foreach (Vertex vertex in other.vertices)
            AddVertex(vertex);
        for (int i = 0; i < other.indices.Count; i += 3)
            AddTriangle(first + other.indices[i], first + other.indices[i + 1], first + other.indices[i + 2]);
    }

    public readonly struct PlacementScope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Placement = outer;
    }
}

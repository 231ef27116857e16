namespace Parlune.Engine.Drawing;

/// <summary>Rubber on the road: strips made of the newest marks. u runs across a strip, and the vertex alpha is the intensity.</summary>
public sealed class SkidMarks : Drawable
{
    private const int Capacity = 2048;
    private const float Lift = 0.02f;
    private const float LongestStretch = 6;

    private readonly Mark[] marks = new Mark[Capacity];
    private readonly Mesh mesh = new(new MeshBuilder());
    private int count;
    private int countInMesh;

    public float Width { get; init; } = 0.28f;

    /// <summary>Continues the strip from mark <paramref name="previous"/>, or begins one if that is −1. Returns the new mark.</summary>
    public int Add(Vector3 point, Vector3 normal, float intensity, int previous)
    {
        var mark = new Mark(point + normal * Lift, Vector3.Zero, Maths.Saturate(intensity), Previous: -1);
        if (IsKept(previous) && Vector3.Distance(marks[previous % Capacity].Position, mark.Position) < LongestStretch)
        {
            Vector3 side = Vector3.Cross(normal, mark.Position - marks[previous % Capacity].Position).Unit() * (Width / 2);
            mark = mark with { Side = side, Previous = previous };
        }

        marks[count % Capacity] = mark;
        return count++;
    }

    public override Mesh? Prepare(in Viewpoint view, out Matrix4x4 placement)
    {
        placement = Matrix4x4.Identity;
        if (countInMesh != count)
            Rebuild(mesh.Geometry);
        return mesh.Geometry.TriangleCount > 0 ? mesh : null;
    }

    protected override void OnCreate() => mesh.Geometry.ReserveQuads(Display.IsDrawn ? Capacity : 0);

    private bool IsKept(int mark) => mark >= 0 && mark < count && count - mark <= Capacity;

    private void Rebuild(MeshBuilder builder)
    {
        builder.Clear();
        for (int i = Math.Max(0, count - Capacity); i < count; i++)
        {
            Mark end = marks[i % Capacity];
            if (!IsKept(end.Previous))
                continue;

            // A strip fades in from its first mark, which has no direction of its own.
            Mark start = marks[end.Previous % Capacity];
            if (start.Previous < 0)
                start = start with { Side = end.Side, Intensity = 0 };
            builder.AddQuad(Corner(start, -1), Corner(end, -1), Corner(end, 1), Corner(start, 1));
        }

        countInMesh = count;
        mesh.Changed();

        int Corner(Mark mark, float side) => builder.AddVertex(
            mark.Position + mark.Side * side, Vector3.UnitY, new Vector2((side + 1) / 2, 0), Color.White.WithAlpha(mark.Intensity));
    }

    private readonly record struct Mark(Vector3 Position, Vector3 Side, float Intensity, int Previous);
}

namespace Parlune.Content.Worlds;

/// <summary>Adds shapes to the scenery in a frame of its own. An object's front faces −z, and it stands on y = 0.</summary>
internal sealed partial record Sculptor(Scenery Scenery, Matrix4x4 Frame, Reach Reach)
{
    /// <summary>The brightness of a wall where it meets the ground.</summary>
    public const float FootShade = 0.72f;

    private const float FootShadeHeight = 3;

    public Finish Finish { get; private init; } = Finish.Plain;

    /// <summary>The height of the ground under the object, towards which its surfaces darken.</summary>
    public float Floor { get; private init; } = Frame.Translation.Y;

    public Vector3 Origin => Frame.Translation;

    private Patch Patch => Scenery.PatchAt(Origin, Finish, Reach);

    public static Sculptor Standing(Scenery scenery, Vector3 position, float turn, Reach reach) =>
        new(scenery, Matrix4x4.CreateRotationY(turn * Maths.ToRadians) * Matrix4x4.CreateTranslation(position), reach);

    public Vector3 Place(Vector3 local) => Vector3.Transform(local, Frame);

    public Sculptor At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Sculptor At(Vector3 local) => this with { Frame = Matrix4x4.CreateTranslation(local) * Frame };

    public Sculptor Turned(float degrees) => this with { Frame = Matrix4x4.CreateRotationY(degrees * Maths.ToRadians) * Frame };

    public Sculptor Pitched(float degrees) => this with { Frame = Matrix4x4.CreateRotationX(degrees * Maths.ToRadians) * Frame };

    public Sculptor Rolled(float degrees) => this with { Frame = Matrix4x4.CreateRotationZ(degrees * Maths.ToRadians) * Frame };

    public Sculptor Scaled(float scale) => Scaled(scale, scale, scale);

    public Sculptor Scaled(float x, float y, float z) => this with { Frame = Matrix4x4.CreateScale(x, y, z) * Frame };

    public Sculptor In(Finish finish) => this with { Finish = finish };

    public Sculptor Within(Reach reach) => this with { Reach = reach };

    /// <summary>This frame turned to each of so many sides.</summary>
    public IEnumerable<Sculptor> Around(int sides) => Enumerable.Range(0, sides).Select(side => Turned(360f * side / sides));

    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Pigment pigment) => Face([a, b, c], [pigment, pigment, pigment]);

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Pigment pigment) => Quad(a, b, c, d, pigment, pigment);

    /// <summary>From the bottom left, clockwise as seen from outside.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Pigment bottom, Pigment top) =>
        Face([a, b, c, d], [bottom, top, top, bottom]);

    /// <summary>A flat, convex face, over which the finish's picture repeats at its natural size.</summary>
    public void Face(ReadOnlySpan<Vector3> points, ReadOnlySpan<Pigment> pigments)
    {
        Vector3 normal = Vector3.Cross(points[2] - points[0], points[^1] - points[1]).Unit();
        Vector3 across = MathF.Abs(normal.Y) > 0.999f ? Vector3.UnitX : Vector3.Cross(normal, Vector3.UnitY).Unit();
        Vector3 down = Vector3.Cross(normal, across);
        Span<Vector2> uvs = stackalloc Vector2[points.Length];
        for (int i = 0; i < points.Length; i++)
            uvs[i] = new Vector2(Vector3.Dot(points[i], across), Vector3.Dot(points[i], down)) / Finish.Tile;
        Face(points, pigments, uvs);
    }

    /// <summary>A quad that shows the part of the finish's picture between two of its corners.</summary>
    public void Panel(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Pigment pigment, Vector2 topLeft, Vector2 bottomRight)
    {
        ReadOnlySpan<Vector2> uvs = [new(topLeft.X, bottomRight.Y), topLeft, new(bottomRight.X, topLeft.Y), bottomRight];
        Face([a, b, c, d], [pigment, pigment, pigment, pigment], uvs);
    }

    /// <summary>An upright picture, facing front, with the middle of its lower edge at the frame's origin.</summary>
    public void Picture(Finish finish, float width, float height, Pigment pigment, float repeats = 1) =>
        Picture(finish, width, height, pigment, default, new Vector2(repeats, 1) * finish.Cells);

    /// <summary>The same for some of a picture's cells, counted from its top left.</summary>
    public void Picture(Finish finish, float width, float height, Pigment pigment, Vector2 from, Vector2 to)
    {
        Vector3 right = Vector3.UnitX * width / 2, up = Vector3.UnitY * height;
        In(finish).Panel(-right, up - right, up + right, right, pigment, from / finish.Cells, to / finish.Cells);
    }

    /// <summary>A soft glow that faces the camera wherever it is.</summary>
    public void Halo(Vector3 centre, float radius, Pigment pigment)
    {
        Corner At(float x, float y) => new(Place(centre), Vector3.UnitY, Pigment.Glowing(pigment), new Vector2(x, y) * radius);
        In(Finish.Halo).Patch.Quad(At(-1, -1), At(-1, 1), At(1, 1), At(1, -1));
    }

    public void Face(ReadOnlySpan<Vector3> points, ReadOnlySpan<Pigment> pigments, ReadOnlySpan<Vector2> uvs)
    {
        Patch patch = Patch;
        Vector3 normal = Vector3.Cross(Place(points[2]) - Place(points[0]), Place(points[^1]) - Place(points[1])).Unit();
        int first = patch.Corners.Count;
        for (int i = 0; i < points.Length; i++)
            patch.Add(CornerAt(points[i], normal, pigments[i], uvs[i]));
        for (int i = 2; i < points.Length; i++)
            patch.Join(first, first + i - 1, first + i);
    }

    private Corner CornerAt(Vector3 local, Vector3 worldNormal, Pigment pigment, Vector2 uv = default)
    {
        Vector3 position = Place(local);
        float openness = MathF.Max(MathF.Max(pigment.Glow, worldNormal.Y), (position.Y - Floor) / FootShadeHeight);
        return new Corner(position, worldNormal, pigment * Maths.Lerp(FootShade, 1, openness), uv);
    }

    private Vector3 Direction(Vector3 local) => Vector3.TransformNormal(local, Frame).Unit();
}

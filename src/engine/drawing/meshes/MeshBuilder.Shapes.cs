namespace Parlune.Engine.Drawing;

// Ready-made shapes. Corners are given clockwise as seen from the front, and uv (0, 0) is a picture's top left.
public sealed partial class MeshBuilder
{
    public void Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 normal = Vector3.Cross(b - a, c - a).Unit();
        AddTriangle(AddVertex(a, normal), AddVertex(b, normal), AddVertex(c, normal));
    }

    /// <summary>From the bottom left: bottom left, top left, top right, bottom right.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Quad(a, b, c, d, Vector2.Zero, Vector2.One);

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector2 uvTopLeft, Vector2 uvBottomRight)
    {
        Vector3 normal = Vector3.Cross(c - a, d - b).Unit();
        AddQuad(
            AddVertex(a, normal, new Vector2(uvTopLeft.X, uvBottomRight.Y)),
            AddVertex(b, normal, uvTopLeft),
            AddVertex(c, normal, new Vector2(uvBottomRight.X, uvTopLeft.Y)),
            AddVertex(d, normal, uvBottomRight));
    }

    /// <summary>A rectangle facing someone to whom <paramref name="across"/> runs rightwards and <paramref name="up"/> upwards.</summary>
    public void Panel(Vector3 center, Vector3 across, Vector3 up) =>
        Quad(center - (across + up) / 2, center - (across - up) / 2, center + (across + up) / 2, center + (across - up) / 2);

    public void Box(Vector3 center, Vector3 size)
    {
        Vector3 x = Vector3.UnitX * size.X, y = Vector3.UnitY * size.Y, z = Vector3.UnitZ * size.Z;
        Panel(center - z / 2, x, y);
        Panel(center + z / 2, -x, y);
        Panel(center + x / 2, z, y);
        Panel(center - x / 2, -z, y);
        Panel(center + y / 2, x, z);
        Panel(center - y / 2, x, -z);
    }

    /// <summary>Spins a profile of (radius, height) points, listed bottom to top, about the y axis. Repeat a point for a crease.</summary>
    public void Lathe(ReadOnlySpan<Vector2> profile, int sides)
    {
        for (int row = 0; row < profile.Length; row++)
        {
            Vector2 along = profile[Math.Min(row + 1, profile.Length - 1)] - profile[Math.Max(row - 1, 0)];
            for (int side = 0; side <= sides; side++)
            {
                (float sin, float cos) = MathF.SinCos(MathF.Tau * side / sides);
                var outward = new Vector3(cos, 0, sin);
                int corner = AddVertex(
                    outward * profile[row].X + Vector3.UnitY * profile[row].Y,
                    (outward * along.Y - Vector3.UnitY * along.X).Unit(),
                    new Vector2((float)side / sides, 1 - (float)row / (profile.Length - 1)));
                if (row > 0 && side > 0 && profile[row] != profile[row - 1])
                    AddQuad(corner - sides - 2, corner - 1, corner, corner - sides - 1);
            }
        }
    }

    public void Sphere(Vector3 center, float radius, int sides = 12)
    {
        Span<Vector2> profile = stackalloc Vector2[sides / 2 + 1];
        for (int i = 0; i < profile.Length; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.PI * i / (profile.Length - 1));
            profile[i] = new Vector2(sin, -cos) * radius;
        }

        using (Placed(center))
            Lathe(profile, sides);
    }
}

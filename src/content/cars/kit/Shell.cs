namespace Parlune.Content.Cars;

/// <summary>A heap of facets, and the ways to add curved and flat shapes to it.</summary>
internal sealed class Shell
{
    private const float Nudge = 0.002f;
    private const float Dome = 0.3f;

    public List<Facet> Facets { get; } = [];

    /// <summary>The corner of a surface at (u, v). Seen from outside, with v running up, u runs to the right.</summary>
    public static Corner Sample(Func<float, float, Vector3> surface, float u, float v)
    {
        // Differences are taken towards the middle of the patch, so that each side of a crease keeps its own normal.
        float du = u > 0.5f ? -Nudge : Nudge;
        float dv = v > 0.5f ? -Nudge : Nudge;
        Vector3 point = surface(u, v);
        Vector3 normal = Vector3.Cross((surface(u, v + dv) - point) / dv, (surface(u + du, v) - point) / du);
        return new Corner(point, normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY);
    }

    /// <summary>Takes what lies inside the outline out of the shell, and returns it.</summary>
    public List<Facet> CutOut(Outline outline)
    {
        List<Facet> inside = [];
        List<Facet> offcuts = [];
        Facets.RemoveAll(facet =>
        {
            Facet? piece = outline.Clip(facet, offcuts);
            if (piece != null)
            {
                inside.Add(piece.Value);
            }

            return piece != null;
        });
        Facets.AddRange(offcuts);
        return inside;
    }

    public void Grid(int columns, int rows, Finish finish, Zone zone, Func<int, int, Corner> cornerAt)
    {
        var previous = new Corner[rows + 1];
        var current = new Corner[rows + 1];
        for (int column = 0; column <= columns; column++)
        {
            for (int row = 0; row <= rows; row++)
            {
                current[row] = cornerAt(column, row);
                if (column > 0 && row > 0)
                {
                    Facets.Add(new Facet([previous[row - 1], current[row - 1], current[row], previous[row]], finish, zone));
                }
            }

            (previous, current) = (current, previous);
        }
    }

    public void Sheet(int columns, int rows, Finish finish, Func<float, float, Vector3> surface) =>
        Grid(columns, rows, finish, Zone.None, (column, row) => Sample(surface, column / (float)columns, row / (float)rows));

    /// <summary>A fairing of oval section, from its back (0) to its front (1), given its centre and its two radii along the way.</summary>
    public void Fairing(Finish finish, Detail detail, Func<float, Vector3> centre, Func<float, Vector2> radii) =>
        Sheet(detail.Pick(3, 5, 10), detail.Pick(5, 8, 12), finish, (along, round) =>
        {
            var (sin, cos) = MathF.SinCos(round * MathF.Tau);
            return centre(along) + new Vector3(radii(along) * new Vector2(-sin, cos), 0);
        });

    /// <summary>A painted fairing that swells from a point at its back to a blunt face of another finish.</summary>
    public void Nacelle(Finish face, Detail detail, Vector2 radii, Func<float, Vector3> centre)
    {
        Fairing(Finish.Paint, detail, centre, along => radii * (0.06f + 0.94f * MathF.Sin(along * MathF.PI / 2)));
        Flat(face, Vector3.UnitZ, [.. Enumerable.Range(0, 12)
            .Select(i => MathF.SinCos(MathF.Tau * i / 12))
            .Select(turn => centre(1) + new Vector3(radii * new Vector2(turn.Sin, turn.Cos), 0))]);
    }

    /// <summary>A flat facet that shows the side nearer to the direction given.</summary>
    public void Flat(Finish finish, Vector3 facing, params Vector3[] points)
    {
        Vector3 normal = Vector3.Normalize(Vector3.Cross(points[2] - points[0], points[^1] - points[1]));
        normal = Vector3.Dot(normal, facing) < 0 ? -normal : normal;
        Facets.Add(new Facet(Array.ConvertAll(points, point => new Corner(point, normal)), finish));
    }

    /// <summary>A convex face given thickness.</summary>
    public void Slab(Finish finish, Vector3 thickness, params Vector3[] face)
    {
        Vector3 centre = face.Aggregate(Vector3.Add) / face.Length;
        foreach (int side in new[] { 0, 1 })
        {
            // The faces are shaded as if slightly domed: a dead flat panel would mirror one dull colour.
            Flat(finish, thickness * (2 * side - 1), Array.ConvertAll(face, point => point + thickness * side));
            Facets[^1] = Facets[^1].Reshaped(corner =>
                corner with { Normal = (corner.Normal + (corner.Position - centre).Unit() * Dome).Unit() });
        }

        for (int i = 0; i < face.Length; i++)
        {
            Vector3 a = face[i];
            Vector3 b = face[(i + 1) % face.Length];
            Flat(finish, a + b - 2 * centre, a, b, b + thickness, a + thickness);
        }
    }

    /// <summary>A smooth band turned about the x axis from (x, radius) points. Running towards +x it faces away from the axis.</summary>
    public void Turn(Finish finish, int segments, Matrix4x4 placement, params (float X, float Radius)[] line)
    {
        Grid(segments, line.Length - 1, finish, Zone.None, (segment, i) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * segment / segments);
            var before = line[Math.Max(i - 1, 0)];
            var after = line[Math.Min(i + 1, line.Length - 1)];
            var point = new Vector3(line[i].X, line[i].Radius * cos, line[i].Radius * sin);
            var normal = new Vector3(before.Radius - after.Radius, (after.X - before.X) * cos, (after.X - before.X) * sin);
            return new Corner(Vector3.Transform(point, placement), Vector3.Normalize(Vector3.TransformNormal(normal, placement)));
        });
    }
}

/*
 * Trace turns a plate's slants, cuts and radius into a list of points, and PointAt then reads each
 * point pushed out or in along its edges' normals. Trace must run first, and replaces the points
 * of the plate before. An area without room leaves the list empty, so callers check Count.
 */
namespace Parlune.Engine.UI;

/// <summary>The convex, anticlockwise outline of a plate, which can be read at any distance outside or inside its edge.</summary>
internal sealed class PlateOutline
{
    private const int MostStepsInCorner = 16;

    private readonly List<Vector2> points = [];

    public int Count => points.Count;

    public void Trace(Plate plate, Area area, float pixelsPerUnit)
    {
        // A slant only ever pulls corners inwards, so the plate stays in its area: a positive left
        // slant moves the top-left corner right, a negative one the bottom-left.
        float left = plate.SlantLeft * area.Height, right = plate.SlantRight * area.Height;
        ReadOnlySpan<Vector2> corners =
        [
            new(area.Min.X - Math.Min(left, 0), area.Min.Y),
            new(area.Max.X - Math.Max(right, 0), area.Min.Y),
            new(area.Max.X + Math.Min(right, 0), area.Max.Y),
            new(area.Min.X + Math.Max(left, 0), area.Max.Y),
        ];

        points.Clear();
        // Half the shortest side is the most that a corner may take, so that two corners on one
        // edge cannot overlap.
        float room = Math.Min(area.Height, Math.Min(corners[1].X - corners[0].X, corners[2].X - corners[3].X)) / 2;
        for (int i = 0; i < corners.Length && room > 0; i++)
        {
            var back = Vector2.Normalize(corners[(i + 3) % 4] - corners[i]);
            var ahead = Vector2.Normalize(corners[(i + 1) % 4] - corners[i]);
            // Odd corners are the bottom-right and top-left ones. A cut is a single step, which
            // joins its two ends by a straight line.
            bool isCut = plate.Cut > 0 && i % 2 == 1;
            float reach = Math.Min(isCut ? plate.Cut : plate.Radius, room);
            int steps = isCut ? 1 : Math.Min((int)MathF.Ceiling(MathF.Sqrt(reach * pixelsPerUnit)), MostStepsInCorner);
            AddCorner(corners[i], back * reach, ahead * reach, steps);
        }

        // Outward normalises the step between neighbours, so two points in the same place, here
        // the last and the first, would give no direction.
        if (Count > 1 && Coincide(points[0], points[^1]))
            points.RemoveAt(Count - 1);
    }

    public Vector2 PointAt(int index, float outset)
    {
        var before = Outward(points[(index + Count - 1) % Count], points[index]);
        var after = Outward(points[index], points[(index + 1) % Count]);
        // The division keeps both edges at the full distance: at a square corner the dot product
        // is 0 and the point moves by outset on each axis.
        return points[index] + (before + after) * outset / (1 + Vector2.Dot(before, after));
    }

    private static Vector2 Outward(Vector2 from, Vector2 to) => Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    private static bool Coincide(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-4f;

    private void AddCorner(Vector2 corner, Vector2 back, Vector2 ahead, int steps)
    {
        for (int step = 0; step <= steps; step++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI / 2 * step / Math.Max(steps, 1));
            var point = corner + back * (1 - sin) + ahead * (1 - cos);
            if (Count == 0 || !Coincide(point, points[^1]))
                points.Add(point);
        }
    }
}

namespace Parlune.Content.Cars;

/// <summary>A convex shape drawn on a view of the body, which parts facets into what lies inside it and what does not.</summary>
internal sealed class Outline
{
    private const float Tolerance = 2e-5f;

    private readonly View view;
    private readonly List<(Vector2 Inward, float Offset)> edges = [];
    private readonly Vector2 min;
    private readonly Vector2 max;

    /// <summary>Points are in metres. An edge on the car's centre line is left open: the shape goes on in the mirrored half.</summary>
    public Outline(View view, Vector2[] points)
    {
        this.view = view;
        min = points.Aggregate(Vector2.Min);
        max = points.Aggregate(Vector2.Max);
        Vector2 middle = points.Aggregate(Vector2.Add) / points.Length;
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 a = points[i];
            Vector2 b = points[(i + 1) % points.Length];
            if (view.IsOnCentreLine(a) && view.IsOnCentreLine(b))
            {
                min.X = -max.X;
                continue;
            }

            Vector2 inward = Vector2.Normalize(new Vector2(a.Y - b.Y, b.X - a.X));
            inward = Vector2.Dot(inward, middle - a) < 0 ? -inward : inward;
            edges.Add((inward, Vector2.Dot(inward, a)));
        }
    }

    /// <summary>Where a corner lies in the shape's bounds, from -1 to 1 each way.</summary>
    public Vector2 Locate(in Corner corner) => (2 * view.Project(corner) - min - max) / (max - min);

    /// <summary>The part of the facet inside the shape, if any. Only then are its other parts added to the offcuts.</summary>
    public Facet? Clip(in Facet facet, List<Facet>? offcuts = null)
    {
        if (!view.Sees(facet) || !MayTouch(facet))
        {
            return null;
        }

        int kept = offcuts?.Count ?? 0;
        Facet inside = facet;
        foreach (var edge in edges)
        {
            Corner[] within = Keep(inside.Corners, edge.Inward, edge.Offset);
            if (within.Length < 3)
            {
                offcuts?.RemoveRange(kept, offcuts.Count - kept);
                return null;
            }

            if (within != inside.Corners)
            {
                offcuts?.Add(facet with { Corners = Keep(inside.Corners, -edge.Inward, -edge.Offset), IsOffcut = true });
                inside = facet with { Corners = within, IsOffcut = true };
            }
        }

        return inside;
    }

    /// <summary>The direction into the shape from the edge on which both corners lie, if there is one.</summary>
    public Vector3? InwardAt(in Corner a, in Corner b)
    {
        foreach (var (inward, offset) in edges)
        {
            if (MathF.Abs(Height(a, inward, offset)) < 5 * Tolerance && MathF.Abs(Height(b, inward, offset)) < 5 * Tolerance)
            {
                return view.Along(inward);
            }
        }

        return null;
    }

    private float Height(in Corner corner, Vector2 inward, float offset) => Vector2.Dot(view.Project(corner), inward) - offset;

    private bool MayTouch(in Facet facet)
    {
        Vector2 low = new(float.MaxValue);
        Vector2 high = new(float.MinValue);
        foreach (Corner corner in facet.Corners)
        {
            Vector2 point = view.Project(corner);
            low = Vector2.Min(low, point);
            high = Vector2.Max(high, point);
        }

        return low.X < max.X && low.Y < max.Y && high.X > min.X && high.Y > min.Y;
    }

    /// <summary>What lies on the inward side of a line: the same array when all of it does.</summary>
    private Corner[] Keep(Corner[] corners, Vector2 inward, float offset)
    {
        Span<float> heights = stackalloc float[corners.Length];
        bool anyIn = false;
        bool anyOut = false;
        for (int i = 0; i < corners.Length; i++)
        {
            float height = Height(corners[i], inward, offset);
            heights[i] = MathF.Abs(height) < Tolerance ? 0 : height;
            anyIn |= heights[i] > 0;
            anyOut |= heights[i] < 0;
        }

        if (!anyIn || !anyOut)
        {
            return anyIn ? corners : [];
        }

        var kept = new List<Corner>(corners.Length + 1);
        for (int i = 0; i < corners.Length; i++)
        {
            int next = (i + 1) % corners.Length;
            if (heights[i] >= 0)
            {
                kept.Add(corners[i]);
            }

            if (heights[i] * heights[next] < 0)
            {
                kept.Add(Corner.Lerp(corners[i], corners[next], heights[i] / (heights[i] - heights[next])));
            }
        }

        return [.. kept];
    }
}

/*
 * Turns text into a mesh of two slabs, the coloured letters in front and a wider dark rim behind,
 * worked out in font units and scaled to metres. Edges takes an outline from SkiaSharp and breaks
 * it into straight, snapped edges; Extrude then raises a wall on each edge and fills the front
 * face band by band. That filling relies on the closed, merged outlines that Edges returns. No
 * back face is made.
 */
using SkiaSharp;

namespace Parlune.Content.Cameras;

/// <summary>Words in the heading font as solid letters on a dark rim, standing on y = 0 and read by someone looking along +z.</summary>
public static class SolidText
{
    private const float FontSize = 100;
    private const float CapHeight = FontSize * Font.CapHeight;
    private const float RimWidth = 9;
    private const int CurveSteps = 5;

    private static readonly Color rimColor = Color.Hex(0x0B1220);

    /// <param name="height">Of a capital, in metres.</param>
    public static Mesh Mesh(string text, float height, Color top, Color bottom) => new(mesh =>
    {
        using SKFont font = Font.BlackItalic.AtSize(FontSize);
        using SKPath letters = font.GetTextPath(text, new SKPoint(-font.MeasureText(text) / 2, 0));
        // Half of the stroke falls outside the outline, so the rim shows 4.5 units round each
        // letter.
        using var pen = new SKPaint { Style = SKPaintStyle.StrokeAndFill, StrokeWidth = RimWidth, StrokeJoin = SKStrokeJoin.Round };
        using SKPath rim = pen.GetFillPath(letters);
        using (mesh.Placed(Vector3.Zero, scale: height / CapHeight))
        {
            Extrude(mesh, Edges(letters), front: -5, back: 0, y => Color.Lerp(bottom, top, y / CapHeight));
            Extrude(mesh, Edges(rim), front: 0, back: 9, _ => rimColor);
        }
    });

    private static void Extrude(MeshBuilder mesh, List<Edge> edges, float front, float back, Func<float, Color> colorAt)
    {
        foreach (Edge edge in edges)
        {
            // A level edge gets 0.65 and an upright one 0.45, against 1 for the face, so the depth
            // shows even in an unlit material.
            float shade = 0.45f + 0.2f * MathF.Abs(Vector2.Normalize(edge.To - edge.From).X);
            (Vector2 a, Vector2 b) = edge;
            mesh.AddQuad(Corner(a, front, shade), Corner(b, front, shade), Corner(b, back, shade), Corner(a, back, shade));
        }

        // Between two neighbouring corner heights no edge begins or ends, so the face is a row of trapezoids there.
        float[] levels = [.. edges.Select(edge => edge.From.Y).Distinct().Order()];
        foreach ((float low, float high) in levels.Zip(levels.Skip(1)))
        {
            float middle = (low + high) / 2;
            // A closed outline crosses a band an even number of times, so sorted edges pair up as
            // the left and right of solid parts: half-way up an O there are four, which give two
            // quads and leave the hole open. Edges may meet at a band's limits, so they are sorted
            // at its middle.
            foreach (Edge[] sides in edges.Where(edge => edge.Spans(low, high)).OrderBy(edge => edge.At(middle).X).Chunk(2))
            {
                (Edge left, Edge right) = (sides[0], sides[^1]);
                mesh.AddQuad(Face(left.At(low)), Face(left.At(high)), Face(right.At(high)), Face(right.At(low)));
            }
        }

        int Face(Vector2 point) => Corner(point, front, shade: 1);

        int Corner(Vector2 point, float z, float shade) =>
            mesh.AddVertex(new Vector3(point, z), -Vector3.UnitZ, default, colorAt(point.Y) * shade);
    }

    /// <summary>The outline as straight edges, y up, with overlapping parts merged.</summary>
    private static List<Edge> Edges(SKPath shape)
    {
        using SKPath outline = shape.Simplify();
        using SKPath.Iterator segments = outline.CreateIterator(forceClose: true);
        List<Edge> edges = [];
        var points = new SKPoint[4];
        for (SKPathVerb verb = segments.Next(points); verb != SKPathVerb.Done; verb = segments.Next(points))
        {
            // Move and Close give 0 and add no edge; forceClose supplies the closing line.
            int degree = verb switch { SKPathVerb.Line => 1, SKPathVerb.Quad or SKPathVerb.Conic => 2, SKPathVerb.Cubic => 3, _ => 0 };
            Vector2[] controls = [.. points.Take(degree + 1).Select(point => new Vector2(point.X, -point.Y))];
            int steps = degree < 2 ? degree : CurveSteps;
            for (int step = 0; step < steps; step++)
            {
                edges.Add(new Edge(OnCurve(controls, (float)step / steps), OnCurve(controls, (step + 1f) / steps)));
            }
        }

        // Snapping can shrink a short piece to a point, which has no direction to normalize for
        // its wall's shade.
        edges.RemoveAll(edge => edge.From == edge.To);
        return edges;
    }

    /// <summary>Snapped to a grid, so that corners at nearly one height share a band.</summary>
    private static Vector2 OnCurve(ReadOnlySpan<Vector2> controls, float t) => Vector2.Round(Bezier(controls, t) * 4) / 4;

    private static Vector2 Bezier(ReadOnlySpan<Vector2> controls, float t) =>
        controls.Length == 1 ? controls[0] : Bezier(controls[..^1], t) * (1 - t) + Bezier(controls[1..], t) * t;

    private readonly record struct Edge(Vector2 From, Vector2 To)
    {
        /// <summary>
        /// With low below high, a level edge never passes, which keeps At from dividing by zero.
        /// </summary>
        public bool Spans(float low, float high) => MathF.Min(From.Y, To.Y) <= low && MathF.Max(From.Y, To.Y) >= high;

        public Vector2 At(float y) => Vector2.Lerp(From, To, (y - From.Y) / (To.Y - From.Y));
    }
}

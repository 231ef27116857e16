using Parlune.Content.Tracks;

namespace Parlune.Content.Worlds;

/// <summary>Draws an outline along one side of the road: a barrier, a pavement, a tunnel's wall.</summary>
/// <remarks>An outline's points are metres behind the barrier's face and above the road, listed with the seen side on their left.</remarks>
internal sealed record Sweep(Site Site, Stretch Stretch, Side Side)
{
    public Finish Finish { get; init; } = Finish.Plain;

    public Reach Reach { get; init; } = Reach.Middle;

    public float Step { get; init; } = 6;

    /// <summary>The size of an upright picture, as a share of its natural one.</summary>
    public float PictureScale { get; init; } = 1;

    public void Draw(Pigment pigment, params (float Out, float Up)[] outline) => Draw((_, _) => pigment, outline);

    /// <param name="pigment">The colour of a piece, by its number along the road and its middle.</param>
    public void Draw(Func<int, Vector3, Pigment> pigment, params (float Out, float Up)[] outline)
    {
        int pieces = Math.Max(1, (int)MathF.Round(Stretch.Length / Step));
        float step = Stretch.Length / pieces;
        for (int piece = 0; piece < pieces; piece++)
        {
            // Seen from the road, the right-hand side runs from right to left.
            float start = Stretch.From + piece * step;
            (float leftEnd, float rightEnd) = Side == Side.Right ? (start + step, start) : (start, start + step);
            RoadPoint left = Site.Circuit.At(leftEnd), right = Site.Circuit.At(rightEnd);
            Patch patch = Site.Scenery.PatchAt(left.Position, Finish, Reach);
            Pigment colour = pigment(piece, Point(left, outline[0]));
            for (int i = 1; i < outline.Length; i++)
            {
                Vector3 top = Point(left, outline[i]);

                // A verge is lit as level ground, or a low sun would draw its slope as a dark stripe.
                Vector3 normal = Finish.Shading == Shading.Ground
                    ? Vector3.UnitY
                    : Vector3.Cross(top - Point(left, outline[i - 1]), Point(right, outline[i]) - top).Unit();
                Corner At(RoadPoint road, float distance, int point) =>
                    new(Point(road, outline[point]), normal, Shaded(colour, outline[point].Up, normal), Uv(road, distance, outline, point));
                patch.Quad(At(left, leftEnd, i - 1), At(left, leftEnd, i), At(right, rightEnd, i), At(right, rightEnd, i - 1));
            }
        }
    }

    /// <summary>Draws an outline and closes both of its ends.</summary>
    public void DrawSolid(Func<int, Vector3, Pigment> pigment, params (float Out, float Up)[] outline)
    {
        Draw(pigment, outline);
        Cap(pigment(0, default), outline);
    }

    /// <summary>Closes both ends of a convex outline.</summary>
    public void Cap(Pigment pigment, params (float Out, float Up)[] outline)
    {
        foreach (float end in (ReadOnlySpan<float>)[Stretch.From, Stretch.To])
        {
            RoadPoint road = Site.Circuit.At(end);
            Vector3[] points = [.. outline.Select(point => Point(road, point) - road.Position)];
            if (end == Stretch.From != (Side == Side.Right))
                Array.Reverse(points);
            Site.At(road.Position, 0, Reach).Face(points, [.. points.Select(_ => pigment)]);
        }
    }

    private static Pigment Shaded(Pigment pigment, float up, Vector3 normal) =>
        up <= 0 && normal.Y < 0.5f ? pigment * Sculptor.FootShade : pigment;

    private Vector3 Point(RoadPoint road, (float Out, float Up) point) => road.Offset((int)Side * (Site.HalfWidth + point.Out), point.Up);

    private Vector2 Uv(RoadPoint road, float distance, (float Out, float Up)[] outline, int point)
    {
        Vector3 position = Point(road, outline[point]);
        if (Finish.Shading == Shading.Ground)
            return new Vector2(position.X, position.Z) / Finish.Tile;

        // A picture repeats a whole number of times, so that no word is cut off.
        Vector2 tile = Finish.Tile * PictureScale;
        float repeats = MathF.Max(1, MathF.Round(Stretch.Length / tile.X)), fromTop = 0;
        for (int i = point + 1; i < outline.Length; i++)
            fromTop += float.Hypot(outline[i].Out - outline[i - 1].Out, outline[i].Up - outline[i - 1].Up);
        return new Vector2((Stretch.From - distance) / Stretch.Length * repeats * (int)Side, fromTop / tile.Y);
    }
}

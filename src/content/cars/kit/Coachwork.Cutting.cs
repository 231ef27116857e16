/*
 * Styles the lofted skin patch by patch: Trace turns a shape in a view's units into an outline in
 * metres, which then cuts or covers. Cuts take the patch out of the skin and, except in Remove,
 * put changed facets back for later calls to find. Covers leave the skin whole and add lifted
 * copies to Parts. They copy the skin as it stands, so a patch recessed afterwards does not carry
 * its decals down.
 */
namespace Parlune.Content.Cars;

internal sealed partial class Coachwork
{
    /// <summary>Takes a convex patch of skin away, with whatever was let into it or laid on it.</summary>
    public void Remove(View view, params (float U, float V)[] shape)
    {
        Outline outline = Trace(view, shape, 0);
        skin.CutOut(outline);
        Parts.CutOut(outline);
    }

    /// <summary>Gives a convex patch of skin another finish.</summary>
    public void Inlay(View view, Finish finish, float rounding, params (float U, float V)[] shape) =>
        skin.Facets.AddRange(skin.CutOut(Trace(view, shape, rounding)).Select(facet => facet with { Finish = finish }));

    /// <summary>Sinks a convex patch of skin and walls it in.</summary>
    public void Recess(View view, Pocket pocket, params (float U, float V)[] shape)
    {
        Outline outline = Trace(view, shape, pocket.Rounding);
        foreach (Facet facet in skin.CutOut(outline))
        {
            // Reshaping keeps the number and order of corners, so floor corner i lies beneath
            // facet corner i; AddWalls pairs them by index.
            Facet floor = facet.Reshaped(Sunk) with { Finish = pocket.Floor };
            skin.Facets.Add(floor);
            // A wall drops by the depth while it runs inward by the bevel, so swapping the two
            // factors gives its perpendicular.
            AddWalls(outline, facet, floor, pocket.Wall, inward => inward * pocket.Depth + view.Outward * pocket.Bevel);
        }

        Corner Sunk(Corner corner)
        {
            Vector2 place = outline.Locate(corner);
            // A ramp of (0, 1) sinks place (0, -1) by nothing, the centre by half and (0, 1) by
            // the full depth.
            float share = pocket.Ramp == Vector2.Zero ? 1 : (1 + Vector2.Dot(place, pocket.Ramp)) / 2;
            // Shade falls by four times the metres sunk: 0.05 leaves 80%, and from 0.15 on the
            // clamp holds it at 40%.
            return corner with
            {
                Position = corner.Position - (view.Outward * pocket.Depth + view.Along(place) * pocket.Bevel) * share,
                Normal = Vector3.Normalize(corner.Normal + view.Along(pocket.Ramp) * pocket.Depth * 2),
                Shade = corner.Shade * (1 - Math.Clamp(pocket.Depth * share * 4, 0, 0.6f)),
            };
        }
    }

    /// <summary>Lays a convex patch over the skin. Higher layers cover lower ones.</summary>
    public void Decal(View view, Finish finish, int layer, params (float U, float V)[] shape) =>
        Overlay(Trace(view, shape, 0), finish, layer);

    /// <summary>Lays a convex patch over one finish alone, as a stripe lies on paint and skips the glass.</summary>
    public void Livery(View view, Finish finish, Finish over, params (float U, float V)[] shape) =>
        Overlay(Trace(view, shape, 0), finish, 1, over);

    public void Disc(View view, Finish finish, int layer, (float U, float V) centre, float radius) =>
        Overlay(new Outline(view, Circle(view.ToMetres(centre), radius, Detail.Pick(6, 10, 14))), finish, layer);

    /// <summary>Draws a line of a width in metres over the skin.</summary>
    public void Stroke(View view, Finish finish, float width, params (float U, float V)[] path)
    {
        for (int i = 1; i < path.Length; i++)
        {
            Vector2 from = view.ToMetres(path[i - 1]);
            Vector2 to = view.ToMetres(path[i]);
            // Half a width long: turned, it reaches either edge, and half of it lengthens each end
            // so that segments overlap at bends, by 0.0015 m for a seam. Neighbouring points must
            // differ, or there is no direction to normalize.
            Vector2 along = Vector2.Normalize(to - from) * width / 2;
            var aside = new Vector2(-along.Y, along.X);
            from -= along / 2;
            to += along / 2;
            var outline = new Outline(view, [from - aside, to - aside, to + aside, from + aside]);
            Overlay(outline, finish, layer: 2, over: finish == Finish.Seam ? Finish.Paint : null);
        }
    }

    /// <summary>A shut line between two panels.</summary>
    public void Seam(View view, params (float U, float V)[] path) => Stroke(view, Finish.Seam, 0.006f, path);

    /// <summary>A black band round one end of the car, standing out from its fascia between two heights.</summary>
    public void Bumper(View view, Fascia end, float low, float high)
    {
        // Both the view and the fascia read these heights as shares, so the view must face the
        // same end.
        Inlay(view, Finish.Plastic, 0, (0, low), (1.2f, low), (1.2f, high), (0, high));
        Parts.Sheet(Detail.Pick(3, 5, 8), 3, Finish.Rubber, (share, up) =>
        {
            float across = 0.96f * (end.Side < 0 ? share : 1 - share);
            // The twelfth power keeps the bulge nearly full until close to the corner, then closes
            // it: 72% is left at nine tenths of the way, none at the end.
            float bulge = 0.06f * MathF.Sin(up * MathF.PI) * (1 - MathF.Pow(across / 0.96f, 12));
            return end.At(across, float.Lerp(low, high, up)) + Vector3.UnitZ * end.Side * (bulge + 0.002f);
        });
    }

    private static Vector2[] Circle(Vector2 centre, float radius, int sides) =>
        [.. Enumerable.Range(0, sides)
            .Select(i => MathF.SinCos(MathF.Tau * (i + 0.5f) / sides))
            .Select(turn => centre + radius * new Vector2(turn.Sin, turn.Cos))];

    private Outline Trace(View view, (float U, float V)[] shape, float rounding)
    {
        Vector2[] points = Array.ConvertAll(shape, view.ToMetres);
        // A window's rounding of 0.06 stays sharp in Race, whose threshold is 0.065, and is cut in
        // Show, where anything above 0 is.
        return new Outline(view, rounding > Detail.Pick(1, 0.065f, 0) ? [.. points.SelectMany(Rounded)] : points);

        Vector2[] Rounded(Vector2 point, int i)
        {
            Vector2 before = Towards(point, points[(i + points.Length - 1) % points.Length]);
            Vector2 after = Towards(point, points[(i + 1) % points.Length]);
            // A corner becomes three points, the middle one halfway along a quadratic curve.
            // Points on the centre line stay whole, or the mirrored halves would meet in a notch.
            return view.IsOnCentreLine(point) ? [point] : [before, (before + after + 2 * point) / 4, after];
        }

        // The cap leaves at least 16% of an edge between its two cuts, so they cannot cross: 0.06
        // on an edge of 0.1 is held to 0.042.
        Vector2 Towards(Vector2 from, Vector2 to) => Vector2.Lerp(from, to, MathF.Min(0.42f, rounding / Vector2.Distance(from, to)));
    }

    private void AddWalls(Outline outline, Facet rim, Facet floor, Finish finish, Func<Vector3, Vector3> normalOf)
    {
        for (int i = 0; i < rim.Corners.Length; i++)
        {
            int next = (i + 1) % rim.Corners.Length;
            // Edges inside the patch, where two cut facets meet, lie on no side of the outline and
            // get no wall.
            if (outline.InwardAt(rim.Corners[i], rim.Corners[next]) is { } inward)
            {
                Vector3 normal = Vector3.Normalize(normalOf(inward));
                Corner[] corners = [rim.Corners[i], rim.Corners[next], floor.Corners[next], floor.Corners[i]];
                var wall = new Facet(corners, finish, rim.Zone, IsOffcut: true);
                Parts.Facets.Add(wall.Reshaped(corner => corner with { Normal = normal }));
            }
        }
    }

    private void Overlay(Outline outline, Finish finish, int layer, Finish? over = null)
    {
        // The lift grows with the layer to keep covers apart in depth, and is coarser for far
        // models: layer 2 stands 0.012 m off in Far, 0.004 m in Show.
        float lift = layer * Detail.Pick(0.006f, 0.003f, 0.002f);
        foreach (Facet facet in skin.Facets)
        {
            if ((over is null || facet.Finish == over) && outline.Clip(facet) is { } piece)
            {
                Parts.Facets.Add(piece.Reshaped(corner => corner.Lifted(lift)) with { Finish = finish });
            }
        }
    }
}

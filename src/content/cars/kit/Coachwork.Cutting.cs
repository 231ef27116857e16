namespace Parlune.Content.Cars;

internal sealed partial class Coachwork
{
    private const float ArchLip = 0.045f;

    /// <summary>Gives a convex patch of skin another finish.</summary>
    public void Inlay(View view, Finish finish, float rounding, params (float U, float V)[] shape) =>
        skin.Facets.AddRange(CutOut(Trace(view, shape, rounding)).Select(facet => facet with { Finish = finish }));

    /// <summary>Sinks a convex patch of skin and walls it in.</summary>
    public void Recess(View view, Pocket pocket, params (float U, float V)[] shape)
    {
        Outline outline = Trace(view, shape, pocket.Rounding);
        foreach (Facet facet in CutOut(outline))
        {
            Facet floor = facet.Reshaped(Sunk) with { Finish = pocket.Floor };
            skin.Facets.Add(floor);
            AddWalls(outline, facet, floor, pocket.Wall, inward => inward * pocket.Depth + view.Outward * pocket.Bevel);
        }

        Corner Sunk(Corner corner)
        {
            Vector2 place = outline.Locate(corner);
            float share = pocket.Ramp == Vector2.Zero ? 1 : (1 + Vector2.Dot(place, pocket.Ramp)) / 2;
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
        Overlay(new Outline(view, Circle(view.ToMetres(centre), radius, Fine ? 14 : 6)), finish, layer);

    /// <summary>Draws a line of a width in metres over the skin.</summary>
    public void Stroke(View view, Finish finish, float width, params (float U, float V)[] path)
    {
        for (int i = 1; i < path.Length; i++)
        {
            Vector2 from = view.ToMetres(path[i - 1]);
            Vector2 to = view.ToMetres(path[i]);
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

    /// <summary>Opens a wheel arch, with a flared lip and a dark well behind it.</summary>
    public void Arch(Vector2 hub, float radius)
    {
        int sides = Fine ? 26 : 12;
        var opening = new Outline(Side, Circle(hub, radius, sides));
        if (Fine)
        {
            skin.Facets.AddRange(CutOut(new Outline(Side, Circle(hub, radius + ArchLip, sides))));
        }

        foreach (Facet facet in CutOut(opening))
        {
            Facet well = facet.Reshaped(corner => corner with { Position = Inboard(Side.Project(corner)) });
            AddWalls(opening, facet.Reshaped(Flared), well, Finish.Void, inward => inward);
        }

        Parts.Flat(Finish.Void, Vector3.UnitX, Array.ConvertAll(Circle(hub, radius, 8), Inboard));
        var lip = new Outline(Side, Circle(hub, radius + ArchLip - 0.0001f, sides));
        skin.Facets.AddRange(Fine ? CutOut(lip).Select(facet => facet.Reshaped(Flared)) : []);

        // The well narrows towards its back wall, to stay under a low bonnet.
        Vector3 Inboard(Vector2 edge)
        {
            Vector2 point = Vector2.Lerp(hub, edge, 0.86f);
            return new Vector3(Hull.FloorHalfWidth, MathF.Max(point.Y, Hull.Clearance), point.X);
        }

        Corner Flared(Corner corner)
        {
            Vector2 spoke = Side.Project(corner) - hub;
            float flare = Fine ? Math.Clamp((radius + ArchLip * 0.9f - spoke.Length()) / ArchLip, 0, 1) : 0;
            return corner with
            {
                Position = corner.Position + Vector3.UnitX * 0.016f * flare,
                Normal = Vector3.Normalize(corner.Normal + Side.Along(Vector2.Normalize(spoke)) * float.Lerp(0.5f, 0.1f, flare)),
            };
        }
    }

    private static Vector2[] Circle(Vector2 centre, float radius, int sides) =>
        [.. Enumerable.Range(0, sides)
            .Select(i => MathF.SinCos(MathF.Tau * i / sides))
            .Select(turn => centre + radius * new Vector2(turn.Sin, turn.Cos))];

    private Outline Trace(View view, (float U, float V)[] shape, float rounding)
    {
        Vector2[] points = Array.ConvertAll(shape, view.ToMetres);
        return new Outline(view, Fine && rounding > 0 ? [.. points.SelectMany(Rounded)] : points);

        Vector2[] Rounded(Vector2 point, int i)
        {
            Vector2 before = Towards(point, points[(i + points.Length - 1) % points.Length]);
            Vector2 after = Towards(point, points[(i + 1) % points.Length]);
            return view.IsOnCentreLine(point) ? [point] : [before, (before + after + 2 * point) / 4, after];
        }

        Vector2 Towards(Vector2 from, Vector2 to) => Vector2.Lerp(from, to, MathF.Min(0.42f, rounding / Vector2.Distance(from, to)));
    }

    /// <summary>Takes what lies inside the outline out of the skin.</summary>
    private List<Facet> CutOut(Outline outline)
    {
        List<Facet> inside = [];
        List<Facet> offcuts = [];
        skin.Facets.RemoveAll(facet =>
        {
            Facet? piece = outline.Clip(facet, offcuts);
            if (piece != null)
            {
                inside.Add(piece.Value);
            }

            return piece != null;
        });
        skin.Facets.AddRange(offcuts);
        return inside;
    }

    private void AddWalls(Outline outline, Facet rim, Facet floor, Finish finish, Func<Vector3, Vector3> normalOf)
    {
        for (int i = 0; i < rim.Corners.Length; i++)
        {
            int next = (i + 1) % rim.Corners.Length;
            if (outline.InwardAt(rim.Corners[i], rim.Corners[next]) is { } inward)
            {
                Vector3 normal = Vector3.Normalize(normalOf(inward));
                var wall = new Facet([rim.Corners[i], rim.Corners[next], floor.Corners[next], floor.Corners[i]], finish, IsOffcut: true);
                Parts.Facets.Add(wall.Reshaped(corner => corner with { Normal = normal }));
            }
        }
    }

    private void Overlay(Outline outline, Finish finish, int layer, Finish? over = null)
    {
        float lift = layer * (Fine ? 0.002f : 0.006f);
        foreach (Facet facet in skin.Facets)
        {
            if ((over is null || facet.Finish == over) && outline.Clip(facet) is { } piece)
            {
                Parts.Facets.Add(piece.Reshaped(corner => corner.Lifted(lift)) with { Finish = finish });
            }
        }
    }
}

/*
 * Builds the skin in strips that must meet: the middle between the axles, then for each end the
 * overhang, the rounded edge and the fascia. All of them take their rows from Share, so
 * neighbouring strips sample the section at the same points; changing the rows of one alone would
 * open gaps. Corners also get a Reach, by which views that follow the panel can place shapes.
 */
namespace Parlune.Content.Cars;

/// <summary>Lays facets over a hull: its length, its two fascias and the rounded edges between them.</summary>
internal sealed class HullLoft(Hull hull, Shell skin, Detail detail)
{
    /// <summary>Rows of facets in each of the hull's spans.</summary>
    private readonly int[] rows = detail.Pick<int[]>([1, 1, 1, 2, 2, 1, 1], [1, 2, 3, 3, 3, 1, 2], [1, 3, 4, 4, 3, 1, 3]);

    public void Build()
    {
        for (int span = 0; span < Hull.Spans; span++)
        {
            Middle(span);
        }

        End(hull.Nose, Zone.Nose);
        End(hull.Tail, Zone.Tail);
    }

    private static Zone ZoneOf(int span) => span < Hull.ShoulderSpan ? Zone.Flank : span == Hull.ShoulderSpan ? Zone.Shoulder : Zone.Deck;

    private void Middle(int span)
    {
        int columns = detail.Pick(7, 12, 20);
        skin.Grid(columns, rows[span], Finish.Paint, ZoneOf(span), (column, row) =>
            WithReach(Shell.Sample(Surface, column / (float)columns, Share(span, row)), span, row));

        Vector3 Surface(float u, float t)
        {
            float z = float.Lerp(-hull.Axle, hull.Axle, u);
            return new Vector3(hull.Section(z, span, t), z);
        }
    }

    private void End(Fascia end, Zone zone)
    {
        int columns = detail.Pick(3, 5, 8);
        for (int index = 0; index < Hull.Spans; index++)
        {
            // The loop has a single index for all its turns; the copy gives each lambda a span of
            // its own.
            int span = index;
            // The power crowds columns towards the fascia: of five, the first covers 28% of the
            // way and the last 16%.
            skin.Grid(columns, rows[span], Finish.Paint, ZoneOf(span), (column, row) =>
                OverhangCorner(end, MathF.Pow(column / (float)columns, 0.8f), span, row));

            int steps = detail.Pick(1, 1, 2);
            skin.Grid(steps, rows[span], Finish.Paint, ZoneOf(span), (step, row) => EdgeCorner(end, step / (float)steps, span, row));
        }

        Vector2[] side = Rim(end, 0, Hull.ShoulderSpan);
        Vector2[] top = Rim(end, Hull.ShoulderSpan, Hull.Spans);
        skin.Grid(top.Length - 1, side.Length - 1, Finish.Paint, zone, (column, row) =>
        {
            // The side rim ends where the top rim begins, at the shoulder, so rise runs from 0 at
            // the bottom to 1 there. Column 0 then retraces the side rim and the last row the top
            // rim, which joins the fascia to the rounded edge.
            float rise = (side[row].Y - end.Bottom) / (top[0].Y - end.Bottom);
            var point = new Vector2(side[row].X * top[column].X / top[0].X, float.Lerp(end.Bottom, top[column].Y, rise));
            return end.CornerAt(point) with { Reach = point.Y - top[column].Y };
        });
    }

    private Corner OverhangCorner(Fascia end, float share, int span, int row)
    {
        Corner corner = Shell.Sample((u, t) => hull.Overhang(end, u, span, t), share, Share(span, row));
        // Share runs forward at the nose but backward at the tail, which turns the sampled normal
        // over; Side turns it back.
        return WithReach(corner with { Normal = corner.Normal * end.Side }, span, row);
    }

    private Corner EdgeCorner(Fascia end, float share, int span, int row)
    {
        Corner from = OverhangCorner(end, 1, span, row);
        Corner to = end.CornerAt(end.Inset(from.Position.AsVector2()));
        // The more the normals differ and the wider the gap, the rounder the edge. The lift is
        // zero at both ends, keeping the joins closed, and an eighth of bend halfway; with a
        // single step the edge is a flat chamfer.
        float bend = Vector3.Distance(from.Normal, to.Normal) * Vector3.Distance(from.Position, to.Position);
        return Corner.Lerp(from, to, share).Lifted(bend * share * (1 - share) / 2);
    }

    /// <summary>Reach is measured back from the top edge of the nose, so lamps and shut lines follow its sweep.</summary>
    private Corner WithReach(Corner corner, int span, int row) =>
        corner with { Reach = hull.Nose.Z(hull.Section(hull.Nose.Tip, span, Share(span, row))) - corner.Position.Z };

    private Vector2[] Rim(Fascia end, int firstSpan, int endSpan)
    {
        List<Vector2> points = [end.Inset(hull.Section(end.Tip, firstSpan, 0))];
        for (int span = firstSpan; span < endSpan; span++)
        {
            // Row 0 would repeat the last point of the span before, and give the fascia a strip of
            // no width.
            for (int row = 1; row <= rows[span]; row++)
            {
                points.Add(end.Inset(hull.Section(end.Tip, span, Share(span, row))));
            }
        }

        return [.. points];
    }

    private float Share(int span, int row) => row / (float)rows[span];
}

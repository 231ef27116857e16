namespace Parlune.Content.Cars;

/// <summary>The right half of a cabin: side, roof rail and roof, lofted from the foot of the windscreen to the rear deck.</summary>
internal sealed class Canopy
{
    private const float RearBow = -0.16f;

    /// <summary>The last of the section's spans, which are listed in <see cref="Zones"/>.</summary>
    private const int RoofSpan = 2;

    private static readonly Zone[] Zones = [Zone.CabinSide, Zone.Pillar, Zone.Roof];

    private readonly Hull hull;
    private readonly CabinShape shape;
    private readonly Glasshouse style;
    private readonly Profile rail;
    private readonly Profile plan;
    private readonly Profile bow;

    public Canopy(Hull hull, CabinShape shape)
    {
        this.hull = hull;
        this.shape = shape;
        style = shape.Style;
        float peak = float.Lerp(shape.Header, shape.RoofEnd, 0.45f);
        float top = shape.Height - style.Crown;
        float width = hull.HalfWidth(peak) - shape.Inset;
        rail = new Profile(
            [shape.Back, shape.RoofEnd, peak, shape.Header, shape.Screen],
            [Foot(shape.Back) + 0.01f, top - style.Droop * 0.9f, top, top - style.Droop, Foot(shape.Screen) + 0.01f],
            style.Fold);
        plan = new Profile([shape.Back, peak, shape.Screen], [shape.BackWidth, width, width * style.Prow], style.Fold);
        bow = new Profile([shape.Back, shape.RoofEnd, shape.Header, shape.Screen], [RearBow, -0.03f, style.Bow / 3, style.Bow], style.Fold);
    }

    /// <summary>The top of the seat.</summary>
    public Vector3 Headrest
    {
        get
        {
            float z = MathF.Max(float.Lerp(shape.Header, shape.RoofEnd, 0.72f), shape.Header - 0.62f);
            return new Vector3(plan[z] * 0.4f, shape.Height - style.Crown * 0.5f - 0.125f, z);
        }
    }

    public float HalfWidth(float z) => plan[z];

    /// <summary>The height of the roof's centre line.</summary>
    public float Top(float z) => Point(z - bow[z], RoofSpan, 1).Y;

    /// <summary>Where the roof meets its rail.</summary>
    public Vector3 Rail(float z) => Point(z, RoofSpan, 0);

    /// <summary>The outline, from above, of the part of the hull that lies under the cabin, with a cowl ahead of the windscreen.</summary>
    public (float X, float Z)[] Footprint()
    {
        float[] stations = [shape.Screen - 0.1f, shape.Header, shape.RoofEnd, float.Lerp(shape.RoofEnd, shape.Back, 0.75f)];
        float[] widths = Array.ConvertAll(stations, z =>
            plan[z] - style.Tumblehome * (hull.HeightAt(plan[z] - 0.05f, z) - Foot(z)) - 0.012f);
        float front = shape.Screen + style.Bow;
        (float, float)[] cowl =
            [(0, front), (widths[0] * 0.42f, front - style.Bow * 0.14f), (widths[0] * 0.78f, front - style.Bow * 0.55f)];
        return [.. cowl, .. widths.Zip(stations), (0, shape.Back)];
    }

    /// <summary>Rear window, roof and windscreen are lofted apart, so that a folded cabin keeps its creases.</summary>
    public void Loft(Shell skin, Detail detail)
    {
        int columns = detail.Pick(2, 5, 7);
        int[] rows = detail.Pick<int[]>([1, 1, 2], [1, 2, 4], [2, 2, 5]);
        float[] joints = [shape.Back, shape.RoofEnd, shape.Header, shape.Screen];
        foreach (var (from, to) in joints.Zip(joints[1..]))
        {
            for (int index = 0; index < rows.Length; index++)
            {
                int span = index;
                skin.Grid(columns, rows[span], Finish.Paint, Zones[span], (column, row) =>
                {
                    float share = column / (float)columns;
                    Corner corner = Shell.Sample((u, t) => Point(float.Lerp(from, to, u), span, t), share, row / (float)rows[span]);
                    return corner with { Reach = float.Lerp(from, to, share) };
                });
            }
        }
    }

    /// <summary>The cabin starts a little inside the hull, so the two meet in a clean line whatever their shapes.</summary>
    private float Foot(float z) => MathF.Min(hull.Deck(z), hull.Crest(z)) - 0.035f;

    private Vector3 Point(float z, int span, float t)
    {
        float foot = Foot(z);

        // Behind the roof the rail rides over a humped deck instead of sinking into it.
        float fall = (z - shape.Back) / (shape.RoofEnd - shape.Back);
        float height = fall < 1 ? MathF.Max(rail[z], foot + fall * (rail[shape.RoofEnd] - Foot(shape.RoofEnd))) : rail[z];
        float width = plan[z];
        float railX = width - style.Tumblehome * (height - foot);
        float sunk = hull.Deck(z + bow[z]) - 0.02f + height - foot;
        float risen = Maths.SmoothFraction(0, shape.Height - style.Crown - foot, height - foot);
        float centre = float.Lerp(sunk, height + style.Crown, risen);
        ReadOnlySpan<Vector3> knots =
        [
            new(width + 0.025f, foot - 0.06f, 1),
            new(railX + 0.014f, height - 0.016f, style.Fold),
            new(railX - 0.04f, height + 0.014f, style.Fold),
            new(0, centre, 0),
        ];
        Vector2 point = Profile.Through(knots, span, t);
        float inboard = span == RoofSpan ? 1 - MathF.Pow(point.X / knots[RoofSpan].X, 2) : 0;
        return new Vector3(point, z + bow[z] * inboard);
    }
}

namespace Parlune.Content.Cars;

/// <summary>The right half of a cabin: side, roof rail and roof, lofted from the foot of the windscreen to the rear deck.</summary>
internal sealed class Canopy
{
    private const float Crown = 0.055f;
    private const float Tumblehome = 0.52f;
    private const float ScreenBow = 0.36f;
    private const float RearBow = -0.16f;

    private static readonly Zone[] Zones = [Zone.CabinSide, Zone.Pillar, Zone.Roof];

    private readonly Hull hull;
    private readonly CabinShape shape;
    private readonly Profile rail;
    private readonly Profile plan;
    private readonly Profile bow;

    public Canopy(Hull hull, CabinShape shape)
    {
        this.hull = hull;
        this.shape = shape;
        float peak = float.Lerp(shape.Header, shape.RoofEnd, 0.45f);
        float top = shape.Height - Crown;
        float width = hull.HalfWidth(peak) - shape.Inset;
        rail = new Profile(
            [shape.Back, shape.RoofEnd, peak, shape.Header, shape.Screen],
            [Foot(shape.Back) + 0.01f, top - 0.045f, top, top - 0.05f, Foot(shape.Screen) + 0.01f]);
        plan = new Profile([shape.Back, peak, shape.Screen], [shape.BackWidth, width, width - 0.05f]);
        bow = new Profile([shape.Back, shape.RoofEnd, shape.Header, shape.Screen], [RearBow, -0.03f, 0.12f, ScreenBow]);
    }

    public float HalfWidth(float z) => plan[z];

    /// <summary>The height of the roof's centre line.</summary>
    public float Top(float z) => Point(Share(z - bow[z]), 2, 1).Y;

    public float RoofHalfWidth(float z) => Point(Share(z), 2, 0).X;

    /// <summary>The outline, from above, of the part of the hull that lies under the cabin, with a cowl ahead of the windscreen.</summary>
    public (float X, float Z)[] Footprint()
    {
        float[] stations = [shape.Screen - 0.1f, shape.Header, shape.RoofEnd, float.Lerp(shape.RoofEnd, shape.Back, 0.75f)];
        float[] widths = Array.ConvertAll(stations, z => plan[z] - Tumblehome * (hull.HeightAt(plan[z] - 0.05f, z) - Foot(z)) - 0.012f);
        float front = shape.Screen + ScreenBow;
        (float, float)[] cowl = [(0, front), (widths[0] * 0.42f, front - 0.05f), (widths[0] * 0.78f, front - 0.2f)];
        return [.. cowl, .. widths.Zip(stations), (0, shape.Back)];
    }

    public void Loft(Shell skin, bool fine)
    {
        int columns = fine ? 22 : 9;
        int[] rows = fine ? [2, 2, 5] : [1, 1, 2];
        for (int index = 0; index < rows.Length; index++)
        {
            int span = index;
            skin.Grid(columns, rows[span], Finish.Paint, Zones[span], (column, row) =>
            {
                float share = column / (float)columns;
                return Shell.Sample((u, t) => Point(u, span, t), share, row / (float)rows[span]) with { Reach = Station(share) };
            });
        }
    }

    private float Share(float station) => (station - shape.Back) / (shape.Screen - shape.Back);

    private float Station(float share) => float.Lerp(shape.Back, shape.Screen, share);

    /// <summary>The cabin starts a little inside the hull, so the two meet in a clean line whatever their shapes.</summary>
    private float Foot(float z) => MathF.Min(hull.Deck(z), hull.Crest(z)) - 0.035f;

    private Vector3 Point(float share, int span, float t)
    {
        float z = Station(share);
        float foot = Foot(z);
        float height = rail[z];
        float width = plan[z];
        float railX = width - Tumblehome * (height - foot);
        float sunk = hull.Deck(z + bow[z]) - 0.02f + height - foot;
        float centre = float.Lerp(sunk, height + Crown, Profile.Ease(0, shape.Height - Crown - foot, height - foot));
        ReadOnlySpan<Vector3> knots =
        [
            new(width + 0.025f, foot - 0.06f, 1),
            new(railX + 0.014f, height - 0.016f, 0.2f),
            new(railX - 0.04f, height + 0.014f, 0.2f),
            new(0, centre, 0),
        ];
        Vector2 point = Profile.Through(knots, span, t);
        float inboard = span == 2 ? 1 - MathF.Pow(point.X / knots[2].X, 2) : 0;
        return new Vector3(point, z + bow[z] * inboard);
    }
}

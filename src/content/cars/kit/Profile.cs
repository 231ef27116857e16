namespace Parlune.Content.Cars;

/// <summary>A smooth curve through key values, like a draughtsman's spline. Folding pulls it straight between them.</summary>
internal sealed class Profile
{
    private readonly float[] places;
    private readonly float[] values;
    private readonly float[] slopes;
    private readonly float fold;

    public Profile(float[] places, float[] values, float fold = 0)
    {
        this.fold = fold;
        this.places = places;
        this.values = values;
        slopes = new float[places.Length];
        int last = places.Length - 1;
        for (int i = 1; i < last; i++)
        {
            float share = (places[i] - places[i - 1]) / (places[i + 1] - places[i - 1]);
            slopes[i] = float.Lerp(Chord(i - 1), Chord(i), share);
        }

        // The end spans are parabolas, so that a nose keeps falling instead of levelling out.
        slopes[0] = 2 * Chord(0) - slopes[1];
        slopes[last] = 2 * Chord(last - 1) - slopes[last - 1];
    }

    public float this[float place]
    {
        get
        {
            int i = 0;
            while (i < places.Length - 2 && place > places[i + 1])
            {
                i++;
            }

            float span = places[i + 1] - places[i];
            float t = (place - places[i]) / span;
            float curved = Hermite(new(values[i]), new(slopes[i] * span), new(values[i + 1]), new(slopes[i + 1] * span), t).X;
            return float.Lerp(curved, float.Lerp(values[i], values[i + 1], t), fold);
        }
    }

    /// <summary>A curve over 0 to 1 with evenly spaced keys.</summary>
    public static Profile Even(float[] values) => new([.. values.Select((_, i) => i / (values.Length - 1f))], values);

    /// <summary>The point a share t along one span of a line through the knots. A knot's Z says how sharply it is creased.</summary>
    public static Vector2 Through(ReadOnlySpan<Vector3> knots, int span, float t)
    {
        Vector2 from = knots[span].AsVector2();
        Vector2 to = knots[span + 1].AsVector2();
        Vector2 chord = Vector2.Normalize(to - from);
        Vector2 before = span > 0 ? Vector2.Normalize(from - knots[span - 1].AsVector2()) : chord;

        // The last knot lies on the car's centre line, which the surface crosses level.
        Vector2 after = span + 2 < knots.Length ? Vector2.Normalize(knots[span + 2].AsVector2() - to) : chord with { Y = -chord.Y };
        Vector2 leaving = Vector2.Lerp(Vector2.Normalize(before + chord), chord, knots[span].Z);
        Vector2 arriving = Vector2.Lerp(Vector2.Normalize(chord + after), chord, knots[span + 1].Z);
        float length = Vector2.Distance(from, to);
        return Hermite(from, leaving * length, to, arriving * length, t);
    }

    private static Vector2 Hermite(Vector2 from, Vector2 leaving, Vector2 to, Vector2 arriving, float t)
    {
        float s = 1 - t;
        return s * s * ((1 + 2 * t) * from + t * leaving) + t * t * ((1 + 2 * s) * to - s * arriving);
    }

    private float Chord(int i) => (values[i + 1] - values[i]) / (places[i + 1] - places[i]);
}

namespace Parlune.Content.Cars;

/// <summary>The right half of a body below the windows, as a smooth surface that can be asked for any of its points.</summary>
internal sealed class Hull
{
    /// <summary>The section's spans: sill, lower door, upper door, shoulder, inner wing, bonnet step, bonnet.</summary>
    public const int Spans = 7;
    public const int ShoulderSpan = 3;
    public const float Clearance = 0.115f;

    /// <summary>Half the width of the floor between the wheel wells.</summary>
    public const float FloorHalfWidth = 0.6f;

    private readonly CarDesign design;
    private readonly Profile deck;
    private readonly Profile crest;
    private readonly Profile plan;

    public Hull(CarDesign design)
    {
        this.design = design;
        Axle = design.Wheelbase / 2;
        float nose = Axle + design.Nose.Overhang;
        float tail = -Axle - design.Tail.Overhang;
        float[] stations = [tail, -Axle, -Axle * 0.3f, Axle * 0.4f, Axle, nose];
        float[] widths = [design.Tail.Taper, 1, 1 - design.Waist, 0.99f - design.Waist, 0.98f, design.Nose.Taper];
        deck = new Profile(stations, design.Deck, design.Section.Fold);
        crest = new Profile(stations, design.Crest, design.Section.Fold);
        plan = new Profile(stations, Array.ConvertAll(widths, share => share * design.Width / 2), design.Section.Fold);
        Nose = new Fascia(design.Nose, nose, HalfWidth(nose), Floor(nose), MathF.Min(Deck(nose), crest[nose]));
        Tail = new Fascia(design.Tail, tail, HalfWidth(tail), Floor(tail), MathF.Min(Deck(tail), crest[tail]));
    }

    /// <summary>How far each axle lies from the middle of the car.</summary>
    public float Axle { get; }

    public Fascia Nose { get; }

    public Fascia Tail { get; }

    public float HalfWidth(float z) => plan[z];

    public float SillHalfWidth(float z) => plan[z] - design.Section.Tuck;

    /// <summary>The height of the centre line, with the lip that a tail may end in.</summary>
    public float Deck(float z) => deck[z] + Lip(z);

    public float Crest(float z) => crest[z];

    public float Floor(float z) =>
        Clearance + design.TailLift * Maths.SmoothFraction(-Axle + 0.15f, -Axle - design.Tail.Overhang, z);

    /// <summary>The (x, y) of the cross-section at a station, a share t along one of its spans.</summary>
    public Vector2 Section(float z, int span, float t)
    {
        SectionShape shape = design.Section;
        float width = HalfWidth(z);
        float floor = Floor(z);
        float top = Crest(z);
        float middle = Deck(z);
        float door = Maths.SmoothFraction(-Axle + 0.15f, -Axle + 0.75f, z) * Maths.SmoothFraction(Axle - 0.2f, Axle - 1.1f, z);
        float haunch = Maths.SmoothFraction(Axle * 0.3f, -Axle, z);
        float shoulder = top - MathF.Min(float.Lerp(shape.Drop.Front, shape.Drop.Rear, haunch), (top - floor) * 0.55f);
        float lean = float.Lerp(shape.Lean.Front, shape.Lean.Rear, haunch) * MathF.Min(1, width / 0.85f);
        float hollow = float.Lerp(floor, shoulder, 0.36f + 0.14f * haunch);
        float sill = width - shape.Tuck * 0.7f + 0.007f + door * MathF.Min(0.026f, shape.Scallop);
        float bonnet = Maths.SmoothFraction(0, Axle * 0.6f, z) * Maths.SmoothFraction(Axle + design.Nose.Overhang, Axle, z);
        float valley = middle - 0.02f - design.Bulge * bonnet + MathF.Min(0, top - middle) * 0.3f * bonnet;
        float ridge = width * (0.42f - 0.07f * z / Axle * bonnet);

        // From the edge of the floor, up the door and over the wing, to the centre line.
        ReadOnlySpan<Vector3> knots =
        [
            Knot(width - shape.Tuck, floor, 1),
            Knot(sill, MathF.Min(floor + 0.06f, (floor + hollow) / 2), door),
            Knot(width - shape.Scallop * door - (shape.Tuck - 0.05f) * 0.3f, hollow, door * shape.Edge),
            Knot(width - 0.022f, shoulder, shape.Edge * 1.3f),
            Knot(width - lean, top + Lip(z) * 0.75f, shape.Edge * 0.9f),
            Knot(ridge + 0.09f * width, valley, 0.7f * bonnet),
            Knot(ridge, middle - 0.013f, 0.9f * bonnet),
            Knot(0, middle, 0),
        ];
        return Profile.Through(knots, span, t);

        Vector3 Knot(float x, float y, float crease) => new(x, y, float.Lerp(MathF.Min(crease, 1), 1, shape.Fold));
    }

    /// <summary>About how high the top of the body is, inboard of the shoulder.</summary>
    public float HeightAt(float x, float z)
    {
        const int steps = 6;
        Vector2 outer = Section(z, ShoulderSpan, 0);
        for (int step = 1; step <= (Spans - ShoulderSpan) * steps; step++)
        {
            Vector2 inner = Section(z, ShoulderSpan + (step - 1) / steps, ((step - 1) % steps + 1f) / steps);
            if (inner.X <= x)
            {
                return float.Lerp(outer.Y, inner.Y, Maths.Fraction(outer.X, inner.X, x));
            }

            outer = inner;
        }

        return outer.Y;
    }

    /// <summary>A point of an overhang, from the axle (0) to where this line of the section meets the fascia (1).</summary>
    public Vector3 Overhang(Fascia end, float share, int span, float t)
    {
        float axle = Axle * end.Side;
        float edge = end.Z(Section(end.Tip, span, t)) - end.Side * end.Rounding;
        float z = float.Lerp(axle, edge, share);

        // Lines that end early, at the swept corners, still run through every station up to the tip.
        return new Vector3(Section(z + (end.Tip - edge) * share * share, span, t), z);
    }

    private float Lip(float z)
    {
        float near = MathF.Max(0, 1 - (z + Axle + design.Tail.Overhang) / 0.4f);
        return design.Ducktail * near * near;
    }
}

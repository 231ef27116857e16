namespace Parlune.Content.Cars;

/// <summary>Tail lights: what tells one car from another to whoever is following it.</summary>
/// <remarks>A point is (across, up): 0 at the centre line to 1 at the corner, and 0 at the foot of the tail to 1 at its top.</remarks>
internal static class TailLamps
{
    private static readonly Finish Lit = Finish.TailLight;

    /// <summary>Two slanted loops joined by a dark band.</summary>
    public static void Loops(Coachwork car)
    {
        car.Recess(car.Rear, Pocket.Panel, (0, 0.7f), (0.88f, 0.67f), (0.95f, 0.93f), (0, 0.92f));
        car.Decal(car.Rear, Finish.Ruby, 1, (0.42f, 0.75f), (0.84f, 0.735f), (0.89f, 0.87f), (0.34f, 0.87f));
        car.Stroke(car.Rear, Lit, 0.022f, (0.42f, 0.75f), (0.84f, 0.735f), (0.89f, 0.87f), (0.34f, 0.87f), (0.42f, 0.75f));
    }

    /// <summary>One bar from corner to corner.</summary>
    public static void Bar(Coachwork car)
    {
        car.Recess(car.Rear, Pocket.RedLamp with { Depth = 0.02f }, (0, 0.77f), (0.93f, 0.72f), (0.96f, 0.88f), (0, 0.88f));
        car.Stroke(car.Rear, Lit, 0.026f, (0, 0.835f), (0.92f, 0.835f), (0.9f, 0.765f), (0.66f, 0.778f));
    }

    /// <summary>Three rings a side, growing outwards.</summary>
    public static void Rings(Coachwork car)
    {
        foreach (var (across, radius) in new[] { (0.69f, 0.085f), (0.48f, 0.066f), (0.31f, 0.048f) })
        {
            car.Disc(car.Rear, Lit, 1, (across, 0.75f), radius);
            car.Disc(car.Rear, Finish.Ruby, 2, (across, 0.75f), radius - 0.022f);
        }
    }

    /// <summary>Square tiles, the outermost amber.</summary>
    public static void Tiles(Coachwork car)
    {
        car.Recess(car.Rear, Pocket.Lamp, (0, 0.6f), (0.92f, 0.6f), (0.92f, 0.89f), (0, 0.89f));
        foreach (var (across, finish) in new[] { (0.33f, Lit), (0.53f, Lit), (0.73f, Finish.Amber) })
        {
            car.Decal(car.Rear, finish, 1, (across, 0.645f), (across + 0.165f, 0.645f), (across + 0.165f, 0.845f), (across, 0.845f));
        }
    }

    /// <summary>An upright lamp at each corner.</summary>
    public static void Towers(Coachwork car)
    {
        car.Recess(car.Rear, Pocket.Lamp, (0.73f, 0.5f), (0.94f, 0.44f), (0.93f, 0.96f), (0.73f, 0.96f));
        car.Stroke(car.Rear, Lit, 0.03f, (0.78f, 0.55f), (0.89f, 0.52f), (0.885f, 0.91f), (0.78f, 0.91f), (0.78f, 0.55f));
    }

    /// <summary>Two chromed bullets at the end of each wing.</summary>
    public static void Bullets(Coachwork car)
    {
        foreach (var (across, radius) in new[] { (0.72f, 0.09f), (0.49f, 0.066f) })
        {
            Vector3 centre = car.Hull.Tail.At(across, 0.76f) - Vector3.UnitZ * 0.03f;
            Pod(car, centre, radius, Finish.Chrome, (0, 0.84f), (0.03f, 0.55f), (0.045f, 0));
        }
    }

    /// <summary>Each pontoon ends in a burning nozzle.</summary>
    public static void Burners(Coachwork car)
    {
        Fascia tail = car.Hull.Tail;
        Vector3 centre = tail.At(0.78f, 1) with { Y = car.Hull.Crest(tail.Tip) - 0.16f };
        Pod(car, centre - Vector3.UnitZ * 0.1f, 0.155f, Finish.Gunmetal, (0, 0.8f), (-0.03f, 0.55f));
    }

    /// <summary>One line all the way round the tail.</summary>
    public static void Frame(Coachwork car) =>
        car.Stroke(car.Rear, Lit, 0.03f, (0.3f, 0.43f), (0.77f, 0.43f), (0.81f, 0.62f), (0.73f, 0.87f), (0, 0.885f));

    /// <summary>Two strokes that dive to the centre like a gull's wings.</summary>
    public static void Gull(Coachwork car) =>
        car.Stroke(car.Rear, Lit, 0.042f, (0, 0.5f), (0.2f, 0.7f), (0.45f, 0.8f), (0.66f, 0.78f), (0.85f, 0.6f));

    /// <summary>A slanted cross on each side.</summary>
    public static void Crosses(Coachwork car)
    {
        car.Inlay(car.Rear, Finish.Piano, 0, (0, 0.8f), (0.34f, 0.6f), (0.94f, 0.56f), (0.8f, 0.94f), (0, 0.94f));
        car.Stroke(car.Rear, Lit, 0.028f, (0.26f, 0.89f), (0.88f, 0.62f));
        car.Stroke(car.Rear, Lit, 0.028f, (0.4f, 0.65f), (0.77f, 0.89f));
    }

    /// <summary>A row of beads that climbs each corner.</summary>
    public static void Beads(Coachwork car)
    {
        for (int i = 0; i < 5; i++)
        {
            car.Disc(car.Rear, Lit, 1, (0.28f + i * 0.125f, 0.58f + i * i * 0.012f), 0.04f);
        }
    }

    /// <summary>Upright blades at the very edges, and a rain light between them.</summary>
    public static void Blades(Coachwork car)
    {
        Vector3 foot = car.Hull.Tail.At(0.93f, 0.55f) - Vector3.UnitZ * 0.012f;
        Vector3 head = foot with { Y = 1.08f, Z = car.Hull.Tail.Tip - 0.012f };
        car.Parts.Slab(Lit, Vector3.UnitX * 0.05f, foot, head, head + Vector3.UnitZ * 0.02f, foot + Vector3.UnitZ * 0.02f);
        car.Stroke(car.Rear, Lit, 0.05f, (0, 0.82f), (0.16f, 0.82f));
    }

    /// <summary>Three arrow heads a side.</summary>
    public static void Chevrons(Coachwork car)
    {
        car.Inlay(car.Rear, Finish.Piano, 0.02f, (0, 0.68f), (0.9f, 0.66f), (0.94f, 0.92f), (0, 0.92f));
        for (float across = 0.48f; across < 0.85f; across += 0.15f)
        {
            car.Stroke(car.Rear, Lit, 0.026f, (across, 0.71f), (across + 0.09f, 0.79f), (across, 0.87f));
        }
    }

    /// <summary>A wedge that wraps each corner.</summary>
    public static void Wedges(Coachwork car)
    {
        car.Recess(car.Rear, Pocket.RedLamp, (0.3f, 0.84f), (0.55f, 0.72f), (0.93f, 0.69f), (0.98f, 0.89f), (0.3f, 0.89f));
        car.Stroke(car.Rear, Lit, 0.022f, (0.34f, 0.862f), (0.94f, 0.858f));
        car.Stroke(car.Rear, Lit, 0.022f, (0.5f, 0.795f), (0.58f, 0.755f), (0.91f, 0.735f));
        car.Stroke(car.Rear, Finish.Chrome, 0.014f, (0, 0.865f), (0.29f, 0.865f));
    }

    /// <summary>A line that turns down each corner and back in.</summary>
    public static void Brackets(Coachwork car)
    {
        (float, float)[] path = [(0.3f, 0.86f), (0.84f, 0.85f), (0.885f, 0.76f), (0.84f, 0.66f), (0.62f, 0.68f)];
        car.Decal(car.Rear, Finish.Piano, 1, (0.24f, 0.895f), (0.87f, 0.89f), (0.92f, 0.76f), (0.86f, 0.62f), (0.58f, 0.64f));
        car.Stroke(car.Rear, Lit, 0.028f, path);
    }

    /// <summary>A row of leaning slats.</summary>
    public static void Slats(Coachwork car)
    {
        car.Inlay(car.Rear, Finish.Piano, 0.03f, (0, 0.69f), (0.9f, 0.67f), (0.76f, 0.92f), (0, 0.92f));
        for (float across = 0.12f; across < 0.75f; across += 0.11f)
        {
            car.Decal(car.Rear, Lit, 1,
                (across + 0.04f, 0.725f), (across + 0.11f, 0.725f), (across + 0.04f, 0.875f), (across - 0.03f, 0.875f));
        }
    }

    /// <summary>A painted barrel pointing backwards, with a bezel and a lens turned from (metres out, share of the radius).</summary>
    private static void Pod(Coachwork car, Vector3 centre, float radius, Finish bezel, params (float Out, float Share)[] lens)
    {
        Matrix4x4 placement = Matrix4x4.CreateRotationY(MathF.PI / 2) * Matrix4x4.CreateTranslation(centre);
        int sides = car.Detail.Pick(6, 12, 18);
        car.Parts.Turn(Finish.Paint, sides, placement, (-0.45f, radius * 0.9f), (-0.15f, radius * 1.08f), (-0.02f, radius));
        car.Parts.Turn(bezel, sides, placement, (-0.02f, radius), (0, radius * lens[0].Share));
        car.Parts.Turn(Lit, sides, placement, Array.ConvertAll(lens, point => (point.Out, radius * point.Share)));
        car.Parts.Turn(Finish.Void, sides, placement, (-0.03f, radius * lens[0].Share), (-0.03f, 0));
    }
}

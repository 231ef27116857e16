namespace Parlune.Content.Cars;

/// <summary>Head lights, each with a signature of its own.</summary>
/// <remarks>Points on the <see cref="Coachwork.Brow"/> are (share of the half width, metres back from the top of the nose).</remarks>
internal static class Headlamps
{
    /// <summary>A frown along the edge of the bonnet.</summary>
    public static void Scowl(Coachwork car)
    {
        car.Recess(car.Brow, Pocket.Lamp, (0.55f, -0.075f), (0.9f, -0.06f), (0.95f, 0.12f), (0.48f, 0.015f));
        car.Stroke(car.Brow, Finish.Beam, 0.016f, (0.55f, 0), (0.91f, 0.085f), (0.885f, -0.035f));
        Projectors(car, 0.024f, (0.68f, -0.028f), (0.79f, -0.008f));
    }

    /// <summary>A long leaf swept back over the wing.</summary>
    public static void Leaf(Coachwork car)
    {
        car.Recess(car.Brow, Pocket.Lamp with { Rounding = 0.06f }, (0.58f, 0), (0.86f, 0), (0.97f, 0.22f), (0.96f, 0.44f), (0.72f, 0.22f));
        car.Stroke(car.Brow, Finish.Beam, 0.018f, (0.65f, 0.03f), (0.84f, 0.03f), (0.935f, 0.22f), (0.935f, 0.36f));
        Projectors(car, 0.034f, (0.78f, 0.11f), (0.84f, 0.21f));
    }

    /// <summary>A splinter of glass lit by a hook.</summary>
    public static void Shard(Coachwork car)
    {
        car.Recess(car.Brow, Pocket.Lamp with { Rounding = 0.01f }, (0.5f, 0.01f), (0.9f, 0), (0.97f, 0.32f), (0.72f, 0.19f));
        car.Stroke(car.Brow, Finish.Beam, 0.018f, (0.58f, 0.035f), (0.87f, 0.03f), (0.93f, 0.26f));
        Projectors(car, 0.028f, (0.73f, 0.1f), (0.83f, 0.14f));
    }

    /// <summary>Three slashes in a dark field.</summary>
    public static void Claws(Coachwork car)
    {
        car.Recess(car.Brow, Pocket.Lamp, (0.55f, -0.01f), (0.92f, -0.01f), (0.97f, 0.34f), (0.68f, 0.2f));
        for (int i = 0; i < 3; i++)
        {
            car.Stroke(car.Brow, Finish.Beam, 0.022f, (0.64f + 0.105f * i, 0.025f), (0.72f + 0.1f * i, 0.17f + 0.045f * i));
        }
    }

    /// <summary>A pair of ringed lenses under one cover.</summary>
    public static void Rings(Coachwork car)
    {
        car.Recess(car.Brow, Pocket.Lamp with { Rounding = 0.09f }, (0.52f, 0.03f), (0.86f, 0.03f), (0.93f, 0.36f), (0.66f, 0.28f));
        Projectors(car, 0.052f, (0.68f, 0.125f), (0.8f, 0.22f));
    }

    /// <summary>A thin line of light across the whole nose.</summary>
    public static void Visor(Coachwork car)
    {
        car.Recess(car.Brow, Pocket.Lamp, (0.52f, -0.01f), (0.92f, -0.04f), (0.96f, 0.2f), (0.52f, 0.05f));
        car.Stroke(car.Brow, Finish.Beam, 0.016f, (0, 0.02f), (0.56f, 0.025f), (0.92f, 0.15f));
        Projectors(car, 0.026f, (0.76f, 0.025f), (0.86f, 0.045f));
    }

    /// <summary>A stack of lenses up the front of each wing.</summary>
    public static void Stack(Coachwork car)
    {
        car.Recess(car.Brow, Pocket.Lamp with { Rounding = 0.05f }, (0.7f, -0.03f), (0.92f, -0.03f), (0.98f, 0.42f), (0.82f, 0.4f));
        car.Stroke(car.Brow, Finish.Beam, 0.016f, (0.86f, 0), (0.74f, 0.01f), (0.835f, 0.36f));
        Projectors(car, 0.028f, (0.85f, 0.08f), (0.875f, 0.18f), (0.9f, 0.28f));
    }

    /// <summary>Two square lamps a side, in a black grille that spans the nose.</summary>
    public static void Squares(Coachwork car)
    {
        car.Recess(car.Front, Pocket.Intake with { Depth = 0.03f }, (0, 0.62f), (0.93f, 0.62f), (0.93f, 0.92f), (0, 0.92f));
        foreach (float across in new[] { 0.5f, 0.71f })
        {
            float outer = across + 0.16f;
            car.Stroke(car.Front, Finish.Beam, 0.016f, (across, 0.69f), (outer, 0.69f), (outer, 0.85f), (across, 0.85f), (across, 0.69f));
            car.Disc(car.Front, Finish.Silver, 1, (across + 0.08f, 0.77f), 0.03f);
        }
    }

    /// <summary>A round lamp at each corner, and a pair of amber spots between them.</summary>
    public static void Rally(Coachwork car)
    {
        car.Recess(car.Front, Pocket.Intake with { Depth = 0.02f }, (0, 0.62f), (0.9f, 0.58f), (0.9f, 0.94f), (0, 0.94f));
        car.Disc(car.Front, Finish.Beam, 1, (0.74f, 0.77f), 0.085f);
        car.Disc(car.Front, Finish.Steel, 2, (0.74f, 0.77f), 0.06f);
        car.Disc(car.Front, Finish.Amber, 1, (0.22f, 0.78f), 0.065f);
    }

    /// <summary>One great round eye at the front of each wing.</summary>
    public static void Eyes(Coachwork car)
    {
        (float, float) centre = (0.76f, 0.15f);
        car.Disc(car.Brow, Finish.Beam, 1, centre, 0.105f);
        car.Disc(car.Brow, Finish.Piano, 2, centre, 0.085f);
        car.Disc(car.Brow, Finish.Beam, 3, centre, 0.035f);
    }

    /// <summary>A dark slot across the bonnet, with a row of slanted lights at each end.</summary>
    public static void Slot(Coachwork car)
    {
        car.Inlay(car.Brow, Finish.Piano, 0, (0, 0.07f), (0.93f, 0.07f), (0.96f, 0.27f), (0, 0.17f));
        for (float across = 0.44f; across < 0.85f; across += 0.125f)
        {
            car.Stroke(car.Brow, Finish.Beam, 0.05f, (across, 0.12f), (across + 0.04f, 0.12f + across * 0.1f));
        }
    }

    private static void Projectors(Coachwork car, float radius, params (float U, float V)[] centres)
    {
        foreach (var centre in centres)
        {
            car.Disc(car.Brow, Finish.Beam, 1, centre, radius);
            if (car.Fine)
            {
                car.Disc(car.Brow, Finish.Steel, 2, centre, radius * 0.72f);
            }
        }
    }
}

namespace Parlune.Content.Cars;

/// <summary>Tail lights: what tells one car from another to whoever is following it.</summary>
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

    /// <summary>Two rings a side.</summary>
    public static void Rings(Coachwork car)
    {
        foreach (var (across, radius) in new[] { (0.77f, 0.08f), (0.56f, 0.068f) })
        {
            car.Disc(car.Rear, Finish.Piano, 1, (across, 0.77f), radius + 0.014f);
            car.Disc(car.Rear, Lit, 2, (across, 0.77f), radius);
            car.Disc(car.Rear, Finish.Ruby, 3, (across, 0.77f), radius - 0.024f);
        }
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
        car.Inlay(car.Rear, Finish.Piano, 0.03f, (0, 0.69f), (0.91f, 0.67f), (0.94f, 0.92f), (0, 0.92f));
        for (float across = 0.38f; across < 0.86f; across += 0.11f)
        {
            car.Decal(car.Rear, Lit, 1,
                (across - 0.02f, 0.725f), (across + 0.045f, 0.725f), (across + 0.08f, 0.875f), (across + 0.015f, 0.875f));
        }
    }

    /// <summary>Two hairlines, the upper unbroken.</summary>
    public static void Lines(Coachwork car)
    {
        car.Decal(car.Rear, Finish.Piano, 1, (0, 0.8f), (0.6f, 0.7f), (0.92f, 0.69f), (0.94f, 0.9f), (0, 0.9f));
        car.Stroke(car.Rear, Lit, 0.024f, (0, 0.855f), (0.9f, 0.855f));
        car.Stroke(car.Rear, Lit, 0.024f, (0.46f, 0.79f), (0.62f, 0.75f), (0.89f, 0.745f));
    }
}

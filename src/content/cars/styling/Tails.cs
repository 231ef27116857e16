namespace Parlune.Content.Cars;

/// <summary>Rear panels: the dark valance, its vents and the number plate.</summary>
/// <remarks>A point is (across, up): 0 at the centre line to 1 at the corner, and 0 at the foot of the tail to 1 at its top.</remarks>
internal static class Tails
{
    /// <summary>A road car's bumper, with a plate above a low valance.</summary>
    public static void Bumper(Coachwork car)
    {
        car.Recess(car.Rear, Pocket.Valance, (0, -0.1f), (0.87f, -0.1f), (0.82f, 0.25f), (0, 0.27f));
        car.Recess(car.Rear, Pocket.Panel with { Floor = Finish.Paint }, (0, 0.33f), (0.34f, 0.33f), (0.44f, 0.6f), (0, 0.6f));
        car.Recess(car.Rear, Pocket.Intake with { Depth = 0.025f }, (0.86f, 0.32f), (0.92f, 0.28f), (0.93f, 0.6f), (0.82f, 0.55f));
        NumberPlate(car, 0.46f);
        car.Stroke(car.Rear, Finish.Ruby, 0.02f, (0.56f, 0.335f), (0.76f, 0.325f));
    }

    /// <summary>A tall dark centre between two hot-air vents.</summary>
    public static void Vented(Coachwork car)
    {
        car.Recess(car.Rear, Pocket.Valance, (0, -0.1f), (0.87f, -0.1f), (0.42f, 0.6f), (0, 0.6f));
        car.Recess(car.Rear, Pocket.Mouth with { Rounding = 0.025f }, (0.52f, 0.6f), (0.8f, 0.2f), (0.91f, 0.24f), (0.93f, 0.6f));
        NumberPlate(car, 0.46f);
    }

    /// <summary>Hardly any bodywork: mesh from side to side, over a painted blade.</summary>
    public static void Open(Coachwork car)
    {
        car.Recess(car.Rear, Pocket.Mouth, (0, 0.38f), (0.78f, 0.38f), (0.93f, 0.56f), (0.92f, 0.92f), (0, 0.94f));
        car.Recess(car.Rear, Pocket.Valance, (0, -0.1f), (0.88f, -0.1f), (0.78f, 0.27f), (0, 0.29f));
        NumberPlate(car, 0.15f);
    }

    /// <summary>Two ground-effect tunnels either side of a keel.</summary>
    public static void Tunnels(Coachwork car)
    {
        car.Recess(car.Rear, Pocket.Valance with { Floor = Finish.Grille, Depth = 0.05f },
            (0, -0.1f), (0.86f, -0.1f), (0.92f, 0.5f), (0.5f, 0.64f), (0, 0.64f));
        car.Stroke(car.Rear, Finish.Paint, 0.05f, (0.24f, 0.6f), (0.34f, 0.3f), (0.87f, 0.24f));
        NumberPlate(car, 0.18f);
    }

    /// <summary>A flat panel over a black bumper that stands well out.</summary>
    public static void Girder(Coachwork car)
    {
        car.Bumper(car.Rear, car.Hull.Tail, 0.3f, 0.47f);
        car.Inlay(car.Rear, Finish.Plastic, 0, (0, -0.1f), (0.84f, -0.1f), (0.8f, 0.19f), (0, 0.19f));
        NumberPlate(car, 0.74f);
    }

    /// <summary>A tailgate that opens down to the bumper.</summary>
    public static void Hatch(Coachwork car)
    {
        car.Recess(car.Rear, Pocket.Valance, (0, -0.1f), (0.74f, -0.1f), (0.62f, 0.3f), (0, 0.3f));
        car.Recess(car.Rear, Pocket.Panel with { Floor = Finish.Paint }, (0, 0.52f), (0.44f, 0.52f), (0.54f, 0.84f), (0, 0.84f));
        car.Seam(car.Rear, (0, 0.42f), (0.6f, 0.42f), (0.68f, 0.56f), (0.68f, 1.1f));
        NumberPlate(car, 0.67f);
    }

    /// <summary>Unbroken paint, but for a slim valance.</summary>
    public static void Smooth(Coachwork car)
    {
        car.Recess(car.Rear, Pocket.Valance, (0, -0.1f), (0.8f, -0.1f), (0.66f, 0.22f), (0, 0.22f));
        NumberPlate(car, 0.44f);
    }

    /// <summary>Chopped off short, the cut sunk deep inside a painted rim.</summary>
    public static void Chopped(Coachwork car)
    {
        car.Recess(car.Rear, new Pocket(Finish.Plastic, Finish.Paint, 0.07f, 0.02f, 0.08f),
            (0, 0.36f), (0.84f, 0.36f), (0.88f, 0.62f), (0.78f, 0.93f), (0, 0.95f));
        car.Recess(car.Rear, Pocket.Valance, (0, -0.1f), (0.74f, -0.1f), (0.66f, 0.26f), (0, 0.26f));
        NumberPlate(car, 0.56f);
    }

    /// <summary>Painted slats across a black tail.</summary>
    public static void Grated(Coachwork car)
    {
        car.Recess(car.Rear, Pocket.Valance with { Floor = Finish.Void }, (0, -0.1f), (0.72f, -0.1f), (0.9f, 0.6f), (0, 0.6f));
        for (float up = 0.3f; up < 0.55f; up += 0.1f)
        {
            car.Stroke(car.Rear, Finish.Paint, 0.026f, (0, up), (0.74f + up * 0.26f, up));
        }

        NumberPlate(car, 0.4f);
    }

    private static void NumberPlate(Coachwork car, float up) => Plates.Fit(car, car.Hull.Tail.At(0, up));
}

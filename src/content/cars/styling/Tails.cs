namespace Parlune.Content.Cars;

/// <summary>Rear panels: the dark valance, its vents and the number plate.</summary>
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

    private static void NumberPlate(Coachwork car, float up)
    {
        float across = 0.18f / car.Hull.Tail.HalfWidth;
        float tall = 0.046f / car.Hull.Tail.Height;
        car.Decal(car.Rear, Finish.Plate, 1, (0, up - tall), (across, up - tall), (across, up + tall), (0, up + tall));
        if (car.Fine)
        {
            // The two halves mirror each other, so the plate bears letters that do too: "VX XV".
            float high = up + tall * 0.55f;
            float low = up - tall * 0.55f;
            car.Stroke(car.Rear, Finish.Void, 0.011f, (across * 0.14f, low), (across * 0.42f, high));
            car.Stroke(car.Rear, Finish.Void, 0.011f, (across * 0.14f, high), (across * 0.42f, low));
            car.Stroke(car.Rear, Finish.Void, 0.011f, (across * 0.54f, high), (across * 0.69f, low), (across * 0.84f, high));
        }
    }
}

namespace Parlune.Content.Cars;

/// <summary>Grilles and front intakes.</summary>
/// <remarks>A point is (across, up): 0 at the centre line to 1 at the corner, and 0 at the foot of the nose to 1 at its top.</remarks>
internal static class Noses
{
    /// <summary>A broad grille that widens downwards, between upright brake ducts.</summary>
    public static void Jaw(Coachwork car)
    {
        car.Recess(car.Front, Pocket.Mouth, (0, 0.08f), (0.46f, 0.08f), (0.6f, 0.42f), (0.46f, 0.8f), (0, 0.8f));
        car.Recess(car.Front, Pocket.Intake, (0.6f, 0.09f), (0.92f, 0.09f), (0.93f, 0.58f), (0.71f, 0.44f));
        car.Stroke(car.Front, Finish.Gunmetal, 0.02f, (0, 0.46f), (0.55f, 0.46f));
    }

    /// <summary>One low, wide opening with a blade across each corner.</summary>
    public static void Smile(Coachwork car)
    {
        car.Recess(car.Front, Pocket.Mouth, (0, 0.09f), (0.74f, 0.09f), (0.9f, 0.56f), (0, 0.48f));
        car.Stroke(car.Front, Finish.Carbon, 0.035f, (0.4f, 0.1f), (0.5f, 0.5f));
        car.Stroke(car.Front, Finish.Beam, 0.012f, (0.6f, 0.42f), (0.83f, 0.46f));
    }

    /// <summary>A proud, barred grille.</summary>
    public static void Shield(Coachwork car)
    {
        car.Recess(car.Front, Pocket.Mouth with { Wall = Finish.Chrome, Floor = Finish.Void, Rounding = 0.1f },
            (0, 0.17f), (0.4f, 0.17f), (0.56f, 0.84f), (0, 0.88f));
        for (float across = 0.04f; across < 0.5f && car.Fine; across += 0.08f)
        {
            car.Stroke(car.Front, Finish.Silver, 0.009f, (across * 0.72f, 0.22f), (across * 1.06f, 0.8f));
        }

        car.Recess(car.Front, Pocket.Intake, (0.54f, 0.09f), (0.93f, 0.09f), (0.92f, 0.5f), (0.63f, 0.4f));
    }

    /// <summary>Two great intakes either side of a narrow centre.</summary>
    public static void Nostrils(Coachwork car)
    {
        car.Recess(car.Front, Pocket.Mouth with { Rounding = 0.02f }, (0.42f, 0.1f), (0.92f, 0.1f), (0.95f, 0.78f), (0.27f, 0.62f));
        car.Recess(car.Front, Pocket.Intake, (0, 0.06f), (0.34f, 0.06f), (0.23f, 0.44f), (0, 0.44f));
        car.Stroke(car.Front, Finish.Carbon, 0.022f, (0.36f, 0.38f), (0.91f, 0.46f));
    }

    /// <summary>A racing car's open front, the nose hung above it on two posts.</summary>
    public static void Tunnel(Coachwork car)
    {
        car.Recess(car.Front, Pocket.Intake with { Depth = 0.1f }, (0, 0.03f), (0.92f, 0.03f), (0.94f, 0.72f), (0, 0.66f));
        Fascia nose = car.Hull.Nose;
        Vector3 top = nose.At(0.26f, 0.72f);
        Vector3 foot = nose.At(0.4f, 0) + Vector3.UnitZ * 0.03f;
        car.Parts.Slab(Finish.Paint, Vector3.UnitX * 0.035f, top, foot, foot - Vector3.UnitZ * 0.2f, top - Vector3.UnitZ * 0.15f);
    }

    /// <summary>A gloss black mask from lamp to lamp, with the grille let into it.</summary>
    public static void Mask(Coachwork car)
    {
        car.Recess(car.Front, Pocket.Panel with { Depth = 0.02f }, (0, 0.66f), (0.5f, 0.68f), (0.6f, 0.9f), (0, 0.9f));
        car.Stroke(car.Front, Finish.Chrome, 0.012f, (0, 0.78f), (0.53f, 0.79f));
        car.Recess(car.Front, Pocket.Mouth with { Rounding = 0.03f }, (0, 0.07f), (0.72f, 0.07f), (0.52f, 0.52f), (0, 0.52f));
        car.Recess(car.Front, Pocket.Intake, (0.81f, 0.09f), (0.91f, 0.09f), (0.93f, 0.62f), (0.66f, 0.52f));
    }

    /// <summary>One great mouth, from the bonnet down to the splitter.</summary>
    public static void Maw(Coachwork car)
    {
        car.Recess(car.Front, Pocket.Mouth with { Wall = Finish.Carbon, Rounding = 0.07f },
            (0, 0.02f), (0.7f, 0.02f), (0.46f, 0.88f), (0, 0.88f));
        car.Recess(car.Front, Pocket.Intake, (0.8f, 0.08f), (0.9f, 0.08f), (0.92f, 0.66f), (0.64f, 0.66f));
    }

    /// <summary>A slender oval between two slots.</summary>
    public static void Oval(Coachwork car)
    {
        car.Recess(car.Front, Pocket.Mouth with { Rounding = 0.2f }, (0, 0.14f), (0.5f, 0.14f), (0.56f, 0.7f), (0, 0.76f));
        car.Recess(car.Front, Pocket.Intake with { Rounding = 0.05f }, (0.6f, 0.12f), (0.91f, 0.12f), (0.92f, 0.46f), (0.64f, 0.36f));
    }

    /// <summary>A deep air dam under a black bumper.</summary>
    public static void Dam(Coachwork car)
    {
        car.Bumper(car.Front, car.Hull.Nose, 0.38f, 0.52f);
        car.Recess(car.Front, Pocket.Intake, (0, 0.08f), (0.56f, 0.08f), (0.56f, 0.3f), (0, 0.3f));
        car.Decal(car.Front, Finish.Amber, 1, (0.66f, 0.14f), (0.86f, 0.14f), (0.86f, 0.26f), (0.66f, 0.26f));
    }

    /// <summary>Dive planes on the corners.</summary>
    public static void Canards(Coachwork car)
    {
        foreach (float up in new[] { 0.3f, 0.55f })
        {
            Vector3 tip = car.Hull.Nose.At(0.9f, up);
            var back = new Vector3(car.Hull.HalfWidth(tip.Z - 0.22f), tip.Y + 0.06f, tip.Z - 0.22f);
            car.Parts.Slab(Finish.Carbon, Vector3.UnitY * 0.01f,
                tip, tip + new Vector3(0.13f, 0.01f, -0.05f), back + Vector3.UnitX * 0.04f, back - Vector3.UnitX * 0.06f);
        }
    }
}

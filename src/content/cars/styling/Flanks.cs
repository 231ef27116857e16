namespace Parlune.Content.Cars;

/// <summary>Intakes and vents in a car's side.</summary>
/// <remarks>A point is (along, up): 0 at the rear axle to 1 at the front one, and metres above the ground.</remarks>
internal static class Flanks
{
    /// <summary>A vent that lets air out behind the front wheel.</summary>
    public static void Gill(Coachwork car) =>
        car.Recess(car.Side, Pocket.Gill, (0.755f, 0.685f), (0.845f, 0.7f), (0.822f, 0.46f), (0.8f, 0.44f));

    /// <summary>A long cove behind the front wheel, with a bright strake through it.</summary>
    public static void Cove(Coachwork car)
    {
        car.Recess(car.Side, Pocket.Gill, (0.6f, 0.69f), (0.85f, 0.71f), (0.825f, 0.57f), (0.6f, 0.655f));
        car.Stroke(car.Side, Finish.Chrome, 0.014f, (0.64f, 0.668f), (0.832f, 0.645f));
    }

    /// <summary>A small duct for the rear brakes.</summary>
    public static void Duct(Coachwork car) =>
        car.Recess(car.Side, Pocket.Gill, (0.33f, 0.235f), (0.18f, 0.22f), (0.185f, 0.46f), (0.215f, 0.44f));

    /// <summary>The door falls away into a great intake for the engine.</summary>
    public static void Scoop(Coachwork car)
    {
        car.Recess(car.Side, Pocket.Scoop, (0.64f, 0.56f), (0.25f, 0.33f), (0.17f, 0.74f), (0.64f, 0.64f));
        car.Inlay(car.Side, Finish.Grille, 0, (0.42f, 0.432f), (0.25f, 0.331f), (0.171f, 0.739f), (0.33f, 0.705f));
    }

    /// <summary>An intake high on the haunch over a dark sill.</summary>
    public static void Slash(Coachwork car)
    {
        car.Recess(car.Side, Pocket.Scoop with { Floor = Finish.Carbon }, (0.56f, 0.68f), (0.22f, 0.53f), (0.155f, 0.78f), (0.56f, 0.695f));
        car.Inlay(car.Side, Finish.Carbon, 0, (0.16f, 0), (0.19f, 0.36f), (0.84f, 0.2f), (0.84f, 0));
    }

    /// <summary>A channel from the front wheel right through to the rear one.</summary>
    public static void Channel(Coachwork car)
    {
        car.Recess(car.Side, Pocket.Scoop with { Floor = Finish.Carbon, Rounding = 0.08f },
            (0.62f, 0.22f), (0.2f, 0.22f), (0.17f, 0.72f), (0.36f, 0.62f));
        car.Recess(car.Side, Pocket.Scoop with { Floor = Finish.Carbon, Depth = 0.09f, Ramp = Vector2.UnitX },
            (0.7f, 0.22f), (0.825f, 0.22f), (0.83f, 0.66f), (0.77f, 0.6f));
    }

    /// <summary>A dark wedge of an intake, combed by strakes.</summary>
    public static void Strakes(Coachwork car)
    {
        car.Recess(car.Side, Pocket.Scoop with { Floor = Finish.Void, Depth = 0.05f },
            (0.72f, 0.36f), (0.2f, 0.36f), (0.2f, 0.72f), (0.72f, 0.42f));
        for (float across = 0.26f; across < 0.6f && car.Fine; across += 0.07f)
        {
            car.Stroke(car.Side, Finish.Paint, 0.03f, (across + 0.03f, 0.36f), (across - 0.02f, 0.72f));
        }
    }

    /// <summary>A racing car's bare carbon side pod, cut deep behind the front wheel.</summary>
    public static void Pod(Coachwork car) => car.Recess(car.Side, Pocket.Scoop with { Floor = Finish.Carbon, Ramp = Vector2.UnitX },
        (0.2f, 0.17f), (0.82f, 0.17f), (0.82f, 0.58f), (0.62f, 0.5f));

    /// <summary>A rubbing strip from arch to arch.</summary>
    public static void Strip(Coachwork car) => car.Stroke(car.Side, Finish.Plastic, 0.06f, (0.17f, 0.5f), (0.83f, 0.48f));

    /// <summary>An exhaust pipe along the sill.</summary>
    public static void SidePipe(Coachwork car) => car.Parts.Fairing(Finish.Chrome, car.Detail,
        along => new Vector3(car.Hull.HalfWidth(0), 0.2f, 1.7f * along - 0.8f) + new Vector3(-0.14f, 0.14f, 0) * MathF.Pow(along, 6),
        _ => new Vector2(0.05f));
}

namespace Parlune.Content.Cars;

/// <summary>What is seen from above: rear windows, engine covers, bonnet vents and stripes.</summary>
/// <remarks>A point is (x, z) in metres: out from the centre line, and forward from midway between the axles.</remarks>
internal static class Tops
{
    public static void RearWindow(Coachwork car) => Backlight(car, car.Window, 0.86f);

    /// <summary>An engine bay sunk between two buttresses, under louvres.</summary>
    public static void Louvres(Coachwork car)
    {
        CabinShape cabin = car.Design.Cabin;
        Backlight(car, car.Window with { Floor = Finish.BlindGlass, Rounding = 0.02f }, 0.9f);
        for (float share = 0.25f; share < 0.85f; share += 0.14f)
        {
            float z = float.Lerp(cabin.RoofEnd, cabin.Back, share);
            float width = car.Canopy.Rail(z).X * 0.86f;
            var centre = new Vector3(0, car.Canopy.Top(z) + 0.002f, z - 0.05f);
            var edge = new Vector3(width, centre.Y - 0.03f, z);
            var chord = new Vector3(0, 0.004f, -0.1f);
            car.Parts.Slab(Finish.Carbon, Vector3.UnitY * 0.012f, centre, edge, edge + chord, centre + chord);
        }
    }

    /// <summary>A snorkel on the roof.</summary>
    public static void Snorkel(Coachwork car)
    {
        CabinShape cabin = car.Design.Cabin;
        float mouth = float.Lerp(cabin.Header, cabin.RoofEnd, 0.6f);
        Scoop(car, mouth, 1.15f, new(0.14f, 0.13f), car.Canopy.Top);
    }

    /// <summary>An intake on each corner of the roof.</summary>
    public static void Ears(Coachwork car)
    {
        float mouth = car.Design.Cabin.RoofEnd - 0.05f;
        car.Parts.Nacelle(Finish.Void, car.Detail, new(0.12f, 0.095f),
            along => car.Canopy.Rail(mouth - 1.2f * (1 - along)) + new Vector3(0.04f, 0.04f * along - 0.02f, 0));
    }

    /// <summary>An air scoop standing on the bonnet.</summary>
    public static void BonnetScoop(Coachwork car) => Scoop(car, car.Hull.Axle + 0.15f, 0.9f, new(0.26f, 0.11f), car.Hull.Deck);

    /// <summary>A pair of heat vents in the bonnet.</summary>
    public static void Vents(Coachwork car)
    {
        float z = car.Hull.Axle;
        car.Recess(car.Plan, Pocket.Intake with { Depth = 0.02f },
            (0.4f, z + 0.2f), (0.5f, z + 0.14f), (0.56f, z - 0.26f), (0.47f, z - 0.2f));
    }

    /// <summary>Radiator air leaves through two deep ducts ahead of the windscreen.</summary>
    public static void Ducts(Coachwork car)
    {
        float z = car.Hull.Axle;
        car.Recess(car.Plan, Pocket.Outlet with { Ramp = Vector2.UnitY },
            (0.06f, z + 0.62f), (0.28f, z + 0.54f), (0.44f, z + 0.12f), (0.1f, z + 0.22f));
    }

    /// <summary>Slots over the front wheels.</summary>
    public static void WingSlots(Coachwork car)
    {
        for (int i = 0; i < 4 && car.Fine; i++)
        {
            float z = car.Hull.Axle + 0.1f - i * 0.07f;
            car.Stroke(car.Plan, Finish.Void, 0.032f, (0.74f, z), (0.88f, z - 0.02f));
        }
    }

    /// <summary>Grilles either side of the engine cover.</summary>
    public static void DeckVents(Coachwork car)
    {
        float z = car.Hull.Tail.Tip;
        float inner = car.Design.Cabin.BackWidth + 0.07f;
        car.Recess(car.Plan, Pocket.Intake with { Depth = 0.015f },
            (inner - 0.03f, z + 0.3f), (inner + 0.14f, z + 0.36f), (inner + 0.2f, z + 0.72f), (inner + 0.11f, z + 0.78f));
    }

    /// <summary>Slots across a flat engine cover.</summary>
    public static void EngineSlots(Coachwork car)
    {
        for (float z = car.Design.Cabin.Back - 0.32f; z > car.Hull.Tail.Tip + 0.36f; z -= 0.14f)
        {
            car.Stroke(car.Plan, Finish.Void, 0.07f, (0.08f, z), (0.42f, z + 0.03f));
        }
    }

    /// <summary>Twin stripes from nose to tail.</summary>
    public static Action<Coachwork> Stripes(Finish finish) => car =>
        car.Livery(car.Plan with { Zones = Zone.Deck | Zone.Roof }, finish, Finish.Paint, (0.035f, -3), (0.2f, -3), (0.2f, 3), (0.035f, 3));

    private static void Scoop(Coachwork car, float mouth, float length, Vector2 size, Func<float, float> ground)
    {
        car.Parts.Sheet(car.Detail.Pick(3, 5, 8), car.Detail.Pick(2, 3, 4), Finish.Paint, Surface);
        car.Parts.Flat(Finish.Void, Vector3.UnitZ, Surface(1, 0) with { X = 0 }, Surface(1, 0), Surface(1, 0.5f), Surface(1, 1));

        Vector3 Surface(float along, float round)
        {
            float z = mouth - (1 - along) * length;
            Vector2 radii = size * (0.15f + 0.85f * MathF.Sin(along * MathF.PI / 2));
            var (sin, cos) = MathF.SinCos(round * MathF.PI / 2);
            return new Vector3(radii.X * cos, ground(z) - 0.025f + radii.Y * sin, z);
        }
    }

    private static void Backlight(Coachwork car, Pocket pane, float length)
    {
        CabinShape cabin = car.Design.Cabin;
        float top = cabin.RoofEnd - 0.04f;
        float foot = float.Lerp(cabin.RoofEnd, cabin.Back, length);
        car.Recess(car.Roof, pane,
            (0, top), (car.Canopy.Rail(top).X - 0.025f, top), (car.Canopy.Rail(foot).X - 0.025f, foot), (0, foot));
    }
}

namespace Parlune.Content.Cars;

/// <summary>What becomes of the cabin: glazed over, cut open, or flanked by buttresses.</summary>
internal static class Roofs
{
    /// <summary>Roof and pillars in black, so the cabin reads as one with its glass.</summary>
    public static void Black(Coachwork car)
    {
        CabinShape cabin = car.Design.Cabin;
        car.Inlay(Top(car), Finish.Piano, 0, Between(cabin.RoofEnd, cabin.Header));
        car.Inlay(car.Roof with { Zones = Zone.Pillar }, Finish.Piano, 0, Between(cabin.Header, cabin.Screen + 1));
    }

    /// <summary>One blown canopy, with a painted spine behind it.</summary>
    public static void Glazed(Coachwork car)
    {
        CabinShape cabin = car.Design.Cabin;
        car.Inlay(Top(car), car.Window.Floor, 0, Between(cabin.RoofEnd - cabin.Quarter + 0.06f, cabin.Screen + 1));
    }

    /// <summary>Open to the sky between the windscreen and a broad dark hoop.</summary>
    public static void Hoop(Coachwork car)
    {
        float hoop = car.Design.Cabin.RoofEnd + 0.16f;
        Open(car, hoop);
        car.Inlay(Whole(car), Finish.Carbon, 0, Between(hoop - 0.22f, hoop));
    }

    /// <summary>No roof at all: a low screen, and a faired hump behind each seat.</summary>
    public static void Speedster(Coachwork car)
    {
        Open(car, car.Design.Cabin.Back - 1);
        Vector3 seat = car.Canopy.Headrest;
        float back = car.Hull.Tail.Tip + 0.25f;
        car.Parts.Nacelle(Finish.Plastic, car.Detail, new(0.27f, 0.28f), along =>
        {
            float z = float.Lerp(back, seat.Z - 0.1f, along);
            return new Vector3(seat.X, car.Hull.Deck(z) - 0.05f, z);
        });
    }

    /// <summary>A buttress flies from each corner of the roof to the tail, with daylight under it.</summary>
    public static void Buttresses(Coachwork car)
    {
        Vector3 head = car.Canopy.Rail(car.Design.Cabin.RoofEnd + 0.25f) - new Vector3(0.03f, 0.03f, 0);
        float z = car.Hull.Tail.Tip + 0.22f;
        var foot = new Vector3(car.Hull.Tail.HalfWidth - 0.2f, car.Hull.Crest(z) - 0.03f, z);
        car.Parts.Fairing(Finish.Paint, car.Detail,
            along => Vector3.Lerp(foot, head, along) + new Vector3(0.5f, 0.42f, 0) * along * (1 - along),
            along => new Vector2(float.Lerp(0.12f, 0.07f, along), 0.045f));
    }

    /// <summary>A luggage rail along each side of the roof.</summary>
    public static void Rails(Coachwork car)
    {
        CabinShape cabin = car.Design.Cabin;
        car.Parts.Fairing(Finish.Silver, car.Detail,
            along => car.Canopy.Rail(float.Lerp(cabin.RoofEnd, cabin.Header - 0.1f, along)) + new Vector3(-0.03f, Rise(along), 0),
            _ => new Vector2(0.02f, 0.016f));

        static float Rise(float along) => 0.07f * (1 - MathF.Pow(2 * along - 1, 4)) - 0.015f;
    }

    private static View Top(Coachwork car) => car.Roof with { Zones = Zone.Roof | Zone.Pillar };

    private static View Whole(Coachwork car) => car.Roof with { Zones = Zone.Roof | Zone.Pillar | Zone.CabinSide };

    private static (float, float)[] Between(float back, float front) => [(0, back), (2, back), (2, front), (0, front)];

    /// <summary>Cuts the cabin away from a station up to the windscreen's frame, and seats a driver in the open.</summary>
    private static void Open(Coachwork car, float from)
    {
        float frame = car.Design.Cabin.Header - 0.06f;
        car.Remove(Whole(car), Between(from, frame));
        car.Remove(car.CabinSide, (frame - 0.1f, 0.6f), (frame + 0.3f, 0.6f), (frame, car.Canopy.Rail(frame).Y), (frame - 0.1f, 1.3f));
        car.LineCabin(glass: true);
        car.Parts.Fairing(Finish.Paint, car.Detail,
            along => car.Canopy.Rail(float.Lerp(frame, car.Design.Cabin.Screen, along)) + new Vector3(0.02f, -0.012f, 0),
            _ => new Vector2(0.032f));

        Vector3 head = car.Canopy.Headrest * new Vector3(-1, 1, 1) + new Vector3(0, 0.05f, 0.19f);
        Ball(Finish.Stripe, head, new(0.115f, 0.12f, 0.13f));
        Ball(Finish.Piano, head + new Vector3(0, 0.01f, 0.045f), new(0.105f, 0.06f, 0.1f));
        Ball(Finish.Rubber, head - Vector3.UnitY * 0.21f, new(0.23f, 0.12f, 0.13f));

        void Ball(Finish finish, Vector3 centre, Vector3 radii) => car.Unpaired.Fairing(finish, car.Detail,
            along => centre - Vector3.UnitZ * radii.Z * MathF.Cos(along * MathF.PI),
            along => radii.AsVector2() * (MathF.Sin(along * MathF.PI) + 0.01f));
    }
}

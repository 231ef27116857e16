namespace Parlune.Content.Cars;

/// <summary>Spoilers, rear wings and fins.</summary>
/// <remarks>In metres: a chord is a wing's length from front to back, and a span reaches from the centre line to its tip.</remarks>
internal static class Wings
{
    /// <summary>A dark blade along the edge of the boot.</summary>
    public static void Lip(Coachwork car)
    {
        Fascia tail = car.Hull.Tail;
        Aerofoil(car, Finish.Carbon, 0.2f, 0.42f, share =>
        {
            Vector3 edge = tail.At(share * 0.82f, 1);
            float deck = float.Lerp(car.Hull.Deck(tail.Tip), car.Hull.HeightAt(tail.HalfWidth * 0.82f, tail.Tip), share * share);
            return edge with { Y = deck + 0.045f, Z = edge.Z - 0.02f };
        });
    }

    /// <summary>A carbon wing whose ends curl down into the body.</summary>
    public static Action<Coachwork> Hoop(float lift) => car =>
    {
        float z = car.Hull.Tail.Tip + 0.1f;
        float height = car.Hull.Crest(z) + lift;
        float span = car.Hull.Tail.HalfWidth - 0.1f;
        float drop = height - car.Hull.Crest(z + 0.2f) + 0.08f;
        Aerofoil(car, Finish.Carbon, 0.34f, 0, share =>
        {
            float turn = MathF.Max(0, share - 0.25f) / 0.75f * MathF.PI / 2;
            float x = span * (0.5f * MathF.Min(1, share / 0.25f) + 0.5f * MathF.Sin(turn));
            return new Vector3(x, height - drop * (1 - MathF.Cos(turn)), z + 0.16f * x * x + 0.06f * turn);
        });
    };

    /// <summary>A visor over the rear window, held at a lift above the roof by its end plates.</summary>
    public static Action<Coachwork> Visor(Finish finish, float chord, float lift) => car =>
    {
        Vector3 corner = car.Canopy.Rail(car.Design.Cabin.RoofEnd) + new Vector3(0.05f, 0.02f, 0.06f);
        Vector3 tip = corner + new Vector3(0, lift, -chord - lift);
        Aerofoil(car, finish, chord, 0, share => tip with { X = tip.X * share });
        car.Parts.Slab(Finish.Carbon, Vector3.UnitX * 0.016f,
            corner + Vector3.UnitY * lift, tip + Vector3.UnitY * (0.02f + lift / 2), tip - Vector3.UnitY * 0.05f,
            corner + new Vector3(0.03f, -0.2f, -0.18f));
    };

    /// <summary>A wing on two posts, between end plates.</summary>
    public static Action<Coachwork> Raised(Finish finish, float lift, float span, float plate, float sweep = 0.08f) => car =>
    {
        const float chord = 0.36f;
        float z = car.Hull.Tail.Tip + 0.03f;
        float height = car.Hull.Deck(z + 0.2f) + lift;
        Aerofoil(car, finish, chord, 0.02f, Trailing);

        Vector3 tip = Trailing(1);
        Finish plates = finish == Finish.Paint ? Finish.Carbon : Finish.Paint;
        car.Parts.Slab(plates, Vector3.UnitX * 0.014f,
            tip + new Vector3(0, plate * 0.4f, -0.04f), tip + new Vector3(0, -plate * 0.6f, 0.03f),
            tip + new Vector3(0, -plate * 0.6f - 0.02f, chord), tip + new Vector3(0, 0.03f, chord + 0.04f));

        Vector3 head = Trailing(0.42f) + new Vector3(0, -0.005f, 0.1f);
        Vector3 foot = head with { Y = height - lift - 0.08f, Z = head.Z + 0.12f };
        car.Parts.Slab(Finish.Carbon, Vector3.UnitX * 0.032f,
            head, head + Vector3.UnitZ * 0.12f, foot + Vector3.UnitZ * 0.22f, foot);

        Vector3 Trailing(float share) => new(span * share, height + 0.025f * share * share, z + sweep * share * share);
    };

    /// <summary>A fin down the spine.</summary>
    public static void Fin(Coachwork car)
    {
        float front = car.Design.Cabin.RoofEnd + 0.15f;
        float back = car.Hull.Tail.Tip + 0.12f;
        float top = car.Canopy.Top(front);
        car.Parts.Slab(Finish.Paint, Vector3.UnitX * 0.012f,
            new(0, top, front), new(0, top + 0.1f, back),
            new(0, car.Hull.Deck(back) - 0.03f, back + 0.1f), new(0, car.Hull.Deck(front), front));
    }

    /// <summary>A swept fin on each haunch, its tip leaning out by the cant.</summary>
    public static Action<Coachwork> Fins(float height, float length, float cant, float inset = 0.2f) => car =>
    {
        float z = car.Hull.Tail.Tip + 0.22f;
        float x = car.Hull.Tail.HalfWidth - inset;
        var root = new Vector3(x, car.Hull.HeightAt(x, z) - 0.08f, z);
        Vector3 tip = root + new Vector3(cant, height, -0.26f);
        car.Parts.Slab(Finish.Paint, Vector3.UnitX * 0.035f, root, tip, tip + Vector3.UnitZ * 0.26f, root + Vector3.UnitZ * length);
        car.Parts.Slab(Finish.TailLight, Vector3.UnitX * 0.035f,
            tip, tip - Vector3.UnitZ * 0.015f, Vector3.Lerp(tip, root, 0.5f) - Vector3.UnitZ * 0.015f, Vector3.Lerp(tip, root, 0.5f));
    };

    /// <summary>A flat wing at a height, between two walls that rise out of the flanks.</summary>
    public static Action<Coachwork> Plank(Finish finish, float height) => car =>
    {
        Vector3 root = car.Hull.Tail.At(0.93f, 0.55f);
        Vector3 top = root with { Y = height + 0.03f, Z = car.Hull.Tail.Tip };
        car.Parts.Slab(Finish.Paint, Vector3.UnitX * 0.045f,
            root, top, top + Vector3.UnitZ * 0.42f, root with { Y = car.Hull.Crest(root.Z + 0.8f) - 0.14f, Z = root.Z + 0.8f });
        Aerofoil(car, finish, 0.38f, 0.02f, share => new Vector3(root.X * share, height, top.Z + 0.02f));
    };

    /// <summary>A short blade reaching out and up from each side of a narrow tail.</summary>
    public static void Winglets(Coachwork car)
    {
        float z = car.Hull.Tail.Tip + 0.14f;
        var root = new Vector3(0.26f, car.Hull.Deck(z) - 0.02f, z);
        Aerofoil(car, Finish.Carbon, 0.36f, 0, Trailing);
        Vector3 tip = Trailing(1);
        car.Parts.Slab(Finish.Paint, Vector3.UnitX * 0.016f,
            tip + new Vector3(0, 0.06f, -0.04f), tip - Vector3.UnitY * 0.08f, tip + new Vector3(0, -0.07f, 0.42f));

        Vector3 Trailing(float share) => root + new Vector3(0.64f * share, 0.2f * share * (2 - share), 0.08f * share);
    }

    /// <summary>A wing section swept along its trailing edge, from the centre line (0) to the tip (1).</summary>
    private static void Aerofoil(Coachwork car, Finish finish, float chord, float pitch, Func<float, Vector3> trailing)
    {
        car.Parts.Sheet(car.Detail.Pick(4, 8, 12), car.Detail.Pick(3, 4, 10), finish, (share, round) =>
        {
            Vector3 along = Vector3.Normalize(trailing(share + 0.01f) - trailing(share));
            var up = new Vector3(-along.Y, along.X, 0);
            var (sin, cos) = MathF.SinCos(round * MathF.Tau);
            float forward = (1 - cos) / 2;
            return trailing(share) + Vector3.UnitZ * chord * forward + up * chord * (0.085f * sin * (0.5f + forward) - pitch * forward);
        });
    }
}

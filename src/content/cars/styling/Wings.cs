namespace Parlune.Content.Cars;

/// <summary>Spoilers, rear wings and fins.</summary>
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

    /// <summary>A painted wing whose ends curl down into the body.</summary>
    public static void Hoop(Coachwork car)
    {
        float z = car.Hull.Tail.Tip + 0.1f;
        float height = car.Hull.Deck(z) + 0.15f;
        float span = car.Hull.Tail.HalfWidth - 0.1f;
        float drop = height - car.Hull.Crest(z + 0.2f) + 0.06f;
        Aerofoil(car, Finish.Paint, 0.27f, 0.1f, share =>
        {
            float turn = MathF.Max(0, share - 0.45f) / 0.55f * MathF.PI / 2;
            float x = span * (0.8f * MathF.Min(1, share / 0.45f) + 0.2f * MathF.Sin(turn));
            return new Vector3(x, height - drop * (1 - MathF.Cos(turn)), z + 0.16f * x * x + 0.06f * turn);
        });
    }

    /// <summary>A wing on two posts, between end plates.</summary>
    public static Action<Coachwork> Raised(Finish finish, float lift, float span, float plate, float sweep = 0.08f) => car =>
    {
        const float chord = 0.36f;
        float z = car.Hull.Tail.Tip + 0.03f;
        float height = car.Hull.Deck(z + 0.2f) + lift;
        Aerofoil(car, finish, chord, 0.2f, Trailing);

        Vector3 tip = Trailing(1);
        Finish plates = finish == Finish.Paint ? Finish.Carbon : Finish.Paint;
        car.Parts.Slab(plates, Vector3.UnitX * 0.014f,
            tip + new Vector3(0, plate * 0.4f, -0.04f), tip + new Vector3(0, -plate * 0.6f, 0.03f),
            tip + new Vector3(0, -plate * 0.6f - 0.02f, chord), tip + new Vector3(0, -0.02f, chord + 0.04f));

        Vector3 head = Trailing(0.42f) + new Vector3(0, -0.025f, 0.1f);
        Vector3 foot = head with { Y = height - lift - 0.08f, Z = head.Z + 0.12f };
        car.Parts.Slab(Finish.Carbon, Vector3.UnitX * 0.024f,
            head, head + new Vector3(0, -0.015f, 0.12f), foot + Vector3.UnitZ * 0.22f, foot);

        Vector3 Trailing(float share) => new(span * share, height + 0.025f * share * share, z + sweep * share * share);
    };

    /// <summary>A fin down the spine.</summary>
    public static void Fin(Coachwork car)
    {
        float front = car.Design.Cabin.RoofEnd;
        float back = car.Hull.Tail.Tip + 0.3f;
        float top = car.Canopy.Top(front);
        car.Parts.Slab(Finish.Paint, Vector3.UnitX * 0.012f,
            new(0, top, front), new(0, top + 0.01f, back),
            new(0, car.Hull.Deck(back) - 0.03f, back + 0.1f), new(0, car.Hull.Deck(front), front));
    }

    /// <summary>A tail fin on each haunch, with a low wing slung between them.</summary>
    public static void TwinFins(Coachwork car)
    {
        float z = car.Hull.Tail.Tip + 0.16f;
        float x = car.Hull.Tail.HalfWidth - 0.16f;
        float foot = car.Hull.Crest(z) - 0.06f;
        float top = foot + 0.33f;
        car.Parts.Slab(Finish.Paint, Vector3.UnitX * 0.03f,
            new(x, foot, z + 0.1f), new(x, top, z - 0.1f), new(x, top, z + 0.16f), new(x, foot, z + 1.15f));
        Aerofoil(car, Finish.Paint, 0.26f, 0.12f, share => new Vector3(x * share, top - 0.06f, z - 0.05f));
    }

    /// <summary>A wing section swept along its trailing edge, from the centre line (0) to the tip (1).</summary>
    private static void Aerofoil(Coachwork car, Finish finish, float chord, float pitch, Func<float, Vector3> trailing)
    {
        car.Parts.Sheet(car.Fine ? 12 : 4, car.Fine ? 10 : 4, finish, (share, round) =>
        {
            Vector3 along = Vector3.Normalize(trailing(share + 0.01f) - trailing(share));
            var up = new Vector3(-along.Y, along.X, 0);
            var (sin, cos) = MathF.SinCos(round * MathF.Tau);
            float forward = (1 - cos) / 2;
            return trailing(share) + Vector3.UnitZ * chord * forward + up * chord * (0.07f * sin * (0.5f + forward) - pitch * forward);
        });
    }
}

namespace Parlune.Content.Cars;

/// <summary>All that sets one car apart. Sizes are in metres; z runs forward from midway between the axles.</summary>
internal sealed record CarDesign(string Alias)
{
    public float Width { get; init; } = 2;

    public float Wheelbase { get; init; } = 2.7f;

    /// <summary>Heights of the centre line at the tail, the rear axle, both ends of the door, the front axle and the nose.</summary>
    public required float[] Deck { get; init; }

    /// <summary>Heights of the top of the wings, at the same six stations.</summary>
    public required float[] Crest { get; init; }

    public required EndShape Nose { get; init; }

    public required EndShape Tail { get; init; }

    public required CabinShape Cabin { get; init; }

    /// <summary>From 0, poured, to 1, folded.</summary>
    public float Edge { get; init; } = 0.4f;

    /// <summary>The share by which the doors are narrower than the rear wings.</summary>
    public float Waist { get; init; } = 0.06f;

    /// <summary>How deep the doors are hollowed.</summary>
    public float Scallop { get; init; } = 0.055f;

    /// <summary>How far the middle of the bonnet stands above its sides.</summary>
    public float Bulge { get; init; } = 0.02f;

    /// <summary>How far the deck kicks up at the tail.</summary>
    public float Ducktail { get; init; } = 0.04f;

    public required RimStyle Rims { get; init; }

    public uint Callipers { get; init; } = 0xD8201A;

    public uint Leather { get; init; } = 0x84482C;

    public required ExhaustLayout Exhaust { get; init; }

    /// <summary>Lamps, intakes, wings and the like, applied in order.</summary>
    public required Action<Coachwork>[] Styling { get; init; }
}

/// <summary>The shape of a nose or a tail.</summary>
/// <param name="Overhang">From the axle to the tip.</param>
/// <param name="Sweep">How far the corners curve back from the tip.</param>
/// <param name="Taper">Its width as a share of the car's.</param>
/// <param name="Setback">How far it lies behind the tip, at even steps from bottom to top.</param>
/// <param name="Rounding">The size of its edge.</param>
/// <param name="Prow">How far the corners run back in a straight V.</param>
internal sealed record EndShape(float Overhang, float Sweep, float Taper, float[] Setback, float Rounding = 0.035f, float Prow = 0);

/// <summary>The shape of a cabin, by stations along its roof rail.</summary>
/// <param name="Screen">The foot of the windscreen pillar.</param>
/// <param name="Header">The top of the windscreen.</param>
/// <param name="RoofEnd">The top of the rear window.</param>
/// <param name="Back">Where the rear pillar meets the deck.</param>
/// <param name="Height">The top of the roof.</param>
/// <param name="BackWidth">Its half width at the back.</param>
/// <param name="Inset">How far it stands in from the doors.</param>
/// <param name="Quarter">How far the side windows run on behind the roof.</param>
internal sealed record CabinShape(
    float Screen, float Header, float RoofEnd, float Back, float Height, float BackWidth, float Inset = 0.16f, float Quarter = 0.3f);

/// <summary>A pattern of spokes. Each may fork, a share of the way out, into two that spread; angles are in radians.</summary>
internal sealed record RimStyle(
    Finish Finish, int Spokes, float Width, float Spread = 0, float Fork = 0.4f, float Twist = 0, Finish? Lip = null);

/// <summary>The tail pipes of the right half, at shares of the tail's half width and height.</summary>
internal sealed record ExhaustLayout(float Radius, float Up, float[] Across, float Stretch = 1, int Sides = 14)
{
    public IEnumerable<Vector3> Mouths(Hull hull) => Across.Select(across => hull.Tail.At(across, Up) - Vector3.UnitZ * 0.025f);
}

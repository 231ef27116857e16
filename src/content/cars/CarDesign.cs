namespace Parlune.Content.Cars;

/// <summary>All that sets one car apart. Sizes are in metres; z runs forward from midway between the axles.</summary>
/// <param name="Alias">The model's name in the car table.</param>
/// <param name="Registration">For the number plate, in the few letters that <see cref="Plates"/> can draw.</param>
internal sealed record CarDesign(string Alias, string Registration)
{
    /// <summary>How far boxed arches stand out from the flank.</summary>
    public const float BlisterDepth = 0.085f;

    public float Width { get; init; } = 2;

    public float Wheelbase { get; init; } = 2.7f;

    /// <summary>Heights of the centre line at the tail, the rear axle, both ends of the door, the front axle and the nose.</summary>
    public required float[] Deck { get; init; }

    /// <summary>Heights of the top of the wings, at the same six stations.</summary>
    public required float[] Crest { get; init; }

    public required EndShape Nose { get; init; }

    public required EndShape Tail { get; init; }

    public required CabinShape Cabin { get; init; }

    public required SectionShape Section { get; init; }

    public Arches Arches { get; init; }

    /// <summary>The share by which the doors are narrower than the rear wings.</summary>
    public float Waist { get; init; } = 0.06f;

    /// <summary>How far the middle of the bonnet stands above its sides.</summary>
    public float Bulge { get; init; } = 0.02f;

    /// <summary>How far the deck kicks up at the tail.</summary>
    public float Ducktail { get; init; } = 0.04f;

    /// <summary>How far the floor rises from the rear axle to the tail.</summary>
    public float TailLift { get; init; } = 0.165f;

    public required RimStyle Rims { get; init; }

    /// <summary>The colour of the brakes, as 0xRRGGBB.</summary>
    public uint Callipers { get; init; } = 0xD8201A;

    /// <summary>The colour of the seats.</summary>
    public uint Leather { get; init; } = 0x84482C;

    public required ExhaustLayout Exhaust { get; init; }

    /// <summary>Lamps, intakes, wings and the like, applied in order.</summary>
    public required Action<Coachwork>[] Styling { get; init; }
}

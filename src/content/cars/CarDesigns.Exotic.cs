namespace Parlune.Content.Cars;

internal static partial class CarDesigns
{
    private static CarDesign[] Wedges() =>
    [
        // A folded doorstop: one line from the nose to the roof.
        new("V07")
        {
            Width = 2.08f, Wheelbase = 2.72f, Edge = 1, Waist = 0.045f, Ducktail = 0.01f, Bulge = 0.015f,
            Deck = [0.92f, 0.98f, 0.93f, 0.85f, 0.76f, 0.46f],
            Crest = [0.90f, 0.97f, 0.91f, 0.85f, 0.83f, 0.48f],
            Nose = new(1.08f, 0.24f, 0.90f, ChiselNose, 0.018f, 0.2f),
            Tail = new(0.88f, 0.1f, 0.92f, UndercutTail, 0.018f, 0.1f),
            Cabin = new(1.18f, 0.16f, -0.55f, -1.92f, 1.14f, 0.52f, Quarter: 0.4f),
            Rims = new(Finish.Gunmetal, 5, 0.02f, Spread: 0.3f, Fork: 0.5f),
            Callipers = 0xB3FE30,
            Leather = 0x2C5C9C,
            Exhaust = new(0.05f, 0.14f, [0.4f, 0.54f]),
            Styling = [Noses.Nostrils, Headlamps.Shard, Flanks.Scoop, Tops.Louvres, Tails.Vented, TailLamps.Bar, Wings.Lip],
        },

        // Shrink-wrapped, with a snorkel and a wing grown from its hips.
        new("V08")
        {
            Width = 2.04f, Wheelbase = 2.66f, Edge = 0.2f, Waist = 0.09f, Ducktail = 0.02f,
            Deck = [0.80f, 0.88f, 0.87f, 0.81f, 0.71f, 0.48f],
            Crest = [0.82f, 0.96f, 0.85f, 0.81f, 0.84f, 0.52f],
            Nose = new(1.0f, 0.44f, 0.86f, RoundNose, 0.04f),
            Tail = new(0.90f, 0.28f, 0.90f, UndercutTail, 0.04f),
            Cabin = new(1.02f, 0.24f, -0.45f, -1.72f, 1.16f, 0.36f),
            Rims = new(Finish.Gunmetal, 10, 0.018f, Twist: -0.18f, Lip: Finish.Silver),
            Callipers = 0xFF7A14,
            Exhaust = new(0.058f, 0.62f, [0.09f]),
            Styling =
            [
                Noses.Smile, Headlamps.Claws, Flanks.Channel, Tops.RearWindow, Tops.Snorkel, Tops.Ducts,
                Tails.Open, TailLamps.Brackets, Wings.Hoop,
            ],
        },

        // A compact berlinetta with a short, steep rear window.
        new("V09")
        {
            Width = 2.0f, Wheelbase = 2.6f, Edge = 0.45f, Ducktail = 0.07f,
            Deck = [0.88f, 0.95f, 0.90f, 0.83f, 0.74f, 0.50f],
            Crest = [0.87f, 0.97f, 0.87f, 0.82f, 0.83f, 0.53f],
            Nose = new(1.02f, 0.40f, 0.88f, SharkNose, Prow: 0.05f),
            Tail = new(0.80f, 0.22f, 0.90f, BumperTail),
            Cabin = new(0.98f, 0.18f, -0.52f, -1.22f, 1.18f, 0.52f, Quarter: 0.1f),
            Rims = new(Finish.Silver, 5, 0.04f),
            Callipers = 0xF3C31B,
            Leather = 0xB82820,
            Exhaust = new(0.05f, 0.15f, [0.08f, 0.22f]),
            Styling =
            [
                Noses.Jaw, Headlamps.Stack, Flanks.Scoop, Tops.RearWindow, Tops.DeckVents,
                Tails.Vented, TailLamps.Loops, Tops.Stripes(Finish.Piano),
            ],
        },

        // All edges, with a fin and a swept wing.
        new("V10")
        {
            Width = 2.1f, Wheelbase = 2.74f, Edge = 1, Waist = 0.08f, Ducktail = 0, Scallop = 0.08f,
            Deck = [0.85f, 0.92f, 0.89f, 0.81f, 0.71f, 0.44f],
            Crest = [0.86f, 0.98f, 0.86f, 0.81f, 0.84f, 0.48f],
            Nose = new(1.16f, 0.2f, 0.92f, ChiselNose, 0.018f, 0.3f),
            Tail = new(0.92f, 0.08f, 0.92f, UndercutTail, 0.018f, 0.16f),
            Cabin = new(1.1f, 0.2f, -0.5f, -1.75f, 1.13f, 0.42f),
            Rims = new(Finish.Gunmetal, 7, 0.03f, Twist: 0.22f, Lip: Finish.TailLight with { Glow = 0 }),
            Leather = 0x585C66,
            Exhaust = new(0.046f, 0.46f, [0.06f, 0.17f], Sides: 6),
            Styling =
            [
                Noses.Tunnel, Noses.Canards, Headlamps.Claws, Flanks.Channel, Tops.Louvres, Tops.WingSlots,
                Tails.Tunnels, TailLamps.Slats, Wings.Fin, Wings.Raised(Finish.Paint, 0.27f, 0.9f, 0.12f, 0.22f),
            ],
        },

        // Flowing and pinched at the waist, with a black bubble.
        new("V11")
        {
            Width = 2.04f, Wheelbase = 2.68f, Edge = 0.1f, Waist = 0.1f, Ducktail = 0.08f, Scallop = 0.07f,
            Deck = [0.82f, 0.90f, 0.87f, 0.80f, 0.70f, 0.46f],
            Crest = [0.84f, 0.98f, 0.84f, 0.80f, 0.84f, 0.50f],
            Nose = new(1.1f, 0.46f, 0.88f, ChiselNose, 0.04f, 0.06f),
            Tail = new(0.88f, 0.26f, 0.88f, RoundTail, 0.04f),
            Cabin = new(1.0f, 0.18f, -0.5f, -1.9f, 1.14f, 0.32f),
            Rims = new(Finish.Silver, 5, 0.018f, Spread: 0.22f, Fork: 0.3f),
            Exhaust = new(0.045f, 0.16f, [0.52f, 0.65f]),
            Styling =
            [
                Noses.Tunnel, Headlamps.Leaf, Flanks.Slash, Tops.RearWindow, Tops.BlackRoof, Tops.Ducts, Tops.DeckVents,
                Tails.Open, TailLamps.Wedges,
            ],
        },
    ];

    private static CarDesign[] Hypercars() =>
    [
        // Cut like a gem, with a prow at either end.
        new("V12")
        {
            Width = 2.1f, Wheelbase = 2.66f, Edge = 1, Waist = 0.1f, Ducktail = 0.06f, Scallop = 0.09f, Bulge = 0.035f,
            Deck = [0.84f, 0.93f, 0.90f, 0.83f, 0.76f, 0.52f],
            Crest = [0.87f, 0.99f, 0.87f, 0.82f, 0.85f, 0.55f],
            Nose = new(1.02f, 0.18f, 0.90f, ChiselNose, 0.018f, 0.26f),
            Tail = new(0.82f, 0.06f, 0.90f, UndercutTail, 0.018f, 0.2f),
            Cabin = new(0.98f, 0.14f, -0.45f, -1.55f, 1.17f, 0.38f, Quarter: 0.15f),
            Rims = new(Finish.Silver, 6, 0.016f, Spread: 0.26f, Fork: 0.15f),
            Exhaust = new(0.06f, 0.14f, [0.56f], Stretch: 1.5f, Sides: 6),
            Styling =
            [
                Noses.Nostrils, Headlamps.Scowl, Flanks.Slash, Flanks.Gill, Tops.Louvres, Tops.Snorkel, Tops.Vents,
                Tails.Vented, TailLamps.Lines, Wings.Raised(Finish.Paint, 0.23f, 0.76f, 0.2f, 0.25f),
            ],
        },

        // A long-tailed streamliner with twin fins.
        new("V13")
        {
            Width = 2.1f, Wheelbase = 2.74f, Edge = 0.15f, Waist = 0.06f, Ducktail = 0.02f,
            Deck = [0.80f, 0.92f, 0.90f, 0.83f, 0.75f, 0.52f],
            Crest = [0.80f, 0.96f, 0.87f, 0.83f, 0.84f, 0.54f],
            Nose = new(1.0f, 0.42f, 0.88f, RoundNose, 0.045f),
            Tail = new(1.2f, 0.2f, 0.88f, UndercutTail),
            Cabin = new(0.98f, 0.2f, -0.5f, -2.15f, 1.17f, 0.30f, Quarter: 0.45f),
            Rims = new(Finish.Silver, 12, 0.034f, Twist: 0.35f),
            Callipers = 0x18A8F0,
            Exhaust = new(0.045f, 0.56f, [0.13f], Stretch: 2.2f, Sides: 6),
            Styling =
            [
                Noses.Oval, Headlamps.Visor, Flanks.Channel, Tops.RearWindow, Tops.DeckVents,
                Tails.Open, TailLamps.Bar, Tops.Stripes(Finish.Carbon), Wings.TwinFins,
            ],
        },

        // A jewel: bubble cabin far forward, pontoon wings, a long deck.
        new("V14")
        {
            Width = 2.08f, Wheelbase = 2.78f, Edge = 0, Waist = 0.1f, Ducktail = 0.04f,
            Deck = [0.84f, 0.88f, 0.86f, 0.79f, 0.69f, 0.46f],
            Crest = [0.86f, 0.96f, 0.82f, 0.79f, 0.86f, 0.52f],
            Nose = new(1.0f, 0.42f, 0.88f, RoundNose, 0.05f),
            Tail = new(0.86f, 0.24f, 0.90f, RoundTail, 0.05f),
            Cabin = new(1.08f, 0.38f, -0.32f, -1.35f, 1.15f, 0.38f, Inset: 0.2f, Quarter: 0.2f),
            Rims = new(Finish.Bronze, 9, 0.012f, Spread: 0.12f, Fork: 0.4f),
            Callipers = 0x18A8F0,
            Exhaust = new(0.05f, 0.66f, [0.07f, 0.2f]),
            Styling =
            [
                Noses.Smile, Noses.Canards, Headlamps.Rings, Flanks.Slash, Flanks.Gill, Tops.RearWindow, Tops.BlackRoof,
                Tops.DeckVents, Tops.WingSlots, Tails.Open, TailLamps.Rings, Wings.Raised(Finish.Paint, 0.2f, 0.86f, 0.1f, 0.14f),
            ],
        },

        // A visor for a cabin under a towering wing.
        new("V15")
        {
            Width = 2.1f, Wheelbase = 2.7f, Edge = 0.35f, Waist = 0.05f, Ducktail = 0.03f,
            Deck = [0.84f, 0.92f, 0.88f, 0.81f, 0.73f, 0.48f],
            Crest = [0.83f, 0.95f, 0.86f, 0.81f, 0.83f, 0.50f],
            Nose = new(1.0f, 0.44f, 0.90f, SharkNose),
            Tail = new(0.86f, 0.28f, 0.90f, BumperTail),
            Cabin = new(0.92f, 0.26f, -0.5f, -1.7f, 1.13f, 0.40f, Inset: 0.2f),
            Rims = new(Finish.Carbon, 5, 0.05f, Twist: 0.25f, Lip: Finish.Silver),
            Callipers = 0xF3C31B,
            Leather = 0xD8B020,
            Exhaust = new(0.055f, 0.46f, [0.1f], Stretch: 1.5f),
            Styling =
            [
                Noses.Nostrils, Noses.Canards, Headlamps.Shard, Flanks.Scoop, Tops.RearWindow, Tops.BlackRoof, Tops.Ducts,
                Tails.Tunnels, TailLamps.Brackets, Wings.Fin, Wings.Raised(Finish.Paint, 0.4f, 0.95f, 0.26f, 0.2f),
            ],
        },

        // An endurance racer with number plates.
        new("V16")
        {
            Width = 2.14f, Wheelbase = 2.86f, Edge = 0.55f, Waist = 0.08f, Ducktail = 0.03f, Bulge = 0.05f,
            Deck = [0.78f, 0.84f, 0.82f, 0.77f, 0.70f, 0.42f],
            Crest = [0.82f, 0.96f, 0.78f, 0.76f, 0.87f, 0.50f],
            Nose = new(1.08f, 0.34f, 0.93f, ChiselNose, 0.03f, 0.06f),
            Tail = new(1.0f, 0.14f, 0.94f, UndercutTail, 0.025f),
            Cabin = new(1.05f, 0.32f, -0.35f, -1.9f, 1.09f, 0.24f, Inset: 0.28f, Quarter: 0.1f),
            Rims = new(Finish.Bronze, 10, 0.016f, Lip: Finish.Carbon),
            Leather = 0xB82820,
            Exhaust = new(0.052f, 0.48f, [0.09f]),
            Styling =
            [
                Noses.Tunnel, Noses.Canards, Headlamps.Stack, Flanks.Channel, Tops.BlackRoof, Tops.Snorkel, Tops.WingSlots, Tops.DeckVents,
                Tails.Tunnels, TailLamps.Chevrons, Tops.Stripes(Finish.Stripe), Wings.Fin,
                Wings.Raised(Finish.Stripe, 0.33f, 1.0f, 0.42f, 0.03f),
            ],
        },
    ];
}

namespace Parlune.Content.Cars;

internal static partial class CarDesigns
{
    private static CarDesign[] Coupes() =>
    [
        // A square-jawed fastback with a power bulge.
        new("V01")
        {
            Width = 1.98f, Wheelbase = 2.72f, Edge = 0.65f, Bulge = 0.035f, Ducktail = 0.055f,
            Deck = [0.90f, 0.96f, 0.93f, 0.92f, 0.875f, 0.68f],
            Crest = [0.88f, 0.96f, 0.90f, 0.875f, 0.855f, 0.67f],
            Nose = new(0.90f, 0.30f, 0.90f, SharkNose, Prow: 0.05f),
            Tail = new(0.90f, 0.22f, 0.90f, BumperTail),
            Cabin = new(Screen: 0.62f, Header: -0.08f, RoofEnd: -0.85f, Back: -1.82f, Height: 1.28f, BackWidth: 0.62f),
            Rims = new(Finish.Silver, 5, 0.022f, Spread: 0.13f, Fork: 0.1f),
            Leather = 0x585C66,
            Exhaust = new(0.046f, 0.11f, [0.56f, 0.69f]),
            Styling = [Noses.Jaw, Headlamps.Scowl, Flanks.Gill, Tops.RearWindow, Tops.Vents, Tails.Bumper, TailLamps.Loops, Wings.Lip],
        },

        // A smooth, cab-forward teardrop under a glass roof.
        new("V02")
        {
            Width = 1.94f, Wheelbase = 2.66f, Edge = 0.05f, Bulge = 0, Ducktail = 0.07f, Scallop = 0.07f,
            Deck = [0.86f, 0.95f, 0.92f, 0.88f, 0.79f, 0.54f],
            Crest = [0.85f, 0.97f, 0.88f, 0.85f, 0.845f, 0.57f],
            Nose = new(0.86f, 0.38f, 0.86f, RoundNose, 0.05f),
            Tail = new(0.80f, 0.28f, 0.86f, RoundTail, 0.045f),
            Cabin = new(0.92f, 0.10f, -0.70f, -1.85f, 1.27f, 0.50f, Quarter: 0.45f),
            Rims = new(Finish.Silver, 9, 0.03f, Twist: 0.3f),
            Callipers = 0x18A8F0,
            Leather = 0x2C5C9C,
            Exhaust = new(0.04f, 0.11f, [0.52f], Stretch: 2.2f),
            Styling = [Noses.Smile, Headlamps.Visor, Flanks.Duct, Tops.RearWindow, Tops.BlackRoof, Tails.Bumper, TailLamps.Bar],
        },

        // A short, upright rally coupé with a hoop on its boot.
        new("V03")
        {
            Width = 1.96f, Wheelbase = 2.52f, Edge = 0.3f, Waist = 0.09f, Ducktail = 0.02f,
            Deck = [0.88f, 0.95f, 0.92f, 0.90f, 0.83f, 0.60f],
            Crest = [0.86f, 0.95f, 0.87f, 0.86f, 0.86f, 0.62f],
            Nose = new(0.88f, 0.34f, 0.88f, RoundNose, 0.045f),
            Tail = new(0.86f, 0.24f, 0.88f, BumperTail, 0.045f),
            Cabin = new(0.66f, 0.04f, -0.78f, -1.52f, 1.31f, 0.60f, Inset: 0.14f, Quarter: 0.22f),
            Rims = new(Finish.Bronze, 6, 0.042f, Lip: Finish.Silver),
            Leather = 0x585C66,
            Exhaust = new(0.055f, 0.11f, [0.62f]),
            Styling =
            [
                Noses.Nostrils, Headlamps.Rings, Flanks.Duct, Flanks.Gill, Tops.RearWindow, Tops.Vents,
                Tails.Bumper, TailLamps.Chevrons, Tops.Stripes(Finish.Stripe), Wings.Hoop,
            ],
        },
    ];

    private static CarDesign[] Tourers() =>
    [
        // A shooting brake: the roof runs on almost to the tail.
        new("V04")
        {
            Width = 2.02f, Wheelbase = 2.82f, Edge = 0.55f, Ducktail = 0.02f,
            Deck = [0.92f, 0.97f, 0.93f, 0.91f, 0.85f, 0.62f],
            Crest = [0.90f, 0.98f, 0.90f, 0.87f, 0.85f, 0.62f],
            Nose = new(0.92f, 0.34f, 0.88f, SharkNose, Prow: 0.04f),
            Tail = new(0.82f, 0.24f, 0.88f, BumperTail),
            Cabin = new(0.55f, -0.16f, -1.48f, -2.0f, 1.29f, 0.60f, Quarter: 0.02f),
            Rims = new(Finish.Silver, 10, 0.012f, Spread: 0.1f, Fork: 0.35f),
            Callipers = 0xF3C31B,
            Exhaust = new(0.05f, 0.13f, [0.58f], Stretch: 2, Sides: 6),
            Styling = [Noses.Mask, Headlamps.Shard, Flanks.Cove, Tops.RearWindow, Tops.BlackRoof, Tails.Vented, TailLamps.Lines],
        },

        // All bonnet and haunch, with a tail that falls away.
        new("V05")
        {
            Width = 2.02f, Wheelbase = 2.78f, Edge = 0.1f, Waist = 0.08f, Ducktail = 0.075f, Bulge = 0.025f,
            Deck = [0.80f, 0.94f, 0.91f, 0.90f, 0.84f, 0.58f],
            Crest = [0.80f, 0.98f, 0.87f, 0.86f, 0.86f, 0.58f],
            Nose = new(0.98f, 0.42f, 0.86f, SharkNose, 0.045f),
            Tail = new(0.92f, 0.32f, 0.84f, RoundTail, 0.045f),
            Cabin = new(0.36f, -0.30f, -0.92f, -1.98f, 1.24f, 0.48f),
            Rims = new(Finish.Chrome, 15, 0.013f),
            Exhaust = new(0.043f, 0.12f, [0.54f, 0.67f]),
            Styling = [Noses.Shield, Headlamps.Leaf, Flanks.Cove, Tops.RearWindow, Tops.Vents, Tails.Bumper, TailLamps.Wedges],
        },

        // A tourer dressed for the circuit.
        new("V06")
        {
            Width = 2.06f, Wheelbase = 2.8f, Edge = 0.5f, Waist = 0.08f, Bulge = 0.035f, Ducktail = 0.03f,
            Deck = [0.87f, 0.94f, 0.90f, 0.89f, 0.83f, 0.58f],
            Crest = [0.86f, 0.96f, 0.87f, 0.85f, 0.85f, 0.59f],
            Nose = new(1.0f, 0.38f, 0.90f, ChiselNose, Prow: 0.06f),
            Tail = new(0.88f, 0.24f, 0.90f, BumperTail),
            Cabin = new(0.40f, -0.26f, -0.92f, -1.68f, 1.23f, 0.56f, Quarter: 0.15f),
            Rims = new(Finish.Gunmetal, 7, 0.016f, Spread: 0.2f, Fork: 0.45f, Lip: Finish.Silver),
            Leather = 0xB82820,
            Exhaust = new(0.052f, 0.16f, [0.08f]),
            Styling =
            [
                Noses.Maw, Noses.Canards, Headlamps.Claws, Flanks.Gill, Flanks.Duct, Tops.RearWindow, Tops.Ducts,
                Tails.Vented, TailLamps.Rings, Wings.Raised(Finish.Paint, 0.26f, 0.8f, 0.14f),
            ],
        },
    ];
}

/*
 * Two lists of hand-set figures, one record for each car, which CarDesigns.All joins ahead of its
 * wedges and hypercars, so their order here is the order of the cars. Nothing is worked out here:
 * CarModel hands each design to Hull and Coachwork and its rims to WheelShape, while Canopy turns
 * the cabin's figures into curves. z grows towards the nose from midway between the axles, so
 * places further back are negative.
 */
namespace Parlune.Content.Cars;

internal static partial class CarDesigns
{
    /// <summary>
    /// After the first design most arguments go by position, and as many are floats, a swapped pair
    /// still compiles. A cabin takes screen, header, roof end, back, height and back width. Keep
    /// the first four falling in that order: Canopy lists them from back to front for its curves,
    /// and divides by the gap between roof end and back, which must not be zero.
    /// </summary>
    private static CarDesign[] Coupes() =>
    [
        // A square-jawed fastback with a power bulge.
        new("V01", "KR 4072")
        {
            // Mind the directions: the height rows run from tail to nose, the cabin's places from
            // front to back. Canopy sets the cabin's foot 0.035 below the lower of deck and crest,
            // so at the front of the door, with 0.92 and 0.875, it starts near 0.84. The roof
            // peaks 45% of the way from header to roof end, here at z = -0.43. BackWidth is a half
            // width: 0.62 makes 1.24 across.
            Width = 1.98f, Wheelbase = 2.72f, Section = SectionShape.Muscled, Bulge = 0.035f, Ducktail = 0.055f,

            // Heights at the tail, the rear axle, the back and the front of the door, the front axle and the nose.
            Deck = [0.90f, 0.96f, 0.93f, 0.92f, 0.875f, 0.68f],
            Crest = [0.88f, 0.96f, 0.90f, 0.875f, 0.855f, 0.67f],
            Nose = new(Overhang: 0.90f, Sweep: 0.30f, Taper: 0.90f, SharkNose, Prow: 0.05f),
            Tail = new(Overhang: 0.90f, Sweep: 0.22f, Taper: 0.90f, BumperTail),
            Cabin = new(Glasshouse.Swept, Screen: 0.62f, Header: -0.08f, RoofEnd: -0.85f, Back: -1.82f, Height: 1.28f, BackWidth: 0.62f),
            Rims = new(Finish.Silver, Spokes: 5, Width: 0.022f, Spread: 0.13f, Fork: 0.1f),
            Leather = 0x585C66,
            Exhaust = new(Radius: 0.046f, Up: 0.11f, Across: [0.56f, 0.69f]),
            Styling = [Noses.Jaw, Headlamps.Scowl, Flanks.Gill, Tops.RearWindow, Tops.Vents, Tails.Bumper, TailLamps.Loops, Wings.Lip],
        },

        // Three boxes: a flat bonnet, an upright cabin and a long, square boot.
        new("V02", "LN 8356")
        {
            Width = 1.92f, Wheelbase = 2.66f, Section = SectionShape.Slab, Waist = 0.015f, Bulge = 0.01f, TailLift = 0.12f,
            Deck = [0.93f, 0.93f, 0.90f, 0.89f, 0.86f, 0.74f],
            Crest = [0.92f, 0.92f, 0.88f, 0.87f, 0.85f, 0.73f],
            Nose = new(0.84f, 0.1f, 0.94f, BluffNose, 0.025f, 0.04f),
            Tail = new(1.04f, 0.07f, 0.94f, SheerTail, 0.025f),
            Cabin = new(Glasshouse.Upright, 0.7f, 0.06f, -0.92f, -1.44f, 1.3f, 0.72f, Inset: 0.13f, Quarter: 0.08f),
            Rims = new(Finish.Bronze, 8, 0.012f, Spread: 0.3f, Fork: 0.1f, Lip: Finish.Chrome),
            Callipers = 0x18A8F0,
            Exhaust = new(0.04f, 0.1f, [0.62f], Stretch: 2),
            Styling =
            [
                Noses.Dam, Headlamps.Squares, Flanks.Strip, Tops.RearWindow, Tops.Vents, Roofs.Black,
                Tails.Girder, TailLamps.Tiles, Wings.Raised(Finish.Paint, 0.15f, 0.84f, 0.1f, sweep: 0),
            ],
        },

        // A short, tall rally coupé on boxed arches, with a visor over its tailgate.
        new("V03", "HT 2903")
        {
            Width = 1.8f, Wheelbase = 2.52f, Section = SectionShape.Slab with { Edge = 0.2f, Fold = 0.2f }, Arches = Arches.Boxed,
            Waist = 0.01f, Ducktail = 0, TailLift = 0.13f,
            Deck = [0.95f, 0.97f, 0.94f, 0.94f, 0.92f, 0.76f],
            Crest = [0.94f, 0.96f, 0.92f, 0.92f, 0.91f, 0.75f],
            Nose = new(0.78f, 0.17f, 0.94f, BluffNose, 0.04f),
            Tail = new(0.68f, 0.1f, 0.97f, SheerTail, 0.04f),
            Cabin = new(Glasshouse.Upright with { Tumblehome = 0.42f }, 0.8f, 0.18f, -1.18f, -1.72f, 1.32f, 0.72f, Quarter: -0.1f),
            Rims = new(Finish.Stripe, 6, 0.05f),
            Leather = 0x585C66,
            Exhaust = new(0.055f, 0.13f, [0.09f]),
            Styling =
            [
                Noses.Smile, Headlamps.Rally, Tops.RearWindow, Tops.Vents, Tops.Stripes(Finish.Stripe),
                Tails.Hatch, TailLamps.Towers, Wings.Visor(Finish.Carbon, 0.32f, 0.1f),
            ],
        },
    ];

    /// <summary>
    /// A "with" copies a shared preset and changes the copy, so a figure tuned for one car leaves
    /// the preset's other users alone. The last cabin shows one at work: it is 1.3 high with a
    /// Crown of 0.11, so Canopy peaks the roof rail at 1.19 and lets the centre line rise the rest.
    /// </summary>
    private static CarDesign[] Tourers() =>
    [
        // A shooting brake: a long bonnet, and a roof that runs on to the tail.
        new("V04", "EV 6248")
        {
            // The long roof comes from the cabin's places: with the roof ending at -1.86 and the
            // back at -2.14, the rear window has only 0.28 of length in which to reach the deck.
            // Fold goes into Canopy's rail, plan and bow curves as well as its cross section.
            Width = 2.02f, Wheelbase = 2.82f, Section = SectionShape.Muscled with { Fold = 0.4f, Scallop = 0.03f }, Ducktail = 0,
            Deck = [0.94f, 0.96f, 0.92f, 0.90f, 0.85f, 0.64f],
            Crest = [0.93f, 0.97f, 0.90f, 0.87f, 0.85f, 0.63f],
            Nose = new(0.9f, 0.3f, 0.88f, SharkNose, Prow: 0.06f),
            Tail = new(0.96f, 0.16f, 0.9f, BumperTail),
            Cabin = new(Glasshouse.Wrapped with { Fold = 0.85f }, 0.38f, -0.26f, -1.86f, -2.14f, 1.26f, 0.66f, Quarter: -0.02f),
            Rims = new(Finish.Silver, 10, 0.012f, Spread: 0.1f, Fork: 0.35f),
            Callipers = 0xF3C31B,
            Exhaust = new(0.05f, 0.13f, [0.58f], Stretch: 2, Sides: 6),
            Styling =
            [
                Noses.Mask, Headlamps.Shard, Flanks.Cove, Tops.RearWindow, Roofs.Rails,
                Tails.Vented, TailLamps.Brackets, Wings.Visor(Finish.Paint, 0.24f, 0),
            ],
        },

        // An open speedster: rolling wings, two humps and a tail that falls away.
        new("V05", "PL 5730")
        {
            Width = 2, Wheelbase = 2.78f, Section = SectionShape.Barrel, Waist = 0.08f, Ducktail = 0, Bulge = 0.04f,
            Deck = [0.74f, 0.88f, 0.85f, 0.86f, 0.81f, 0.58f],
            Crest = [0.77f, 0.95f, 0.80f, 0.83f, 0.90f, 0.60f],
            Nose = new(0.92f, 0.36f, 0.84f, RoundNose, 0.06f),
            Tail = new(0.92f, 0.22f, 0.84f, RoundTail, 0.06f),
            Cabin = new(Glasshouse.Wrapped with { Droop = 0.09f }, 0.08f, -0.22f, -0.98f, -1.05f, 1.13f, 0.62f, Inset: 0.22f),
            Rims = new(Finish.Chrome, 15, 0.013f),
            Exhaust = new(0.04f, 0.08f, [0.36f, 0.49f]),
            Styling = [Noses.Shield, Headlamps.Eyes, Flanks.Cove, Roofs.Speedster, Tails.Smooth, TailLamps.Bullets],
        },

        // All bonnet, with the cabin over the rear axle and a tail chopped off under a great kick.
        new("V06", "TR 9064")
        {
            Width = 2.06f, Wheelbase = 2.8f, Section = SectionShape.Pontoon with { Edge = 0.15f }, Waist = 0.1f, Ducktail = 0.15f,
            Deck = [0.93f, 0.96f, 0.90f, 0.90f, 0.84f, 0.56f],
            Crest = [0.93f, 1.0f, 0.86f, 0.86f, 0.89f, 0.57f],
            Nose = new(1.14f, 0.42f, 0.84f, SharkNose, 0.045f),
            Tail = new(0.76f, 0.08f, 0.88f, UndercutTail),
            Cabin = new(Glasshouse.Swept with { Crown = 0.11f }, -0.02f, -0.52f, -1.05f, -1.92f, 1.3f, 0.46f, Inset: 0.24f, Quarter: 0.2f),
            Rims = new(Finish.Gunmetal, 7, 0.016f, Spread: 0.2f, Fork: 0.45f, Lip: Finish.Silver),
            Leather = 0xB82820,
            Exhaust = new(0.052f, 0.13f, [0.5f]),
            Styling =
            [
                Noses.Maw, Headlamps.Leaf, Flanks.Gill, Flanks.SidePipe, Tops.RearWindow, Tops.BonnetScoop,
                Tails.Chopped, TailLamps.Rings,
            ],
        },
    ];
}

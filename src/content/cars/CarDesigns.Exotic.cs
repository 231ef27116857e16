/*
 * Describes the cars V07 to V16 as data: two methods each return a new array of CarDesign records,
 * and nothing is modelled here. CarCatalogue.Install goes through CarDesigns.All, passes each
 * design to Plates.Check and then to a CarModel, whose Build serves as the template. The alias
 * becomes part of the asset path, as in Vehicles/V07, so renaming one breaks lookups by the old
 * path. Deck and Crest run from tail to nose and have to match station by station, and the Styling
 * actions are applied in the order written. A setting left out takes its default from CarDesign.
 */
namespace Parlune.Content.Cars;

internal static partial class CarDesigns
{
    /// <summary>
    /// Each design states only what differs from the defaults, apart from the required members,
    /// which the compiler insists on. V11, for one, names no callipers or leather and so gets
    /// 0xD8201A and 0x84482C; a change to those defaults would recolour it. Deck and Crest need six
    /// heights each, a count that their array type does not enforce. A section written using "with"
    /// is a changed copy, so V08's Edge and Scallop leave SectionShape.Barrel as it is for other
    /// cars. Second and later calls build fresh records, so compare cars by alias and not by
    /// reference.
    /// </summary>
    private static CarDesign[] Wedges() =>
    [
        // A doorstop folded from flat sheet: one line from the nose to the roof.
        new("V07", "NK 3587")
        {
            // The zeros are needed: without them the defaults would kick the tail up by 0.04 and
            // raise the middle of the bonnet by 0.02, which would spoil the flat sheet. TailLift
            // is not set, so the floor still rises by 0.165. The wheelbase of 2.72 puts the axles
            // at z = 1.36 and -1.36, because z starts midway between them. Deck and Crest stay
            // within 0.04 of each other at all six stations, the widest gap being at the front
            // axle (0.84 against 0.8), so the wings hardly stand out from the line that falls from
            // 1.0 to 0.42.
            Width = 2.1f, Wheelbase = 2.72f, Section = SectionShape.Chined, Arches = Arches.Angular, Waist = 0.02f, Ducktail = 0, Bulge = 0,
            Deck = [1.0f, 1.0f, 0.92f, 0.86f, 0.8f, 0.42f],
            Crest = [0.99f, 1.0f, 0.91f, 0.87f, 0.84f, 0.42f],
            Nose = new(1.14f, 0.02f, 0.88f, ChiselNose, 0.012f, 0.16f),
            Tail = new(0.86f, 0, 0.96f, RakedTail, 0.012f, 0.04f),
            Cabin = new(Glasshouse.Planar, 1.28f, 0.12f, -0.62f, -1.98f, 1.13f, 0.5f, Quarter: 0.2f),
            Rims = new(Finish.Silver, 8, 0.045f, Fork: 0.02f, Twist: 0.45f),
            Callipers = 0xB3FE30,
            Leather = 0x2C5C9C,
            Exhaust = new(0.045f, 0.1f, [0.4f, 0.54f], Sides: 6),
            Styling = [Noses.Smile, Headlamps.Slot, Flanks.Strakes, Tops.RearWindow, Tails.Grated, TailLamps.Slats],
        },

        // Open between the windscreen and its hoop, with a long flat deck behind.
        new("V08", "RE 7425")
        {
            Width = 2.02f, Wheelbase = 2.66f, Section = SectionShape.Barrel with { Edge = 0.2f, Scallop = 0.04f }, Ducktail = 0.07f,
            Deck = [0.84f, 0.89f, 0.85f, 0.80f, 0.71f, 0.48f],
            Crest = [0.84f, 0.94f, 0.83f, 0.80f, 0.87f, 0.52f],
            Nose = new(0.96f, 0.42f, 0.86f, RoundNose, 0.04f),
            Tail = new(0.88f, 0.24f, 0.9f, RoundTail, 0.04f),
            Cabin = new(Glasshouse.Wrapped, 0.86f, 0.3f, -0.66f, -0.92f, 1.17f, 0.66f, Inset: 0.2f, Quarter: -0.16f),
            Rims = new(Finish.Gunmetal, 10, 0.018f, Twist: -0.18f, Lip: Finish.Silver),
            Callipers = 0xFF7A14,
            Exhaust = new(0.05f, 0.15f, [0.08f, 0.22f]),
            Styling =
            [
                Noses.Oval, Headlamps.Rings, Flanks.Scoop, Tops.RearWindow, Roofs.Hoop, Tops.EngineSlots,
                Tails.Vented, TailLamps.Wedges,
            ],
        },

        // A short cabin, with buttresses flying from its roof to the tail.
        new("V09", "VH 2860")
        {
            Width = 2.02f, Wheelbase = 2.6f, Section = SectionShape.Muscled, Waist = 0.09f, Ducktail = 0.03f, TailLift = 0.22f,
            Deck = [0.84f, 0.85f, 0.86f, 0.82f, 0.73f, 0.48f],
            Crest = [0.87f, 0.91f, 0.85f, 0.81f, 0.83f, 0.51f],
            Nose = new(1.04f, 0.34f, 0.88f, SharkNose, Prow: 0.12f),
            Tail = new(0.86f, 0.16f, 0.92f, UndercutTail),
            Cabin = new(Glasshouse.Wrapped, 0.98f, 0.24f, -0.5f, -0.8f, 1.2f, 0.5f, Inset: 0.22f, Quarter: -0.02f),
            Rims = new(Finish.Silver, 5, 0.04f),
            Callipers = 0xF3C31B,
            Leather = 0xB82820,
            Exhaust = new(0.05f, 0.46f, [0.1f], Stretch: 1.5f),
            Styling =
            [
                Noses.Nostrils, Headlamps.Claws, Flanks.Slash, Tops.RearWindow, Roofs.Buttresses, Tops.EngineSlots,
                Tails.Tunnels, TailLamps.Chevrons,
            ],
        },

        // The roof hardly falls: louvres run down it to a tall, chopped tail.
        new("V10", "KT 6392")
        {
            Width = 2.08f, Wheelbase = 2.74f, Section = SectionShape.Muscled with { Drop = (0.07f, 0.2f), Edge = 1, Fold = 0.7f },
            Ducktail = 0.05f,
            Deck = [1.05f, 1.03f, 0.92f, 0.82f, 0.73f, 0.44f],
            Crest = [1.04f, 1.04f, 0.91f, 0.82f, 0.83f, 0.47f],
            Nose = new(1.16f, 0.2f, 0.9f, ChiselNose, 0.02f, 0.1f),
            Tail = new(0.7f, 0.03f, 0.94f, SheerTail, 0.02f),
            Cabin = new(Glasshouse.Wrapped with { Tumblehome = 0.3f }, 1.0f, 0.3f, -0.42f, -1.95f, 1.22f, 0.68f, Quarter: 0.1f),
            Rims = new(Finish.Bronze, 7, 0.03f, Twist: 0.22f),
            Leather = 0x585C66,
            Exhaust = new(0.046f, 0.12f, [0.06f, 0.17f], Sides: 6),
            Styling =
            [
                Noses.Tunnel, Headlamps.Visor, Flanks.Duct, Flanks.Gill, Tops.Louvres, Tops.Ducts, Tops.WingSlots,
                Tops.Ears, Tails.Chopped, TailLamps.Frame,
            ],
        },

        // A teardrop: the windscreen starts over the front wheels, and the tail draws in between the rear ones.
        new("V11", "LP 4938")
        {
            Width = 2.04f, Wheelbase = 2.68f, Section = SectionShape.Pontoon with { Scallop = 0.07f }, Waist = 0.04f, TailLift = 0.21f,
            Deck = [0.87f, 0.93f, 0.88f, 0.82f, 0.76f, 0.48f],
            Crest = [0.85f, 0.94f, 0.85f, 0.82f, 0.85f, 0.50f],
            Nose = new(0.84f, 0.36f, 0.86f, ChiselNose, 0.04f, 0.04f),
            Tail = new(1.04f, 0.16f, 0.68f, RakedTail, 0.04f),
            Cabin = new(Glasshouse.Swept with { Crown = 0.1f }, 1.36f, 0.52f, -0.2f, -2.05f, 1.2f, 0.2f, Quarter: 0.55f),
            Rims = new(Finish.Silver, 5, 0.018f, Spread: 0.22f, Fork: 0.3f),
            Exhaust = new(0.045f, 0.14f, [0.56f]),
            Styling =
            [
                Noses.Smile, Headlamps.Leaf, Flanks.Channel, Tops.RearWindow, Roofs.Black,
                Tails.Open, TailLamps.Gull, Wings.Winglets,
            ],
        },
    ];

    /// <summary>
    /// The gap between Crest and Deck does much of the shaping here. V14's wings stand 0.26 above
    /// the centre line at the tail and 0.28 at the front axle, but 0.02 and 0.01 below it at the
    /// door's ends, which makes two pontoons with a low body between them. When moving a height in
    /// one array, check the same station in the other. Calls such as Wings.Fins run while the array
    /// is built and return the action to be applied later. V15 calls Wings.Raised twice with
    /// different measures, and both results stay in its Styling as separate steps.
    /// </summary>
    private static CarDesign[] Hypercars() =>
    [
        // Cut like a gem, with a prow at either end and a V of fins.
        new("V12", "HN 8279")
        {
            // The wings rise 0.07 above the centre line at the rear axle and 0.14 at the front
            // one, and sink 0.04 and 0.02 below it at the door's ends. Together with a Waist of
            // 0.13, which makes the doors 13 per cent narrower than the rear wings where the
            // default is 6, this draws the body in between the wheels. TailLift raises the floor
            // by 0.24 behind the rear axle, against 0.165 by default, so lowering the tail's Deck
            // height of 0.88 would thin the tail further. The Scallop is set on a copy, and V07
            // keeps the plain Chined section.
            Width = 2.12f, Wheelbase = 2.66f, Section = SectionShape.Chined with { Scallop = 0.09f }, Arches = Arches.Angular,
            Waist = 0.13f, Ducktail = 0, Bulge = 0.035f, TailLift = 0.24f,
            Deck = [0.88f, 0.93f, 0.88f, 0.81f, 0.72f, 0.48f],
            Crest = [0.88f, 1.0f, 0.84f, 0.79f, 0.86f, 0.5f],
            Nose = new(1.14f, 0.02f, 0.88f, ChiselNose, 0.012f, 0.44f),
            Tail = new(0.96f, 0, 0.9f, UndercutTail, 0.012f, 0.24f),
            Cabin = new(Glasshouse.Planar with { Bow = 0.3f, Prow = 0.8f }, 1.0f, 0.2f, -0.36f, -1.7f, 1.16f, 0.24f, Quarter: 0.15f),
            Rims = new(Finish.Gunmetal, 6, 0.016f, Spread: 0.26f, Fork: 0.15f, Lip: Finish.Silver),
            Exhaust = new(0.06f, 0.16f, [0.46f], Stretch: 1.5f, Sides: 6),
            Styling =
            [
                Noses.Nostrils, Headlamps.Scowl, Flanks.Slash, Tops.RearWindow, Tops.Vents,
                Tails.Vented, TailLamps.Crosses, Wings.Fins(0.46f, 0.8f, cant: 0.42f, inset: 0.42f),
            ],
        },

        // A streamliner: skirted wheels, and a long, low tail between two fins.
        new("V13", "PV 3056")
        {
            Width = 2.08f, Wheelbase = 2.74f, Section = SectionShape.Pontoon with { Scallop = 0 }, Arches = Arches.Skirted,
            Waist = 0.02f, Ducktail = 0.01f, Bulge = 0, TailLift = 0.14f,
            Deck = [0.7f, 0.87f, 0.85f, 0.82f, 0.75f, 0.48f],
            Crest = [0.71f, 0.91f, 0.86f, 0.84f, 0.87f, 0.50f],
            Nose = new(0.84f, 0.38f, 0.88f, RoundNose, 0.055f),
            Tail = new(1.2f, 0.12f, 0.84f, UndercutTail),
            Cabin = new(Glasshouse.Bubble, 0.95f, 0.3f, -0.4f, -2.1f, 1.2f, 0.18f, Inset: 0.32f, Quarter: 0.3f),
            Rims = new(Finish.Silver, 12, 0.05f, Twist: 0.35f),
            Callipers = 0x18A8F0,
            Exhaust = new(0.04f, 0.16f, [0.5f], Stretch: 2.4f),
            Styling =
            [
                Noses.Oval, Headlamps.Visor, Flanks.Cove, Tops.RearWindow, Roofs.Black, Tops.Stripes(Finish.Stripe),
                Tails.Smooth, TailLamps.Bar, Wings.Fins(0.52f, 1.25f, cant: 0.07f),
            ],
        },

        // A glass bubble slung low between two pontoons, which a hoop of a wing joins.
        new("V14", "EK 9743")
        {
            Width = 2.1f, Wheelbase = 2.78f, Section = SectionShape.Pontoon, Waist = 0.1f, Ducktail = 0, Bulge = 0.05f,
            Deck = [0.62f, 0.72f, 0.74f, 0.72f, 0.64f, 0.42f],
            Crest = [0.88f, 0.98f, 0.72f, 0.71f, 0.92f, 0.54f],
            Nose = new(0.98f, 0.26f, 0.9f, RoundNose, 0.05f),
            Tail = new(0.84f, 0.04f, 0.92f, RoundTail, 0.05f),
            Cabin = new(Glasshouse.Bubble, 0.88f, 0.36f, -0.36f, -1.2f, 1.15f, 0.34f, Inset: 0.32f, Quarter: 0.35f),
            Rims = new(Finish.Bronze, 9, 0.012f, Spread: 0.12f, Fork: 0.4f),
            Callipers = 0x18A8F0,
            Exhaust = new(0.045f, 0.72f, [0.07f, 0.19f]),
            Styling = [Noses.Smile, Headlamps.Stack, Flanks.Duct, Roofs.Glazed, Tails.Open, TailLamps.Burners, Wings.Hoop(0.3f)],
        },

        // Bobtailed and wasp-waisted under a snorkel and a towering biplane wing.
        new("V15", "TL 5687")
        {
            Width = 2.1f, Wheelbase = 2.7f, Section = SectionShape.Muscled with { Scallop = 0.1f }, Waist = 0.14f, TailLift = 0.34f,
            Deck = [0.88f, 0.92f, 0.87f, 0.80f, 0.70f, 0.46f],
            Crest = [0.90f, 0.96f, 0.82f, 0.78f, 0.85f, 0.50f],
            Nose = new(1.04f, 0.4f, 0.92f, SharkNose),
            Tail = new(0.68f, 0.14f, 0.9f, RakedTail),
            Cabin = new(Glasshouse.Wrapped, 0.9f, 0.3f, -0.42f, -1.5f, 1.12f, 0.36f, Inset: 0.2f),
            Rims = new(Finish.Carbon, 5, 0.05f, Twist: 0.25f, Lip: Finish.Amber with { Glow = 0 }),
            Callipers = 0xF3C31B,
            Leather = 0xD8B020,
            Exhaust = new(0.052f, 0.66f, [0.08f]),
            Styling =
            [
                Noses.Jaw, Noses.Canards, Headlamps.Shard, Flanks.Channel, Roofs.Black, Tops.Snorkel, Tops.Ducts, Tops.DeckVents,
                Tails.Open, TailLamps.Beads,
                Wings.Raised(Finish.Paint, 0.42f, 0.98f, 0.3f), Wings.Raised(Finish.Carbon, 0.2f, 0.74f, 0.08f),
            ],
        },

        // An endurance racer with number plates: square wings, a narrow cockpit and a dorsal fin.
        new("V16", "RN 2468")
        {
            Width = 2.12f, Wheelbase = 2.86f, Section = SectionShape.Slab with { Lean = (0.14f, 0.14f), Edge = 0.5f, Fold = 0.1f },
            Waist = 0.03f, Ducktail = 0.03f, Bulge = 0.07f, TailLift = 0.18f,
            Deck = [0.74f, 0.77f, 0.74f, 0.72f, 0.66f, 0.40f],
            Crest = [0.77f, 0.88f, 0.66f, 0.66f, 0.89f, 0.50f],
            Nose = new(0.96f, 0.2f, 0.95f, ChiselNose, 0.03f, 0.06f),
            Tail = new(0.94f, 0.04f, 0.96f, SheerTail, 0.025f),
            Cabin = new(Glasshouse.Bubble, 0.92f, 0.36f, -0.3f, -2.0f, 1.1f, 0.16f, Inset: 0.48f, Quarter: 0.05f),
            Rims = new(Finish.Bronze, 10, 0.016f),
            Leather = 0xB82820,
            Exhaust = new(0.045f, 0.48f, [0.09f]),
            Styling =
            [
                Noses.Tunnel, Noses.Canards, Headlamps.Claws, Flanks.Pod, Tops.WingSlots, Tops.Stripes(Finish.Carbon),
                Tails.Tunnels, TailLamps.Blades, Wings.Fin, Wings.Plank(Finish.Carbon, 1.06f),
            ],
        },
    ];
}

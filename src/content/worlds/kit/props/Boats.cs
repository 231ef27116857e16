/*
 * Builds two kinds of boat from simple shapes drawn through a Sculptor. MotorYacht and Sailboat
 * first scale their frame, so the numbers after that are in the units of one model boat, then call
 * Hull and stand cabins, mast and sails on it. Hull describes the starboard gunwale alone and
 * hands neighbouring points to Planks, which mirrors them with Port.
 */
namespace Parlune.Content.Worlds;

/// <summary>Boats, with their bows towards +z and their waterline at y = 0.</summary>
internal static class Boats
{
    private static readonly Pigment Gelcoat = Pigment.Glowing(0xFCFCFC, 0.45f);

    public static void MotorYacht(Sculptor water, Dice dice, float length)
    {
        Sculptor boat = water.Scaled(length / 30);
        Hull(boat, 30, 6.6f, 2.6f, dice.Pick(Gelcoat, Gelcoat, Gelcoat, 0x1B2A4E), 0xC9A06A);
        Sculptor deck = boat.At(0, 2.5f, -1.5f);
        // A length over 34 gives three tiers, of size 1, 0.75 and 0.5; a shorter boat stops after
        // 1 and 0.75. Each tier stands on the frame that the last one returned.
        for (float size = 1; size > (length > 34 ? 0.4f : 0.6f); size -= 0.25f)
        {
            float width = 3.2f + 2.2f * size, cabin = 17 * size;
            deck = deck.Box(width, 0.7f, cabin, Gelcoat).Taper(width, 1, cabin, width - 0.3f, cabin - 2, Fabrics.DarkGlass)
                .At(0, 0, -0.9f).Taper(width + 0.4f, 0.4f, cabin + 1, width, cabin, Gelcoat);
        }

        deck.Pitched(-18).Taper(2.4f, 2, 1.6f, 1.2f, 0.7f, Gelcoat).Post(0.12f, 2, Gelcoat);
    }

    public static void Sailboat(Sculptor water, Dice dice, bool underSail)
    {
        Sculptor boat = water.Scaled(dice.Range(0.9f, 1.4f));
        Hull(boat, 13, 3.6f, 1.2f, dice.Pick(Gelcoat, Gelcoat, 0x1B3A6E, 0xB8302A), 0xD9B884);
        boat.At(0, 1.1f, -0.6f).Taper(2.2f, 0.8f, 5, 1.8f, 3.6f, Gelcoat);
        boat.At(0, 1, 1).Post(0.2f, 16, Gelcoat);
        boat.Beam(new(0, 2.7f, 1), new(0, 2.7f, -5), 0.36f, 0x2457A6);
        if (underSail)
        {
            boat.In(Finish.Thin).Triangle(new(0, 3, 0.9f), new(0, 16.8f, 0.9f), new(1, 3, -5), Gelcoat);
            boat.In(Finish.Thin).Triangle(new(0, 1.8f, 6.4f), new(0, 15, 1.1f), new(1.4f, 2, 1), dice.Pick(Gelcoat, 0xE8442E, 0xF3C31B));
        }
    }

    public static void Hull(Sculptor water, float length, float beam, float freeboard, Pigment side, Pigment deck)
    {
        // Half the beam, the height of the deck and the place along the keel, as shares.
        ReadOnlySpan<Vector3> stations = [new(0.44f, 0.9f, -0.5f), new(0.5f, 0.95f, 0.05f), new(0.36f, 1.12f, 0.3f), new(0, 1.35f, 0.5f)];
        var size = new Vector3(beam, freeboard, length);
        // The keel lies 0.3 under the waterline whatever the freeboard, narrower and shorter than
        // the gunwale. On a hull 13 long the bow is at z = 6.5 and the keel below it at 5.72,
        // which rakes the stem.
        static Vector3 Keel(Vector3 gunwale) => new(gunwale.X * 0.75f, -0.3f, gunwale.Z * 0.88f);
        for (int i = 1; i < stations.Length; i++)
            Planks(water, stations[i - 1] * size, stations[i] * size, Keel, side, deck);

        // Planks joins stations only along the boat, so the stern needs its own quad. The bow
        // needs none, as its half beam is 0 and the sides meet there.
        Vector3 stern = stations[0] * size;
        water.Quad(Port(Keel(stern)), Port(stern), stern, Keel(stern), side);
    }

    /// <summary>Both sides and the deck between two points of the starboard gunwale.</summary>
    public static void Planks(Sculptor water, Vector3 aft, Vector3 fore, Func<Vector3, Vector3> keelUnder, Pigment side, Pigment deck)
    {
        water.Quad(keelUnder(aft), aft, fore, keelUnder(fore), side);
        // Mirroring turns a face inside out, so the port side lists its corners in the reverse
        // order.
        water.Quad(Port(keelUnder(fore)), Port(fore), Port(aft), Port(keelUnder(aft)), side);
        water.Quad(Port(aft), Port(fore), fore, aft, deck);
    }

    private static Vector3 Port(Vector3 point) => point with { X = -point.X };
}

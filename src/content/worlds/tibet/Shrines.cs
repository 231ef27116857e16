/*
 * Places prayer flags, stupas and gates by distance along the road, with colours and roofs
 * borrowed from Monastery. Methods that take a Site find their own spot, while Stupa builds on
 * whatever foot it is given, so it serves both the wayside rows and the large landmarks. Wayside
 * claims ground before it builds and leaves out what does not fit.
 */
namespace Parlune.Content.Worlds;

/// <summary>The prayer flags, stupas and gates along Tibet's road.</summary>
internal static class Shrines
{
    /// <summary>
    /// Banners hangs one strip for each entry, 1.2 apart from 8.4 down, so five end at 2.4 and a
    /// seventh would touch the ground.
    /// </summary>
    public static readonly Pigment[] FlagColours = [0x1C6CE8, 0xFFFFFF, 0xE8302A, 0x1CAC54, 0xFFD020];

    private static readonly Pigment Timber = 0x7A5436;

    public static void FlagsOverRoad(Site site, Stretch stretch) => Festival.FlagsOverRoad(site, stretch, Timber, FlagColours);

    /// <summary>Tall poles on both sides of the road, each with the five colours down its length.</summary>
    public static void Banners(Site site, Stretch stretch)
    {
        foreach ((Side side, float distance) in Site.BothSides.SelectMany(side => stretch.Every(17), (side, distance) => (side, distance)))
        {
            Sculptor pole = site.Beside(distance, side, 2.8f).Scaled(site.Dice.Range(0.9f, 1.15f));
            pole.At(0, -1, 0).Post(0.16f, 9.6f, Timber);
            Vector3 Hoist(int flag) => new(0, 8.4f - flag * 1.2f, 0);
            // Odd edges swing 0.4 sideways and 0.15 further out, so the cloth ripples. Strip 0
            // ends on the same two points where strip 1 begins, which leaves no gap.
            Vector3 Fly(int flag) => Hoist(flag) + new Vector3(flag % 2 * 0.4f, 0, 1.05f + flag % 2 * 0.15f);
            for (int flag = 0; flag < FlagColours.Length; flag++)
                pole.In(Finish.Thin).Quad(Hoist(flag + 1), Hoist(flag), Fly(flag), Fly(flag + 1), Pigment.Glowing(FlagColours[flag], 0.5f));
        }
    }

    /// <summary>A row of small stupas on one side of the road, and a tent of flags on the other.</summary>
    public static void Wayside(Site site, float distance)
    {
        for (int i = -2; i <= 2; i++)
        {
            Sculptor foot = site.Beside(distance + i * 12, Side.Left, 9, Reach.Far);
            // A refused claim drops this stupa alone. The largest is 7.68 wide, so its half width
            // of 3.84 fits the radius of 4.
            if (site.Claim(foot.Origin, 4))
                Stupa(foot.Scaled(i == 0 ? 1.2f : 0.85f));
        }

        Sculptor mast = site.OnGround(site.Beside(distance, Side.Right, 17).Origin, 0, Reach.Middle);
        // Water is tested first, so a flooded spot is never claimed. The radius of 11 is how far
        // the flag lines reach from the mast.
        if (mast.Origin.Y <= site.Place.WaterLevel || !site.Claim(mast.Origin, 11))
            return;

        mast.Post(0.35f, 17, Timber);
        foreach (Sculptor line in mast.Around(10))
            Festival.FlagLine(line, new(0, 16, 0), new(11, -0.8f, 0), FlagColours);
    }

    /// <summary>
    /// The base is sunk by 4 and shows 0.8, which hides uneven ground; scaling the foot deepens it
    /// too.
    /// </summary>
    public static void Stupa(Sculptor foot) =>
        foot.At(0, -4, 0).Box(6.4f, 4.8f, 6.4f, Monastery.Whitewash).Box(5, 1.8f, 5, Monastery.Whitewash)
            .Box(5.7f, 0.4f, 5.7f, Monastery.Maroon).Taper(4.8f, 1.2f, 4.8f, 3.2f, 3.2f, Monastery.Whitewash)
            .Lathe(10, Monastery.Whitewash, (1.5f, 0), (2.1f, 1.5f), (1.8f, 2.3f), (0.5f, 2.8f)).Box(1.2f, 0.5f, 1.2f, Monastery.Maroon)
            .Lathe(6, Monastery.Gold, (0.65f, 0), (0.25f, 3), (0.7f, 3.1f), (0.15f, 3.5f), (0, 4.6f));

    /// <summary>A painted gateway with three golden roofs.</summary>
    public static void Gate(Site site, float distance)
    {
        Sculptor middle = site.Across(distance, Reach.Far);
        // Puts the pillars 3 outside the road's edge. They rise from -2 by 5 and 5 to meet the
        // beam at 8, whose three layers end at 10.6, where the side roofs stand.
        float half = site.HalfWidth + 3;
        Sculptor top = middle.At(0, 8, 0).Box(2 * half + 3, 0.9f, 2, Monastery.Maroon).Box(2 * half + 2, 1.2f, 1.6f, 0x1C64B8)
            .Box(2 * half + 4, 0.5f, 2.6f, Monastery.Maroon);
        Monastery.GoldenRoof(top.Box(12, 2.2f, 2.2f, Monastery.Maroon), 17, 7.5f);
        foreach (Sculptor side in middle.Around(2))
        {
            side.At(half, -2, 0).Taper(4, 5, 4, 3, 3, Monastery.Whitewash).Drum(8, 0.95f, 5, Monastery.Maroon);
            Monastery.GoldenRoof(side.At(half - 2.5f, 10.6f, 0).Box(6, 0.8f, 2, Monastery.Maroon), 10, 6);
            // Discs run 2 apart along the blue layer, 0.1 in front of its face. With half at 10
            // they go from -8 to 8, nine on each face.
            for (float x = 2 - half; x < half; x += 2)
                side.At(x, 9.5f, -0.9f).Pitched(-90).Disc(6, 0.42f, Monastery.Gold);
        }
    }
}

/*
 * Builds the large structures that span the road or the valley, and reserves their ground so that
 * scenery placed later stays out of the way. Viaduct works outward from the road in both
 * directions until something ends each arm, then sets a train on the deck. CableCar plants pylons
 * along a line, strings two cables between neighbours and hangs cabins from them.
 */
namespace Parlune.Content.Worlds;

/// <summary>What crosses above the road in the Alps: stone viaducts with their red trains, and cable cars.</summary>
internal static class Railways
{
    private static readonly Pigment Red = Pigment.Glowing(0xE0241F, 0.25f);
    private static readonly Pigment Steel = 0x6C7484;

    public static void Viaduct(Site site, float distance)
    {
        const float Height = 24, Footing = 6, Depth = 7;
        Sculptor middle = site.Across(distance, Reach.Skyline);
        float bay = site.Circuit.Width + 15;

        // It runs on to either side and ends in a knoll, sooner if the hill rises to meet it or the road is in the way.
        foreach (int sense in (ReadOnlySpan<int>)[-1, 1])
        {
            // Only the left arm builds arch 0, the one over the road, so it isn't built twice. The
            // loop has no condition of its own: arch 5 is what guarantees an end, giving 11 bays
            // at most.
            for (int arch = sense < 0 ? 0 : 1; ; arch++)
            {
                Sculptor foot = middle.At(sense * arch * bay, 0, 0);
                site.KeepClear(foot.Place(new(-bay / 2, 0, 0)), foot.Place(new(bay / 2, 0, 0)), 7);
                // Heights count from the footing, 6 m below the road: the arch springs at 14 and
                // crowns at 27.5, which is 21.5 m above the road and 2.5 m under the deck.
                foot.At(0, -Footing, 0).In(Fabrics.Masonry)
                    .Archway(new(bay, Height + Footing, Depth), bay - 6, Height + Footing - 16, 13.5f, 0xC4B8A8, 12)
                    .In(Finish.Plain).Box(bay, 0.7f, Depth + 1, Alps.Snow);
                Vector3 end = foot.Place(new(sense * bay / 2, 0, 0));
                // Looks at the far end of the next bay, so the arm stops before it comes within 55
                // m of the road again.
                bool meetsRoad = arch > 0 && site.GapAt(foot.Place(new(sense * bay * 1.5f, 0, 0))) < 55;
                if (arch == 5 || meetsRoad || site.Terrain.HeightAt(end.X, end.Z) > end.Y + Height)
                {
                    var knoll = new Slopes(Alps.Granite, Alps.Granite, SnowLine: 0);
                    Mountains.Peak(site, end.X, end.Z, 52, end.Y + Height + 44, knoll, roughness: 0.15f, sharpness: 0.5f);
                    site.KeepClear(end, end, 30);
                    break;
                }
            }
        }

        for (int carriage = -2; carriage <= 1; carriage++)
            Vehicles.Coach(middle.At(carriage * 21.6f + 6, Height + 0.7f, 0).Scaled(1.5f), 14, 1, Red, 0xE4E8EE, Fabrics.DarkGlass);
    }

    public static void CableCar(Site site, Vector3 from, Vector3 to)
    {
        const float Height = 30, Sag = 5, Gauge = 4;
        site.KeepClear(from, to, 7);
        // Rounding down keeps spans at 105 m or longer: 250 m gives two of 125 m. Pylons too near
        // the road are then dropped, and the cable runs straight on to the next one left.
        int spans = (int)(Vector3.Distance(from, to) / 105);
        Sculptor[] pylons =
        [
            .. Enumerable.Range(0, spans + 1).Select(i => Vector3.Lerp(from, to, (float)i / spans))
            .Where(position => site.GapAt(position) > 8)
                .Select(position => site.OnGround(position, Site.Bearing(to - from), Reach.Skyline)),
        ];
        foreach (Sculptor pylon in pylons)
        {
            // Three 11 m sections from 3 m underground end at 30 m, the Height where the cables
            // attach, so change them together.
            pylon.At(0, -3, 0).Lattice(6, 11, 4.4f, 0.5f, Steel).Lattice(4.4f, 11, 3, 0.45f, Steel)
                .Lattice(3, 11, 1.8f, 0.4f, Steel).Box(2 * Gauge + 1, 0.8f, 1.6f, Red);
        }

        // An unturned frame at the origin, because the cable's ends are already world positions.
        Sculptor world = site.At(default, 0, Reach.Skyline);
        foreach ((Sculptor first, Sculptor second) in pylons.Zip(pylons.Skip(1)))
        {
            foreach (float x in (ReadOnlySpan<float>)[-Gauge, Gauge])
            {
                Vector3 start = first.Place(new(x, Height, 0)), end = second.Place(new(x, Height, 0));
                world.Cable(start, end, Sag, 0.22f, 0x2C303A, 6);
                // The cable is six straight pieces, so shares in sixths put each grip exactly on a
                // joint. Cabins on one cable are half a span apart, and the two sides are
                // staggered.
                foreach (float share in x < 0 ? [1 / 6f, 4 / 6f] : (float[])[2 / 6f, 5 / 6f])
                    Cabin(site.At(Sculptor.Hanging(start, end, Sag, share), Site.Bearing(to - from), Reach.Far));
            }
        }
    }

    private static void Cabin(Sculptor grip)
    {
        grip.At(0, -2.6f, 0).Post(0.25f, 2.6f, Steel);
        // The three parts add up to 3.6 m, so the roof meets the foot of the hanger at -2.6.
        grip.At(0, -6.2f, 0).Taper(2.6f, 1.5f, 3.6f, 3.2f, 4.4f, Red).Box(3.1f, 1.4f, 4.3f, Fabrics.SkyInGlass)
            .Taper(3.2f, 0.7f, 4.4f, 2, 3, Red);
        grip.At(0, -6.2f, 0).Pitched(180).Taper(2.6f, 0.2f, 3.6f, 2, 3, Steel);
    }
}

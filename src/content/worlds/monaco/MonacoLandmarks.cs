/*
 * Sculpts the buildings seen at the ends of Monaco's straights and the hotel above its tunnel.
 * Casino and Palace work from a foot that the caller has placed, turned and perhaps scaled, so
 * their sizes are relative to it. Both first sink a base below the foot, which keeps them grounded
 * on sloping land. TunnelHotel places itself along the circuit instead.
 */
namespace Parlune.Content.Worlds;

/// <summary>The buildings that close Monaco's straights.</summary>
internal static class MonacoLandmarks
{
    private static readonly Pigment Cream = 0xFFE9BE;
    private static readonly Pigment Trim = 0xFFFAEC;
    private static readonly Pigment Copper = 0x58B8A0;

    public static void Casino(Sculptor foot)
    {
        // Starts 14 down and is 16 tall, so its top is at 2, where terrace begins.
        foot.At(0, -14, 0).In(Fabrics.Masonry).Box(88, 16, 38, Trim);
        Sculptor terrace = foot.At(0, 2, 0);
        terrace.Walls(Fabrics.Classical, 80, 14, 24, Cream).Box(82, 1.2f, 26, Trim).Taper(78, 5, 22, 70, 12, Copper);
        // The central block reaches z -16 against the main front's -12, so it stands 4 forward.
        terrace.At(0, 0, -3).Walls(Fabrics.Arcade, 28, 7, 26, Trim).Walls(Fabrics.Classical, 28, 14, 26, Cream).Box(30, 1.4f, 28, Trim)
            .In(Fabrics.Classical).Drum(14, 10, 6, Cream).In(Finish.Plain).Dome(10.6f, 11, Copper, Trim);
        // The clock's backing below has its front at -17.1, so the dial sits 0.2 before it.
        terrace.At(0, 21.6f, -17.3f).Picture(Fabrics.Clock, 5, 5, Pigment.White);
        terrace.At(0, 21, -16).Box(6.4f, 6.2f, 2.2f, Trim).Taper(7.4f, 2, 2.8f, 0.2f, 2.8f, Trim);
        foreach (int end in (ReadOnlySpan<int>)[-1, 1])
        {
            terrace.At(end * 18.5f, 0, -13).Walls(Fabrics.Classical, 8, 28, 8, Cream).Box(9.6f, 1.2f, 9.6f, Trim)
                .Walls(Fabrics.Arcade, 6.4f, 5.5f, 6.4f, Trim).Box(7.6f, 0.7f, 7.6f, Trim).Dome(3.7f, 6, Copper, 0xF0C050);
            Stands.Flag(terrace.At(end * 34, 20, 0).Turned(90).Scaled(1.8f), 6, 0xD8232A);
        }
    }

    public static void Palace(Sculptor foot)
    {
        // The sloping bastion runs from 26 below the foot to 6 above it, and court stands on its
        // top.
        Sculptor court = foot.At(0, -26, 0).In(Fabrics.Masonry).Taper(128, 32, 66, 116, 54, 0xDCCBA8).In(Finish.Plain);
        court.Walls(Fabrics.Arcade, 92, 7, 28, Trim).Walls(Fabrics.Classical, 92, 14, 28, 0xFFD9A8).In(Fabrics.Tiles)
            .Taper(94, 6, 30, 70, 1, 0xCC6040);
        foreach ((float x, float height) in (ReadOnlySpan<(float, float)>)[(-50, 28), (22, 42), (50, 32)])
        {
            // The plain shaft takes height - 7 and the windowed stage the last 7, so height is the
            // whole tower below its cap.
            Sculptor top = court.At(x, 0, -12).In(Fabrics.Masonry).Box(12, height - 7, 12, Trim).Walls(Fabrics.Classical, 12, 7, 12, Trim)
                .In(Finish.Plain).Box(14, 2, 14, Trim);
            foreach (Sculptor side in top.Around(4))
            {
                // Four turns of a corner block and a middle block give eight battlements, flush
                // with the 14-wide cap's edge at 7.
                side.At(6, 0, -6).Box(2, 2, 2, Trim);
                side.At(0, 0, -6.4f).Box(3, 2, 1.2f, Trim);
            }

            Stands.Flag(top.Turned(90).Scaled(2.4f), 5, 0xD8232A);
        }
    }

    /// <summary>A hotel whose terraces step up over the tunnel.</summary>
    public static void TunnelHotel(Site site, Stretch tunnel)
    {
        // Stops 6 short of each portal, so the hotel does not hang over the tunnel's mouths.
        foreach (float distance in new Stretch(tunnel.From + 6, tunnel.To - 6).Every(40))
        {
            Sculptor floor = site.Across(distance, Reach.Far).At(0, Tunnel.Roof, 0);
            // Three tiers, 28, 23 and 18 wide; the next would be 13 and ends the loop. Reassigning
            // floor puts each tier on the last one's slab.
            for (float width = 28; width > 14; width -= 5)
                floor = floor.Walls(Riviera.Balconies, width, 6.6f, width + 6, 0xFFF1DC).Box(width + 1.5f, 0.5f, width + 7.5f, Trim);
        }
    }
}

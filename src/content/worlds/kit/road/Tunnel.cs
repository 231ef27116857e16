/*
 * Builds a tunnel over a stretch of road, with its lamps drawn into a repeating picture of the
 * lining. Bore sweeps the floor edge, lining, roof and outer wall along each side, so the two
 * halves meet over the centre line, then sets a portal at each end. It also adds real lamps to the
 * site and keeps the ground around the bore clear, so it should run before the land is filled.
 */
namespace Parlune.Content.Worlds;

/// <summary>A lit, vaulted tunnel with a portal at each end.</summary>
internal static class Tunnel
{
    public const float Roof = 11;

    private const float Wall = 0.8f;
    private const float Spring = 5.2f;
    private const float Crown = 8.6f;
    private const float Bay = 10;

    /// <summary>One bay, from the crown of the vault down to the road.</summary>
    private static readonly Finish Lining = Finish.Pictured((Bay, 18), (1, 1), (256, 512), cell =>
    {
        // Heights in the cell run from 0 at the crown to 100 at the road, over 18 m. With a half
        // width of 11 the lining's outline measures about 17.9 m, so the picture just fits; a
        // narrower road cuts off its foot. Later strokes cover earlier ones, so the order matters.
        cell.Wash(0, 0, 100, 56, Pigment.White * 0.2f, Pigment.White * 0.6f);
        cell.Wash(0, 56, 100, 44, Pigment.White, Pigment.White * 0.55f);
        for (float y = 70; y < 92; y += 4.4f)
            cell.Shade(0, y, 100, 0.4f, 0.2f);
        for (float x = 0; x < 100; x += 12.5f)
            cell.Shade(x, 70, 0.8f, 22, 0.2f);
        cell.Shade(0, 0, 7, 70, 0.3f);
        cell.Shade(0, 67, 100, 3, 0.45f);
        cell.Rect(0, 82, 100, 3, 0x2A6A9C);
        cell.Shade(0, 91, 100, 9, 0.45f);
        cell.Rect(0, 50, 100, 6, Pigment.White * 0.22f);
        cell.Rect(22, 51, 62, 4, Pigment.Glowing(0xFFF8E4));
    });

    /// <param name="lining">The walls as they look in the lamps' light.</param>
    /// <param name="shell">The portals and the outside.</param>
    public static void Bore(Site site, Stretch stretch, Pigment lining, Pigment lamp, Pigment shell)
    {
        float half = site.HalfWidth;
        foreach (Side side in Site.BothSides)
        {
            var sweep = new Sweep(site, stretch, side) { Step = Bay / 2, Reach = Reach.Far };
            sweep.Draw(Pigment.Glowing(lining * 0.3f), (0, 0.04f), (Wall, 0.04f));
            (sweep with { Finish = Lining })
                .Draw(Pigment.Glowing(lining), (Wall, 0.04f), (Wall, Spring), (-1, 7), (-half * 0.5f, 8.3f), (-half, Crown));
            // An outward offset of -half is the centre line. The outline runs outwards here
            // because the roof is seen from above, while the lining runs upwards to be seen from
            // the road.
            sweep.Draw(shell, (-half, Roof), (3, Roof));
            (sweep with { Finish = Fabrics.Masonry }).Draw(shell, (3, Roof), (3, -3));
            foreach (float distance in stretch.Every(2 * Bay))
                site.Lamps.Add(new Lamp(site.Circuit.At(distance).Offset((int)side * (half - 5), 6), 14, lamp * 1.1f));
        }

        foreach (float end in (ReadOnlySpan<float>)[stretch.From, stretch.To])
        {
            // The portal is sunk 3 m, so its 15 m height ends 12 m above the road, 1 m over the
            // roof. Its opening stands 0.5 m behind each barrier face, which hides the edge of the
            // lining at 0.8 m.
            Sculptor portal = site.Across(end, Reach.Far).At(0, -3, 0);
            portal.In(Fabrics.Masonry).Archway(new(2 * half + 9, Roof + 4, 3), 2 * half + 1, Spring + 2.6f, Crown - Spring + 0.2f, shell)
                .In(Finish.Plain).Box(2 * half + 10, 0.7f, 4, shell * 1.1f);
            foreach (Sculptor face in portal.Around(2))
                face.At(0, Crown + 3.5f, -1.65f).Picture(Adverts.Championship, 10, 2.5f, Pigment.Glowing(Pigment.White, 0.6f));
        }

        foreach (float distance in stretch.Every(Bay))
            site.KeepClear(site.Circuit.At(distance).Position, site.Circuit.At(distance).Position, half + 4);
    }
}

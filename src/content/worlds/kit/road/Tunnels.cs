/*
 * Builds a tunnel over a stretch of road, with the light on its walls painted as bands of plain
 * colour. Bore sweeps those bands up each side from the floor to the crown, adds the roof, outer
 * wall and lamps, and then closes both ends with portals. Each band must start at the point where
 * the one below it ends, or a slit opens in the wall.
 */
namespace Parlune.Content.Worlds;

/// <summary>A lit, vaulted tunnel with a portal at each end.</summary>
internal static class Tunnels
{
    public const float Roof = 11;

    private const float Wall = 0.8f;
    private const float Spring = 5.2f;
    private const float Crown = 8.6f;
    private const float Bay = 10;

    /// <param name="lining">The walls as they look in the lamps' light.</param>
    /// <param name="shell">The portals and the outside.</param>
    public static void Bore(Site site, Stretch stretch, Pigment lining, Pigment lamp, Pigment shell)
    {
        float half = site.HalfWidth;
        foreach (Side side in Site.BothSides)
        {
            var sweep = new Sweep(site, stretch, side) { Step = Bay / 2, Reach = Reach.Far };
            // Makes the colour function for one band. Odd pieces are 12% darker, which shows the
            // bays: at brightness 0.9, the factors are 0.9 and 0.792.
            Func<int, Vector3, Pigment> Lit(float brightness) => (piece, _) => Pigment.Glowing(lining * (brightness * (piece % 2 == 0 ? 1 : 0.88f)));
            sweep.Draw(Lit(0.4f), (0, 0.01f), (Wall, 0.01f), (Wall, 1.7f));
            sweep.Draw(Lit(0.9f), (Wall, 1.7f), (Wall, 3.6f));
            sweep.Draw(Lit(1), (Wall, 3.6f), (Wall, Spring));
            sweep.Draw(Lit(0.72f), (Wall, Spring), (-1, 7));
            // Only even pieces are lamps, with dark gaps between them. A 100 m tunnel has 20
            // pieces of 5 m, so 10 lamps show on each side, while the loop below adds just 5 real
            // ones.
            sweep.Draw((piece, _) => Pigment.Glowing(piece % 2 == 0 ? lamp.Toward(Pigment.White, 0.6f) : lining * 0.3f), (-1, 7), (-1.7f, 7.3f));
            sweep.Draw(Lit(0.42f), (-1.7f, 7.3f), (-half * 0.5f, 8.3f));
            sweep.Draw(Lit(0.3f), (-half * 0.5f, 8.3f), (-half, Crown));
            sweep.Draw(shell, (-half, Roof), (3, Roof));
            (sweep with { Finish = Fabrics.Masonry }).Draw(shell, (3, Roof), (3, -3));
            foreach (float distance in stretch.Every(2 * Bay))
                site.Lamps.Add(new Lamp(site.Circuit.At(distance).Offset((int)side * (half - 4), 6), 13, lamp));
        }

        foreach (float end in (ReadOnlySpan<float>)[stretch.From, stretch.To])
        {
            Sculptor portal = site.Across(end, Reach.Far).At(0, -3, 0);
            portal.In(Fabrics.Masonry).Archway(new(2 * half + 9, Roof + 4, 3), 2 * half + 1, Spring + 2.6f, Crown - Spring + 0.2f, shell)
                .In(Finish.Plain).Box(2 * half + 10, 0.7f, 4, shell * 1.1f);
            foreach (Sculptor face in portal.Around(2))
                face.At(0, Crown + 3.5f, -1.65f).Picture(Adverts.Championship, 10, 2.5f, Pigment.Glowing(Pigment.White, 0.6f));
        }

        // The same point is given twice, which makes a round area. These lie about 10 m apart with
        // a radius of half + 4, so they overlap and follow the road through a bend.
        foreach (float distance in stretch.Every(Bay))
            site.KeepClear(site.Circuit.At(distance).Position, site.Circuit.At(distance).Position, half + 4);
    }
}

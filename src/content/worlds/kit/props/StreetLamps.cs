/*
 * Sets lamps at even steps beside a stretch, without claiming ground. Lanterns and Masts both draw
 * the fitting, put a halo round it and add a Lamp to the site's list, though Lanterns does the
 * last two only when given a light.
 */
namespace Parlune.Content.Worlds;

/// <summary>Lamps along the road.</summary>
internal static class StreetLamps
{
    /// <summary>Cast-iron posts with a pair of lanterns; lit if they are given a light.</summary>
    public static void Lanterns(Site site, Stretch stretch, Side side, float spacing, Pigment iron, Pigment? light = null)
    {
        foreach (float distance in stretch.Every(spacing))
        {
            Sculptor post = site.Beside(distance, side, 1.9f).At(0, -0.3f, 0);
            post.Lathe(4, iron, (0.34f, 0), (0.26f, 1.5f), (0.13f, 1.9f), (0.1f, 5.6f), (0, 6.5f));
            post.Beam(new(0, 5, -0.85f), new(0, 5, 0.85f), 0.1f, iron);
            // The half turn puts one lantern on each end of the crossbeam, which reaches 0.85 both
            // ways.
            foreach (Sculptor arm in post.Around(2))
            {
                arm.At(0, 5.05f, 0.85f)
                    .Lathe(4, light is null ? 0xF4EEDC : Pigment.Glowing(0xFFE9B0), (0.17f, 0), (0.36f, 0.65f)).Cone(4, 0.44f, 0.4f, iron);
                if (light is { } glow)
                    arm.Halo(new(0, 5.4f, 0.85f), 1.3f, glow);
            }

            // The pair shares a single Lamp, set 1 towards the road from the post.
            if (light is { } pool)
                site.Lamps.Add(new Lamp(post.Place(new(0, 5, -1)), 13, pool * 0.8f));
        }
    }

    /// <summary>Tall masts that lean out over the road.</summary>
    public static void Masts(Site site, Stretch stretch, Side side, float spacing, Pigment light)
    {
        Pigment steel = 0x9AA3B2;
        // Masts are left out wherever the road is covered.
        foreach (float distance in stretch.Every(spacing).Where(distance => !site.Place.IsCovered(distance)))
        {
            Sculptor mast = site.Beside(distance, side, 1.1f, Reach.Far);
            Vector3 elbow = new(0, 8.6f, 0), head = new(0, 10, -3.6f);
            mast.Within(Reach.Middle).Beam(new(0, -0.1f, 0), elbow, 0.24f, steel);
            mast.Within(Reach.Middle).Beam(elbow, head, 0.17f, steel);
            mast.Within(Reach.Middle).At(head).At(0, -0.2f, -0.6f)
                .Box(0.6f, 0.24f, 1.6f, Pigment.Glowing(light.Toward(Pigment.White, 0.7f)));
            // The halo stays on the mast's own frame, with Reach.Far, while the steel is held to
            // Reach.Middle.
            mast.Halo(head - new Vector3(0, 0.2f, 0.6f), 2.8f, light);
            // The Lamp hangs 2 further out than the head, at z = -5.6, so that it is well over the
            // road.
            site.Lamps.Add(new Lamp(mast.Place(head - Vector3.UnitZ * 2), 19, light * 1.9f));
        }
    }
}

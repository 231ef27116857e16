/*
 * Raises Nevada's rock, nearly all of it through Mesa, which scales one fixed outline to a radius
 * and height and hands the rings to Crag. Raise sets the fixed monuments, a distant ring and small
 * outcrops; Canyon lines a stretch of road with the same shape. Arch alone builds its own mesh,
 * then uses Mesa to bury its feet. Shapes vary through the site's shared Dice, so the order of
 * draws affects the whole landscape.
 */
namespace Parlune.Content.Worlds;

/// <summary>Nevada's layered rock: mesas, buttes, a canyon and arches.</summary>
internal static class Mesas
{
    private static readonly Pigment[] Strata = [0xD8905C, 0xB85C48, 0xE8A470, 0xBC5C44, 0xF8D0A0, 0xD4744C, 0xE8A068];

    // Where the large ones stand: x, z, radius, height. The first of them close the straights.
    private static readonly (float X, float Z, float Radius, float Height)[] Monuments =
    [
        (-110, 800, 95, 150),
        (75, 760, 26, 135),
        (520, 680, 90, 115),
        (1150, -260, 90, 170),
        (640, -520, 70, 140),
        (-30, -900, 95, 140),
        (-150, -560, 24, 110),
        (290, -130, 42, 85),
        (400, 170, 55, 105),
        (-420, -150, 60, 75),
        (280, -540, 28, 95),
    ];

    public static void Raise(Site site)
    {
        Dice dice = site.Dice;
        foreach ((float x, float z, float radius, float height) in Monuments)
            Mesa(site.Landmark(x, z, dice.Range(0f, 360f), radius * 1.7f), dice, radius, height);

        // Steps of 13 degrees give 28 distant rocks, the last at 351.
        for (float bearing = 0; bearing < 360; bearing += 13)
        {
            Sculptor foot = site.OnGround(site.OnBearing(bearing, dice.Range(1400f, 2500f)), bearing, Reach.Skyline);
            bool isButte = dice.Chance(0.4f);
            // Buttes keep their round plan, while the others are stretched to twice their size
            // along x into long tables.
            Mesa(foot.Scaled(isButte ? 1 : 2, 1, 1), dice, isButte ? dice.Range(50f, 90f) : dice.Range(130f, 200f), dice.Range(130f, 260f));
        }

        foreach (Spot spot in site.Scatter(site.Lap, 46, (30, 130), 16))
            Mesa(site.OnGround(spot.Position, dice.Range(0f, 360f), Reach.Far), dice, dice.Range(4f, 10f), dice.Range(14f, 34f));
    }

    public static void Canyon(Site site, Stretch stretch)
    {
        foreach (Side side in Site.BothSides)
        {
            foreach (float distance in stretch.Every(24))
            {
                float radius = site.Dice.Range(12f, 17f);
                // The scree spreads 1.25 radii and the centre stands 1.5 radii beyond the camera's
                // corridor, so 3 to 4.25 units stay free. Rocks at least 24 across, set every 24,
                // merge into a wall.
                Sculptor foot = site.Beside(distance, side, Site.CameraCorridor + radius * 1.5f, Reach.Far);
                // Passing the same point twice reserves a circle and not a strip.
                site.KeepClear(foot.Origin, foot.Origin, radius * 1.3f);
                Mesa(foot.Turned(site.Dice.Range(0f, 360f)), site.Dice, radius, site.Dice.Range(15f, 34f), apron: 1.25f);
            }
        }
    }

    /// <summary>A natural bridge over the road.</summary>
    public static void Arch(Site site, float distance)
    {
        const int Joints = 14, Sides = 6;
        const float Height = 25;
        Sculptor middle = site.Across(distance, Reach.Skyline).In(Wilds.Rock);
        float half = site.HalfWidth + 15;
        // One extra joint, because 14 segments need 15 rings. Corners are worked out once and
        // shared, so the random offsets cannot open cracks between neighbouring quads.
        var points = new Vector3[Joints + 1, Sides];
        for (int joint = 0; joint <= Joints; joint++)
        {
            (float up, float across) = MathF.SinCos(MathF.PI * joint / Joints);
            // Joint 0 is one foot (across 1, up 0), joint 7 the crown and joint 14 the other foot.
            // This vector points away from the arch's centre, so each ring lies square to the
            // curve.
            var outward = new Vector3(across, up, 0);
            // Thick at the feet, 9, and thin at the crown, 3.8.
            float girth = float.Lerp(9, 3.8f, up);
            for (int side = 0; side < Sides; side++)
            {
                Vector3 spoke = Sculptor.Spoke(side, Sides) * girth;
                // The crown's centre is at 25 - 3 = 22, so its underside is about 18 above the
                // road before the random offset. The same 3 sinks the feet into the ground.
                points[joint, side] = new Vector3(across * half, up * Height - 3, 0) + outward * spoke.X
                    + Vector3.UnitZ * spoke.Z * 1.3f + site.Dice.InsideSphere() * 1.3f;
            }
        }

        for (int joint = 0; joint < Joints; joint++)
        {
            for (int side = 0; side < Sides; side++)
            {
                // Wraps from the last side to the first, which closes the tube.
                int next = (side + 1) % Sides;
                Pigment rock = Strata[5].Toward(Strata[2], site.Dice.Next() * 0.5f);
                middle.Quad(points[joint, side], points[joint + 1, side], points[joint + 1, next], points[joint, next], rock);
            }
        }

        foreach (Sculptor side in middle.Around(2))
        {
            // The buttress's scree reaches 12 * 1.4 = 16.8, back past the arch's foot 13 away, and
            // so hides where it enters the ground.
            Sculptor buttress = side.At(half + 13, 0, 2);
            site.KeepClear(buttress.Origin, buttress.Origin, 24);
            Mesa(buttress, site.Dice, 12, site.Dice.Range(20f, 30f), apron: 1.4f);
        }
    }

    /// <param name="apron">How far the scree spreads, in radii.</param>
    private static void Mesa(Sculptor foot, Dice dice, float radius, float height, float apron = 1.8f)
    {
        // The radius and height of each ring, as shares: scree, ledges, a sheer face and a cap.
        ReadOnlySpan<(float Radius, float Y)> outline =
            [(apron, -0.12f), (1.14f, 0.26f), (1.1f, 0.36f), (0.98f, 0.4f), (0.94f, 0.66f), (0.9f, 0.74f), (0.88f, 0.92f), (0.74f, 1)];
        var rings = new (float, float, Pigment)[outline.Length];
        for (int ring = 0; ring < rings.Length; ring++)
            rings[ring] = (outline[ring].Radius * radius, outline[ring].Y * height, Strata[ring % Strata.Length]);
        foot.In(Wilds.Rock).Crag(dice, radius > 25 ? 17 : 9, 0.17f, rings);
    }
}

/*
 * Fits the common parts of a car by measuring its hull, canopy and design, so that one set of
 * offsets serves different bodies. Shape cuts wheel openings and windows before the car's own
 * styling, and Complete adds the remaining parts and lines after it. Both work on the Coachwork
 * they are given and keep no state here. Fine and Detail decide which of the smaller parts are
 * made. The front of the car is towards +z, and solid parts are modelled on the +x side.
 */
namespace Parlune.Content.Cars;

/// <summary>What every car has, fitted to its own shape: arches, windows, shut lines, mirrors, splitter, diffuser and pipes.</summary>
internal static class Essentials
{
    /// <summary>
    /// Taken from Coachwork so that the door line, sill blade and splitter stay in step with the
    /// arches.
    /// </summary>
    private const float ArchRadius = Coachwork.ArchRadius;

    /// <summary>The cuts that come before a car's own styling.</summary>
    public static void Shape(Coachwork car)
    {
        WheelOpening(car, car.Hull.Axle);
        WheelOpening(car, -car.Hull.Axle);
        Windows(car);
        if (car.Fine)
        {
            car.Inlay(car.Plan, Finish.Plastic, 0, car.Canopy.Footprint());
        }
    }

    /// <summary>The parts that go on after it.</summary>
    public static void Complete(Coachwork car)
    {
        Underside(car);
        Splitter(car);
        Diffuser(car);
        Mirror(car);
        foreach (Vector3 pipe in car.Design.Exhaust.Mouths(car.Hull))
        {
            Pipe(car, pipe);
        }

        if (car.Fine)
        {
            Interior(car);
        }

        if (car.Detail == Detail.Show)
        {
            ShutLines(car);
            Badge(car);
        }
    }

    private static void WheelOpening(Coachwork car, float z)
    {
        // Boxed arches get a blister as well as the normal arch, while a skirt replaces the arch,
        // and only at the rear.
        if (car.Design.Arches == Arches.Boxed)
        {
            car.Blister(z);
        }

        if (car.Design.Arches == Arches.Skirted && z < 0)
        {
            car.Skirt(z);
        }
        else
        {
            car.Arch(z);
        }
    }

    private static void Windows(Coachwork car)
    {
        CabinShape cabin = car.Design.Cabin;
        float front = cabin.Screen + 0.1f;
        float back = cabin.RoofEnd - cabin.Quarter;
        // The rear of the side window follows the body's crest, 1 cm above it; further forward its
        // lower edge drops to 0.16 below that level.
        float sill = car.Hull.Crest(back) + 0.01f;
        Pocket pane = car.Window with { Rounding = 0 };
        car.Recess(car.Roof, pane, (0, cabin.Header), (1, cabin.Header), (1, front), (0, front));
        car.Recess(car.CabinSide, pane,
            (front, 0.5f), (back + 1, sill - 0.16f), (back + 0.14f, sill), (back, sill + 0.055f), (back + 0.12f, 1.5f), (front, 1.5f));

        // The strip is laid over glass, so the side pane has to be cut first. It is 0.06 wide and
        // leans back 0.1 over its height.
        float pillar = cabin.Screen - 1.31f;
        car.Livery(car.CabinSide, Finish.Plastic, over: Finish.Glass,
            (pillar, 0.5f), (pillar + 0.06f, 0.5f), (pillar - 0.04f, 1.5f), (pillar - 0.1f, 1.5f));
    }

    private static void ShutLines(Coachwork car)
    {
        // The side view counts from 0 at the rear axle to 1 at the front, so metres are divided by
        // the wheelbase. If arch radius and margin came to 0.55 on a 2.75 wheelbase, the hinge
        // would lie at 0.8.
        float hinge = 1 - (ArchRadius + 0.17f) / car.Design.Wheelbase;
        car.Seam(car.Side,
            (hinge - 0.02f, 1), (hinge, 0.62f), (hinge - 0.012f, 0.24f), (0.42f, 0.24f), (0.36f, 0.42f), (0.335f, 0.7f), (0.345f, 1));
        // The last point depends on the distance from nose tip to screen, less 0.25, so the line
        // grows with the bonnet.
        car.Seam(car.Brow, (0, 0.1f), (0.42f, 0.1f), (0.52f, 0.3f), (0.68f, car.Hull.Nose.Tip - car.Design.Cabin.Screen - 0.25f));
        float handle = car.Hull.Crest(-0.3f) - 0.15f;
        car.Stroke(car.Side, Finish.Seam, 0.018f, (0.375f, handle + 0.004f), (0.425f, handle));
    }

    private static void Badge(Coachwork car) => car.Decal(car.Brow, Finish.Chrome, 2, (0, 0.025f), (0.045f, 0.075f), (0, 0.06f));

    private static void Interior(Coachwork car)
    {
        car.LineCabin(glass: false);
        var leather = new Finish(car.Design.Leather, Gloss: 0.3f);
        // Matrices apply from left to right: stand the turned shape upright, flatten it front to
        // back, lean it backwards, then move it to the headrest. Flattening after the lean would
        // skew it.
        Matrix4x4 seat = Matrix4x4.CreateRotationZ(MathF.PI / 2) * Matrix4x4.CreateScale(1, 1, 0.45f)
            * Matrix4x4.CreateRotationX(-0.3f) * Matrix4x4.CreateTranslation(car.Canopy.Headrest);
        car.Parts.Turn(leather, car.Detail.Pick(4, 6, 8), seat,
            (-0.4f, 0.24f), (-0.2f, 0.23f), (-0.12f, 0.16f), (0, 0.125f), (0.018f, 0.1f), (0.02f, 0));
    }

    private static void Underside(Coachwork car)
    {
        Hull hull = car.Hull;
        const float low = Hull.Clearance;
        float back = hull.Tail.Tip + 0.35f;
        // A side profile on the centre line, thickened towards +x. The width is capped at 3 cm
        // inside the sill near the tail, so that a narrow tail does not show the floor.
        car.Parts.Slab(Finish.Void, Vector3.UnitX * MathF.Min(Hull.FloorHalfWidth, hull.SillHalfWidth(back) - 0.03f),
            new(0, low, hull.Nose.Tip - 0.45f), new(0, low, -hull.Axle),
            new(0, hull.Tail.Bottom - 0.04f, back), new(0, hull.Tail.Bottom + 0.1f, back), new(0, 0.4f, hull.Axle));

        // Both ends of the sill blade reach 5 cm into the wheel arches.
        float end = hull.Axle - ArchRadius + 0.05f;
        float blade = hull.SillHalfWidth(end) + 0.055f;
        car.Parts.Slab(Finish.Carbon, Vector3.UnitY * 0.03f,
            new(0.5f, low - 0.015f, end), new(blade - 0.02f, low - 0.015f, end),
            new(hull.SillHalfWidth(-end) + 0.062f, low - 0.015f, -end), new(0.5f, low - 0.015f, -end));
    }

    private static void Splitter(Coachwork car)
    {
        Fascia nose = car.Hull.Nose;
        int steps = car.Detail.Pick(3, 5, 8);
        // Fascia.At takes a share of the half width, so the wanted width in metres is divided by
        // it. The last step then lands 2.5 cm outside the sill, before the flare is added.
        float span = (car.Hull.SillHalfWidth(nose.Tip) + 0.025f) / nose.HalfWidth;
        float arch = car.Hull.Axle + ArchRadius - 0.06f;
        // The outline starts on the centre line inside the arch, follows the nose outwards and
        // returns to the arch. Slab needs the points in this order, and convex.
        List<Vector3> edge = [new(0, nose.Bottom, arch)];
        for (float step = 0; step <= steps; step++)
        {
            edge.Add(nose.At(span * step / steps, 0) + new Vector3(0.03f * step / steps, 0, 0.055f));
        }

        edge.Add(new(car.Hull.SillHalfWidth(arch) + 0.045f, nose.Bottom, arch));
        // Lowered by 0.018 but 0.022 thick, the blade rises 4 mm above the edge points and leaves
        // no slit under the nose.
        car.Parts.Slab(Finish.Carbon, Vector3.UnitY * 0.022f, [.. edge.Select(point => point - Vector3.UnitY * 0.018f)]);
    }

    private static void Diffuser(Coachwork car)
    {
        Fascia tail = car.Hull.Tail;
        car.Parts.Sheet(car.Detail.Pick(2, 4, 8), 1, Finish.Carbon, Tray);
        // A lip 22 mm high hangs from the tray's rear edge and faces backwards.
        car.Parts.Sheet(car.Detail.Pick(2, 4, 8), 1, Finish.Plastic, (across, up) => Tray(across, 0) + Vector3.UnitY * 0.022f * (up - 1));
        foreach (float across in new[] { 0.17f, 0.56f, 0.98f })
        {
            Vector3 top = Tray(across, 0);
            car.Parts.Slab(Finish.Plastic, Vector3.UnitX * 0.02f,
                top, top with { Y = 0.165f, Z = top.Z + 0.03f },
                top with { Y = Hull.Clearance, Z = top.Z + 0.45f }, top with { Z = top.Z + 0.45f });
        }

        // Across is a share of the tray, which itself covers 0.74 of the tail's half width. Along
        // runs from 5 cm behind the tail's edge to 9 cm ahead of it.
        Vector3 Tray(float across, float along) => tail.At(across * 0.74f, 0) + new Vector3(0, 0.005f, -0.05f + 0.14f * along);
    }

    private static void Mirror(Coachwork car)
    {
        float z = car.Design.Cabin.Screen - 0.36f;
        // The foot takes the higher of crest and lowered deck, then sinks 3 cm so that it does not
        // float above the skin.
        var root = new Vector3(car.Canopy.HalfWidth(z) + 0.01f, MathF.Max(car.Hull.Crest(z), car.Hull.Deck(z) - 0.04f) - 0.03f, z);
        Vector3 centre = root + new Vector3(0.15f, 0.088f, -0.07f);
        // The first turn points the line's +x forwards, putting the dome in front and the glass
        // behind. The last turn swings the glass inwards, towards the cabin.
        Matrix4x4 placement = Matrix4x4.CreateRotationY(-MathF.PI / 2) * Matrix4x4.CreateScale(1.12f, 0.46f, 0.8f)
            * Matrix4x4.CreateRotationZ(0.12f) * Matrix4x4.CreateRotationY(0.4f) * Matrix4x4.CreateTranslation(centre);
        int sides = car.Detail.Pick(4, 6, 12);
        car.Parts.Turn(Finish.Paint, sides, placement,
            car.Fine ? [(0, 0.094f), (0.03f, 0.098f), (0.07f, 0.075f), (0.1f, 0.035f), (0.106f, 0)] : [(0, 0.1f), (0.12f, 0)]);
        // Radius grows at constant x here, so the glass faces backwards, opposite to the housing.
        car.Parts.Turn(Finish.Piano, sides, placement, (0, 0), (0, 0.094f));
        car.Parts.Slab(Finish.Carbon, new(0, 0, 0.05f),
            root, root + new Vector3(0.05f, 0, 0),
            centre + new Vector3(-0.02f, -0.02f, 0.01f), centre + new Vector3(-0.05f, -0.02f, 0.01f));
    }

    private static void Pipe(Coachwork car, Vector3 mouth)
    {
        ExhaustLayout layout = car.Design.Exhaust;
        float radius = layout.Radius;
        int sides = Math.Min(layout.Sides, car.Detail.Pick(6, 10, 14));
        // The line's +x ends up pointing backwards, with x = 0 at the mouth. Stretch comes after
        // the turns so that it widens the pipe across the car.
        Matrix4x4 placement = Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateRotationY(MathF.PI / 2)
            * Matrix4x4.CreateScale(layout.Stretch, 1, 1) * Matrix4x4.CreateTranslation(mouth);
        if (car.Fine)
        {
            car.Parts.Turn(Finish.Steel, sides, placement, (-0.16f, radius), (-0.004f, radius));
        }

        // The lip starts 2 mm inside the steel tube, which hides the joint.
        car.Parts.Turn(Finish.Chrome, sides, placement, (-0.006f, radius), (0, radius - 0.011f));
        // A shallow dark cone closes the bore 12 mm in, so the pipe needs no inner wall.
        car.Parts.Turn(Finish.Void, sides, placement, (0, radius - 0.011f), (-0.012f, 0));
    }
}

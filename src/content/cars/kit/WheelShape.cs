/*
 * Builds wheels and brake callipers as lists of facets around hubs that lie on the x axis. Build
 * turns bands of (x, radius) points into tyre, rim and hub, then AddSpoke lays each spoke over
 * them through AddBar. Callipers is separate and takes hub positions, while Build works around the
 * origin. Each call fills a new Shell, so the two share only the constants and Polar.
 */
namespace Parlune.Content.Cars;

/// <summary>A right-hand wheel about the x axis, its face at +x: tyre, rim, spokes and brake disc.</summary>
internal static class WheelShape
{
    public const float Radius = 0.355f;
    public const float HalfWidth = 0.14f;

    private const float Face = HalfWidth;
    private const float Rim = 0.282f;
    private const float HubRadius = 0.055f;
    private const float DiscX = 0.06f;

    public static List<Facet> Build(RimStyle style, Detail detail)
    {
        var wheel = new Shell();
        Finish lip = style.Lip ?? style.Finish;
        int sides = detail.Pick(12, 20, 28);

        // Bands of (x, radius), from the back of the tyre over its tread and in to the hub.
        Turn(Finish.Tread, detail.Pick(6, 10, sides), (-Face, 0), (-Face, Radius - 0.02f));
        // A band smooths its normals only along its own line. Neighbouring bands therefore repeat
        // a point, such as x 0.11 at Radius, which closes the gap and leaves a crease. Where
        // radius shrinks at constant x the band faces +x; reversing the points would turn it
        // round.
        if (detail == Detail.Show)
        {
            Turn(Finish.Tread, sides, (-Face, Radius - 0.02f), (0.03f - Face, Radius), (Face - 0.03f, Radius));
            Turn(Finish.Rubber, sides,
                (Face - 0.03f, Radius), (Face - 0.004f, Radius - 0.016f), (Face + 0.004f, Rim + 0.03f), (Face - 0.006f, Rim));
            Turn(lip, sides, (Face - 0.006f, Rim + 0.004f), (Face + 0.002f, Rim - 0.006f), (Face - 0.014f, Rim - 0.018f));
            // The barrel ends behind the disc at radius 0.2, so the disc's 0.205 edge covers its
            // open end.
            Turn(Finish.Plastic, sides, (Face - 0.014f, Rim - 0.018f), (DiscX - 0.02f, 0.2f));
            Turn(Finish.Steel, 20, (DiscX, 0.205f), (DiscX, 0.115f));
            Turn(Finish.Plastic, 10, (DiscX - 0.002f, 0.125f), (DiscX + 0.02f, 0));
            Turn(style.Finish, 10, (DiscX, HubRadius + 0.015f), (Face - 0.028f, HubRadius + 0.008f), (Face - 0.024f, 0.032f));
            Turn(Finish.Piano, 10, (Face - 0.024f, 0.032f), (Face - 0.018f, 0));
        }
        else
        {
            Turn(Finish.Rubber, sides, (-Face, Radius), (Face - 0.015f, Radius), (Face, Rim));
            Turn(lip, sides, (Face, Rim), (Face - 0.01f, Rim - 0.025f));
            // One cone closes the wheel down to the axis, in place of barrel, disc and hub.
            Turn(Finish.Plastic, sides, (Face - 0.01f, Rim - 0.025f), (DiscX, 0));
        }

        for (int i = 0; i < style.Spokes; i++)
        {
            AddSpoke(wheel, style, MathF.Tau * i / style.Spokes, fine: detail == Detail.Show);
        }

        return wheel.Facets;

        void Turn(Finish finish, int segments, params (float, float)[] line) => wheel.Turn(finish, segments, Matrix4x4.Identity, line);
    }

    /// <summary>The callipers that grip the discs from behind each of these hubs.</summary>
    public static List<Facet> Callipers(Finish finish, params Vector3[] hubs)
    {
        var parts = new Shell();
        (float Angle, float Radius)[] shape = [(-0.5f, 0.15f), (-0.42f, 0.215f), (0, 0.228f), (0.42f, 0.215f), (0.5f, 0.15f)];
        // Angles are measured from the middle of the calliper; subtracting 1.35 swings it towards
        // -z, just above hub height. Thickness goes towards +x, so the hubs must be right-hand
        // ones.
        foreach (Vector3 hub in hubs)
        {
            parts.Slab(finish, Vector3.UnitX * 0.035f, [.. shape.Select(point => hub + Polar(DiscX, point.Angle - 1.35f, point.Radius))]);
        }

        return parts.Facets;
    }

    private static void AddSpoke(Shell wheel, RimStyle style, float angle, bool fine)
    {
        // A fine spoke starts inside the hub, which hides its end. The coarse wheel has no hub, so
        // there it starts on the axis.
        Vector3 root = Polar(Face - 0.03f, angle, fine ? HubRadius - 0.01f : 0);
        Vector3 fork = Polar(Face - 0.014f, angle + style.Twist * 0.6f, float.Lerp(HubRadius, Rim, style.Fork));
        float[] branches = style.Spread > 0 ? [-style.Spread, style.Spread] : [0];
        if (fine)
        {
            // The stem is 0.8 of a width for a plain spoke and 1.6 for a forked one.
            AddBar(wheel, style.Finish, root, fork, style.Width * branches.Length * 0.8f, fine);
        }

        foreach (float spread in branches)
        {
            Vector3 tip = Polar(Face - 0.004f, angle + style.Twist + spread, Rim - 0.008f);
            // Coarse spokes run straight from axis to tip, so Fork does not affect them.
            AddBar(wheel, style.Finish, fine ? fork : root, tip, style.Width + (fine ? 0 : 0.008f), fine);
        }
    }

    private static void AddBar(Shell wheel, Finish finish, Vector3 from, Vector3 to, float width, bool sided)
    {
        // Half the width, square to the bar within the wheel's plane. The ends must differ in y or
        // z, or this has no direction.
        Vector3 aside = Vector3.Normalize(Vector3.Cross(to - from, Vector3.UnitX)) * width / 2;
        Vector3 back = Vector3.UnitX * -0.025f;
        wheel.Flat(finish, Vector3.UnitX, from - aside, to - aside, to + aside, from + aside);
        foreach (Vector3 edge in sided ? [aside, -aside] : Array.Empty<Vector3>())
        {
            // The sides splay to 1.4 times the half width at the back. The ends stay open.
            wheel.Flat(finish, edge, from + edge, to + edge, to + edge * 1.4f + back, from + edge * 1.4f + back);
        }
    }

    /// <summary>
    /// Angle 0 points up and a quarter turn points to +z.
    /// </summary>
    private static Vector3 Polar(float x, float angle, float radius) => new(x, radius * MathF.Cos(angle), radius * MathF.Sin(angle));
}

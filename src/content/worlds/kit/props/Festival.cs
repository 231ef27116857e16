/*
 * Dresses a place for a race with shapes hung on frames that the Site provides. Parasols and
 * FlagsOverRoad walk a stretch at fixed steps, but only Parasols claims its ground and skips a
 * spot that is taken. FlagsOverRoad keeps the top of the last pole and gives each span to
 * FlagLine, which works between two points in the frame it is handed. Balloons ignores the road
 * and takes its positions from the caller.
 */
namespace Parlune.Content.Worlds;

/// <summary>What a race day brings to a place: parasols, strings of flags and balloons.</summary>
internal static class Festival
{
    public static void Parasols(Site site, Stretch stretch, Side side, float gap, Pigment cloth)
    {
        const int Panels = 8;
        foreach (float distance in stretch.Every(7))
        {
            Sculptor foot = site.Beside(distance, side, gap);
            if (!site.Claim(foot.Origin, 1.5f))
                continue;

            foot.Post(0.08f, 3.2f, 0xF4F0E4);
            // The rim is 2.2 out and 2.6 up, under a tip at 3.5. The last panel asks for Rim(8),
            // which must land on Rim(0) to close the cloth.
            Vector3 Rim(int panel) => Sculptor.Spoke(panel, Panels) * 2.2f + Vector3.UnitY * 2.6f;
            for (int panel = 0; panel < Panels; panel++)
                foot.In(Finish.Thin).Triangle(Rim(panel), Vector3.UnitY * 3.5f, Rim(panel + 1), panel % 2 == 0 ? cloth : 0xFAF6EC);
        }
    }

    /// <summary>Lines of flags that zigzag over the road from pole to pole.</summary>
    public static void FlagsOverRoad(Site site, Stretch stretch, Pigment pole, Pigment[] colours, bool arePennants = false)
    {
        const float Height = 10;
        Vector3? last = null;
        Side side = Side.Left;
        foreach (float distance in stretch.Every(15))
        {
            Sculptor foot = site.Beside(distance, side, 2.6f);
            foot.At(0, -1, 0).Post(0.22f, Height + 1, pole);
            foot.At(0, Height, 0).Lathe(4, 0xF8C032, (0.1f, 0), (0.3f, 0.3f), (0, 1));
            // The first pole has nothing to be tied to. After that the line runs in an unturned
            // frame at this pole's foot, so the other top, a world position, only needs this
            // foot's origin taken away.
            if (last is { } other)
                FlagLine(site.At(foot.Origin, 0, Reach.Middle), Vector3.UnitY * Height, other - foot.Origin, colours, arePennants);
            last = foot.Place(Vector3.UnitY * Height);
            side = side == Side.Left ? Side.Right : Side.Left;
        }
    }

    public static void FlagLine(Sculptor frame, Vector3 from, Vector3 to, Pigment[] colours, bool arePennants = false)
    {
        float length = Vector3.Distance(from, to), sag = length * 0.065f;
        int flags = (int)(length / 1.05f);
        Sculptor cloth = frame.In(Finish.Thin);
        for (int flag = 0; flag < flags; flag++)
        {
            Vector3 left = Sculptor.Hanging(from, to, sag, (float)flag / flags);
            // Each flag fills 0.92 of its share of the line, which leaves a small gap before the
            // next.
            Vector3 right = Sculptor.Hanging(from, to, sag, (flag + 0.92f) / flags);
            // The sine swings each hem differently without drawing from any dice, so a line looks
            // the same each time it is built.
            var drop = new Vector3(0.12f, -0.95f, MathF.Sin(flag * 1.9f) * 0.3f);
            // The colours repeat in order; an empty array would fail here at the first flag.
            Pigment colour = Pigment.Glowing(colours[flag % colours.Length], 0.5f);
            if (arePennants)
                cloth.Triangle((left + right) / 2 + drop, left, right, colour);
            else
                cloth.Quad(left + drop, left, right, right + drop, colour);
        }
    }

    public static void Balloons(Site site, params ReadOnlySpan<Vector3> positions)
    {
        const int Gores = 12;
        // Radius and height above the basket, from the open mouth to a crown that is almost
        // closed. Neighbouring pairs make five quads for each gore.
        Vector2[] outline = [new(2, 4), new(7.5f, 11), new(11, 18), new(11, 23), new(7, 28.5f), new(0.1f, 30.5f)];
        foreach (Vector3 position in positions)
        {
            Sculptor basket = site.At(position, 0, Reach.Skyline);
            Pigment colour = site.Dice.Pick<Pigment>(0xE0352B, 0x1F8FE0, 0x18B090), stripe = site.Dice.Pick<Pigment>(0xFFF6E4, 0xFFD020);
            basket.Box(2.4f, 1.6f, 2.4f, 0x7A5436).Lattice(2, 2.6f, 2.6f, 0.2f, 0x3A2C30);
            for (int gore = 0; gore < Gores; gore++)
            {
                Vector3 At(int ring, int seam) => Sculptor.Spoke(seam, Gores) * outline[ring].X + Vector3.UnitY * outline[ring].Y;
                Pigment cloth = Pigment.Glowing(gore % 2 == 0 ? colour : stripe, 0.35f);
                for (int i = 1; i < outline.Length; i++)
                    basket.Quad(At(i - 1, gore), At(i, gore), At(i, gore + 1), At(i - 1, gore + 1), cloth);
            }
        }
    }
}

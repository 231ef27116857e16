namespace Parlune.Content.Worlds;

/// <summary>What a race day brings to a place: onlookers, parasols, strings of flags and balloons.</summary>
internal static class Festival
{
    private static readonly Pigment[] Shirts = [0xF2F2F2, 0xE0352B, 0xF3C31B, 0x2A8FE0, 0x2E3A59, 0xF07A2A, 0x46B36A];
    private static readonly Pigment[] Skins = [0xF2C6A0, 0xE0A97E, 0xB97D52, 0x7C5136];

    /// <summary>Knots of people behind a barrier.</summary>
    public static void Onlookers(Site site, Side side, params ReadOnlySpan<float> distances)
    {
        const int People = 13;
        foreach (float distance in distances)
        {
            for (int i = 0; i < People; i++)
                Person(site.Beside(distance + i * 1.4f + site.Dice.Next() * 0.5f, side, site.Dice.Range(1.3f, 2.9f), Reach.Near), site.Dice);
        }
    }

    public static void Parasols(Site site, Stretch stretch, Side side, float gap, Pigment cloth)
    {
        const int Panels = 8;
        foreach (float distance in stretch.Every(7))
        {
            Sculptor foot = site.Beside(distance, side, gap);
            if (!site.Claim(foot.Origin, 1.5f))
                continue;

            foot.Post(0.08f, 3.2f, 0xF4F0E4);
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
            Vector3 right = Sculptor.Hanging(from, to, sag, (flag + 0.92f) / flags);
            var drop = new Vector3(0.12f, -0.95f, MathF.Sin(flag * 1.9f) * 0.3f);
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

    private static void Person(Sculptor foot, Dice dice)
    {
        Pigment shirt = Pigment.Glowing(dice.Pick(Shirts), 0.3f), skin = dice.Pick(Skins);
        Sculptor body = foot.At(0, -0.1f, 0).Turned(dice.Range(-40f, 40f)).Scaled(dice.Range(1.05f, 1.2f));
        body.Taper(0.3f, 0.9f, 0.2f, 0.38f, 0.26f, dice.Pick<Pigment>(0x2A3350, 0x3C5A8C, 0xB8A888))
            .Taper(0.4f, 0.58f, 0.27f, 0.46f, 0.24f, shirt)
            .Lathe(5, skin, (0.06f, 0), (0.13f, 0.1f), (0.13f, 0.22f)).Cone(5, 0.15f, 0.11f, dice.Pick(0x2B1D16, 0x6A4426, shirt));
        bool isCheering = dice.Chance(0.4f);
        foreach (float x in (ReadOnlySpan<float>)[-0.27f, 0.27f])
            body.Beam(new(x, 1.42f, 0), new(x * 1.4f, isCheering ? 2 : 0.9f, -0.12f), 0.1f, skin);
    }
}

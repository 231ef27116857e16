namespace Parlune.Content.Worlds;

/// <summary>Tokyo's towers, with their windows lit.</summary>
internal static class Skyscrapers
{
    private static readonly Finish[] Facades =
    [
        Windows(new(14, 22, 72, 52), 0.6f, 0xFFC468, 0xFFEFC8),
        Windows(new(0, 26, 96, 44), 0.58f, 0x78C8FF, 0xD8F0FF),
        Windows(new(24, 8, 52, 84), 0.55f, 0x78D8F0, 0xFFE6B0),
    ];

    private static readonly Pigment[] Cladding = [0xD0D8FF, 0x98A8E0, 0xFFE8FF, 0x80A0D0];

    /// <param name="open">The stretches that are not built up.</param>
    public static void Raise(Site site, params Stretch[] open)
    {
        Dice dice = site.Dice;
        int dressed = 0;
        foreach (Side side in Site.BothSides)
        {
            foreach (float distance in site.Lap.Every(35).Where(distance => !open.Any(stretch => stretch.Contains(distance))))
            {
                float width = dice.Range(20f, 29f), depth = dice.Range(18f, 26f), height = dice.Pick(9, 14, 20, 34) + dice.Range(0f, 6f);
                Sculptor level = site.Beside(distance, side, dice.Range(8f, 15f) + depth / 2, Reach.Far);
                if (!site.Claim(level, width, depth))
                    continue;

                Sculptor foot = level.At(0, site.Place.WaterLevel - 3 - level.Origin.Y, 0);
                Tower(foot, dice, width, level.Origin.Y - foot.Origin.Y + height, depth);
                if (!site.Place.IsCovered(distance))
                    Neon.Dress(site, level, new Vector3(width, height, depth), dressed++);
            }
        }

        IEnumerable<Spot> plots = site.Plots(72, beyond: 130).Where(plot => plot.Gap > 70 && MathF.Abs(plot.Y - Tokyo.StreetLevel) < 0.5f);
        foreach (Spot plot in plots.Where(plot => site.Claim(plot.Position, 22)))
        {
            Sculptor foot = site.OnGround(plot.Position, dice.Pick(0, 0, 30), Reach.Far);
            Tower(foot, dice, dice.Range(30f, 44f), dice.Range(36f, 70f) * dice.Pick(1, 1, 1, 1.9f), dice.Range(28f, 38f));
        }

        for (float bearing = 0; bearing < 360; bearing += 2.6f)
        {
            Sculptor foot = site.OnGround(site.OnBearing(bearing, dice.Range(1050f, 1450f)), bearing + 25, Reach.Skyline).Scaled(1.5f);
            Tower(foot, dice, dice.Range(32f, 50f), dice.Range(35f, 125f), 36);
        }
    }

    private static void Tower(Sculptor foot, Dice dice, float width, float height, float depth)
    {
        Finish facade = dice.Pick(Facades);
        Pigment wall = dice.Pick(Cladding);
        Sculptor top = foot.Walls(facade, width, height, depth, wall);
        if (dice.Chance(0.45f))
            top = top.Walls(Finish.Plain, width, 1.1f, depth, Pigment.Glowing(dice.Pick(Neon.Colours)));
        top = top.Taper(width, 0.8f, depth, width - 2, depth - 2, wall * 0.35f);
        if (height < 85)
            return;

        top = top.Walls(facade, width * 0.65f, height * 0.16f, depth * 0.65f, wall)
            .Taper(width * 0.65f, 5, depth * 0.65f, 3, 3, wall * 0.4f);
        top.Post(0.8f, 14, wall);
        top.Halo(Vector3.UnitY * 14, 6, 0xFF3A3A);
    }

    /// <param name="pane">Where the glass is in a bay: x, y, width, height.</param>
    private static Finish Windows(Vector4 pane, float litShare, Pigment light, Pigment otherLight) =>
        Finish.Pictured((2.4f, 3.3f), (16, 16), (1024, 1024), cell => PaintBay(cell, pane, litShare, light, otherLight));

    private static void PaintBay(Easel cell, Vector4 pane, float litShare, Pigment light, Pigment otherLight)
    {
        // Whole offices are lit or dark together.
        bool isLit = Noise.Speck(cell.Column / 4, cell.Row, (int)pane.X) * 0.7f + cell.Dice.Next() * 0.3f < litShare;
        cell.Fill(0x686C80);
        cell.Overhang(0, 0, 100, 20, 0.4f);
        if (!isLit)
        {
            cell.Wash(pane.X, pane.Y, pane.Z, pane.W, 0x20284C, 0x4C5C94);
            return;
        }

        Pigment glass = Pigment.Glowing(light.Toward(otherLight, cell.Dice.Next()) * cell.Dice.Range(0.88f, 1f));
        cell.Wash(pane.X, pane.Y, pane.Z, pane.W, glass, glass * 0.8f);
        cell.Shade(pane.X, pane.Y, pane.Z, pane.W * cell.Dice.Pick(0, 0, 0.3f, 0.6f), 0.18f);
        cell.Shade(pane.X + pane.Z * cell.Dice.Range(0f, 0.6f), pane.Y + pane.W * 0.72f, pane.Z * 0.35f, pane.W * 0.28f, 0.45f);
    }
}

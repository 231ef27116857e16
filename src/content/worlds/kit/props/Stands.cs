/*
 * Builds grandstands along a road, and flags on poles. Line fences the stretch, then claims a plot
 * for each stand and calls Build, which works from the front edge at z = 0 backwards: podium,
 * rows, back wall, sides and a canopy in bays. The constants serve both the claim and the
 * building, so the claimed plot keeps up when they change. Flag is shared by Flags and the posts
 * of the canopy.
 */
namespace Parlune.Content.Worlds;

/// <summary>Grandstands full of spectators, and the flags of a race meeting.</summary>
internal static class Stands
{
    private const float Length = 36;
    private const int Rows = 7;
    private const float Tread = 1.3f;
    private const float Riser = 1.1f;
    private const float Podium = 2.2f;
    private const float Depth = Rows * Tread;

    private static readonly Pigment Structure = 0xE9ECF0;

    /// <summary>Stands along a stretch, behind a catch fence.</summary>
    public static void Line(Site site, Stretch stretch, Side side, Pigment canopy)
    {
        // The fence covers the whole stretch, including places where no stand fits.
        Barriers.Fence(new Sweep(site, stretch, side));
        foreach (float distance in stretch.Every(Length + 4))
        {
            // This is the middle of the plot, as Claim needs it; Build is then given the front
            // edge, half a Depth nearer the road.
            Sculptor foot = site.Beside(distance, side, Site.CameraCorridor + 1.5f + Depth / 2, Reach.Far);
            if (site.Claim(foot, Length, Depth))
                Build(foot.At(0, 0, -Depth / 2), site.Dice, canopy);
        }
    }

    public static void Flags(Site site, Stretch stretch, Side side, float spacing, params Pigment[] colours)
    {
        int count = 0;
        foreach (float distance in stretch.Every(spacing))
            Flag(site.Beside(distance, side, 2.4f).At(0, -0.5f, 0), 8, colours[count++ % colours.Length]);
    }

    /// <summary>A flag on a pole, streaming along +z.</summary>
    public static void Flag(Sculptor foot, float height, Pigment colour)
    {
        foot.Post(0.11f, height, Structure);
        for (int fold = 0; fold < 3; fold++)
        {
            // Odd hems stand 0.3 to the side, which folds the cloth. Neighbouring folds share a
            // hem, so the three join into a flag 2.25 long that droops by 0.24.
            Vector3 Hem(int i) => new(i % 2 * 0.3f, height - 1.5f - i * 0.08f, i * 0.75f);
            Vector3 up = Vector3.UnitY * 1.4f;
            foot.In(Finish.Thin).Quad(Hem(fold), Hem(fold) + up, Hem(fold + 1) + up, Hem(fold + 1), colour * (fold % 2 == 0 ? 1 : 0.85f));
        }
    }

    private static void Build(Sculptor front, Dice dice, Pigment canopy)
    {
        // With seven rows the seats end at 9.9 and the eaves are at 13.5.
        const float Half = Length / 2, Top = Podium + Rows * Riser, Eaves = Top + 3.6f;
        // The base starts 4 below the frame so that no gap shows under it on uneven ground.
        front.At(0, -4, Depth / 2 + 0.1f).Box(Length, Podium + 4, Depth, Structure);
        front.At(0, 0.5f, -0.05f).Picture(dice.Pick(Adverts.Sponsors), Length, 1.6f, Pigment.White, repeats: 5);
        for (int row = 0; row < Rows; row++)
        {
            // Left and right are the foot of the row's riser. The top row starts at a height of
            // 8.8 and its tread ends at 9.9, which is Top.
            Vector3 left = new(-Half, Podium + row * Riser, row * Tread + 0.1f), right = left with { X = Half };
            Vector3 up = Vector3.UnitY * Riser, back = Vector3.UnitZ * Tread;
            front.Quad(left + up, left + up + back, right + up + back, right + up, 0x2A3348);
            // Each row shows one of four bands of the crowd picture, from one of 32 starting
            // points across. Rows 0 and 4 share a band, so the drawn start is what tells them
            // apart. Dividing by the tile's width keeps the people in proportion if Length
            // changes.
            Vector2 first = new(dice.Range(0, 32) / 32f, row % 4 / 4f), last = first + new Vector2(Length / Fabrics.Crowd.Tile.X, 0.25f);
            front.In(Fabrics.Crowd).Panel(left, left + up, right + up, right, Pigment.Glowing(Pigment.White, 0.8f), first, last);
        }

        Sculptor sheet = front.In(Finish.Thin);
        front.At(0, Podium, Depth + 0.3f).Box(Length, Rows * Riser + 1, 0.4f, Structure);
        foreach (float x in (ReadOnlySpan<float>)[-Half, Half])
            sheet.Quad(new(x, Podium, 0.1f), new(x, Podium + Riser, 0.1f), new(x, Top + Riser, Depth), new(x, Podium, Depth), Structure);

        const int Bays = 6;
        // Six bays need seven posts, so the last pass adds its post and flag and leaves before the
        // cloth.
        for (int bay = 0; bay <= Bays; bay++)
        {
            float x = Length * bay / Bays - Half, next = x + Length / Bays, ridge = (x + next) / 2;
            front.Beam(new(x, Top, Depth + 0.3f), new(x, Eaves - 1, Depth + 0.3f), 0.3f, Structure);
            front.Beam(new(x, Top + 0.5f, Depth), new(x, Eaves - 0.2f, 2), 0.2f, Structure);
            if (bay % 2 == 0)
                Flag(front.At(x, Eaves - 1, Depth).Within(Reach.Middle), 5, dice.Pick(canopy, 0xF3C31B, 0xF4F4F4));
            if (bay == Bays)
                break;

            Pigment cloth = bay % 2 == 0 ? canopy : 0xFAFAFA;
            // The ridge runs from the peak at the front to Eaves at the back, while the corners
            // drop from Eaves to Eaves - 1, where the back posts end. Two quads form the slopes
            // and the triangle closes the front.
            Vector3 peak = new(ridge, Eaves + 1.2f, -0.6f), back = new(ridge, Eaves, Depth + 1);
            sheet.Triangle(new(x, Eaves, 0), peak, new(next, Eaves, 0), cloth);
            sheet.Quad(new(x, Eaves, 0), new(x, Eaves - 1, Depth + 1), back, peak, cloth);
            sheet.Quad(peak, back, new(next, Eaves - 1, Depth + 1), new(next, Eaves, 0), cloth);
        }
    }
}

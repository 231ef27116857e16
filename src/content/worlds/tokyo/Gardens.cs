/*
 * Dresses a stretch of road as a night garden. Plant sets gates across the road, then cherry
 * avenues with lanterns on both sides, and last scatters more cherries further out. Cherry serves
 * both the avenue and the scatter, and Lantern also adds a light to the site's shared lamps.
 */
namespace Parlune.Content.Worlds;

/// <summary>Where Tokyo's expressway crosses a temple hill: floodlit cherry trees, paper lanterns and red gates.</summary>
internal static class Gardens
{
    private static readonly Pigment Vermilion = Pigment.Glowing(0xF0442A, 0.8f);
    private static readonly Pigment Ink = 0x202030;

    public static void Plant(Site site, Stretch stretch)
    {
        foreach (float distance in stretch.Every(110))
            Gate(site.Across(distance, Reach.Far), site.HalfWidth + 2.6f);

        foreach (Side side in Site.BothSides)
        {
            Trees.Avenue(site, stretch, side, 6, 14, Cherry);
            // The half step of 7 puts lanterns midway along each step of 14, the figure also given
            // to the avenue.
            foreach (float distance in stretch.Every(14))
                Lantern(site, site.Beside(distance + 7, side, 1.2f));
        }

        foreach (Spot spot in site.Scatter(stretch, 130, (14, 60), 5, spot => spot.Y > -9))
            Cherry(site.OnGround(spot.Position, 0, Reach.Middle), site.Dice);
    }

    private static void Cherry(Sculptor foot, Dice dice) =>
        Trees.Broadleaf(foot.Scaled(1.05f, 0.8f, 1.05f), dice, Pigment.Glowing(0xFFB0D4, 0.9f), Pigment.Glowing(0xC45CA8, 0.75f));

    private static void Lantern(Site site, Sculptor foot)
    {
        foot.Post(0.12f, 3, Ink);
        foot.At(0, 2.9f, 0).Lathe(6, Pigment.Glowing(0xFF8A4A), (0.2f, 0), (0.42f, 0.3f), (0.42f, 0.7f), (0.2f, 1));
        // The glow sits at 3.4, the middle of the paper shade, which spans 2.9 to 3.9.
        foot.Halo(Vector3.UnitY * 3.4f, 1.7f, 0xFF7038);
        site.Lamps.Add(new Lamp(foot.Place(new(0, 4, -2)), 12, 0xE88C84));
    }

    private static void Gate(Sculptor middle, float half)
    {
        middle.At(0, 9, 0).Box(2 * half + 4, 1, 0.8f, Vermilion).Box(1.4f, 1.8f, 0.5f, Pigment.Glowing(0xFFD060));
        foreach (Sculptor side in middle.Around(2))
        {
            side.At(half, -3, 0).Drum(8, 1, 4.6f, Ink).Lathe(8, Vermilion, (0.85f, 0), (0.7f, 10.6f));
            // Each side carries half the lintel. With half at 10 it is 13.6 wide and centred at
            // 6.8, so the halves meet over the road, and the roll bends the lintel there.
            side.At(half / 2 + 1.8f, 12.1f, 0).Rolled(2.5f).Box(half + 3.6f, 1.1f, 1.3f, Vermilion).Box(half + 4.6f, 0.55f, 1.9f, Ink);
        }
    }
}

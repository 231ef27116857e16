namespace Parlune.Content.Worlds;

/// <summary>Boulders and outcrops.</summary>
internal static class Rocks
{
    public static void Boulder(Sculptor foot, Dice dice, float size, Pigment rock, Pigment top) =>
        Trees.Varied(foot, dice, 0.6f, 1).Scaled(size, size * dice.Range(0.7f, 1.1f), size * 0.8f)
            .Crag(dice, 6, 0.22f, (0.8f, -0.5f, rock), (0.85f, 0.35f, rock), (0.45f, 0.9f, top));

    /// <summary>A wall of crags along one side of the road.</summary>
    public static void Cliff(Site site, Stretch stretch, Side side, float height, Pigment rock, Pigment top)
    {
        foreach (float distance in stretch.Every(13))
        {
            float radius = site.Dice.Range(9f, 13f), ends = MathF.Min(distance - stretch.From, stretch.To - distance);
            float tall = height * site.Dice.Range(0.7f, 1.2f) * Maths.Lerp(0.35f, 1, ends / 50);
            Sculptor foot = site.Beside(distance, side, Site.CameraCorridor + radius * 1.2f, Reach.Far);
            site.KeepClear(foot.Origin, foot.Origin, radius);
            Pigment face = rock * site.Dice.Range(0.88f, 1.08f);
            foot.Turned(site.Dice.Range(0f, 360f)).Crag(site.Dice, 7, 0.2f,
                (radius, -3, face * 0.9f), (radius * 0.9f, tall * 0.4f, face), (radius * 0.72f, tall * 0.8f, face.Toward(top, 0.7f)), (radius * 0.4f, tall, top));
        }
    }
}

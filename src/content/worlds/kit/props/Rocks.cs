namespace Parlune.Content.Worlds;

/// <summary>Boulders and cliffs.</summary>
internal static class Rocks
{
    // A cliff from its foot to the back of its top: metres behind the barrier, and a share of its height.
    private static readonly Vector2[] CliffOutline =
    [
        new(5, -0.1f), new(7, 0.22f), new(10, 0.28f), new(11, 0.58f), new(14.5f, 0.66f), new(16, 0.92f), new(23, 1), new(42, -0.2f),
    ];

    public static void Boulder(Sculptor foot, Dice dice, float size, Pigment rock, Pigment top) =>
        Trees.Varied(foot, dice, 0.6f, 1).Scaled(size, size * dice.Range(0.7f, 1.1f), size * 0.8f)
            .Crag(dice, 5, 0.25f, (0.95f, -0.4f, rock), (0.75f, 0.5f, rock.Toward(top, 0.6f)), (0.4f, 0.85f, top));

    /// <summary>A broken rock face along one side of the road, with snow or dust on its ledges.</summary>
    public static void Cliff(Site site, Stretch stretch, Side side, float height, Pigment rock, Pigment ledge)
    {
        Vector3[]? last = null;
        foreach (float distance in stretch.Every(6))
        {
            Sculptor foot = site.Beside(distance, side, 0, Reach.Far);
            float ends = MathF.Min(distance - stretch.From, stretch.To - distance);
            float tall = height * (0.6f + 0.8f * Noise.Over(foot.Origin, 40)) * Maths.SmoothFraction(3, 45, ends);

            // The ends dive under the land, which would otherwise cut them into slivers.
            var buttress = new Vector3(0, Maths.Lerp(-5, -1.5f, ends / 30), site.Dice.Range(0f, 3f));
            Vector3 Broken(Vector2 point) => new Vector3(0, point.Y * tall, point.X) + buttress + site.Dice.InsideSphere() * 1.1f;
            Vector3[] points = [.. CliffOutline.Select(point => foot.Place(Broken(point)))];
            site.KeepClear(points[2], points[^2], 6);
            for (int i = 1; i < points.Length && last is not null; i++)
            {
                (Vector3[] left, Vector3[] right) = side == Side.Left ? (last, points) : (points, last);
                Facet(site, left[i - 1], left[i], right[i], rock, ledge);
                Facet(site, left[i - 1], right[i], right[i - 1], rock, ledge);
            }

            last = points;
        }
    }

    private static void Facet(Site site, Vector3 a, Vector3 b, Vector3 c, Pigment rock, Pigment ledge)
    {
        Sculptor frame = site.At(a - Vector3.UnitY * 20, 0, Reach.Far);
        bool isLedge = Vector3.Cross(b - a, c - a).Unit().Y > 0.66f;
        frame.In(isLedge && site.Place.Soil == Grounds.Snow ? Finish.Plain : Wilds.Rock)
            .Triangle(a - frame.Origin, b - frame.Origin, c - frame.Origin, isLedge ? ledge : rock * site.Dice.Range(0.88f, 1.1f));
    }
}

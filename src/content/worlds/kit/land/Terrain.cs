/*
 * Surveys how the points of an uneven grid lie to the circuit, asks the caller's relief for each
 * height and caps it near the road. The constructor does this once, and the grid stays as it is
 * afterwards. HeightAt interpolates in it, SlopeAt and SpotAt build on HeightAt, and Draw turns
 * the grid into patches of corners.
 */
using Parlune.Content.Tracks;

namespace Parlune.Content.Worlds;

/// <summary>The land: a grid of heights, fine around the circuit and coarse towards the horizon, never rising through the road.</summary>
internal sealed class Terrain
{
    /// <summary>How far the land lies below the road beside it; the verge bridges the step.</summary>
    public const float Sink = 0.6f;

    public const float Horizon = 4200;

    private const float Margin = 170;
    private const float Growth = 1.3f;
    private const int CellsInPatch = 8;

    private readonly Circuit circuit;
    private readonly Vector3[] levels;
    private readonly float[] xs;
    private readonly float[] zs;
    private readonly Spot[,] spots;

    public Terrain(Circuit circuit, float cell, Func<Spot, float> relief)
    {
        this.circuit = circuit;
        levels = [.. circuit.Walk(60).Select(point => point.Position)];
        Box road = levels.Aggregate(Box.Empty, (box, point) => box.Including(point));
        Bounds = Box.Around(road.Center, road.Size + new Vector3(2 * Margin));
        xs = Lines(Bounds.Min.X, Bounds.Max.X, cell);
        zs = Lines(Bounds.Min.Z, Bounds.Max.Z, cell);
        spots = new Spot[xs.Length, zs.Length];
        // Each pass writes only its own i, but relief is called from several threads at once, so
        // it must not depend on unguarded shared state. It gets a spot whose height is still 0.
        Parallel.For(0, xs.Length, i =>
        {
            for (int j = 0; j < zs.Length; j++)
            {
                Spot spot = Survey(new Vector3(xs[i], 0, zs[j]));

                // A cell that reaches under the road must stay below it, however steep the land wants to be.
                float free = MathF.Max(0, spot.Gap - cell * 0.85f);
                // With cells of 10 and a gap of 28.5, free is 20 and the land may rise to level -
                // 0.6 + 6 + 4.8, or 10.2 above the road.
                float ceiling = spot.Level - Sink + free * 0.3f + free * free * 0.012f;
                spots[i, j] = spot with { Position = spot.Position with { Y = MathF.Min(relief(spot), ceiling) } };
            }
        });
    }

    /// <summary>The finely drawn part: the circuit and a margin around it.</summary>
    public Box Bounds { get; }

    public Spot SpotAt(Vector3 position) => Survey(position with { Y = HeightAt(position.X, position.Z) });

    /// <summary>Metres of height for each metre across, over about a house's width.</summary>
    public float SlopeAt(Vector3 position)
    {
        const float Half = 10;
        (float x, float z) = (position.X, position.Z);
        return float.Hypot(HeightAt(x + Half, z) - HeightAt(x - Half, z), HeightAt(x, z + Half) - HeightAt(x, z - Half)) / (2 * Half);
    }

    public float HeightAt(float x, float z)
    {
        (int i, float across) = Locate(xs, x);
        (int j, float along) = Locate(zs, z);
        float near = spots[i, j].Y, far = spots[i + 1, j + 1].Y;
        // The cell is split along the diagonal from near to far. Both formulas agree on that
        // diagonal, so the height has no step there.
        return along > across
            ? near + (spots[i, j + 1].Y - near) * along + (far - spots[i, j + 1].Y) * across
            : near + (spots[i + 1, j].Y - near) * across + (far - spots[i + 1, j].Y) * along;
    }

    /// <summary>Adds the land to the scenery, leaving out what lies wholly below the water.</summary>
    /// <param name="cover">The colour of a spot, given its steepness: 0 on the level, 1 on a wall.</param>
    public void Draw(Scenery scenery, Finish finish, float waterLevel, Func<Spot, float, Pigment> cover)
    {
        for (int left = 0; left < xs.Length - 1; left += CellsInPatch)
        {
            for (int near = 0; near < zs.Length - 1; near += CellsInPatch)
            {
                // One corner more than cells, so that neighbouring patches both hold the line
                // where they meet; the last patch may be smaller.
                int columns = Math.Min(CellsInPatch + 1, xs.Length - left), rows = Math.Min(CellsInPatch + 1, zs.Length - near);
                var corners = new Corner[rows * columns];
                for (int n = 0; n < corners.Length; n++)
                    corners[n] = CornerAt(left + n % columns, near + n / columns, finish, cover);
                if (corners.All(corner => corner.Position.Y < waterLevel))
                    continue;

                Vector3 middle = corners[corners.Length / 2].Position;
                // With its real height, a tall summit could lie above the box and pass for
                // skyline.
                Patch patch = scenery.PatchAt(middle, finish, Bounds.DistanceTo(middle with { Y = 0 }) > 0 ? Reach.Skyline : Reach.Far);
                patch.Corners.AddRange(corners);
                patch.JoinGrid(rows, columns);
            }
        }
    }

    private Corner CornerAt(int i, int j, Finish finish, Func<Spot, float, Pigment> cover)
    {
        // Neighbours come from the whole grid, so corners shared by two patches get the same
        // normal. At the outer edge the point itself stands in for the missing neighbour.
        Vector3 across = spots[Math.Min(i + 1, xs.Length - 1), j].Position - spots[Math.Max(i - 1, 0), j].Position;
        Vector3 along = spots[i, Math.Min(j + 1, zs.Length - 1)].Position - spots[i, Math.Max(j - 1, 0)].Position;
        Vector3 normal = Vector3.Cross(along, across).Unit();
        Spot spot = spots[i, j];
        return new Corner(spot.Position, normal, cover(spot, normal.Flat().Length()), new Vector2(spot.X, spot.Z) / finish.Tile);
    }

    private Spot Survey(Vector3 position)
    {
        RoadPoint road = circuit.Nearest(position);
        float gap = (position - road.Position).Flat().Length() - circuit.Width / 2;
        float sum = 0, total = 0;
        foreach (Vector3 point in levels)
        {
            // The 100 keeps the weight finite right at a point. Squared, a point 10 metres off
            // counts a quarter as much as one at 0.
            float weight = 1 / ((point - position).Flat().LengthSquared() + 100);
            sum += point.Y * weight * weight;
            total += weight * weight;
        }

        // The nearest point can jump from one leg of the lap to another, so away from the road the
        // smooth average takes over; up to a gap of 18 the road's own height counts alone.
        float level = float.Lerp(road.Position.Y, sum / total, Maths.SmoothFraction(18, 40, gap));
        return new Spot(position, gap, road.Distance, road.SideOf(position) < 0 ? Side.Left : Side.Right, level);
    }

    private static float[] Lines(float min, float max, float cell)
    {
        List<float> lines = [min];
        while (lines[^1] < max)
            lines.Add(lines[^1] + cell);
        // Cells of 10 are followed by steps of 13 and 16.9. Both ends gain equally many lines
        // until the upper one reaches Horizon, and inserting at the front keeps the order that
        // Locate's binary search needs.
        for (float step = cell * Growth; lines[^1] < Horizon; step *= Growth)
        {
            lines.Add(lines[^1] + step);
            lines.Insert(0, lines[0] - step);
        }

        return [.. lines];
    }

    private static (int Cell, float Share) Locate(float[] lines, float value)
    {
        int found = Array.BinarySearch(lines, value);
        // A miss gives the complement of the next larger index: 14 in 0, 10, 20 falls in cell 1.
        // The clamp keeps cell + 1 valid, even on the last line.
        int cell = Math.Clamp(found >= 0 ? found : ~found - 1, 0, lines.Length - 2);
        return (cell, Maths.Fraction(lines[cell], lines[cell + 1], value));
    }
}

/*
 * Records the scenery once as a grid of heights, then tells how much sun reaches a point by
 * comparing its height with that grid. The constructor moves the casting triangles into beam
 * space, where X and Z are the beam's cell and Y its height in steps, and Cast keeps the highest
 * value in each cell. SunAt sends its point through the same Beam mapping, so the two always agree
 * on cells and units. After construction the grid is only read, so many threads can ask at once.
 */
namespace Parlune.Content.Worlds;

/// <summary>Where the scenery hides the sun: for each sunbeam, the height of the highest thing that it meets.</summary>
/// <remarks>Beams are told apart by where they would land at height 0.</remarks>
internal sealed class SunShadows
{
    private const float Cell = 0.5f;
    /// <summary>
    /// A short at 32 steps a metre reaches about 1024 m up or down.
    /// </summary>
    private const float StepsPerMetre = 32;
    private const int Bands = 8;

    private readonly Vector2 slant;
    private readonly Vector2 corner;
    private readonly int width;
    private readonly int depth;
    private readonly short[] heights;

    public SunShadows(Scenery scenery, Box bounds, Vector3 toSun)
    {
        // The sideways shift for each metre of height, so toSun.Y must be above 0. Beam needs this
        // and the corner before Casters runs.
        slant = new Vector2(toSun.X, toSun.Z) / toSun.Y;
        corner = new Vector2(bounds.Min.X, bounds.Min.Z);
        (width, depth) = ((int)(bounds.Size.X / Cell), (int)(bounds.Size.Z / Cell));
        heights = GC.AllocateUninitializedArray<short>(width * depth);
        Array.Fill(heights, short.MinValue);

        Vector3[][] casters = [.. scenery.Patches.AsParallel().Select(patch => Casters(patch, toSun))];
        // Each band writes only its own rows, so no locks are needed: with a depth of 1000, band 1
        // takes rows 125 to 249.
        Parallel.For(0, Bands, band =>
        {
            foreach (Vector3[] points in casters)
            {
                for (int i = 0; i < points.Length; i += 3)
                    Cast(points[i], points[i + 1], points[i + 2], depth * band / Bands, depth * (band + 1) / Bands);
            }
        });
    }

    /// <summary>The share of the sun that reaches a point, 0…1.</summary>
    public float SunAt(Vector3 position)
    {
        Vector3 beam = Beam(position);
        // The blend below also reads the next column and row, hence the - 1. Beams off the grid
        // count as sunlit.
        if (beam.X < 0 || beam.Z < 0 || beam.X >= width - 1 || beam.Z >= depth - 1)
            return 1;

        int cell = (int)beam.Z * width + (int)beam.X;
        // Heights are compared first and the four answers blended after, which softens a shadow's
        // edge across one cell.
        float Row(int first) => float.Lerp(heights[first] > beam.Y ? 0 : 1, heights[first + 1] > beam.Y ? 0 : 1, beam.X % 1);
        return float.Lerp(Row(cell), Row(cell + width), beam.Z % 1);
    }

    private Vector3 Beam(Vector3 position)
    {
        // With a slant of 0.75 and the corner at 0, a point at X 10 and height 4 lands at 7, which
        // is column 14.
        Vector2 landing = (new Vector2(position.X, position.Z) - slant * position.Y - corner) / Cell;
        return new Vector3(landing.X, position.Y * StepsPerMetre, landing.Y);
    }

    // Only the slopes of the land that face away from the sun can shade anything.
    private Vector3[] Casters(Patch patch, Vector3 toSun)
    {
        Vector3 BeamOf(int index) => Beam(patch.Corners[patch.Indices[index]].Position);
        List<Vector3> points = [];
        for (int i = 0; i < patch.Indices.Count; i += 3)
        {
            Corner first = patch.Corners[patch.Indices[i]];
            if (patch.Finish.CastsShadow || (patch.Finish.Shading == Shading.Ground && Vector3.Dot(first.Normal, toSun) < 0))
                points.AddRange(BeamOf(i), BeamOf(i + 1), BeamOf(i + 2));
        }

        return [.. points];
    }

    private void Cast(Vector3 a, Vector3 b, Vector3 c, int firstRow, int rowLimit)
    {
        if (a.Z > b.Z)
            (a, b) = (b, a);
        if (b.Z > c.Z)
            (b, c) = (c, b);
        if (a.Z > b.Z)
            (a, b) = (b, a);

        // With the corners sorted by Z, a row in this range lies on an edge of real depth, so the
        // divisions below never meet zero.
        for (int row = Math.Max(firstRow, (int)MathF.Ceiling(a.Z)); row < rowLimit && row < c.Z; row++)
        {
            Vector3 left = Vector3.Lerp(a, c, (row - a.Z) / (c.Z - a.Z));
            Vector3 right = row < b.Z ? Vector3.Lerp(a, b, (row - a.Z) / (b.Z - a.Z)) : Vector3.Lerp(b, c, (row - b.Z) / (c.Z - b.Z));
            if (left.X > right.X)
                (left, right) = (right, left);

            float slope = (right.Y - left.Y) / (right.X - left.X);
            for (int column = Math.Max(0, (int)MathF.Ceiling(left.X)); column < width && column < right.X; column++)
            {
                ref short highest = ref heights[row * width + column];
                // The stored height is the lower limit, so a lower triangle changes nothing and
                // the order of casting does not matter.
                highest = (short)Math.Clamp(left.Y + slope * (column - left.X), highest, short.MaxValue);
            }
        }
    }
}

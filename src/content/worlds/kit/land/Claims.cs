/*
 * Files each claimed circle under the grid cells that it may touch, so that Overlaps compares a
 * new circle only with claims in its own cells, since overlapping circles share at least one.
 */
namespace Parlune.Content.Worlds;

/// <summary>The round pieces of ground that are already taken.</summary>
internal sealed class Claims
{
    private const float Cell = 40;

    private readonly Dictionary<(int, int), List<(Vector3 Centre, float Radius)>> cells = [];

    public void Add(Vector3 centre, float radius)
    {
        foreach ((int, int) key in CellsUnder(centre, radius, Cell))
        {
            if (!cells.TryGetValue(key, out var claims))
                cells[key] = claims = [];
            claims.Add((centre, radius));
        }
    }

    /// <summary>
    /// Circles that merely touch do not overlap.
    /// </summary>
    public bool Overlaps(Vector3 centre, float radius) => CellsUnder(centre, radius, Cell).Any(key =>
        cells.TryGetValue(key, out var claims) && claims.Exists(claim => (claim.Centre - centre).Flat().Length() < claim.Radius + radius));

    /// <summary>The cells of a square grid that a circle may touch.</summary>
    public static IEnumerable<(int, int)> CellsUnder(Vector3 centre, float radius, float cell)
    {
        // Covers the square around the circle: a centre at 50 with radius 15 spans 35 to 65, which
        // gives cells 0 and 1 of width 40.
        for (int x = (int)MathF.Floor((centre.X - radius) / cell); x * cell <= centre.X + radius; x++)
        {
            for (int z = (int)MathF.Floor((centre.Z - radius) / cell); z * cell <= centre.Z + radius; z++)
                yield return (x, z);
        }
    }
}

namespace Parlune.Content.Worlds;

/// <summary>All the geometry of a world, merged into patches by finish, reach and place.</summary>
internal sealed class Scenery
{
    private readonly Dictionary<(Finish, Reach, int, int), Patch> open = [];
    private readonly List<Patch> patches = [];

    public IReadOnlyList<Patch> Patches => patches;

    public Patch PatchAt(Vector3 position, Finish finish, Reach reach)
    {
        float cell = CellSize(finish, reach);
        var key = (finish, reach, (int)MathF.Floor(position.X / cell + 0.5f), (int)MathF.Floor(position.Z / cell));
        if (!open.TryGetValue(key, out Patch? patch))
        {
            open[key] = patch = new Patch(finish, reach);
            patches.Add(patch);
        }

        return patch;
    }

    // Pictured walls and cloth have few triangles, so they cost less in large patches than in many draw calls.
    private static float CellSize(Finish finish, Reach reach) => (finish.Shading, reach) switch
    {
        (Shading.Water, _) => 100_000,
        (Shading.Pictured or Shading.Halo, Reach.Near or Reach.Middle) => 350,
        (Shading.Pictured or Shading.Halo, _) => 700,
        (Shading.Thin, Reach.Near) => 300,
        (_, Reach.Near) => 110,
        (_, Reach.Middle) => 170,
        (_, Reach.Far) => 300,
        _ => 900,
    };
}

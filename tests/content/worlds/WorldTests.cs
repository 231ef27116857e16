/*
 * Looks for scenery that would block the road. The drivable strip is entered into a grid of cells
 * seen from above, each holding a road point; then points along the edges of the world's meshes
 * are looked up in it, and any that lies between Lowest and Headroom above the road is reported by
 * its distance along the lap.
 */
using Parlune.Content.Tracks;
using Parlune.Content.Worlds;

namespace Parlune.Tests;

public class WorldTests
{
    private const float Cell = 0.5f;

    // Above the road paint, and up to well over the cars and the cameras that follow them.
    private const float Lowest = 0.08f;
    private const float Headroom = 5;

    public static TheoryData<int> Tracks => [.. Enumerable.Range(0, Circuits.All.Count)];

    [Theory]
    [MemberData(nameof(Tracks))]
    public void NoSceneryStandsOnTheRoad(int track) => Sandbox.Run(() =>
    {
        Circuit circuit = Circuits.All[track];
        Dictionary<(int, int), RoadPoint> road = [];
        foreach (RoadPoint point in circuit.Walk(Cell / 2))
        {
            // Keeps 1 m clear of each road edge, so a road 10 m wide is checked from -4 to 4.
            // Half-cell steps, along and across, keep cells from being skipped.
            for (float right = Cell * 2 - circuit.Width / 2; right < circuit.Width / 2 - Cell * 2; right += Cell / 2)
                road[CellOf(point.Offset(right))] = point;
        }

        Display.IsDrawn = true;
        Mesh[] meshes = MeshesSeenFromTheRoad(World.Prepare(circuit, reversed: false).Spawn(), circuit);
        float[] blocked =
        [
            .. from point in meshes.SelectMany(PointsAlongEdges)
               let under = road.GetValueOrDefault(CellOf(point))
               where under.Section is not null && point.Y - under.Position.Y is > Lowest and < Headroom
               select MathF.Round(circuit.Wrap(under.Distance)),
        ];

        // An empty world would block nothing and pass, so the triangle count is checked first.
        Assert.True(meshes.Sum(mesh => mesh.Geometry.TriangleCount) > 50_000, "The world was not built.");
        Assert.True(blocked.Length == 0, $"Scenery on the road at {string.Join(", ", blocked.Distinct().Order())} m.");
    });

    /// <summary>
    /// Floor rather than a plain cast, which would round towards zero and put -0.3 and 0.3 in the
    /// same cell.
    /// </summary>
    private static (int, int) CellOf(Vector3 position) => ((int)MathF.Floor(position.X / Cell), (int)MathF.Floor(position.Z / Cell));

    private static Mesh[] MeshesSeenFromTheRoad(Node world, Circuit circuit) =>
    [
        .. world.FindAllBelow<Drawable>()
            .SelectMany(_ => circuit.Walk(50), (drawable, point) =>
                drawable.Prepare(new Viewpoint(point.Position, point.Rotation, 1), out _))
            .OfType<Mesh>().Distinct(),
    ];

    /// <summary>
    /// Follows the three edges of each triangle in steps of at most 1 m, until an edge is over 60 m
    /// and its steps grow. The end point is left out, as the next edge starts there.
    /// </summary>
    private static IEnumerable<Vector3> PointsAlongEdges(Mesh mesh)
    {
        const int MostSteps = 60;
        MeshBuilder geometry = mesh.Geometry;
        for (int i = 0; i < geometry.Indices.Length; i++)
        {
            Vector3 from = geometry.Vertices[geometry.Indices[i]].Position;
            Vector3 to = geometry.Vertices[geometry.Indices[i % 3 == 2 ? i - 2 : i + 1]].Position;
            int steps = Math.Min((int)Vector3.Distance(from, to) + 1, MostSteps);
            for (int step = 0; step < steps; step++)
                yield return Vector3.Lerp(from, to, (float)step / steps);
        }
    }
}

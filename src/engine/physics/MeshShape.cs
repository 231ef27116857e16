namespace Parlune.Engine.Physics;

/// <summary>Triangles that never move: the ground and the walls. Each has one face, on the side of (b − a) × (c − a).</summary>
/// <remarks>
/// A triangle is solid for some metres behind its face, further than a body travels in a step, so nothing tunnels however thin the
/// wall looks. It pushes along its face's normal only, never off an edge, so nothing catches on a seam.
/// </remarks>
public sealed class MeshShape : Shape
{
    private const float SolidDepth = 5;
    private const float LargestSphere = 1;
    private const float SeamSlack = 0.02f;

    // Behind a hollow wall the triangles' solid parts fan apart; this much slack a metre of depth closes the wedges between them.
    private const float FanSlack = 0.15f;

    private readonly Facet[] facets;
    private readonly CellGrid grid;

    /// <param name="corners">Three to a triangle, in world space.</param>
    public MeshShape(IReadOnlyList<Vector3> corners)
    {
        facets = new Facet[corners.Count / 3];
        var reach = new Box[facets.Length];
        for (int i = 0; i < facets.Length; i++)
        {
            (Vector3 a, Vector3 b, Vector3 c) = (corners[3 * i], corners[3 * i + 1], corners[3 * i + 2]);
            facets[i] = new Facet(a, b, c);
            Box face = Box.Empty.Including(a).Including(b).Including(c);
            Vector3 behind = Vector3.Abs(facets[i].Normal) * SolidDepth + new Vector3(LargestSphere);
            reach[i] = new Box(face.Min - behind, face.Max + behind);
        }

        grid = new CellGrid(reach);
    }

    /// <summary>Finds the face that a sphere has sunk into deepest. Within the skin it counts as touching, at a depth below 0.</summary>
    internal bool FindOverlap(Vector3 centre, float radius, float skin, out Vector3 normal, out float depth)
    {
        (normal, depth) = (Vector3.Zero, -skin);
        (int column, int row) = grid.CellOf(centre);
        foreach (int index in grid[column, row])
        {
            ref readonly Facet facet = ref facets[index];
            float height = facet.HeightOf(centre);
            if (radius - height > depth && height > -SolidDepth && facet.Covers(centre, SeamSlack + FanSlack * MathF.Max(0, -height)))
                (normal, depth) = (facet.Normal, radius - height);
        }

        return normal != Vector3.Zero;
    }

    internal override bool Cast(in Ray ray, float length, float margin, out RayHit hit)
    {
        hit = default;
        var (first, last) = (grid.CellOf(Vector3.Min(ray.Origin, ray.At(length))), grid.CellOf(Vector3.Max(ray.Origin, ray.At(length))));
        for (int row = first.Row; row <= last.Row; row++)
        {
            for (int column = first.Column; column <= last.Column; column++)
            {
                foreach (int index in grid[column, row])
                {
                    ref readonly Facet facet = ref facets[index];
                    float closing = -Vector3.Dot(ray.Direction, facet.Normal);
                    float distance = (facet.HeightOf(ray.Origin) - margin) / closing;
                    if (closing > 0 && distance >= 0 && distance < length && facet.Covers(ray.At(distance), SeamSlack))
                        (hit, length) = (new RayHit(ray.At(distance), facet.Normal, distance, this), distance);
                }
            }
        }

        return hit.Shape is not null;
    }
}

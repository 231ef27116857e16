namespace Parlune.Content.Cars;

/// <summary>Turns facets into triangles for the car shaders, sharing the vertices that they have in common.</summary>
internal static class FacetMesher
{
    /// <summary>An offcut's corner may lie part-way along its neighbour's edge; a hair of overlap keeps the light out.</summary>
    private const float Overlap = 0.0003f;

    public static void Add(this MeshBuilder mesh, IEnumerable<Facet> facets)
    {
        Dictionary<Vertex, int> known = [];
        List<int> indices = [];
        foreach (Facet facet in facets)
        {
            Corner[] corners = facet.Corners;
            Vector3 first = corners[0].Position;
            Vector3 centre = Vector3.Zero;
            Vector3 outward = Vector3.Zero;
            Vector3 area = Vector3.Zero;
            for (int i = 0; i < corners.Length; i++)
            {
                centre += corners[i].Position / corners.Length;
                outward += corners[i].Normal;
                area += Vector3.Cross(corners[i].Position - first, corners[(i + 1) % corners.Length].Position - first);
            }

            indices.Clear();
            foreach (Corner corner in corners)
            {
                Vector3 position = corner.Position + (facet.IsOffcut ? (corner.Position - centre).Unit() * Overlap : Vector3.Zero);
                Finish finish = facet.Finish;
                Color color = Color.Hex(finish.Rgb, finish.Glow) * Shade(corner, finish);
                var vertex = new Vertex(position, corner.Normal, new Vector2(finish.Gloss, finish.Metal), color.Packed);
                if (!known.TryGetValue(vertex, out int index))
                {
                    known[vertex] = index = mesh.AddVertex(vertex);
                }

                indices.Add(index);
            }

            int turn = Vector3.Dot(area, outward) < 0 ? 1 : 0;
            for (int i = 2; i < indices.Count; i++)
            {
                mesh.AddTriangle(indices[0], indices[i - 1 + turn], indices[i - turn]);
            }
        }
    }

    /// <summary>Paint darkens in hollows and towards the ground.</summary>
    private static float Shade(in Corner corner, Finish finish) =>
        finish.Coat == Coat.Paint ? corner.Shade * float.Lerp(0.72f, 1, Maths.SmoothFraction(0.05f, 0.55f, corner.Position.Y)) : 1;
}

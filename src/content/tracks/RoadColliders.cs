namespace Parlune.Content.Tracks;

/// <summary>Builds what the cars drive on and into: the road and a wall along each of its edges.</summary>
public static class RoadColliders
{
    private const float Spacing = 3;
    private const float WallHeight = 6;

    // The road runs on under the walls and the walls down through the road, so that there is no crack between them.
    private const float Overlap = 3;

    public static void Build(Circuit circuit, Node parent)
    {
        RoadPoint[] points = [.. circuit.Walk(Spacing)];
        float edge = circuit.Width / 2;

        List<Vector3> road = Ribbon(points, new Vector2(-edge - Overlap, 0), new Vector2(edge + Overlap, 0));
        List<Vector3> left = Ribbon(points, new Vector2(-edge, WallHeight), new Vector2(-edge, -Overlap));
        List<Vector3> right = Ribbon(points, new Vector2(edge, -Overlap), new Vector2(edge, WallHeight));

        new Node("Road", parent) { Layer = RaceConst.LAYER_ROAD }.Add(new MeshShape(road));
        new Node("RoadSide", parent) { Layer = RaceConst.LAYER_ROADSIDE }.Add(new MeshShape([.. left, .. right]));
    }

    /// <summary>Drags a line of the cross-section (right, up) round the lap. A line drawn from left to right faces up.</summary>
    private static List<Vector3> Ribbon(RoadPoint[] points, Vector2 from, Vector2 to)
    {
        List<Vector3> corners = new(points.Length * 6);
        for (int i = 0; i < points.Length; i++)
        {
            (RoadPoint near, RoadPoint far) = (points[i], points[(i + 1) % points.Length]);
            (Vector3 nearFrom, Vector3 farTo) = (near.Offset(from.X, from.Y), far.Offset(to.X, to.Y));
            corners.AddRange(nearFrom, far.Offset(from.X, from.Y), farTo);
            corners.AddRange(nearFrom, farTo, near.Offset(to.X, to.Y));
        }

        return corners;
    }
}

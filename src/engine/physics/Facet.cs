namespace Parlune.Engine.Physics;

/// <summary>One triangle of a mesh shape, kept as its plane and the three planes that stand on its edges.</summary>
internal readonly struct Facet(Vector3 a, Vector3 b, Vector3 c)
{
    private readonly Plane edgeAB = Inward(a, b, c), edgeBC = Inward(b, c, a), edgeCA = Inward(c, a, b);
    private readonly Vector3 corner = a;

    public Vector3 Normal { get; } = Vector3.Cross(b - a, c - a).Unit();

    /// <summary>How far in front of the triangle's plane a point lies.</summary>
    public float HeightOf(Vector3 point) => Vector3.Dot(point - corner, Normal);

    /// <summary>Whether a point lies straight in front of the triangle or behind it, give or take some slack.</summary>
    public bool Covers(Vector3 point, float slack) =>
        Plane.DotCoordinate(edgeAB, point) >= -slack
        && Plane.DotCoordinate(edgeBC, point) >= -slack
        && Plane.DotCoordinate(edgeCA, point) >= -slack;

    private static Plane Inward(Vector3 from, Vector3 to, Vector3 opposite)
    {
        Vector3 inward = (opposite - from).OnPlane((to - from).Unit()).Unit();
        return new Plane(inward, -Vector3.Dot(inward, from));
    }
}

namespace Parlune.Content.Cars;

/// <summary>One of the drawings of a body (front, side, plan, ...) on which details are laid out.</summary>
/// <param name="Zones">The panels it shows.</param>
/// <param name="Across">The direction of its first coordinate.</param>
/// <param name="Up">The direction of its second coordinate.</param>
/// <param name="Outward">The direction it is seen from; recesses sink the other way.</param>
internal sealed record View(Zone Zones, Vector3 Across, Vector3 Up, Vector3 Outward)
{
    /// <summary>Where the drawing's (0, 0) lies, in metres.</summary>
    public Vector2 Origin { get; init; }

    /// <summary>Metres to the drawing's unit, so that one detail fits bodies of any size.</summary>
    public Vector2 Unit { get; init; } = Vector2.One;

    /// <summary>Facets that lie less far than this towards the viewer are out of sight.</summary>
    public float Beyond { get; init; } = float.MinValue;

    /// <summary>The second coordinate runs along the panel, so that a detail can wrap over an edge.</summary>
    public bool FollowsPanel { get; init; }

    public bool Sees(in Facet facet) => (facet.Zone & Zones) != 0 && Vector3.Dot(facet.Corners[0].Position, Outward) > Beyond;

    public bool IsOnCentreLine(Vector2 point) => Across.X == 1 && point.X == 0;

    public Vector2 Project(in Corner corner) =>
        new(Vector3.Dot(corner.Position, Across), FollowsPanel ? corner.Reach : Vector3.Dot(corner.Position, Up));

    public Vector3 Along(Vector2 offset) => Across * offset.X + Up * offset.Y;

    public Vector2 ToMetres((float U, float V) point) => Origin + Unit * new Vector2(point.U, point.V);
}

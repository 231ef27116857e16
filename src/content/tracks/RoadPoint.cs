namespace Parlune.Content.Tracks;

/// <summary>A point of the centre line, on the road's surface, facing the way the layout is listed.</summary>
/// <param name="Distance">Metres from the lap line.</param>
/// <param name="Forward">Level, also on a hill.</param>
public readonly record struct RoadPoint(float Distance, Vector3 Position, Vector3 Forward, CircuitSection Section)
{
    public Vector3 Right => new(Forward.Z, 0, -Forward.X);

    /// <summary>One over the radius, positive in a right turn.</summary>
    public float Curvature => Section.Curvature;

    /// <summary>The turn about y that faces along the road.</summary>
    public Quaternion Rotation => Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(Forward.X, Forward.Z));

    public Vector3 Offset(float right, float up = 0) => Position + Right * right + Vector3.UnitY * up;

    /// <summary>How far a world position lies to the right of this point.</summary>
    public float SideOf(Vector3 position) => Vector3.Dot(position - Position, Right);
}

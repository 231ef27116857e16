namespace Parlune.Content.Worlds;

/// <summary>A place on the ground, and how it lies to the road.</summary>
/// <param name="Gap">Metres from the nearest barrier; negative on the road.</param>
/// <param name="Distance">Of the nearest point of the road, from the lap line.</param>
/// <param name="Level">The road's height, eased from one leg of the lap to the next.</param>
internal readonly record struct Spot(Vector3 Position, float Gap, float Distance, Side Side, float Level)
{
    public float X => Position.X;

    public float Y => Position.Y;

    public float Z => Position.Z;

    /// <summary>0 by the road, easing to 1 so far from it.</summary>
    public float Away(float metres) => Maths.SmoothFraction(8, metres, Gap);

    /// <summary>1 at a point of the map, easing to 0 at a radius from it.</summary>
    public float Near(float x, float z, float radius) => Maths.SmoothFraction(radius, 0, new Vector2(X - x, Z - z).Length());
}

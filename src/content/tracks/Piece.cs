namespace Parlune.Content.Tracks;

/// <summary>One entry of a layout: a straight, which may climb, or a level arc.</summary>
/// <param name="Length">Metres along the centre line, seen from above.</param>
/// <param name="Curvature">One over the radius, positive to the right; 0 on a straight.</param>
/// <param name="Rise">Metres gained from start to end.</param>
public readonly record struct Piece(float Length, float Curvature, float Rise)
{
    public static Piece Straight(double length, double rise = 0) => new((float)length, 0, (float)rise);

    public static Piece Right(float degrees, float radius) => new(float.DegreesToRadians(degrees) * radius, 1 / radius, 0);

    public static Piece Left(float degrees, float radius) => new(float.DegreesToRadians(degrees) * radius, -1 / radius, 0);
}

/*
 * Holds a rectangle as two corners and derives sizes, fractions and overlaps from them, without
 * checking that Min lies below Max.
 */
namespace Parlune.Engine.UI;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Area Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    public Vector2 FractionAt(Vector2 point) => (point - Min) / Size;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Areas that don't meet give crossed corners, which IsEmpty reports: x from 0 to 2 and from 5
    /// to 8 gives a width of -3.
    /// </summary>
    public Area Overlap(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest area that holds this one after it has been moved, turned and scaled.</summary>
    public Area Transformed(in Matrix3x2 matrix)
    {
        // Adds up how far each turned side reaches along x and y: 4 by 2 after a quarter turn
        // gives 2 by 4.
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height;
        return Around(Vector2.Transform(Center, matrix), reach);
    }
}

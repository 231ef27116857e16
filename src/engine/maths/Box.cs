namespace Parlune.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Box(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, until it is grown with <see cref="Including"/>.</summary>
    public static readonly Box Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) * 0.5f;

    public Vector3 Size => Max - Min;

    public static Box Around(Vector3 center, Vector3 size) => new(center - size * 0.5f, center + size * 0.5f);

    public Box Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Max(Min, Vector3.Min(Max, point)));

    /// <summary>The smallest box that holds this one once it is transformed.</summary>
    public Box Transformed(in Matrix4x4 m)
    {
        Vector3 size = Size;
        Vector3 spanned = Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * size.X
            + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * size.Y
            + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * size.Z;
        return Around(Vector3.Transform(Center, m), spanned);
    }
}

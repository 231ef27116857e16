namespace Parlune.Content.Cars;

/// <summary>The curved wall that closes a body at its nose or its tail.</summary>
internal sealed class Fascia(EndShape shape, float tip, float halfWidth, float bottom, float top)
{
    private readonly Profile setback = Profile.Even(shape.Setback);

    public float Tip => tip;

    /// <summary>1 at the nose, -1 at the tail.</summary>
    public float Side => MathF.Sign(tip);

    public float HalfWidth => halfWidth;

    public float Bottom => bottom;

    public float Height => top - bottom;

    public float Rounding => shape.Rounding;

    public float Z(Vector2 point)
    {
        float across = MathF.Abs(point.X) / halfWidth;
        float sweep = shape.Sweep * (0.5f * across * across + 0.5f * MathF.Pow(across, 5));
        return tip - Side * (sweep + shape.Prow * across + setback[Math.Clamp((point.Y - bottom) / Height, -0.2f, 1.1f)]);
    }

    /// <summary>The point at shares of the wall's half width and height.</summary>
    public Vector3 At(float across, float up)
    {
        var point = new Vector2(across * halfWidth, bottom + up * Height);
        return new Vector3(point, Z(point));
    }

    public Corner CornerAt(Vector2 point)
    {
        const float step = 0.002f;
        float z = Z(point);
        var normal = new Vector3(z - Z(point + new Vector2(step, 0)), z - Z(point + new Vector2(0, step)), step);
        return new Corner(new Vector3(point, z), Vector3.Normalize(normal) * Side);
    }

    /// <summary>Where the wall begins, given a point of the last section: just inside it, leaving room for the rounded edge.</summary>
    public Vector2 Inset(Vector2 point) =>
        new(point.X * (1 - 0.7f * Rounding / halfWidth), bottom + (point.Y - bottom) * (1 - 0.7f * Rounding / Height));
}

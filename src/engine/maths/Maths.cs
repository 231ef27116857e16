namespace Parlune.Engine;

/// <summary>Scalar and vector helpers. Angles are in degrees, and blends clamp their factor to 0…1.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180f;
    public const float ToDegrees = 180f / MathF.PI;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, accepts limits that cross.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static float Saturate(float value) => Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Saturate(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Saturate(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Saturate(t);

    /// <summary>How far along from <paramref name="from"/> to <paramref name="to"/> the value lies, 0…1.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0 : Saturate((value - from) / (to - from));

    /// <summary><see cref="Fraction"/> with eased ends.</summary>
    public static float SmoothFraction(float from, float to, float value)
    {
        float t = Fraction(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float Approach(float value, float target, float maxStep) => value + Clamp(target - value, -maxStep, maxStep);

    /// <summary>The value wrapped into 0…length, the length itself excluded.</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>The shorter turn from one angle to another, −180…180.</summary>
    public static float AngleDelta(float from, float to) => Wrap(to - from + 180, 360) - 180;

    /// <summary>The unsigned angle between two directions; 0 if either has no length.</summary>
    public static float Angle(Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * ToDegrees;

    /// <summary>The vector at length 1, or zero if it is too short to have a direction.</summary>
    public static Vector3 Unit(this Vector3 vector)
    {
        float length = vector.Length();
        return length > 1e-6f ? vector / length : Vector3.Zero;
    }

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => new(vector.X, 0, vector.Z);

    /// <summary>The part of the vector that lies in the plane with this unit normal.</summary>
    public static Vector3 OnPlane(this Vector3 vector, Vector3 normal) => vector - normal * Vector3.Dot(vector, normal);
}

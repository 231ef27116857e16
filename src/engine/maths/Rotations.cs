namespace Parlune.Engine;

/// <summary>Rotations in our space: x right, y up, z forward, a positive turn about y going right. <c>a * b</c> applies b first.</summary>
public static class Rotations
{
    /// <summary>Euler angles in degrees, applied z, then x, then y.</summary>
    public static Quaternion FromAngles(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis.Unit(), degrees * Maths.ToRadians);

    public static Quaternion Looking(Vector3 forward) => Looking(forward, Vector3.UnitY);

    /// <summary>The rotation whose z axis points along <paramref name="forward"/>; no rotation if that is zero.</summary>
    public static Quaternion Looking(Vector3 forward, Vector3 up)
    {
        Vector3 z = forward.Unit();
        if (z == Vector3.Zero)
            return Quaternion.Identity;

        Vector3 x = Vector3.Cross(up, z).Unit();
        if (x == Vector3.Zero)
            x = (MathF.Abs(z.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ).OnPlane(z).Unit();

        Vector3 y = Vector3.Cross(z, x);
        var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
    }

    public static Quaternion Blend(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Maths.Saturate(t));

    /// <summary>The angle in degrees of the shortest turn from one rotation to the other.</summary>
    public static float Angle(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(a, b)))) * Maths.ToDegrees;

    public static Vector3 Apply(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The Euler angles, each in 0…360.</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        float pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll are the same turn; yaw takes all of it.
        bool vertical = level < 1e-4f;
        float yaw = vertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float roll = vertical ? 0 : MathF.Atan2(m.M12, m.M22);
        return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));
    }

    // Rounding noise just below zero must not read as 359.9999.
    private static float Degrees(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Maths.Wrap(radians * Maths.ToDegrees, 360);
}

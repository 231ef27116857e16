namespace Parlune.Desktop;

/// <summary>The one place where the game's space (z forward) meets OpenGL's clip space (depth −1…1).</summary>
internal static class Projections
{
    /// <summary>From screen units to clip space.</summary>
    public static readonly Matrix4x4 Screen = Matrix4x4.CreateOrthographicOffCenter(0, Display.Width, 0, Display.Height, -1, 1);

    private static readonly Matrix4x4 widenDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public static Matrix4x4 View(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));

    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far) =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(Maths.Clamp(fieldOfView, 1, 179) * Maths.ToRadians, aspect, near, far)
            * widenDepth;

    /// <summary>A box about the viewer.</summary>
    public static Matrix4x4 Parallel(float halfWidth, float halfDepth) =>
        Matrix4x4.CreateScale(1 / halfWidth, 1 / halfWidth, 1 / halfDepth);
}

/*
 * Scales, then rotates, then moves a local point, either through a matrix or directly with Place.
 */
namespace Parlune.Engine;

/// <summary>A position, a rotation and a scale along the rotated axes.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public Pose(Vector3 position, Quaternion rotation)
        : this(position, rotation, Vector3.One)
    {
    }

    public Matrix4x4 Matrix
    {
        get
        {
            Matrix4x4 matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation);
            // Set after the product, so the position itself is neither scaled nor turned.
            matrix.Translation = Position;
            return matrix;
        }
    }

    /// <summary>
    /// Unlike the blends in Maths, t is not clamped: 1.5 carries positions and scales past the end.
    /// </summary>
    public static Pose Blend(in Pose from, in Pose to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quaternion.Slerp(from.Rotation, to.Rotation, t),
        Vector3.Lerp(from.Scale, to.Scale, t));

    /// <summary>
    /// With Position (10, 0, 0), yaw 90° and Scale 2, local (0, 0, 1) goes to (0, 0, 2), (2, 0, 0),
    /// then (12, 0, 0).
    /// </summary>
    public Vector3 Place(Vector3 local) => Position + Rotation.Apply(local * Scale);

    /// <summary>
    /// The product applies the local rotation first, then this one.
    /// </summary>
    public Pose Place(in Pose local) => new(Place(local.Position), Rotation * local.Rotation, Scale * local.Scale);
}

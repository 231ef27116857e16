namespace Parlune.Engine.Drawing;

/// <summary>Where a picture is taken from, and when.</summary>
/// <param name="Blend">From the last but one game frame (0) to the last (1).</param>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float Blend)
{
    public Vector3 Right { get; } = Rotation.Apply(Vector3.UnitX);

    public Vector3 Up { get; } = Rotation.Apply(Vector3.UnitY);

    public Vector3 Forward { get; } = Rotation.Apply(Vector3.UnitZ);
}

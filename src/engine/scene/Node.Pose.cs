/*
 * Local position, rotation and scale are what is stored; the world pose is a cache derived from
 * them and the parent's world pose. Setters of world values convert into the parent's space and go
 * through the local setters, which mark this node and its descendants stale. The next read of
 * WorldPose recomputes the chain upwards as far as it is stale.
 */
namespace Parlune.Engine;

// Where the node is. World values are worked out on demand and kept until the node, or one above it, moves.
public sealed partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Pose world;
    private bool worldIsStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            // A zero quaternion would normalise to NaN, so it becomes identity. Unit length also
            // lets the conjugate serve as the inverse below.
            localRotation = value.LengthSquared() > 0 ? Quaternion.Normalize(value) : Quaternion.Identity;
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidatePose();
        }
    }

    /// <summary>Euler angles in degrees; they read back in 0…360.</summary>
    public Vector3 LocalAngles
    {
        get => localRotation.ToAngles();
        set => LocalRotation = Rotations.FromAngles(value);
    }

    /// <summary>
    /// Returns a reference to the cached field, so a caller that holds on to it sees later
    /// recomputations; copy the value to keep an old pose.
    /// </summary>
    public ref readonly Pose WorldPose
    {
        get
        {
            if (worldIsStale)
            {
                var local = new Pose(localPosition, localRotation, localScale);
                // Reading the parent's pose freshens it first, so a fresh node has no stale one
                // above it. InvalidatePose relies on this to stop early.
                world = Parent is null ? local : Parent.WorldPose.Place(local);
                worldIsStale = false;
            }

            return ref world;
        }
    }

    public Vector3 Position
    {
        get => WorldPose.Position;
        // Under an unrotated parent at (10, 0, 0) with scale 2, setting (14, 0, 0) stores (2, 0,
        // 0). A root stores the value as given.
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => WorldPose.Rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Rotations.FromAngles(value);
    }

    public Vector3 Scale => WorldPose.Scale;

    public Vector3 Right => Rotation.Apply(Vector3.UnitX);

    public Vector3 Up => Rotation.Apply(Vector3.UnitY);

    public Vector3 Forward => Rotation.Apply(Vector3.UnitZ);

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public Vector3 ToWorldPoint(Vector3 local) => WorldPose.Place(local);

    /// <summary>
    /// Scale comes off last because it lies along the node's own axes, which the offset matches
    /// only once the rotation is undone.
    /// </summary>
    public Vector3 ToLocalPoint(Vector3 point) => Divide(ToLocalDirection(point - Position), Scale);

    public Vector3 ToWorldDirection(Vector3 local) => Rotation.Apply(local);

    public Vector3 ToLocalDirection(Vector3 direction) => Quaternion.Conjugate(Rotation).Apply(direction);

    public void AimAt(Vector3 point) => AimAt(point, Vector3.UnitY);

    public void AimAt(Vector3 point, Vector3 up)
    {
        // A point at the node's own position gives no direction, so the rotation stays.
        if (point != Position)
            Rotation = Rotations.Looking(point - Position, up);
    }

    /// <summary>Turns about the node's own axes, in degrees.</summary>
    public void Turn(float x, float y, float z) => LocalRotation *= Rotations.FromAngles(x, y, z);

    /// <summary>Swings the node about a world axis through a world point.</summary>
    public void TurnAround(Vector3 pivot, Vector3 axis, float degrees)
    {
        Quaternion turn = Rotations.About(axis, degrees);
        // Multiplied on the left, the turn acts in world axes; Turn multiplies on the right, for
        // the node's own.
        SetPose(pivot + turn.Apply(Position - pivot), turn * Rotation);
    }

    // An axis scaled to nothing has no inverse; values along it pass unchanged.
    private static Vector3 Divide(Vector3 value, Vector3 scale) =>
        value / new Vector3(scale.X == 0 ? 1 : scale.X, scale.Y == 0 ? 1 : scale.Y, scale.Z == 0 ? 1 : scale.Z);

    private void InvalidatePose()
    {
        // A stale node has only stale nodes below it.
        if (worldIsStale)
            return;

        worldIsStale = true;
        foreach (Node child in children)
            child.InvalidatePose();
    }
}

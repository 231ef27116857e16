/*
 * Turns the ray into the box's own axes and clips it against one pair of faces after another.
 * Callers can first ask the cheaper IsNear, which measures against the ball round the box.
 */
namespace Parlune.Engine.Physics;

/// <summary>A box along its node's axes, for triggers and for rays. It does not stop bodies.</summary>
public sealed class BoxShape : Shape
{
    public Vector3 Size { get; set; } = Vector3.One;

    public Vector3 Centre { get; set; }

    private Vector3 HalfSize => Vector3.Abs(Size * Node.Scale) / 2;

    internal override bool IsNear(Vector3 point, float distance) =>
        Vector3.Distance(point, Node.ToWorldPoint(Centre)) <= distance + HalfSize.Length();

    internal override bool Cast(in Ray ray, float length, float margin, out RayHit hit)
    {
        hit = default;
        Vector3 origin = Node.ToLocalDirection(ray.Origin - Node.ToWorldPoint(Centre));
        Vector3 direction = Node.ToLocalDirection(ray.Direction);
        Vector3 half = HalfSize + new Vector3(margin);
        Vector3 normal = Vector3.Zero;
        // The ray is in the box between the last near face and the first far one: with half 1,
        // origin -3 and direction 1, from 2 to 4. Starting at 0 makes a ray from inside hit there,
        // with a zero normal.
        float enter = 0, leave = length;
        for (int axis = 0; axis < 3; axis++)
        {
            // Parallel to these faces the ray never crosses them, so only its start decides.
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > half[axis])
                    return false;
                continue;
            }

            float nearFace = -MathF.CopySign(half[axis], direction[axis]);
            float toNearFace = (nearFace - origin[axis]) / direction[axis];
            leave = MathF.Min(leave, (-nearFace - origin[axis]) / direction[axis]);
            if (toNearFace > enter)
                (enter, normal) = (toNearFace, Vector3.Zero.WithElement(axis, MathF.Sign(nearFace)));
        }

        hit = new RayHit(ray.At(enter), Node.ToWorldDirection(normal), enter, this);
        return enter <= leave;
    }
}

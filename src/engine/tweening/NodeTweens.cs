namespace Parlune.Engine.Tweening;

/// <summary>Tweens of a node's pose, and of any number that should end with a node.</summary>
public static class NodeTweens
{
    /// <summary>Moves to a point in the world.</summary>
    public static Tween TweenPosition(this Node node, Vector3 to, float seconds) =>
        node.TweenVector(nameof(Node.Position), () => node.Position, value => node.Position = value, to, seconds);

    public static Tween TweenScale(this Node node, float to, float seconds) =>
        node.TweenVector(nameof(Node.LocalScale), () => node.LocalScale, value => node.LocalScale = value, new(to), seconds);

    /// <summary>Turns the shortest way to a rotation in the world.</summary>
    public static Tween TweenRotation(this Node node, Quaternion to, float seconds)
    {
        Quaternion from = default;
        return node.TweenValue(nameof(Node.Rotation), Begin, share => node.Rotation = Quaternion.Slerp(from, to, share), 1, seconds);

        float Begin()
        {
            from = node.Rotation;
            return 0;
        }
    }

    /// <summary><paramref name="property"/> tells this number from the node's other tweened ones.</summary>
    public static Tween TweenValue(this Node node, string property, Func<float> read, Action<float> write, float to, float seconds) =>
        Tween.Of(node, property, () => new(read()), value => write(value.X), new(to), seconds);

    private static Tween TweenVector(
        this Node node, string property, Func<Vector3> read, Action<Vector3> write, Vector3 to, float seconds) =>
        Tween.Of(node, property, () => read().AsVector4(), value => write(value.AsVector3()), to.AsVector4(), seconds);
}

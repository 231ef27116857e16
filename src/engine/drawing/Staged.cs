namespace Parlune.Engine.Drawing;

/// <summary>A component that the renderer needs the pose of, at any moment between the last two game frames.</summary>
public abstract class Staged : Component
{
    // Nothing drives this far in one frame: it was put there.
    private const float JumpDistance = 8;

    private Pose previous;
    private bool hasPrevious;

    /// <summary>Whether it has appeared or been put somewhere else in the last frame, rather than having moved there.</summary>
    public virtual bool HasJumped =>
        !hasPrevious || Vector3.DistanceSquared(previous.Position, Node.Position) > JumpDistance * JumpDistance;

    protected ref readonly Pose PreviousPose => ref previous;

    public Pose PoseAt(float blend) =>
        previous == Node.WorldPose || HasJumped ? Node.WorldPose : Pose.Blend(previous, Node.WorldPose, blend);

    internal virtual void RememberPose() => (previous, hasPrevious) = (Node.WorldPose, true);

    protected override void OnSwitchOn()
    {
        hasPrevious = false;
        Stage.Members.Add(this);
    }

    protected override void OnSwitchOff() => Stage.Members.Remove(this);
}

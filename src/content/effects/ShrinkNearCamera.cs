namespace Parlune.Content.Cars;

/// <summary>Shrinks a racer's card away as it nears the camera, where it would loom over the road.</summary>
internal sealed class ShrinkNearCamera : Component
{
    private const float FullSizeDistance = 13;
    private const float GoneDistance = 3.5f;

    /// <summary>A scale of zero could not be inverted.</summary>
    private const float SmallestShare = 0.001f;

    private Vector3 fullScale;

    protected override void OnStart() => fullScale = Node.LocalScale;

    protected override void OnLateFrame()
    {
        float distance = Vector3.Distance(Node.Position, RaceManager.instance.ViewingCamera.Node.Position);
        Node.LocalScale = fullScale * MathF.Max(SmallestShare, Maths.SmoothFraction(GoneDistance, FullSizeDistance, distance));
    }
}

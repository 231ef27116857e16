/*
 * Adds a sine offset to the local position found on being enabled, and puts that position back on
 * being disabled.
 */
namespace Parlune.Game.RaceUi;

/// <summary>Shivers its node up and down while it is enabled.</summary>
public sealed class CamShake : Component
{
    public float amplitude = 0.007f;
    public float frequency = 50;

    private Vector3 restPosition;
    private float currentTime;

    protected override void OnSwitchOn()
    {
        restPosition = Node.LocalPosition;
        currentTime = 0;
    }

    protected override void OnFrame()
    {
        // The phase is in radians, so 50 gives about 8 shakes a second.
        currentTime += Clock.Delta * frequency;
        Node.LocalPosition = restPosition + Vector3.UnitY * (MathF.Sin(currentTime) * amplitude);
    }

    protected override void OnSwitchOff() => Node.LocalPosition = restPosition;
}

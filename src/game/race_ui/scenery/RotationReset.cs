namespace Parlune.Game.RaceUi;

/// <summary>Spins a node about z, from upright each time it is enabled.</summary>
public sealed class RotationReset : Component
{
    private const float DegreesPerSecond = -90;

    public required Node myTransform;

    protected override void OnSwitchOn() => myTransform.LocalRotation = Quaternion.Identity;

    protected override void OnFrame() => myTransform.Turn(0, 0, DegreesPerSecond * Clock.Delta);
}

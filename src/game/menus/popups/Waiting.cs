namespace Parlune.Game.Menus;

/// <summary>Spins its node, as a sign that something is being waited for.</summary>
public sealed class Waiting : Component
{
    /// <summary>Degrees a second.</summary>
    public float rate { get; set; } = 60;

    protected override void OnFrame() =>
        Node.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(rate * Clock.Delta));
}

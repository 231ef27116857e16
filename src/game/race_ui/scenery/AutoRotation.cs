namespace Parlune.Game.RaceUi;

/// <summary>Spins its node about z.</summary>
public sealed class AutoRotation : Component
{
    /// <summary>In degrees a second.</summary>
    public float speed = 1;

    protected override void OnFrame() => Node.Turn(0, 0, speed * Clock.Delta);
}

namespace Parlune.Game.RaceUi;

/// <summary>Has the camera on its node keep the scene's depth, for water to read.</summary>
public sealed class Water_Camera : Component
{
    protected override void OnStart() => Node.Get<Camera>().KeepsDepth = true;
}

namespace Parlune.Game.RaceUi;

/// <summary>Keeps its node through every change of scene.</summary>
public sealed class AlwayAudio : Component
{
    protected override void OnStart() => Node.OutlivesScene = true;
}

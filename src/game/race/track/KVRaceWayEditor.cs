namespace Parlune.Game.Race;

/// <summary>Starts the authoring step of the track on the same node. Add it after the barriers, which the step casts its rays at.</summary>
public sealed class KVRaceWayEditor : Component
{
    public void Editor_InitializeFromInspector() => Node.Get<KVRaceWay>().Editor_InitializeFromInspector();

    // Tracks are built from their layouts as their scenes load, so there is nowhere to keep measurements from an earlier run.
    protected override void OnCreate() => Editor_InitializeFromInspector();
}

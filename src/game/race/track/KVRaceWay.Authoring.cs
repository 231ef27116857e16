/*
 * Measures the sections first, because the start section then supplies the heading for the lap
 * line and both grids, and the edge distance for the road-side strip. The lap line and the slots
 * are only turned here and keep their positions.
 */
namespace Parlune.Game.Race;

// The authoring step, which measures a track from its markers and barriers before any race is set up on it.
public partial class KVRaceWay
{
    /// <summary>
    /// StartPoint follows the racing direction, so this is the start section's own node only while
    /// the ring is not reversed.
    /// </summary>
    private Node FirstWaypoint => sectionMgr.StartSection.StartPoint;

    public void Editor_InitializeFromInspector()
    {
        sectionMgr = Node.FindBelow<KVSectionManager>()!;
        sectionMgr.Editor_InitializeFromInspector();
        Editor_SetupStartPoint();
        Editor_SetupSpawnPoints();
        // The waypoint stands inside the barrier, so its distance to the barrier is added: 3 m to
        // the marker and 0.5 m beyond give 3.5.
        roadSideWidth = Vector3.Distance(FirstWaypoint.Position, roadSidePoint.Position) + sectionMgr.StartSection.right;
    }

    public void Editor_SetupStartPoint()
    {
        startPoint = Node.Child("StartPoint")!;
        startPoint.Rotation = FirstWaypoint.Rotation;
    }

    public void Editor_SetupSpawnPoints()
    {
        spawnPointsNormal = FaceSlots("SpawnPoints/Normal", FirstWaypoint.Rotation);
        spanwPointsReverse = FaceSlots("SpawnPoints/Reverse", Rotations.Looking(-FirstWaypoint.Forward));
    }

    public void DrawMarkers(IMarkerView view)
    {
        foreach (KVSection section in sectionMgr.sections)
            section.DrawMarkers(view);

        view.Icon("icon_startpoint.tif", startPoint.Position);
        view.Icon("icon_distancepoint.tif", roadSidePoint.Position);
        if (!debugShowSpawnPoints)
            return;

        foreach (Node slot in spawnPointsNormal.Concat(spanwPointsReverse))
            view.Icon("icon_spawnpoint.tif", slot.Position);
    }

    private Node[] FaceSlots(string path, Quaternion rotation)
    {
        // GetSpawnPosition indexes this array, so the number in a slot's name decides its grid
        // place.
        Node[] slots = RaceUtils.GetChildTransforms(Node.Child(path)!);
        foreach (Node slot in slots)
            slot.Rotation = rotation;
        return slots;
    }
}

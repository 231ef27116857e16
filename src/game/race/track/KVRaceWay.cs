namespace Parlune.Game.Race;

/// <summary>The track of the loaded scene: its ring of sections, its lap line and its two grids.</summary>
public partial class KVRaceWay : Component
{
    public const int SPAWNPOINTS_COUNT_MAX = 8;

    public static KVRaceWay instance = null!;

    public bool debugShowSpawnPoints = true;

    /// <summary>The lap line, facing the racing direction.</summary>
    public Node startPoint = null!;

    /// <summary>Marks how far the road-side strip reaches in from the start section's node.</summary>
    public Node roadSidePoint = null!;

    public Node[] spawnPointsNormal = [];
    public Node[] spanwPointsReverse = [];
    public KVSectionManager sectionMgr = null!;

    /// <summary>The strip along each edge that the computer's cars keep clear of.</summary>
    public float roadSideWidth;

    /// <summary>+1 in the authored order, −1 against it.</summary>
    public int racingReverse = 1;

    /// <summary>From the start section's entry to the lap line.</summary>
    public float startPointDistance;

    public float RoadWidth => sectionMgr.StartSection.width;

    public float RoadLength => sectionMgr.roadLength;

    public float StartPointOffset => startPointDistance;

    /// <summary>Once for each loaded scene: a second call in reverse would turn the lap line back.</summary>
    public void Initialize(bool isReverse)
    {
        racingReverse = isReverse ? -1 : 1;
        sectionMgr.Initalize(isReverse);
        if (isReverse)
            startPoint.Turn(0, 180, 0);
        startPointDistance = MathF.Abs(sectionMgr.StartSection.StartPoint.ToLocalPoint(startPoint.Position).Z);
    }

    public KVSpawnPointInfo GetSpawnPosition(int index)
    {
        Node slot = (racingReverse == 1 ? spawnPointsNormal : spanwPointsReverse)[index];
        return new KVSpawnPointInfo(slot.Position, slot.Rotation);
    }

    /// <summary>The section at a distance from the lap line, in the racing direction.</summary>
    public KVSection? FindSection(float distance) => FindSectionImp(FromStartSection(distance));

    public bool FindSection(float distance, KVSectionPositionInfo posInfo) =>
        FindSection(distance) is { } section && section.GetSectionPositionInfo(FromStartSection(distance) - section.distance, posInfo);

    protected override void OnCreate() => instance = this;

    protected override void OnTearDown() => instance = null!;

    private float FromStartSection(float distance)
    {
        distance += startPointDistance;
        return distance >= RoadLength ? distance - RoadLength : distance;
    }

    private KVSection? FindSectionImp(float distance) =>
        Array.Find(sectionMgr.sections, section => section.distance <= distance && distance < section.distance + section.length);
}

namespace Parlune.Game.Race;

/// <summary>The gates of a time race. One is up at a time, and passing it adds an equal share of the level's time limit.</summary>
public sealed class CheckPoint_Manager : Component
{
    public const int CHECKPOINT_MAX = 8;

    /// <summary>Seconds the hero may go on after the display has reached 0.</summary>
    private const float GraceTime = 2f;

    private const float NotFrozen = -1f;

    public required Template gateTemplate;

    private readonly List<Node> checkpoints = new(CHECKPOINT_MAX);
    private RaceManager raceMgr = null!;
    private float segmentTime;
    private float leftTime = 100f;

    /// <summary>The time shown while a gate's bonus is being announced.</summary>
    private float savedLeftTime = NotFrozen;

    private int currentIndex;

    /// <summary>The slowest time that passes the selected level.</summary>
    public static float TimeLimit => LevelInfoManager.GetSelectedLevelInfo().TimeLimitPassStandard[2];

    /// <summary>The gate on the start line counts too.</summary>
    public int checkPointCount => checkpoints.Count;

    public float LeftTime => savedLeftTime > 0f ? savedLeftTime : leftTime;

    public float SegmentTime => segmentTime;

    public static CheckPoint_Manager? Setup(RaceManager mgr)
    {
        if (RaceManager.ModeId != ModeInfoData.RACE_TIME)
            return null;

        CheckPoint_Manager gates = mgr.checkPointManager.Spawn().Get<CheckPoint_Manager>();
        gates.raceMgr = mgr;
        return gates;
    }

    /// <summary>Two shares at the start and one for every gate but the finish add up to exactly the time limit.</summary>
    public void Reset()
    {
        savedLeftTime = NotFrozen;
        segmentTime = TimeLimit / (LevelInfoManager.GetSelectedLevelInfo().RoundAmount * checkPointCount + 1);
        leftTime = 2f * segmentTime;
        EnableCheckPoint(1);
    }

    public void NextCheckPoint()
    {
        savedLeftTime = leftTime;
        leftTime += segmentTime;
        raceMgr.sound.PlayToolSound(SoundController.SoundType.AUDIO_ADDTIME);

        bool wasLastOfRace = raceMgr.racer.currentLap >= RaceManager.levelConfig.circles - 1 && currentIndex + 1 == checkPointCount;
        if (wasLastOfRace)
            checkpoints[currentIndex].Active = false;
        else
            EnableCheckPoint(currentIndex + 1);
    }

    /// <summary>Lets the display catch up with the bonus.</summary>
    public void NextCheckPointShow() => savedLeftTime = NotFrozen;

    public void EnableCheckPoint(int index)
    {
        currentIndex = index < checkPointCount ? index : 0;
        for (int i = 0; i < checkPointCount; i++)
            checkpoints[i].Active = i == currentIndex;
    }

    public void TimeExpired() => raceMgr.Finished(RaceConst.RACE_FINISHED_NOTIME);

    protected override void OnStart()
    {
        SetupPoints();
        Reset();
    }

    protected override void OnFrame()
    {
        if (!raceMgr.IsRunningOnTrack || RaceGhostManager.ReplayLock)
            return;

        leftTime -= Clock.Delta;
        if (leftTime < -GraceTime)
            TimeExpired();
    }

    private void SetupPoints()
    {
        int[] distances = [0, .. LevelInfoManager.GetSelectedLevelInfo().TrackInfo.TimeCheckPoints];
        var place = new KVSectionPositionInfo();
        for (int index = 0; index < distances.Length; index++)
        {
            if (index > 0 && distances[index] <= 0)
                continue;
            if (!raceMgr.raceway.FindSection(distances[index], place))
                return;

            CreateCheckPoint(place, $"{index}:{distances[index]}");
        }
    }

    private void CreateCheckPoint(KVSectionPositionInfo place, string name)
    {
        Node gate = gateTemplate.Spawn(RaceUtils.AboveRoad(place.position), Rotations.Looking(-place.directionForward), Node);
        gate.Name = name;
        checkpoints.Add(gate);
    }
}

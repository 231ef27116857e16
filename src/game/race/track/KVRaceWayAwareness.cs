namespace Parlune.Game.Race;

/// <summary>Knows where its car is on the track, and counts its laps.</summary>
public sealed class KVRaceWayAwareness : Component
{
    public const int POSITION_INVALID = 10000;

    /// <summary>Refilled every step; the driver's states keep a reference to it.</summary>
    public readonly KVSectionPositionInfo posInfo = new();

    public KVRaceWay raceWay = null!;
    public KVSection current = null!;

    /// <summary>Metres covered over all laps; negative on the grid.</summary>
    public float passDistance;

    public float lapDistance;

    /// <summary>Completed laps.</summary>
    public int currentLap;

    /// <summary>Crossings of the lap line not yet counted as a lap: −1 on the grid, and one less for each crossing backwards.</summary>
    public int reachCounter = -1;

    public float roadWidthExceptSide;

    private Vector3 savedRelativePosition2StartPoint;
    private KVSection? startSection;
    private SectionChangedDelegate? sectionChangedCallback;
    private LapChangedDelegate? lapChangedCallback;

    public delegate void SectionChangedDelegate(bool next);

    public delegate void LapChangedDelegate(int lap);

    /// <summary>0 on a straight, positive in a turn to the right as it is raced.</summary>
    public int CurrentSectionDriftAngle => current.driftAngle * raceWay.racingReverse;

    public int NextSectionDriftAngle => current.Next.driftAngle * raceWay.racingReverse;

    public void Initalize(KVRaceWay rw)
    {
        raceWay = rw;
        startSection = current = rw.sectionMgr.StartSection;
        savedRelativePosition2StartPoint.Z = POSITION_INVALID;
        currentLap = 0;
        reachCounter = -1;
        passDistance = 0;
        lapDistance = 0;
        roadWidthExceptSide = rw.RoadWidth - 2 * rw.roadSideWidth;
    }

    public void Reset()
    {
        if (raceWay is not null)
            Initalize(raceWay);
    }

    public void ForceUpdate()
    {
        if (raceWay is null)
            return;

        UpdateSectionPositionInfomation();
        UpdateLapInfomation();
    }

    public void SetSectionChangedCallback(SectionChangedDelegate? callback) => sectionChangedCallback = callback;

    public void SetLapChangedCallback(LapChangedDelegate? callback) => lapChangedCallback = callback;

    protected override void OnCreate() => Initalize(KVRaceWay.instance);

    private void UpdateSectionPositionInfomation()
    {
        current.GetSectionPositionInfo(Node.Position, posInfo);
        lapDistance = posInfo.distance + current.distance - raceWay.startPointDistance;
        if (lapDistance < 0)
            lapDistance += raceWay.RoadLength;
        passDistance = (currentLap + reachCounter) * raceWay.RoadLength + lapDistance;

        bool isPastExit = posInfo.distance > current.length;
        if (isPastExit || posInfo.distance < 0)
        {
            current = isPastExit ? current.Next : current.Prev;
            sectionChangedCallback?.Invoke(isPastExit);
        }
    }

    private void UpdateLapInfomation()
    {
        if (current != startSection)
        {
            savedRelativePosition2StartPoint.Z = POSITION_INVALID;
            return;
        }

        float before = savedRelativePosition2StartPoint.Z;
        savedRelativePosition2StartPoint = raceWay.startPoint.ToLocalPoint(Node.Position);
        bool isPastLine = savedRelativePosition2StartPoint.Z >= 0;
        if (before != POSITION_INVALID && isPastLine != before >= 0)
            CheckFinish(isPastLine ? 1 : -1);
    }

    private void CheckFinish(int direction)
    {
        reachCounter += direction;
        bool completesLap = reachCounter >= 1;
        if (completesLap)
        {
            currentLap++;
            reachCounter = 0;
        }

        // After every crossing, or the standings would see the car a whole lap out for one step.
        UpdateSectionPositionInfomation();
        if (completesLap)
            lapChangedCallback?.Invoke(currentLap);
    }
}

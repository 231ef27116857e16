namespace Parlune.Game.Race;

/// <summary>One car's result: counted lap by lap during the race, completed when the race stops.</summary>
public sealed class RaceRegister(VehicleInfo vehicle)
{
    /// <summary>The total time of a car that has no result.</summary>
    public const float NoTime = -1f;

    /// <summary>A car that has not yet crossed the start line is estimated as if it had come this many metres.</summary>
    private const float ShortestEstimateDistance = 1f;

    /// <summary>The places that survive an elimination race.</summary>
    private const int Survivors = 2;

    public readonly VehicleInfo vehicle = vehicle;
    public readonly LapInfo[] laps = new LapInfo[RaceConst.MAX_CIRCLES];

    /// <summary>How the race ended for the hero; the same in every register of a race.</summary>
    public int finishedStatus;

    public bool isFinishedLaps;
    public int currentLap;
    public float passDistance;
    public int standing;
    public float totalTime;

    public int TotalN2OFireCount => RacedLaps.Sum(lap => lap.n2oFireCount);

    public int TotalCrashRoadCount => RacedLaps.Sum(lap => lap.crashRoadSideCount);

    private IEnumerable<LapInfo> RacedLaps => laps.Take(RaceManager.levelConfig.circles);

    public void Reset() => Array.Clear(laps);

    public void UpdateResult(KVCar car)
    {
        currentLap = car.currentLap;
        isFinishedLaps = car.RaceFinished;
        finishedStatus = car.raceMgr.finishedStatus;
        passDistance = car.PassDistance;
        standing = car.standing;
        totalTime = car.totalTime;
        for (int lap = 0; lap < laps.Length; lap++)
            laps[lap].time = car.timeRecords[lap];

        if (isFinishedLaps)
            return;

        if (DeservesEstimate(car.raceMgr.racer))
        {
            Estimate(car.raceMgr.RaceDistance, RaceManager.levelConfig.circles);
        }
        else
        {
            totalTime = NoTime;
            laps[currentLap].time = 0f;
        }
    }

    private bool DeservesEstimate(KVCar hero) => RaceManager.ModeId switch
    {
        ModeInfoData.RACE_RANK => true,

        // The finish code tells whether the hero made it: its own flag is raised by the stop, before the cars behind it are asked.
        ModeInfoData.RACE_TIME => finishedStatus == RaceConst.RACE_FINISHED_SUCCESS ? standing > hero.standing : standing < hero.standing,
        ModeInfoData.RACE_LAP => standing < Survivors,
        _ => false,
    };

    /// <summary>Carries the car to the finish at its average speed so far.</summary>
    private void Estimate(float raceDistance, int lapCount)
    {
        totalTime = raceDistance * totalTime / MathF.Max(passDistance, ShortestEstimateDistance);
        for (int lap = currentLap; lap < lapCount; lap++)
            laps[lap].time = totalTime / lapCount;

        currentLap = lapCount - 1;
        isFinishedLaps = true;
    }

    /// <summary>What a car did in one lap.</summary>
    public struct LapInfo
    {
        public float time;
        public int n2oPickCount;
        public int n2oFireCount;
        public int crashRoadSideCount;
        public int driftCount;
    }
}

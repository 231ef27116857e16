/*
 * Keeps the opponents of one strength near the hero by changing the velocity ratio they share.
 * StrategyManager calls AutoN2OTest and then Update on a heartbeat; Update finds the group's
 * leading and last cars, then applies the chasing and waiting rules that its groupType selects.
 * Both rules work through speedMode: chasing enters and leaves UP, waiting enters DOWN1 and leaves
 * the slow modes, and each starts only from NORMAL. SetSpeedMode passes the ratio of the new mode
 * on to the cars.
 */
namespace Parlune.Game.Race;

/// <summary>The opponents of one strength, sped up or slowed down together to keep the race close.</summary>
public sealed class StrategyGroup
{
    public const float SPEED_DISTANCE_UP = 30f;
    /// <summary>
    /// Ends a wait as well as a chase. The gap to the starting distances stops a group from
    /// flickering between modes: a chase begins with the hero over 30 m ahead and holds until the
    /// leader is over 10 m in front.
    /// </summary>
    public const float SPEED_DISTANCE_UP_RESTORE = 10f;
    public const float SPEED_DISTANCE_DOWN1 = 50f;
    public const float SPEED_DISTANCE_DOWN2 = 75f;
    public const float SPEED_DISTANCE_DOWN3 = 100f;
    public const float CHECKPOINT_DISTANCE_NORMAL = 0.6666667f;
    public const float CHECKPOINT_DISTANCE_OUT = 0.5555556f;
    public const float CHECKPOINT_NEER_ENDPOINT = 300f;

    /// <summary>
    /// In the order of SpeedMode, whose value is the index: UP gives 1.1 and DOWN3 gives 0.7.
    /// Reordering one without the other would pace the cars wrongly.
    /// </summary>
    private static readonly float[] speedRatios = [1.1f, 1f, 0.9f, 0.8f, 0.7f];

    public readonly KVCar.CarType groupType;
    public readonly KVCar[] cars;
    public SpeedMode speedMode = SpeedMode.NORMAL;

    private readonly KVCar hero;

    /// <summary>The hero's distance from which the late-race rules apply.</summary>
    private readonly float checkPointDistance;

    private readonly float neerEndPointDistance;
    private int firstAiIndex = -1;
    private int lastAiIndex = -1;

    public StrategyGroup(KVCar.CarType type, RaceManager mgr)
    {
        groupType = type;
        hero = mgr.racer;
        // A separate array in the order found now; it does not follow later changes of standing,
        // so UpdateStanding has to search it.
        cars = [.. mgr.cars.Take(RaceManager.PlayerCount).Where(car => car.carType == type)];

        // In a 3600 m RACE_LAP race the middle group changes its rules once the hero has come 2000
        // m, the other groups at 2400 m.
        bool givesUpEarly = type == KVCar.CarType.AI_MID && RaceManager.ModeId == ModeInfoData.RACE_LAP;
        checkPointDistance = mgr.RaceDistance * (givesUpEarly ? CHECKPOINT_DISTANCE_OUT : CHECKPOINT_DISTANCE_NORMAL);
        neerEndPointDistance = mgr.RaceDistance - CHECKPOINT_NEER_ENDPOINT;
    }

    /// <summary>How fast a group runs; indexes the table of speed ratios.</summary>
    public enum SpeedMode
    {
        UP,
        NORMAL,
        DOWN1,
        DOWN2,
        DOWN3,
    }

    public int carCount => cars.Length;

    public void Reset() => speedMode = SpeedMode.NORMAL;

    public void SetSpeedMode(SpeedMode mode)
    {
        Log.Info($"SetSpeedMode:{mode}");
        speedMode = mode;
        SetVelocityRatio(speedRatios[(int)mode]);
    }

    public void AutoN2OTest()
    {
        if (speedMode != SpeedMode.NORMAL)
            return;

        foreach (var car in cars)
            car.AutoN2O();
    }

    public void Update()
    {
        UpdateStanding();
        // With no car still racing, or no car at all, the index is -1 and the rules below could
        // not use it.
        if (firstAiIndex < 0)
            return;

        bool earlyInRace = hero.PassDistance < checkPointDistance;
        switch (groupType)
        {
            case KVCar.CarType.AI_LOW:
                UpdateWait();
                break;
            case KVCar.CarType.AI_MID:
                // Waiting is settled first, so a slowed group can return to NORMAL and start a
                // chase within one call, as when the hero is 40 m ahead of its cars.
                UpdateWait();
                FollowWhile(earlyInRace);
                break;
            case KVCar.CarType.AI_HARD:
                // The chase depends on the leader's own distance and stops 300 m before the
                // finish, whereas the wait depends on the hero's.
                FollowWhile(cars[firstAiIndex].PassDistance < neerEndPointDistance);
                WaitWhile(earlyInRace);
                break;
        }
    }

    private void SetVelocityRatio(float ratio)
    {
        foreach (var car in cars)
            car.VelocityRatio = ratio;
    }

    private void UpdateStanding()
    {
        firstAiIndex = lastAiIndex = Array.FindIndex(cars, static car => !car.RaceFinished);
        // A lower standing is farther ahead: standings 3, 5, 1 give 1 as the last index and 2 as
        // the first.
        for (int i = firstAiIndex + 1; firstAiIndex >= 0 && i < cars.Length; i++)
        {
            if (cars[i].standing > cars[lastAiIndex].standing)
                lastAiIndex = i;
            else if (cars[i].standing < cars[firstAiIndex].standing)
                firstAiIndex = i;
        }
    }

    private void FollowWhile(bool condition)
    {
        // Once the condition fails, UP has to be cancelled here, or the group would keep its
        // higher speed.
        if (condition)
            UpdateFollow();
        else
            StopFollow();
    }

    private void WaitWhile(bool condition)
    {
        if (condition)
            UpdateWait();
        else
            StopWait();
    }

    /// <summary>Chases a hero who gets away from the group's leader, until the leader is in front again.</summary>
    private void UpdateFollow()
    {
        float heroLead = hero.PassDistance - cars[firstAiIndex].PassDistance;
        if (speedMode == SpeedMode.NORMAL && heroLead > SPEED_DISTANCE_UP)
            SetSpeedMode(SpeedMode.UP);
        else if (heroLead < -SPEED_DISTANCE_UP_RESTORE)
            StopFollow();
    }

    /// <summary>Waits for a hero who drops behind the group's last car, until the hero has passed it.</summary>
    private void UpdateWait()
    {
        // With the hero at 900 m and the last car at 960 m this is -60, which slows a NORMAL group
        // to DOWN1.
        float heroLead = hero.PassDistance - cars[lastAiIndex].PassDistance;
        if (speedMode == SpeedMode.NORMAL && heroLead < -SPEED_DISTANCE_DOWN1)
            SetSpeedMode(SpeedMode.DOWN1);
        else if (heroLead > SPEED_DISTANCE_UP_RESTORE)
            StopWait();
    }

    private void StopFollow()
    {
        if (speedMode == SpeedMode.UP)
            SetSpeedMode(SpeedMode.NORMAL);
    }

    private void StopWait()
    {
        // Relies on the enum's order: the modes after NORMAL are the slow ones, so a chase in UP
        // is left alone.
        if (speedMode > SpeedMode.NORMAL)
            SetSpeedMode(SpeedMode.NORMAL);
    }
}

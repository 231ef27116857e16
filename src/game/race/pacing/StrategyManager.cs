namespace Parlune.Game.Race;

/// <summary>Paces the opponents against the hero, a group at a time, on a heartbeat of game time.</summary>
public class StrategyManager : Component
{
    public const float STRATEGRY_HEARTBEAT_TIMEBEGIN = 10f;
    public const float STRATEGRY_HEARTBEAT_TIMEOUT_INTERVAL = 1f;

    private const float HitDistance = 3f;

    public StrategyGroup[] groups = [];

    private RaceManager raceMgr = null!;
    private KVCar? hero;
    private KVCar[] cars = [];

    /// <summary>What the hero's car reports to the pacing and the race screen.</summary>
    public enum HeroEvent
    {
        NONE,
        FireNitro,
        FireNitroEnd,
        CrashRoadSide,
        CrashAI,
        Overtake,
        Behind,
        DriftStart,
        DriftStop,
        DriftNitro,
        DriftNitroEnd,
    }

    public static StrategyManager Init(RaceManager mgr)
    {
        StrategyManager strategy = mgr.Node.Add<StrategyManager>();
        strategy.Setup(mgr);
        return strategy;
    }

    public virtual void Setup(RaceManager mgr)
    {
        raceMgr = mgr;
        Reset();
    }

    public virtual void Reset()
    {
        // A replay, and a retry after one, bring new cars.
        if (hero != raceMgr.racer)
        {
            (hero, cars) = (raceMgr.racer, raceMgr.cars);
            groups = [new(KVCar.CarType.AI_HARD, raceMgr), new(KVCar.CarType.AI_MID, raceMgr), new(KVCar.CarType.AI_LOW, raceMgr)];
        }

        foreach (StrategyGroup group in groups)
            group.Reset();
        CancelCalls(HeartBeatTest);
        Every(STRATEGRY_HEARTBEAT_TIMEBEGIN, STRATEGRY_HEARTBEAT_TIMEOUT_INTERVAL, HeartBeatTest);
    }

    public virtual void HeartBeatTest()
    {
        foreach (StrategyGroup group in groups)
            group.AutoN2OTest();
        foreach (StrategyGroup group in groups)
            group.Update();
    }

    public virtual void OnNewLap(int lap)
    {
    }

    public void OnHeroEvent(HeroEvent evt)
    {
    }

    /// <summary>Has the car just behind the hero swerve at it if they are level, or else the car just ahead.</summary>
    public void HitHeroTest()
    {
        KVCar target = raceMgr.racer;
        KVCar?[] neighbours = [cars.ElementAtOrDefault(target.standing + 1), cars.ElementAtOrDefault(target.standing - 1)];
        Array.Find(neighbours, car => car is not null && MathF.Abs(car.PassDistance - target.PassDistance) < HitDistance)?.HitCar(target);
    }
}

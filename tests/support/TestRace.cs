using Parlune.Playtest;

namespace Parlune.Tests;

/// <summary>A real race, entered without the menus, whose cars a test may carry along the track by hand.</summary>
public sealed class TestRace : IDisposable
{
    public const int RankLevel = 0, TwoLapLevel = 3, TimeLevel = 6, EliminationLevel = 12;

    private const float Hop = 5;

    /// <summary>Returns as the lights go green.</summary>
    public TestRace(int level, int seed = 1, Action<RaceConfig>? amend = null, bool showsAds = false, string storeAddress = "")
    {
        Game = GameDriver.Boot(new GameOptions { Seed = seed, ShowsAds = showsAds, HasHostScreens = showsAds, StoreAddress = storeAddress });
        GameSettings.LoadData();
        RaceConst.GuideFinished_LEVEL_11 = RaceConst.GuideFinished_LEVEL_13 = true;
        LevelInfoManager.SetSelectedLevelInfo(level);

        var hero = new VehicleInfo(true, "A name that is far too long for its field", "", CarInfoManager.GetCurrentCarInfo());
        RaceConfig config = RaceConfig.GetLevelConfig(LevelInfoManager.GetSelectedLevelInfo(), hero);
        amend?.Invoke(config);
        RaceGhostManager.StartNornalLevel(config, hero, config.GetAICount() + 1, pb: true);
        Scenes.Load(config.roadName);
        WaitFor(RaceStatus.Racing);
    }

    public GameDriver Game { get; }

    public RaceManager Manager => RaceManager.instance;

    public KVCar Hero => Manager.racer;

    public float Lap => Manager.raceway.RoadLength;

    /// <summary>The cars by grid slot; the hero's is the last.</summary>
    public KVCar[] Grid => [.. Manager.cars.OrderBy(car => car.carId)];

    public void WaitFor(RaceStatus status, float seconds = 200) => Game.WaitUntil(() => RaceManager.instance?.Status == status, seconds);

    public void WaitForReplay() => Game.WaitUntil(() => !RaceManager.IsNormal, seconds: 200);

    public void Retry()
    {
        Manager.uiController.RestartRace();
        WaitFor(RaceStatus.Racing);
    }

    /// <summary>Moves a car forward along the centre line, through every section and lap on the way, in no game time.</summary>
    public void Carry(KVCar car, float toDistance)
    {
        var place = new KVSectionPositionInfo();
        float distance = car.PassDistance;
        do
        {
            distance = MathF.Min(distance + Hop, toDistance);
            Manager.raceway.FindSection(Maths.Wrap(distance, Lap), place);
            car.carTransform.SetPose(place.position, Rotations.Looking(place.directionForward.Flat()));
            car.WayAwareness.ForceUpdate();
        }
        while (distance < toDistance);
    }

    /// <summary>Races for a while, and then carries the hero over the finish ahead of everyone.</summary>
    public void Win(float afterSeconds = 3)
    {
        Game.Wait(afterSeconds);
        Carry(Hero, Manager.RaceDistance + 1);
    }

    public void Dispose() => Game.Dispose();
}

/*
 * Checks the two ways in which opponents are matched to the player. The first test sets the hero
 * and the field at chosen distances and reads the speed ratio that the strategy gives each group;
 * the second compares top speeds in a race set up for the weakest car.
 */
namespace Parlune.Tests;

public class PacingTests
{
    [Fact]
    public void OpponentsChaseAndWaitByGroupAlsoAfterARetryFromTheReplay() => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.TwoLapLevel);
        // The cases run on the race restarted from the replay, so the strategy has to work with
        // the cars of the new race.
        race.Win();
        race.WaitForReplay();
        race.Retry();

        (float Hero, float Field, float Low, float Middle, float Hard)[] cases =
        [
            (129, 100, 1, 1, 1),
            (131, 100, 1, 1.1f, 1.1f),
            (200, 209, 1, 1.1f, 1.1f),
            (200, 211, 1, 1, 1),
            (200, 251, 0.9f, 0.9f, 0.9f),
            (309, 300, 0.9f, 0.9f, 0.9f),
            (311, 300, 1, 1, 1),

            // From two thirds of the race on, the hard group waits no more and the middle group chases no more.
            (2400, 2460, 0.9f, 0.9f, 1),
            (2600, 2500, 1, 1, 1.1f),
            (3400, 3290, 1, 1, 1),
        ];
        // The rows run in order on the same cars and some depend on the row before. At 209 against
        // 200 the chase begun earlier goes on, and it ends at 211. Waiting begins at 251 and lasts
        // until the hero leads by more than 10.
        Assert.All(cases, row =>
        {
            foreach (KVCar car in race.Grid)
                race.Carry(car, car == race.Hero ? row.Hero : row.Field);
            race.Manager.strategyMgr.HeartBeatTest();

            float[] ratios = [row.Low, row.Middle, row.Hard];
            // The hero is last in the grid and is left out.
            Assert.All(race.Grid[..^1], car => Assert.Equal(ratios[(int)car.carType], car.VelocityRatio));
        });
    });

    [Fact]
    public void OpponentsAdaptToAWeakerCarOnlyIfTheirRowSaysSo() => Sandbox.Run(() =>
    {
        CarInfo weakest = CarInfoData.datas[0];
        RaceConfig config = RaceConfig.GetLevelConfig(LevelInfoData.datas[20], new VehicleInfo(true, "", "", weakest));

        // Makes sure that the adapted branch below is reached at all.
        Assert.Contains(config.AIs, entry => entry.aiInfo!.AICompensate == -1);
        Assert.All(config.AIs, entry =>
        {
            float row = entry.aiInfo!.MaxSpeed;
            // A row of 300 against a player's 200 would give 60 + 160 = 220; an opponent's car
            // with a base of 290 would lift that to 232.
            float adapted = MathF.Max(0.2f * row + 0.8f * weakest.CurrentMaxSpeed, 0.8f * entry.carInfo.BaseMaxSpeed);
            Assert.Equal(entry.aiInfo.AICompensate == -1 ? adapted : row, entry.engineData.topSpeed, tolerance: 0.11f);
        });
    });
}

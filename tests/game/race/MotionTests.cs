/*
 * Measures the hero's engine and its contact with a barrier on a track without opponents. The
 * engine test holds the car in one place while its speed builds up; the barrier test aims the car
 * at either side and follows one contact from the first hit until it runs parallel.
 */
namespace Parlune.Tests;

public class MotionTests
{
    [Fact]
    public void TheEngineTakesItsRatedTimeTo100AndHoldsTheCatalogueSpeed() => Sandbox.Run(() =>
    {
        using TestRace race = Alone();
        CarInfo car = CarInfoManager.GetCurrentCarInfo();
        race.Hero.CoolDown();

        KeepOnTheStraight(race, until: () => race.Hero.carSpeedKM >= 100);
        // The time to 100 is the car's rated figure times 1.25.
        Assert.Equal(1.25f * car.CurrentRealAccele, race.Hero.totalTime, tolerance: 0.1f);

        KeepOnTheStraight(race, until: () => race.Hero.totalTime > 30);
        // The catalogue uses the displayed scale, so the internal speed is converted before
        // comparing.
        Assert.Equal(car.CurrentMaxSpeed, race.Hero.carSpeedKM * RaceConst.GLOBAL_SPEED_RATIO_DIV, tolerance: 0.5f);
    });

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void ABarrierTakesAFifthOfTheSpeedTurnsTheCarAwayAndCountsOnce(int side) => Sandbox.Run(() =>
    {
        using TestRace race = Alone();
        KVCar hero = race.Hero;
        race.Carry(hero, 1);
        hero.carTransform.Turn(0, 20 * side, 0);
        // Starting at top speed makes the ratio after the hit read directly as the share that is
        // left, 0.8.
        hero.CurrentVelocity = hero.topSpeedMS;
        Vector3 heading = hero.carTransform.Forward;

        race.Game.WaitUntil(() => hero.CurrentLapRecord.crashRoadSideCount > 0, seconds: 2);
        Assert.Equal(0.8f, hero.CurrentVelocity / hero.topSpeedMS, tolerance: 0.01f);
        // The first hit turns the car back by 5 of its 20 degrees.
        Assert.Equal(-5 * side, RaceUtils.Angle(heading, hero.carTransform.Forward), tolerance: 0.1f);

        // The scrape goes on until the car runs along the barrier.
        race.Game.Wait(1);
        // The tolerance leaves room for one such turn of 5 degrees more or less.
        Assert.Equal(-20 * side, RaceUtils.Angle(heading, hero.carTransform.Forward), tolerance: 5.1f);
        Assert.Equal(1, hero.CurrentLapRecord.crashRoadSideCount);
    });

    private static TestRace Alone() => new(TestRace.RankLevel, amend: config => config.AIs = []);

    private static void KeepOnTheStraight(TestRace race, Func<bool> until)
    {
        Vector3 spot = race.Hero.carTransform.Position;
        // Putting the car back on its spot during the wait keeps it from reaching a bend, while
        // its speed and clock go on.
        race.Game.WaitUntil(until, seconds: 40, () => race.Hero.carTransform.Position = spot);
    }
}

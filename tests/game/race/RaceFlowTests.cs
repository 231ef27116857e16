/*
 * Interrupts races in various ways and checks that clocks, positions and results survive: pausing,
 * suspending, restarting, pausing over the result, a missing car model and a fall off the road.
 * Each test starts its own TestRace, lets it run or win, disturbs it through the manager or the
 * car, and then compares the state with what was noted before or expected after.
 */
namespace Parlune.Tests;

public class RaceFlowTests
{
    [Fact]
    public void APauseHoldsTheRaceAndCountsThePlayerBackIn() => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.RankLevel);
        race.Game.Wait(3);
        race.Manager.Pause();
        (float time, float distance) = (race.Hero.totalTime, race.Grid[0].PassDistance);

        // A pause within the count starts it over.
        foreach (float seconds in new[] { 2f, 2.9f })
        {
            race.Manager.Pause();
            race.Manager.uiController.ContinueRace();
            race.Game.Wait(seconds);
            // Time and distance are compared exactly, as nothing may move during the count.
            Assert.Equal((RaceStatus.Resume, time, distance), (race.Manager.Status, race.Hero.totalTime, race.Grid[0].PassDistance));
        }

        race.Game.Wait(0.3f);
        Assert.Equal(RaceStatus.Racing, race.Manager.Status);
        Assert.True(race.Hero.totalTime > time);
    });

    [Fact]
    public void ARestartFromASuspendedRaceIsNotSuspended() => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.RankLevel);
        race.Game.Wait(8);
        // Suspended and paused at once, the race must lose both states through the restart.
        race.Manager.Suspend();
        race.Manager.Pause();

        race.Retry();
        race.Game.Wait(1);

        // All clocks agree with the single second since the restart. The distance may be negative
        // because the grid stands behind the line.
        Assert.All(race.Manager.cars, car => Assert.Equal(1, car.totalTime, tolerance: 0.05f));
        Assert.All(race.Manager.cars, car => Assert.InRange(car.PassDistance, -100, 10));
    });

    [Fact]
    public void APauseOverTheResultLeavesTheResultAlone() => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.RankLevel);
        // Without a replay the result stays up while the race is paused and resumed.
        RaceGhostManager.NeedPlayBack = false;
        race.Win();
        // The times are copied out as numbers, so a later change in the registers cannot reach
        // them.
        float[] times = [.. race.Manager.registers.Select(result => result.totalTime)];

        race.Manager.Pause();
        race.Manager.Resume();

        Assert.Equal(times, race.Manager.registers.Select(result => result.totalTime));
    });

    [Fact]
    public void AnOpponentWithoutAModelIsLeftOutOfTheRaceAndItsReplay() => Sandbox.Run(() =>
    {
        // No model has this name, so the opponent is missing both from the race and from the seven
        // ghosts of the replay.
        using var race = new TestRace(TestRace.RankLevel, amend: config => config.AIs[2].nameVehicle = "Unbuilt");
        race.Win();
        race.WaitForReplay();
        race.Game.Wait(2);

        Assert.Equal((7, RaceStatus.Racing), (race.Manager.cars.OfType<KVCar_Ghost>().Count(), race.Manager.Status));
        // In the replay the hero's clock starts again from 0.
        Assert.Equal(2, race.Hero.totalTime, tolerance: 0.1f);
    });

    [Fact]
    public void ACarThatFallsOffTheRoadIsPutBackOnIt() => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.RankLevel);
        // The drop puts the car well below the road; the wait then outlasts the reset timer by
        // half a second.
        race.Hero.carTransform.Position -= Vector3.UnitY * 20;

        race.Game.Wait(KVCar.RESET_TIMER + 0.5f);

        KVSectionPositionInfo place = race.Hero.WayAwareness.posInfo;
        Assert.True(race.Hero.isGrounded);
        // Almost equal room to the left and right means the car stands near the middle of the
        // road.
        Assert.Equal(place.left, place.right, tolerance: 2f);
    });
}

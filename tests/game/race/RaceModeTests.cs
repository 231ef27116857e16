/*
 * Tests the elimination race, the time race and the estimated times of cars that had not finished.
 * Most tests carry cars to exact distances instead of driving them, then let the manager or the
 * mode react and read the standings, the warning, the gates or the registers. In the grid the hero
 * comes last, in slot 7.
 */
namespace Parlune.Tests;

public class RaceModeTests
{
    [Fact]
    public void EachLapKnocksOutTheTwoWhoAreLastAtThatMoment() => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.EliminationLevel);
        KVCar[] grid = race.Grid;
        void LineUp(int lap, params int[] slots)
        {
            // The first slot named stands 10 before the line and each further one 1 behind it. The
            // forced update makes this the standing that the manager remembers.
            for (int place = 0; place < slots.Length; place++)
                race.Carry(grid[slots[place]], lap * race.Lap - 10 - place);
            race.Manager.UpdateStandings(force: true);
        }

        // The extra tenth per slot keeps two cars from being level: slot 4 lands 1.4 past the line
        // and slot 7 lands 1.7 past it.
        void Cross(int lap, params int[] slots) => Array.ForEach(slots, slot => race.Carry(grid[slot], lap * race.Lap + 1 + slot / 10f));
        // Cars that are out stand in the list behind the first PlayerCount entries. Sorting the
        // ids makes the check independent of their order.
        int[] Out() => [.. race.Manager.cars.Skip(RaceManager.PlayerCount).Select(car => car.carId).Order()];

        // The car last seen in sixth place crosses fifth, and the one seen last of all takes the sixth place.
        LineUp(1, 7, 0, 1, 2, 3, 4, 5, 6);
        Cross(1, 7, 0, 1, 2, 4);
        // Eight cars leave six safe places, so five crossings decide nothing. The sixth, by slot
        // 6, closes the lap for slots 3 and 5.
        Assert.Empty(Out());
        Cross(1, 6);
        Assert.Equal([3, 5], Out());

        LineUp(2, 7, 0, 1, 2, 4, 6);
        // Six cars are left, so the fourth crossing puts out slots 1 and 4.
        Cross(2, 2, 7, 0, 6);
        Assert.Equal([1, 3, 4, 5], Out());

        // Of the last four, slots 0 and 2 cross first. That puts out slot 6 and the hero, whose
        // race ends without a time.
        Cross(3, 0, 2);
        Assert.Equal((2, RaceConst.RACE_FINISHED_OUT), (RaceManager.PlayerCount, race.Manager.finishedStatus));
        Assert.Equal(RaceRegister.NoTime, race.Hero.register.totalTime);

        race.WaitForReplay();
        race.Retry();
        // The restart must bring back the cars that were knocked out.
        Assert.Equal(8, RaceManager.PlayerCount);
        Assert.All(race.Manager.cars, car => Assert.True(car.IsRunning));
    });

    [Fact]
    public void TheWarningShowsWhileTheLastSafeCarNearsTheLineAheadOfTheHero() => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.EliminationLevel);
        var mode = new RaceMode_Out(race.Manager.uiController);
        bool Warns(float fieldToLine, float heroToLine)
        {
            foreach (KVCar car in race.Grid)
                race.Carry(car, race.Lap - (car == race.Hero ? heroToLine : fieldToLine));
            race.Manager.UpdateStandings(force: true);
            mode.UpdateUGUI(0);
            return race.Manager.uiController.outNotice.Active;
        }

        // The notice appears between 305 and 295 before the line, and only while the hero is
        // behind the field; at 200 he is ahead and it goes away.
        Assert.False(Warns(fieldToLine: 305, heroToLine: 400));
        Assert.True(Warns(fieldToLine: 295, heroToLine: 400));
        Assert.False(Warns(fieldToLine: 295, heroToLine: 200));

        // After the third lap's elimination there is no safe place left to watch.
        mode.UpdateWatchInfo(3);
        Assert.False(Warns(fieldToLine: 50, heroToLine: 100));
    });

    [Fact]
    public void TheGatesOfATimeRaceGrantExactlyItsLimit() => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.TimeLevel);
        CheckPoint_Manager gates = race.Manager.cpm!;
        // The gates of one lap are the positive check points and the lap line itself.
        int[] distances = [.. TrackInfoData.datas[0].TimeCheckPoints.Where(distance => distance > 0), (int)race.Lap];
        race.Game.Wait(3);

        // The second lap repeats the gates except the last, which would be the finish.
        foreach (float gate in distances.Concat(distances.SkipLast(1).Select(distance => distance + (int)race.Lap)))
        {
            // Set down 8 before a gate, the car drives through it by itself during the wait.
            race.Carry(race.Hero, gate - 8);
            race.Game.Wait(1.5f);
        }

        gates.NextCheckPointShow();
        // Time left plus time used equals the limit only if each gate has added its share exactly
        // once.
        Assert.Equal(CheckPoint_Manager.TimeLimit, gates.LeftTime + race.Hero.totalTime, tolerance: 0.2f);
        Assert.DoesNotContain(gates.Node.Children, gate => gate.Active);
    });

    [Fact]
    public void RunningOutOfTimeEstimatesOnlyTheCarsAhead() => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.TimeLevel);
        // The disabled car stays on the grid, behind the hero at 50. That makes six cars ahead,
        // the hero seventh and this one eighth.
        race.Grid[0].Enabled = false;
        race.Carry(race.Hero, 50);
        // Holding the brake keeps the hero from gaining time at a gate.
        race.Game.Hold(Key.Down);

        race.Game.WaitUntil(() => RaceGhostManager.ReplayLock, seconds: 60);

        RaceRegister[] results = race.Manager.registers;
        Assert.Equal(2 * race.Manager.cpm!.SegmentTime + 2, race.Hero.totalTime, tolerance: 0.2f);
        Assert.All(results, result => Assert.Equal(RaceConst.RACE_FINISHED_NOTIME, result.finishedStatus));
        // Only the six cars ahead get an estimated time; the hero and the car behind him keep
        // NoTime.
        Assert.All(results[..6], result => Assert.InRange(result.totalTime, 60, 200));
        Assert.All(results[6..], result => Assert.Equal(RaceRegister.NoTime, result.totalTime));
        Assert.True(results[6].vehicle.isHero);
    });

    [Fact]
    public void ACarStillBehindTheStartLineGetsAFiniteEstimate() => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.RankLevel);
        // Winning after a tenth of a second leaves some cars with no distance or a negative one,
        // from which a plain projection of their pace would be infinite or below 0.
        race.Win(afterSeconds: 0.1f);

        // Confirms that such a car is present, or the range check would say nothing about it.
        Assert.Contains(race.Manager.registers, result => result.passDistance <= 0);
        Assert.All(race.Manager.registers, result => Assert.InRange(result.totalTime, 0, 1e6f));
    });
}

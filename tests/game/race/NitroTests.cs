/*
 * Checks how long each kind of nitro boosts, shows flames and cools down, how the drift charge
 * follows the stock, and how bottles on the road are picked up. The first two tests fire a prop
 * and then call UpdateStatus themselves, so the burn runs on the test's own time. The bottle test
 * lets the race run and only carries the hero close to the bottle.
 */
namespace Parlune.Tests;

public class NitroTests
{
    // Exact in binary, so that every burn's time left lands on exactly 0.
    private const float Tick = 0.25f;

    [Fact]
    public void EachKindBoostsFlamesAndCoolsForItsOwnTime() => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.RankLevel);
        (KVCar hero, KVCar opponent) = (race.Hero, race.Grid[0]);
        (RandomProp Prop, float Boost, float Flames, float UntilNext)[] cases =
        [
            (hero.stockNitro, 5, 5, 10),
            (hero.tempNitro, 3, 3, 3),
            (opponent.stockNitro, 4, 7, 10),
        ];
        Assert.All(cases, row =>
        {
            row.Prop.Refresh(2);
            // Clearing the cool time lets the prop fire at once, whatever the start of the race
            // left in it.
            row.Prop.currentCoolTime = 0;
            row.Prop.FireProp();

            (float boost, float flames, float untilNext) = (0, 0, 0);
            // Each state is sampled before the tick that may end it, so a boost of 5 seconds
            // counts 20 ticks of 0.25. The limit of 20 seconds ends the loop if the prop never
            // becomes ready.
            for (; !row.Prop.CouldFire() && untilNext < 20; untilNext += Tick)
            {
                boost += row.Prop.car.carNitro ? Tick : 0;
                flames += row.Prop.car.currentEffectNitros != 0 ? Tick : 0;
                row.Prop.UpdateStatus(Tick);
            }

            Assert.Equal(row.Boost, boost, Tick);
            Assert.Equal(row.Flames, flames);
            Assert.Equal(row.UntilNext, untilNext, Tick);
            // Two were loaded and one was fired.
            Assert.Equal(1, row.Prop.count);
            Assert.False(row.Prop.car.carNitro);
        });
    });

    [Fact]
    public void TheDriftChargeIsCappedAndBurnsStraightAfterTheStock() => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.RankLevel);
        (KVCar hero, Prop_NitroDrift charge) = (race.Hero, race.Hero.driftNitro!);
        // 125 fills half, so the charge is full at 250. Adding 200 makes 325, which is capped at
        // 1; had the 200 replaced the 125, it would read 0.8.
        charge.RefreshProgressTime(125);
        Assert.Equal(0.5f, charge.GetProgress());
        charge.RefreshProgressTime(200);
        Assert.Equal(1, charge.GetProgress());

        hero.stockNitro.currentCoolTime = 0;
        hero.stockNitro.FireProp();
        // The factor 3.6 turns metres per second into kilometres per hour, and the ratio then
        // brings that to the displayed scale in which N2OAddon is given.
        float shownBoost = (hero.topSpeedMSLimited - hero.topSpeedMS) * 3.6f * RaceConst.GLOBAL_SPEED_RATIO_DIV;
        Assert.Equal(ArchiveInfoManager.GetCurrentArchivement().N2OAddon, shownBoost, 0.01f);

        // The call that ends the stock burn also starts the drift charge, so there is no gap in
        // the boost.
        hero.stockNitro.UpdateStatus(5);
        Assert.Equal((true, RaceConst.N2O_ID_DRIFT), (hero.carNitro, hero.currentEffectNitros));

        charge.UpdateStatus(3);
        Assert.Equal((false, 0, 0f), (hero.carNitro, hero.currentEffectNitros, charge.GetProgress()));
    });

    [Fact]
    public void ABottleFiresAtOnceAndComesBack() => Sandbox.Run(() =>
    {
        const int middleBottle = 1;
        using var race = new TestRace(TestRace.RankLevel);
        race.Game.Wait(5);
        // The hero is set down 6 before the first row of bottles and drives into the middle one
        // without a key being pressed.
        race.Carry(race.Hero, TrackInfoData.datas[0].N2OPoints[0] - 6);

        race.Game.WaitUntil(() => race.Hero.carNitro, seconds: 1);
        Assert.Equal(1, race.Hero.CurrentLapRecord.n2oPickCount);

        // The bottle is still gone 3.9 seconds after the pick-up and is back 1.2 seconds later.
        race.Game.Wait(3.9f);
        Assert.False(race.Manager.npm.IsNitroPointExists(middleBottle));
        race.Game.Wait(1.2f);
        Assert.True(race.Manager.npm.IsNitroPointExists(middleBottle));
    });
}

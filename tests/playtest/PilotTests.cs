/*
 * Checks the automatic drivers, and the Steward that counts cars leaving the road and being put
 * back, in races that really run. EnterWatched enters the race and hooks the Steward to every
 * frame, so it must be called before the pilot drives.
 */
using Parlune.Content.Tracks;
using Parlune.Playtest;

namespace Parlune.Tests;

public class PilotTests
{
    [Theory]
    [InlineData(PilotKind.Steady, 3, true)]
    [InlineData(PilotKind.Idle, 3, false)]
    [InlineData(PilotKind.Wild, 0, false)]
    public void EveryPilotGetsTheFirstCarRoundTheFirstLevelButOnlyOneWins(PilotKind kind, int quality, bool wins) => Sandbox.Run(() =>
    {
        var beginner = new RaceEntry(Level: 0) { Car = 0, Upgrades = 0, Nitro = 0 };
        using GameDriver game = GameDriver.Boot(new GameOptions { Quality = quality }, beginner.PrepareSave);
        Steward steward = EnterWatched(game);
        Pilot.Create(kind, game).RaceToResult();

        // A win is read from the save as at least one star on the level. No pilot, not even the
        // Wild one, may leave the road.
        Assert.Equal((wins, 0, 0), (LevelInfoData.datas[0].UnlockStars > 0, steward.Escapes, steward.Rescues));
    });

    [Fact]
    public void TheStewardSeesACarLeaveTheRoadAndBePutBack() => Sandbox.Run(() =>
    {
        using GameDriver game = GameDriver.Boot();
        Steward steward = EnterWatched(game);
        Pilot pilot = Pilot.Create(PilotKind.Steady, game);
        pilot.RaceUntil(() => Pilot.IsDriving);

        // Drops the car 20 units straight down, below the road.
        RaceManager.instance.cars[0].Node.Position -= Vector3.UnitY * 20;
        // Drives on until the race clock is a second past the reset timer, which leaves time for
        // the rescue.
        pilot.RaceUntil(() => RaceManager.instance.racer.totalTime > KVCar.RESET_TIMER + 1);

        Assert.Equal((1, 1), (steward.Escapes, steward.Rescues));
    });

    private static Steward EnterWatched(GameDriver game)
    {
        game.EnterRace(level: 0);
        var steward = new Steward(Circuits.Monaco);
        game.FrameRan += steward.Watch;
        return steward;
    }
}

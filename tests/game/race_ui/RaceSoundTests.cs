/*
 * Checks the race's sound by asking which clip the engine's own source plays while a booted game
 * runs. Each test enters the same level, then drives with a Steady pilot, holds keys itself or
 * just waits for the starter. Sources() lists the sound sources on the race's sound node, and
 * Playing() and StarterVolume() read the first of them as the engine's. They reach it through
 * RaceManager.instance, so a race must have been entered before they are called.
 */
using Parlune.Playtest;
using static Parlune.Game.RaceUi.EngineSoundController.EngineSoundType;

namespace Parlune.Tests;

public class RaceSoundTests
{
    private const int QuietLevel = 4;

    private static SoundController Sound => RaceManager.instance!.sound;

    [Fact]
    public void TheEngineStartsClimbsThroughItsGearsAndFallsBackUnderBraking() => Sandbox.Run(() =>
    {
        using GameDriver game = GameDriver.Boot(prepareSave: new RaceEntry(QuietLevel).PrepareSave);
        game.EnterRace(QuietLevel);
        Assert.False(AudioUtil.MusicSource!.IsPlaying);

        List<int> heard = [];
        // Sampled once a frame, so that a clip which sounds only briefly between two gears is
        // still recorded.
        game.FrameRan += () => heard.Add(Playing());
        Pilot.Create(PilotKind.Steady, game).RaceUntil(() => Playing() == (int)EAUDIO_ONHIGH_7000);
        // Distinct yields each clip at its first appearance, so the gears may go back and forth:
        // low, mid, low, mid, high still counts as low, mid, high. The −1 of silent frames is
        // dropped first.
        Assert.Equal(
            [EAUDIO_VALTOMU, EAUDIO_ONVERYLOW_3000, EAUDIO_ONLOW_4000, EAUDIO_ONMID_5000, EAUDIO_ONHIGH_7000],
            heard.Where(clip => clip >= 0).Distinct().Cast<EngineSoundController.EngineSoundType>());

        game.Hold(Key.Down);
        game.WaitUntil(() => Playing() == (int)EAUDIO_OFFMID_5000, seconds: 5);

        game.Tap(Key.Escape);
        game.WaitUntil(() => game.Sees("btnResume"));
        Assert.DoesNotContain(Sources(), source => source.IsPlaying);
    });

    [Fact]
    public void WithTheSoundOffOnlyMusicPlaysAndTheEngineComesBackAliveWhenItIsSwitchedOn() => Sandbox.Run(() =>
    {
        using GameDriver game = GameDriver.Boot(prepareSave: new RaceEntry(QuietLevel).PrepareSave);
        GameSettings.SoundSwitch = 0;
        game.EnterRace(QuietLevel);
        // A set shows a stray sound however short: a second clip, or a playing source with no clip
        // (null), makes two entries and Assert.Single fails.
        HashSet<SoundClip?> heard = [];
        game.FrameRan += () => heard.UnionWith(Sources().Where(source => source.IsPlaying).Select(source => source.Clip));
        Pilot pilot = Pilot.Create(PilotKind.Steady, game);
        pilot.RaceUntil(() => RaceManager.instance!.racer.carSpeedKM > 150);
        Assert.Equal(RaceManager.instance!.Resource.BackgroundMusic, Assert.Single(heard));

        game.Tap(Key.Escape);
        GameSettings.SoundSwitch = 1;
        game.Click("btnResume");
        game.Wait(3.5f);
        // The range also proves that the engine is playing at all, since silence would give −1.
        Assert.InRange(Playing(), (int)EAUDIO_ONLOW_4000, (int)EAUDIO_ONHIGH_7000);
    });

    [Fact]
    public void TheStarterTurnsAsLoudAfterARestartOrARetryAsInTheFirstRace() => Sandbox.Run(() =>
    {
        using GameDriver game = GameDriver.Boot(prepareSave: new RaceEntry(QuietLevel).PrepareSave);
        game.EnterRace(QuietLevel);
        float first = StarterVolume(game);
        // Without this floor, three silent starters would compare as equal and the test would
        // pass.
        Assert.True(first > 0.5f);

        Pilot pilot = Pilot.Create(PilotKind.Steady, game);
        pilot.RaceUntil(() => RaceManager.instance!.racer.carSpeedKM > 150);
        game.Tap(Key.Escape);
        game.Click("btnRestart");
        float restarted = StarterVolume(game);

        pilot.RaceUntil(() => !RaceManager.IsNormal);
        game.Tap(Key.Enter);
        game.WaitUntil(() => game.Reachable("btnRePlay") is not null);
        game.Click("btnRePlay");
        // The retry's volume is measured inside this line, after the click above. The floats are
        // compared without tolerance.
        Assert.Equal([first, first], [restarted, StarterVolume(game)]);
    });

    [Theory]
    [InlineData(CarInfoData.CAR_CAMARO, 0, 0.8f)]
    [InlineData(CarInfoData.CAR_SHELBY, RaceEntry.TopUpgrade, 1.1f)]
    public void TheSlowestAndTheFastestCarSpanTheEnginesPitch(int car, int upgrades, float pitch) => Sandbox.Run(() =>
    {
        using GameDriver game = GameDriver.Boot(prepareSave: new RaceEntry(QuietLevel) { Car = car, Upgrades = upgrades }.PrepareSave);
        game.EnterRace(QuietLevel);

        // Once the starter has turned, the count-down holds the engine at the car's own pitch.
        StarterVolume(game);
        game.Frames();
        Assert.Equal(pitch, Sources().First().Pitch, precision: 3);
    });

    private static float StarterVolume(GameDriver game)
    {
        // Reads the volume as soon as the starter clip is found playing, so each measurement is
        // taken at the same point of its race.
        game.WaitUntil(() => Playing() == (int)EAUDIO_VALTOMU, seconds: 10);
        return Sources().First().Volume;
    }

    /// <summary>
    /// Looked up anew on each call, because a restart may change what hangs on the node. First()
    /// throws if there is no source. Playing() gives −1 for a silent engine and also for a clip
    /// outside engineSounds.
    /// </summary>
    private static IEnumerable<SoundSource> Sources() => Sound.Node.Components.OfType<SoundSource>();

    /// <summary>Which of its clips the engine's own source plays, or −1.</summary>
    private static int Playing() =>
        Sources().First() is { IsPlaying: true } engine ? Array.IndexOf(Sound.engineSound.engineSounds, engine.Clip) : -1;
}

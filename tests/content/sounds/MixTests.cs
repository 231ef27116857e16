/*
 * Records the sound of a whole piloted race and judges its samples: pure silence with both
 * switches at 0, otherwise a steady level that seldom nears the mixer's ceiling.
 */
using Parlune.Playtest;

namespace Parlune.Tests;

public class MixTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void AWholeRaceIsWellHeardWithoutClippingOrSilentWithBothSwitchesOff(int switches) => Sandbox.Run(() =>
    {
        using GameDriver game = GameDriver.Boot(prepareSave: () =>
        {
            new RaceEntry(Level: 1).PrepareSave();
            GameSettings.SoundSwitch = GameSettings.MusicSwitch = switches;
        });
        var recorder = new SoundRecorder(game);
        game.EnterRace(1);
        Pilot.Create(PilotKind.Steady, game).RaceToResult();
        float[] mix = recorder.Samples.ToArray();

        if (switches == 0)
        {
            Assert.Equal(0, mix.Max(MathF.Abs));
            return;
        }

        // The limiter is for emergencies: a mix that leans on it pumps.
        Assert.InRange(mix.Count(sample => MathF.Abs(sample) >= Mixer.Ceiling * 0.99f), 0, mix.Length / 20_000);
        // The root mean square stands for loudness; a few loud peaks cannot lift a mix that is
        // mostly too quiet into this range.
        Assert.InRange(Math.Sqrt(mix.Average(sample => sample * sample)), 0.08, 0.25);
    });
}

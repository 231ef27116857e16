/*
 * Covers the host's own screens from both sides: the game's frame count must stand still behind
 * them, and a video's tune must take over from the music and hand back to it.
 */
using Parlune.Desktop;
using Parlune.Playtest;

namespace Parlune.Tests;

public class HostScreenTests
{
    [Fact]
    public void TheGameStandsStillBehindTheHostsScreens() => Sandbox.Run(() =>
    {
        using GameDriver game = GameDriver.Boot(new GameOptions { HasHostScreens = true });
        game.WaitUntil(() => game.Sees("HostScreen"));
        int frame = Clock.Frame;
        game.Wait(1);
        Assert.Equal(frame, Clock.Frame);

        game.Tap(Key.Enter);
        game.Wait(1);
        Assert.NotNull(game.Reachable("btnGet"));

        game.Click("btnGet");
        game.Click("btnClose");
        game.Tap(Key.Escape);
        // Escape after the first btnClose leaves the game running; Enter after the second one ends
        // it.
        Assert.False(Runtime.WantsToQuit);
        game.Click("btnClose");
        game.Tap(Key.Enter);
        Assert.True(Runtime.WantsToQuit);
    });

    [Fact]
    public void TheVideoHasATuneThatStopsWithItAndGivesWayToTheMusicAgain() => Sandbox.Run(() =>
    {
        using GameDriver game = MenuPlay.Open();
        using Mixer mixer = Mixer.Open(waitForClips: true);
        // One second of sound in two channels.
        var second = new float[2 * SoundClip.SampleRate];

        new HostScreens().ShowVideo(_ => { });
        mixer.Fill(second);
        Assert.False(AudioUtil.MusicSource!.IsPlaying);
        Assert.InRange(second.Max(), 0.1f, Mixer.Ceiling);

        game.Tap(Key.Escape);
        Assert.True(AudioUtil.MusicSource.IsPlaying);
        AudioUtil.StopBackgroundMusic();
        mixer.Fill(second);
        // Only the last half second has to be silent, which leaves the first half for the sound to
        // die away.
        Assert.Equal(0, second[SoundClip.SampleRate..].Max());
    });
}

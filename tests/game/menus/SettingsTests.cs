/*
 * Drives the settings panel through button clicks and compares three results: the stored
 * GameSettings values, the marks on the panel and the state of the music source. One test works
 * from the main menu, the other from a paused race, where a new control way must also swap the
 * steering buttons.
 */
using Parlune.Playtest;

namespace Parlune.Tests;

public class SettingsTests
{
    [Fact]
    public void SettingsAreStoredMarkedAndHeardAtOnce() => Sandbox.Run(() =>
    {
        using GameDriver game = MenuPlay.Open();
        game.Click("btnSetting");
        foreach (string button in (string[])["btnButton2", "btnDriveView", "btnSound", "btnMusic"])
            game.Click(button);

        SettingPanel panel = game.Shown<SettingPanel>().Single();
        // Each click sets one value: control way 2, and 0 for the view and both sound switches.
        Assert.Equal((2, 0, 0, 0), (GameSettings.ControlWay, GameSettings.DriveView, GameSettings.SoundSwitch, GameSettings.MusicSwitch));
        Assert.All([panel.imgSelectButton2, panel.imgFont, panel.imgSoundOff, panel.imgMusicOff], mark => Assert.True(mark.Shown));
        Assert.All([panel.imgSelectButton, panel.imgDown, panel.imgSoundOn, panel.imgMusicOn], mark => Assert.False(mark.Shown));
        Assert.False(AudioUtil.MusicSource!.IsPlaying);

        // The same button works as a toggle. Volume is compared with no wait after the click,
        // while it is still 0.
        game.Click("btnMusic");
        Assert.Equal((true, 0f), (AudioUtil.MusicSource.IsPlaying, AudioUtil.MusicSource.Volume));
    });

    [Fact]
    public void SettingsInARaceChangeItsControlsAndLeaveTheMenuMusicOff() => Sandbox.Run(() =>
    {
        var entry = new RaceEntry(Level: 6);
        using GameDriver game = GameDriver.Boot(prepareSave: entry.PrepareSave);
        game.EnterRace(entry.Level);
        game.WaitPastPopUps(() => Pilot.IsDriving);
        // The music button is clicked twice, so the switch ends where it began, yet the menu music
        // must stay silent during a race.
        foreach (string button in (string[])["btnPause", "btnSetting", "btnButton2", "btnMusic", "btnMusic"])
            game.Click(button);

        // The first Escape leaves the race paused; only the second lets driving go on.
        game.Tap(Key.Escape);
        Assert.Equal(RaceStatus.Paused, RaceManager.instance.Status);
        Assert.False(AudioUtil.MusicSource!.IsPlaying);

        game.Tap(Key.Escape);
        game.WaitUntil(() => Pilot.IsDriving);
        Assert.True(game.Sees("btnNewTurnLeft") && !game.Sees("btnTurnLeft"));
    });
}

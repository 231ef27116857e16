/*
 * Plays through the race screen as a player would, with keys, clicks and a lost focus, and reads
 * back the steering, the labels and the race status. Screen gives the current user interface, and
 * the helpers at the end wrap the walks through the windows that several tests need.
 * ChangeSettings leaves the pause window open, so Resume has to follow before driving goes on.
 * LookAwayHoldingKeys leaves its keys held, and AssertHandsOff later checks that losing the focus
 * let go of them.
 */
using Parlune.Playtest;

namespace Parlune.Tests;

public class RaceScreenTests
{
    /// <summary>
    /// Looked up anew at each use, so a test does not hold on to the screen of an earlier race.
    /// </summary>
    private static GameUIController Screen => RaceManager.instance.uiController;

    /// <summary>
    /// For example, 6543 hundredths are 65.43 seconds, or 1 minute and 5.43 seconds. Minutes run on
    /// past 99 instead of turning into hours, and a negative time carries one sign in front.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00.00")]
    [InlineData(999, "00:09.99")]
    [InlineData(6543, "01:05.43")]
    [InlineData(600000, "100:00.00")]
    [InlineData(-150, "-00:01.50")]
    public void TimesReadAsMinutesSecondsAndHundredths(int hundredths, string text) =>
        Assert.Equal(text, GameUIBase.FormatSeconds(0, hundredths));

    [Fact]
    public void TheKeyPressedLastSteersAndTheOtherTakesOverFromTheMiddle() => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.RankLevel);
        race.Game.Hold(Key.Left);
        race.Game.Wait(0.5f);
        // The steering grows by 3 a second, so half a second gives 1.5.
        Assert.Equal(-1.5f, Screen.CarSteer, 0.001f);

        race.Game.Hold(Key.Right);
        race.Game.Wait(0.1f);
        // Left is still down, yet Right starts from the middle: from -1.5 the value would only
        // have reached -1.2.
        Assert.Equal((0.3f, 1), (MathF.Round(Screen.CarSteer, 3), Screen.CarSteerPressed));

        race.Game.Hold(Key.Right, down: false);
        race.Game.Wait(0.1f);
        // Letting go of Right hands over to Left, again from the middle, while CarSteerPressed
        // reads 0.
        Assert.InRange(Screen.CarSteer, -0.31f, -0.2f);
        Assert.Equal(0, Screen.CarSteerPressed);
    });

    [Theory]
    [InlineData("btnGravity", "btnBrakeLeft btnBrakeRight btnNitroUseLeft btnNitroUseRight")]
    [InlineData("btnButton1", "btnTurnLeft btnTurnRight btnBrakeLeft btnBrakeRight btnNitroUseLeft btnNitroUseRight")]
    [InlineData("btnButton2", "btnNewTurnLeft btnNewTurnRight btnBrakeRight btnNitroUseRight")]
    public void EachControlWayDriftsOnTheKeysAndKeepsItsLayoutThroughARetry(string setting, string controls) => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.RankLevel);
        GameSettings.CheckGravitySensor();
        // Choosing btnButton2 first makes the other two ways a real change, while the third case
        // clicks the same button twice.
        ChangeSettings(race, "btnButton2", setting);
        Resume(race);
        Assert.Equal(controls, ShownControls());

        race.Game.WaitUntil(() => race.Hero.carSpeedKM > 100);
        race.Game.Hold(Key.Right);
        race.Game.Hold(Key.Space);
        race.Game.Wait(0.8f);
        Assert.True(race.Hero.IsDrift && race.Hero.BodyRotationAngle > 5);
        // Space is still held here, but once the car drifts it no longer reads as the brake.
        Assert.False(Screen.BrakeKey);

        race.Game.ReleaseKeys();
        race.Win();
        race.WaitForReplay();
        Assert.Equal("", ShownControls());
        race.Retry();
        Assert.Equal(controls, ShownControls());
        // The drive, the replay and the retry each put cars on the map, so markers left behind
        // would push the count above the number of players.
        Assert.Equal(RaceConst.MAX_PLAYERS, Screen.map.Node.Children.Count);
        Assert.Equal(RaceConst.MAX_PLAYERS, race.Grid.Select(car => car.mapIndicator).Count(marker => marker!.IsActiveInScene));
    });

    [Fact]
    public void ATiltDriftBegunOnTheKeysTakesHoldQuickly() => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.RankLevel);
        GameSettings.CheckGravitySensor();
        Screen.SwitchInputSensor();
        race.Game.WaitUntil(() => race.Hero.carSpeedKM > 100);
        race.Game.Hold(Key.Right);
        race.Game.Hold(Key.Space);

        // The tilt driver waits a moment for the tilt to settle; from then on the drift must not break off.
        race.Game.Wait(0.5f);
        Assert.True(race.Hero.IsDrift);
        // A drift time of at least 0.25 after half a second means that the drift took hold within
        // the first quarter of a second.
        Assert.InRange(race.Hero.driftTime, 0.25f, 0.5f);
    });

    [Fact]
    public void NitroBurnsTheStockAndAnEmptyStockOpensTheShop() => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.RankLevel);
        GameSettings.CountN2O = 1;
        race.Hero.stockNitro.Refresh(1);
        race.Game.WaitUntil(race.Hero.stockNitro.CouldFire);
        race.Game.Frames();
        race.Game.Tap(Key.Up);
        // The second tap comes during the burn with the stock already at 0, and must not take it
        // below that.
        race.Game.Tap(Key.Up);
        Assert.True(race.Hero.carNitro);
        Assert.Equal((0, "x0", "x0"), (GameSettings.CountN2O, Count("Left"), Count("Right")));

        race.Game.WaitUntil(race.Hero.stockNitro.NeedBuy);
        race.Game.Frames();
        race.Game.Tap(Key.Up);
        // The open shop stops the game clock, which the way back sets going again.
        Assert.Equal(0, Clock.Scale);
        // The stock grows while the shop is open, so the labels must be refreshed on the way back.
        GameSettings.AddCountN2O(7);
        race.Game.Click("btnBack");
        Assert.Equal((1, "x7", "x7"), (Clock.Scale, Count("Left"), Count("Right")));

        string Count(string side) => race.Game.TextOf($"btnNitroUse{side}/Stock");
    });

    [Fact]
    public void LosingFocusPausesWhatWasUnderWayAndLeavesNoKeyDown() => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.RankLevel);
        LookAwayHoldingKeys(race, comesBack: RaceStatus.Paused);
        // The second time the focus is lost with the pause window already open, and the third time
        // just after resuming, before the race runs again.
        LookAwayHoldingKeys(race, comesBack: RaceStatus.Paused);
        race.Game.Click("btnResume");
        LookAwayHoldingKeys(race, comesBack: RaceStatus.Paused);
        Resume(race);
        AssertHandsOff(race);

        // In the count-down's last flash, which would otherwise start the race from under the pause window.
        Screen.RestartRace();
        // Waiting first for a moment without a flash makes sure that the next one is the flash
        // after step3.
        race.Game.WaitUntil(() => race.Game.Sees("step3") && !Screen.scrFlash.Shown);
        race.Game.WaitUntil(() => Screen.scrFlash.Shown);
        LookAwayHoldingKeys(race, comesBack: RaceStatus.Paused);
        race.Game.Click("btnResume");
        // Resuming here leads back to the count-down, as the race had not begun.
        Assert.Equal(RaceStatus.Ready, race.Manager.Status);
        race.WaitFor(RaceStatus.Racing);
        AssertHandsOff(race);

        race.Win(afterSeconds: 8);
        race.WaitForReplay();
        // A replay is not paused by a lost focus, and neither is the state after it has been
        // skipped.
        LookAwayHoldingKeys(race, comesBack: RaceStatus.Racing);
        race.Game.Tap(Key.Enter);
        LookAwayHoldingKeys(race, comesBack: RaceStatus.StopAfterGamePB);
        race.Game.Click("btnRePlay");
        race.WaitFor(RaceStatus.Racing);
        AssertHandsOff(race);
    });

    [Fact]
    public void TheCameraFollowsEverySwitchOfTheViewMadeInAPause() => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.RankLevel);
        race.Game.Tap(Key.Escape);
        race.Game.Click("btnSetting");
        // Going to one view and back shows that the camera follows each click while the race is
        // still paused.
        foreach (int view in (int[])[0, 1, 0])
        {
            race.Game.Click("btnDriveView");
            Assert.Equal((view, view == 1), (GameSettings.DriveView, race.Manager.carCamera.IsThirdView));
        }
    });

    [Fact]
    public void ThePauseWindowNumbersLevelsByChapterAndExamsFromOneToNine() => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.RankLevel);
        // The labels fit six levels to a chapter: 13 is two chapters and one level on, hence 3-2.
        // From 54, after nine chapters, the exams count from 1.
        foreach ((int level, string label) in ((int, string)[])[(0, "1-1"), (13, "3-2"), (54, "L-1"), (60, "L-7"), (62, "L-9")])
        {
            LevelInfoManager.SetSelectedLevelInfo(level);
            Screen.ShowPauseWindow();
            Assert.Equal(label, race.Game.TextOf("txtLevel"));
        }
    });

    /// <summary>
    /// Names come in child order, so the expected strings depend on the order of the controls in
    /// the panel.
    /// </summary>
    private static string ShownControls() =>
        string.Join(' ', Screen.panelControl.Children.Where(control => control.Active).Select(control => control.Name));

    private static void ChangeSettings(TestRace race, params string[] buttons)
    {
        race.Game.Tap(Key.Escape);
        foreach (string button in (string[])["btnSetting", .. buttons, "btnBack"])
        {
            race.Game.Click(button);
        }
    }

    private static void Resume(TestRace race)
    {
        race.Game.Click("btnResume");
        // The count-down takes three seconds, and the rest is a small margin.
        race.WaitFor(RaceStatus.Racing, seconds: 3.2f);
    }

    private static void LookAwayHoldingKeys(TestRace race, RaceStatus comesBack)
    {
        race.Game.Hold(Key.Left);
        race.Game.Hold(Key.Down);
        // Gives the screen two frames to take in the keys before the focus goes, or there would be
        // nothing to let go of.
        race.Game.Frames(2);
        race.Game.LookAway();
        race.Game.Wait(1);
        Assert.Equal((comesBack, 50), (race.Manager.Status, Clock.FrameRateTarget));
        // The resume button must show exactly when the race came back paused.
        Assert.Equal(comesBack == RaceStatus.Paused, race.Game.Sees("btnResume"));
    }

    private static void AssertHandsOff(TestRace race)
    {
        race.Game.Frames(2);
        Assert.Equal((0, 0, false), (Screen.CarSteer, Screen.CarSteerPressed, Screen.BrakeKey));
    }
}

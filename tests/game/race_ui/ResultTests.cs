/*
 * Checks what a finished race pays and shows: coins, skill points, stars, unlocks, tips, and the
 * videos, cards and rating prompt that follow. Some tests run a race to its end through TestRace;
 * others call Settle, which writes a made-up finish into the hero's register and opens the result
 * panel directly. Stars, records and unlocks live in static game data, so consecutive Settle calls
 * within a test build on each other and their order matters.
 */
using Parlune.Playtest;

namespace Parlune.Tests;

public class ResultTests
{
    /// <summary>
    /// The balance that Earned counts from. A game that began with any other sum would fail the (0,
    /// 0) check made before the race is paid.
    /// </summary>
    private const int StartCoins = 10000;
    private const int FirstExam = 54;

    private static GameResultView Result => RaceManager.instance.uiController.resultView;

    private static (int Coins, int SkillPoints) Earned => (GameSettings.CountCoin - StartCoins, ArchiveInfoManager.SkillPoint);

    private static (int Coins, int Nitro) Wallet => (GameSettings.CountCoin, GameSettings.CountN2O);

    [Theory]
    [InlineData("watch")]
    [InlineData("back key")]
    [InlineData("click twice")]
    [InlineData("skip in the first frame")]
    [InlineData("retry as the replay ends")]
    public void ARaceIsPaidOnceHoweverItsReplayIsLeft(string way) => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.RankLevel);
        GameDriver game = race.Game;
        Pilot.Create(PilotKind.Steady, game).RaceUntil(() => !RaceManager.IsNormal);
        // The race is over but its result has not opened yet, so nothing may have been paid.
        Assert.Equal((0, 0), Earned);

        game.Wait(way == "skip in the first frame" ? 0 : 2);
        // "watch" matches no case, so that replay runs out by itself. Both the skip in the first
        // frame and the retry fall to the last case and press Enter; they differ in the wait above
        // and the click below.
        switch (way)
        {
            case "back key":
                game.Tap(Key.Escape);
                break;
            case "click twice":
                game.Click("btnExit");
                // The second click lands in the middle of the display while the exit from the
                // replay is already under way.
                game.ClickAt(Display.Size / 2);
                break;
            case not "watch":
                game.Tap(Key.Enter);
                break;
        }

        race.WaitFor(RaceStatus.Stoped);
        // Clicked as soon as the race reports Stoped, which is the narrow moment in which a retry
        // could lose the payment or double it.
        if (way == "retry as the replay ends")
        {
            game.Click(Result.btnRePlay);
        }

        // Leaves time for a second payment to arrive, which would spoil the sums below.
        game.Wait(4);
        LevelInfo level = LevelInfoData.datas[TestRace.RankLevel];
        // The star rewards are stored best first: 3 stars give index 0, and 1 star gives index 2.
        int tier = 3 - level.UnlockStars;
        int coins = level.FirstPassRewardCoin + level.RecordRewardCoin + level.StarRewardCoin[tier];
        Assert.Equal((coins, level.FirstPassRewardSkilPoint + level.RecordRewardSkillPoint + level.StarRewardSkillPoint[tier]), Earned);
        Assert.Equal(($"+{coins}", Utils.ConvertTime2String(level.RecordTime)), (Result.txtCoinNum.Text, Result.txtTime.Text));
        Assert.Equal(1, ChapterInfoData.datas[0].CurrentUnlockLevel);
        // After a retry the result must be gone, although the race has still been paid.
        Assert.Equal(way != "retry as the replay ends", Pilot.SeesResult);
    });

    [Fact]
    public void ALongRunShowsOneTimeInTheHeaderAndInItsRowAndKeepsItAsTheBest() => Sandbox.Run(() =>
    {
        // Two minutes over two laps: long enough for a drifting clock to part the race's time from the sum of its laps.
        using var race = new TestRace(TestRace.TwoLapLevel);
        race.Game.Hold(Key.Down);
        race.Game.Wait(60.5f);
        // One unit past the line ends the first lap after about 60.5 s. The second is ended the
        // same way, for about 121 s in all.
        race.Carry(race.Hero, race.Lap + 1);
        race.Game.Wait(60.5f);
        race.Carry(race.Hero, race.Manager.RaceDistance + 1);
        race.WaitForReplay();
        race.Game.Tap(Key.Enter);
        race.Game.WaitUntil(() => race.Game.Reachable("btnRePlay") is not null);

        string header = Result.txtTime.Text;
        // The rows stand in finishing order and standing counts from zero, so it serves as the
        // row's index. Contains lets the row put other text around the time.
        Assert.Contains(header, race.Game.Shown<ImgPlayerMsg>().ElementAt(race.Hero.register.standing).txtTime.Text);
        Assert.Equal(header, Utils.ConvertTime2String(LevelInfoData.datas[TestRace.TwoLapLevel].RecordTime));
    });

    [Fact]
    public void StarsFollowThePlaceOrTheTimeAsTheModeAsks() => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.RankLevel);
        // The limits are exclusive: one second under limits[0] earns 3 stars, exactly limits[0]
        // only 2, and exactly limits[1] only 1. The place plays no part in this mode, as eighth
        // place with 3 stars shows, whereas in the other two it decides.
        float[] limits = LevelInfoData.datas[TestRace.TimeLevel].TimeLimitPassStandard;
        (int Level, int Place, int Status, float Time, int Stars)[] cases =
        [
            (TestRace.RankLevel,        1, RaceConst.RACE_FINISHED_SUCCESS, 50,            3),
            (TestRace.RankLevel,        3, RaceConst.RACE_FINISHED_SUCCESS, 50,            1),
            (TestRace.RankLevel,        4, RaceConst.RACE_FINISHED_SUCCESS, 50,            0),
            (TestRace.EliminationLevel, 2, RaceConst.RACE_FINISHED_SUCCESS, 50,            2),
            (TestRace.EliminationLevel, 3, RaceConst.RACE_FINISHED_SUCCESS, 50,            0),
            (TestRace.EliminationLevel, 2, RaceConst.RACE_FINISHED_OUT,     0,             0),
            (TestRace.TimeLevel,        8, RaceConst.RACE_FINISHED_SUCCESS, limits[0] - 1, 3),
            (TestRace.TimeLevel,        8, RaceConst.RACE_FINISHED_SUCCESS, limits[0],     2),
            (TestRace.TimeLevel,        1, RaceConst.RACE_FINISHED_SUCCESS, limits[1],     1),
            (TestRace.TimeLevel,        1, RaceConst.RACE_FINISHED_NOTIME,  0,             0),
        ];

        // Assert.All runs every case and reports the failures together, instead of stopping at the
        // first.
        Assert.All(cases, expected =>
        {
            Settle(race, expected.Level, expected.Place, expected.Time, expected.Status);
            Assert.Equal(expected.Stars, Result.starArray.Count(star => star.IsUsable));
            // The reward and the strategy button exclude each other: any star shows the first,
            // none shows the second.
            Assert.Equal((expected.Stars > 0, expected.Stars == 0), (Result.imgReward.Shown, Result.btnStrategy.Shown));
        });
    });

    [Fact]
    public void LaterWinsPayTheRecordOnlyForABetterTimeAndUnlockNothing() => Sandbox.Run(() =>
    {
        // The runs share one level and build on each other. The first pays 1000 for the pass, 100
        // for the record and 150 for 2 stars. The second only equals the 60 s, so just its 200 for
        // 3 stars is paid. The third beats it with 59 s and gets 100 for the record and 100 for 1
        // star.
        using var race = new TestRace(TestRace.RankLevel);
        (int Place, float Time, int Coins, string? Badge)[] runs =
        [
            (2, 60, 1000 + 100 + 150, "FirstPass"),
            (1, 60, 200, null),
            (3, 59, 100 + 100, "NewRecord"),
            (4, 50, 0, null),
            (1, 55, 200, null),
        ];

        foreach ((int place, float time, int coins, string? badge) in runs)
        {
            int before = GameSettings.CountCoin;
            Settle(race, TestRace.RankLevel, place, time);
            // The badge's text is read only while the badge is shown, so null in the table means
            // that it is hidden, whatever text it still holds.
            Assert.Equal((coins, badge), (GameSettings.CountCoin - before, Result.imgFirstPass.Shown ? Result.txtFirstPass.Text : null));
        }

        LevelInfo level = LevelInfoData.datas[TestRace.RankLevel];
        // The best of each is kept: 3 stars from first place, and 50 s from the fourth run,
        // although that run earned nothing. This is why the last run's 55 s was no record.
        Assert.Equal((3, 50, 1), (level.UnlockStars, level.RecordTime, ChapterInfoData.datas[0].CurrentUnlockLevel));
    });

    [Fact]
    public void OnlyFirstPlacePassesAnExamWhichAwardsItsRankAndNoCoins() => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.RankLevel);
        LevelInfoManager.BuyExam(FirstExam);
        Settle(race, FirstExam, place: 2, time: 70);
        Assert.Equal(("imgFall", (0, 0)), (Result.imgPass.Sprite!.Name, Earned));
        // A failed try uses up the purchase. The next Settle opens the exam's result directly,
        // without buying it again.
        Assert.False(LevelInfoManager.IsExamBuyed(FirstExam));

        Settle(race, FirstExam, place: 1, time: 70);
        Assert.Equal(("imgPass", (0, 1000)), (Result.imgPass.Sprite!.Name, Earned));
        Assert.False(ChapterInfoData.datas[1].IsLocked());
        // Both pieces of text must stand in the same toast.
        race.Game.WaitUntil(() => Rules.Toasts().Any(toast => toast.Contains("chapter is unlocked") && toast.Contains("+35")), seconds: 4);

        LevelInfo level = LevelInfoData.datas[TestRace.RankLevel];
        Settle(race, level.Id, place: 1, time: 50);
        // Earned counts from the start of the test, so the exam's 1000 points are still in it.
        // First place takes the reward at index 0, and no share for a first pass is expected here.
        Assert.Equal(1000 + level.RecordRewardSkillPoint + level.StarRewardSkillPoint[0], Earned.SkillPoints);
    });

    [Fact]
    public void TheLossTipAdvisesAnUpgradeThenABetterCarAndLeadsToIt() => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.RankLevel);
        Settle(race, TestRace.RankLevel, place: 8, time: 90);
        Assert.Equal(i18n.Format(171, CarInfoData.datas[0].CarName), Result.txtTitleMsg.Text);

        // Enough money for every upgrade step below, so that none is refused for want of coins.
        GameSettings.AddCountCoin(1_000_000);
        for (int step = 0; step < RaceEntry.TopUpgrade; step++)
        {
            CarInfoData.datas[0].UpGradeCarMaxSpeed(() => { });
        }

        Settle(race, TestRace.RankLevel, place: 8, time: 90);
        // With the top speed fully upgraded there is nothing left to advise for car 0, so the tip
        // moves on to car 1.
        Assert.Equal(i18n.Format(172, CarInfoData.datas[1].CarName), Result.txtTitleMsg.Text);
        race.Game.Click("btnStrategy");
        // The recommended car must be the one that the tip named. Both values are already set
        // before the garage's scene has loaded, which the next line waits for.
        Assert.Equal((1, UIConst.UIState.CarView), (GarageViewUGUI.rmdCarId, UIConst.nowUIState));
        race.Game.WaitForScene(SceneConstant.RootScene);
    });

    [Theory]
    [InlineData(1, 200, 0, "get 200 coins ")]
    [InlineData(8, 0, 3, "get 3 N2Os ")]
    public void OnlyAWholeVideoPaysAndThenItsButtonGoes(int place, int coins, int nitro, string toast) => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.RankLevel, showsAds: true);
        // The place picks the offer: a win offers coins, a loss offers nitro. The wallet is read
        // after this call, so that the race's own pay stays out of the comparison.
        Settle(race, TestRace.RankLevel, place, time: 60);
        (int Coins, int Nitro) before = Wallet;
        race.Game.Click(Result.btnVideo);
        race.Game.Click("btnSkip");
        race.Game.Wait(1);
        // A video cut short pays nothing even after a second's delay, and its button must stay
        // usable for the second try.
        Assert.Equal(before, Wallet);

        race.Game.Click(Result.btnVideo);
        race.Game.WaitUntil(() => Rules.Toasts().Contains(toast));
        // A further second, so that a reward paid twice would show up in the wallet.
        race.Game.Wait(1);
        Assert.Equal((before.Coins + coins, before.Nitro + nitro), Wallet);
        Assert.False(Result.btnVideo.Shown);
    });

    [Fact]
    public void TheHostsCardWaitsUntilTheFlashHasGoneSoThatTheResultStandsOverTheSceneBehindIt() => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.RankLevel, showsAds: true);
        WinWithTheHostsCardDue(race);
        race.Game.WaitUntil(() => race.Game.Reachable("btnDismiss") is not null);
        Assert.True(Pilot.SeesResult);
        Assert.False(race.Manager.uiController.scrFlash.Shown, "The card froze the white flash that the result comes up behind");

        race.Game.Click("btnDismiss");
        // With the card dismissed, the buttons of the result beneath it must be within reach
        // again.
        race.Game.WaitUntil(() => race.Game.Reachable("btnQuit") is not null);
    });

    [Fact]
    public void ACardAskedForAtTheResultIsDroppedWhenTheResultIsLeftBeforeTheFlashHasGone() => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.RankLevel, showsAds: true);
        WinWithTheHostsCardDue(race);
        // Makes sure that the flash is still up. Were it already gone, the card would no longer be
        // waiting and the rest would prove nothing.
        Assert.True(race.Manager.uiController.scrFlash.Shown);

        // Run Again, as its button would: the button itself slides into reach only later.
        Result.Retry();
        race.Game.Wait(1);
        Assert.Equal(RaceStatus.Ready, race.Manager.Status);
        Assert.False(race.Game.Sees("btnDismiss"), "The card asked for at the result came up over the count-down");
        // The count-down must also run out into a race, which shows that the dropped card has not
        // left the game held.
        race.WaitFor(RaceStatus.Racing);
    });

    [Fact]
    public void TheRatingPromptReturnsUntilItIsAcceptedAndPaysOnce() => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.TwoLapLevel, storeAddress: GameOptions.ExampleStorePage);
        (int Coins, int Nitro) before = Wallet;
        // The order matters: closing the prompt must let it return after the next race, while
        // btnGet ends it for good.
        foreach (string answer in (string[])["btnClose", "btnGet"])
        {
            // On the second pass this proves that closing the prompt paid nothing.
            Assert.Equal(before, Wallet);
            Settle(race, TestRace.TwoLapLevel, place: 8, time: 90);
            race.Game.Click(answer);
            race.Game.Wait(2.5f);
        }

        Assert.Equal((before.Coins + 10000, before.Nitro + 10), Wallet);
        Assert.Contains("add 10000 coins and 10 nitros", Rules.Toasts());
        Settle(race, TestRace.TwoLapLevel, place: 8, time: 90);
        Assert.Empty(race.Game.Shown<ImgFiveStar>());
    });

    [Fact]
    public void WithNoStorePageTheGameIsNeverOfferedForRating() => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.TwoLapLevel);
        Settle(race, TestRace.TwoLapLevel, place: 8, time: 90);
        // Gives a late prompt time to appear, so that the empty list means it is not coming.
        race.Game.Wait(2.5f);

        Assert.Empty(race.Game.Shown<ImgFiveStar>());
    });

    [Fact]
    public void ANicknameIsShownAsTyped() => Sandbox.Run(() =>
    {
        const string name = "<color=#FF0000>[-]";
        using var race = new TestRace(TestRace.EliminationLevel);
        GameUIController screen = race.Manager.uiController;
        race.Hero.register.vehicle.namePlayer = name;
        // The standing counts from zero, so 6 is shown as "No.7" in the check below.
        screen.OnKickout(lap: 1, standing: 6, name, "Rookie");
        // Eighth place puts the hero at the end of the standings, which is why his row is the last
        // one shown.
        Settle(race, TestRace.EliminationLevel, place: 8, time: 0);

        // Read as markup, most of the name would take up no room.
        AssertWidth($"No.7 {name}", screen.panelOut.labelItem1);
        AssertWidth(name, race.Game.Shown<ImgPlayerMsg>().Last().txtName);

        // Compares the width of the label as the game drew it with that of the same text drawn
        // with tags switched off. The label is overwritten on the way, so each can be checked only
        // once.
        static void AssertWidth(string plain, Label label)
        {
            float shown = label.TextSize.X;
            (label.Text, label.ReadsTags) = (plain, false);
            Assert.Equal(label.TextSize.X, shown, tolerance: 4);
        }
    });

    /// <summary>Wins with the host's first card due, and skips the replay to the result.</summary>
    private static void WinWithTheHostsCardDue(TestRace race)
    {
        // The card comes ten minutes into the game: they pass here with the race held.
        (Clock.Scale, Clock.FrameRateTarget) = (0, 1);
        // At one frame a second, 600 frames make the ten minutes, while a scale of 0 keeps the
        // race from moving. Both settings must be put back before the race is won.
        race.Game.Frames(600);
        (Clock.Scale, Clock.FrameRateTarget) = (1, 50);

        race.Win();
        race.WaitForReplay();
        race.Game.Tap(Key.Enter);
        // Returns as soon as the result is seen, while the flash may still be up; the callers'
        // checks depend on that moment.
        race.Game.WaitUntil(() => Pilot.SeesResult);
    }

    /// <summary>Opens the result screen on a made-up finish of a one-lap race.</summary>
    private static void Settle(TestRace race, int level, int place, float time, int status = RaceConst.RACE_FINISHED_SUCCESS)
    {
        // Places count from one and standings from zero, so place 1 is stored as 0. The time goes
        // into both the total and the first lap, so that the two agree for a single lap.
        RaceRegister hero = race.Hero.register;
        (hero.standing, hero.totalTime, hero.laps[0].time, hero.finishedStatus) = (place - 1, time, time, status);
        // The hero is taken out and put back at his place, while the others keep their grid order.
        // A place beyond the number of cars makes Insert throw.
        List<RaceRegister> standings = [.. race.Grid.Select(car => car.register).Where(register => register != hero)];
        standings.Insert(hero.standing, hero);

        // The level must be selected before the panel opens, since the panel judges and pays for
        // the selected one. Hiding it first lets a second Settle open it afresh.
        LevelInfoManager.SetSelectedLevelInfo(level);
        Result.HidePanel();
        Result.ShowPanel([.. standings]);
    }
}

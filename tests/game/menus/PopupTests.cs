using Parlune.Desktop;
using Parlune.Playtest;

namespace Parlune.Tests;

public class PopupTests
{
    [Theory]
    [InlineData(1, 2, 3, 10)]
    [InlineData(1, 6, 0, 10)]
    [InlineData(2, 2, 0, 1)]
    public void TheDailyGiftFollowsTheCycleAndIsPaidOnce(int daysAway, int lastCard, int card, int streak) => Sandbox.Run(() =>
    {
        List<string> log = [];
        Log.Written += (_, line) => log.Add(line);
        using GameDriver game = GameDriver.Boot(prepareSave: () =>
        {
            GameSettings.SignInDate = Clock.LocalDate.Date.AddDays(-daysAway);
            (GameSettings.CountSignIn, GameSettings.CountSigninContinue, GameSettings.VideoAdsCount) = (lastCard, 9, 5);
        });
        int before = GameSettings.CountCoin + GameSettings.CountN2O;
        game.WaitUntil(() => game.Sees("SignInPanel"));

        game.Click(game.Shown<SignInItem>().ElementAt(card).btnSign);
        game.Tap(Key.Enter);
        game.Tap(Key.Enter);
        game.Wait(1);

        Assert.Equal(before + DailyInfoData.datas[card].AwardCountOrId, GameSettings.CountCoin + GameSettings.CountN2O);
        Assert.Equal((card, 27, 0), (GameSettings.CountSignIn, GameSettings.LoginDayCount, GameSettings.VideoAdsCount));
        Assert.Equal(Clock.LocalDate.Date, GameSettings.SignInDate);
        Assert.Single(log, $"{HostAnalytics.LogPrefix}CheckIn {streak:D3}_0");
        Assert.False(game.Sees("SignInPanel"));
    });

    [Fact]
    public void TheProfileKeepsNicknameAndAvatarAndPagesThroughTheRanksOneWay() => Sandbox.Run(() =>
    {
        using GameDriver game = MenuPlay.Open();
        game.Click("btnPlayerMsg");
        game.Click("inputNickname");
        game.Type(" One");
        game.Click(game.Shown<BtnHeadIcon>().ElementAt(7).selfBtn);
        game.Click("Body/btnBarge");
        Assert.Equal(["200000", "<color=#F3C31B>0</color>", "1000"], Thresholds());

        game.Drag(new Vector2(800, 540), new Vector2(1100, 540));
        game.Drag(new Vector2(1100, 540), new Vector2(800, 540));
        Assert.Equal("1000", Thresholds()[1]);

        game.Click("btnPlayerIconMsg");
        game.Tap(Key.Escape);
        Assert.Equal(("Player One", 7), (GameSettings.HeroName, GameSettings.AvatarIndex));
        Assert.Equal("Player One", game.TextOf("txtPlayerName"));

        string[] Thresholds() => [.. game.Shown<BargeItem>().Select(card => card.txtPointNum.Text)];
    });

    [Fact]
    public void SettingsAreStoredMarkedAndHeardAtOnce() => Sandbox.Run(() =>
    {
        using GameDriver game = MenuPlay.Open();
        game.Click("btnSetting");
        foreach (string button in (string[])["btnButton2", "btnDriveView", "btnSound", "btnMusic"])
            game.Click(button);

        SettingPanel panel = game.Shown<SettingPanel>().Single();
        Assert.Equal((2, 0, 0, 0), (GameSettings.ControlWay, GameSettings.DriveView, GameSettings.SoundSwitch, GameSettings.MusicSwitch));
        Assert.All([panel.imgSelectButton2, panel.imgFont, panel.imgSoundOff, panel.imgMusicOff], mark => Assert.True(mark.Shown));
        Assert.All([panel.imgSelectButton, panel.imgDown, panel.imgSoundOn, panel.imgMusicOn], mark => Assert.False(mark.Shown));
        Assert.False(AudioUtil.MusicSource!.IsPlaying);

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
        foreach (string button in (string[])["btnPause", "btnSetting", "btnButton2", "btnMusic", "btnMusic"])
            game.Click(button);

        game.Tap(Key.Escape);
        Assert.Equal(RaceStatus.Paused, RaceManager.instance.Status);
        Assert.False(AudioUtil.MusicSource!.IsPlaying);

        game.Tap(Key.Escape);
        game.WaitUntil(() => Pilot.IsDriving);
        Assert.True(game.Sees("btnNewTurnLeft") && !game.Sees("btnTurnLeft"));
    });

    [Fact]
    public void EachGiftIsGrantedOnceAndTheCountersShowIt() => Sandbox.Run(() =>
    {
        using GameDriver game = MenuPlay.Open();
        game.Click("btnShop");
        for (int gift = 0; gift < 3; gift++)
        {
            game.Click("btnGiftBuy");
            AssertCountersAreFresh(game);
        }

        Assert.Equal((GameData.VAL_INIT_COIN + 300_000, GameData.VAL_INIT_N2O + 1070), (GameSettings.CountCoin, GameSettings.CountN2O));
        Assert.All([10, 14, 15], car => Assert.False(CarInfoData.datas[car].IsLocked));
        Assert.True(PaintInfoManager.IsAllPaintUnlocked());

        game.Click("btnBack");
        game.Click("btnShop");
        var tabs = game.Shown<BtnShopBtn>().Select(tab => (tab._shopBtn, tab.imgSelectLight.Shown));
        Assert.Equal([(ShopBtn.N2O, false), (ShopBtn.COIN, true)], tabs);

        game.Click(game.Shown<BtnItemCoinOrN2O>().ElementAt(2).btnBuy);
        Assert.Equal(GameData.VAL_INIT_COIN + 450_000, GameSettings.CountCoin);
        AssertCountersAreFresh(game);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BothFreeItemsPayForAWholeVideoOnly(bool inRace) => Sandbox.Run(() =>
    {
        var entry = new RaceEntry(Level: 6) { Nitro = 0 };
        using GameDriver game = GameDriver.Boot(new GameOptions { HasHostScreens = true }, entry.PrepareSave);
        game.Click("btnDismiss");
        if (inRace)
        {
            game.EnterRace(entry.Level);
            game.WaitPastPopUps(() => Pilot.IsDriving);
            game.WaitUntil(() => game.Sees("ShopPanel"), meanwhile: () => game.Tap(Key.Up));
        }
        else
        {
            game.Click("btnN2O");
        }

        game.Click("btnBuy");
        game.Wait(4.5f);
        game.Tap(Key.Escape);
        game.Wait(1);
        Assert.Equal(0, GameSettings.CountN2O);

        WatchFreeItem();
        game.Click(game.Shown<BtnShopBtn>().ElementAt(1).btnShopBtn);
        WatchFreeItem();
        Assert.Equal((GameData.VAL_INIT_COIN + 300, 3), (GameSettings.CountCoin, GameSettings.CountN2O));

        void WatchFreeItem()
        {
            game.Click("btnBuy");
            game.Wait(5.2f);
            Assert.True(game.Sees("imgToast"));
            AssertCountersAreFresh(game);
        }
    });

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
        var second = new float[2 * SoundClip.SampleRate];

        new HostScreens().ShowVideo(_ => { });
        mixer.Fill(second);
        Assert.False(AudioUtil.MusicSource!.IsPlaying);
        Assert.InRange(second.Max(), 0.1f, Mixer.Ceiling);

        game.Tap(Key.Escape);
        Assert.True(AudioUtil.MusicSource.IsPlaying);
        AudioUtil.StopBackgroundMusic();
        mixer.Fill(second);
        Assert.Equal(0, second[SoundClip.SampleRate..].Max());
    });

    [Fact]
    public void ToastsKeepTheirOwnTimeWhileGameTimeStands() => Sandbox.Run(() =>
    {
        using GameDriver game = MenuPlay.Open();
        Clock.Scale = 0;
        ImgToast.CreateToast("short", time: 0);
        ImgToast.CreateToast("long", time: 3.5f);

        game.Wait(2.1f);
        Assert.Equal("long", game.Shown<ImgToast>().Single().txtMsg.Text);
        game.Wait(1.5f);
        Assert.Empty(game.Shown<ImgToast>());
    });

    private static void AssertCountersAreFresh(GameDriver game)
    {
        ShopPanel shop = game.Shown<ShopPanel>().Single();
        Assert.Equal(UITools.SetNumFormat(GameSettings.CountCoin), shop.txtCoinNum.Text);
        Assert.Equal(UITools.SetNumFormat(GameSettings.CountN2O), shop.txtN2ONum.Text);
    }
}

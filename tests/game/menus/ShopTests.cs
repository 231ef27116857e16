/*
 * Buys from the shop by clicking and checks both the stored amounts and the counters drawn on the
 * panel. The first test takes the three gifts and a coin item; the second takes the two free
 * items, each of which is paid for by watching a video to its end. Both call
 * AssertCountersAreFresh after each purchase, because the store and the text on screen could drift
 * apart.
 */
using Parlune.Playtest;

namespace Parlune.Tests;

public class ShopTests
{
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

        // The sums cover all three gifts together, so a gift granted twice or skipped would change
        // them.
        Assert.Equal((GameData.VAL_INIT_COIN + 300_000, GameData.VAL_INIT_N2O + 1070), (GameSettings.CountCoin, GameSettings.CountN2O));
        Assert.All([10, 14, 15], car => Assert.False(CarInfoData.datas[car].IsLocked));
        Assert.True(PaintInfoManager.IsAllPaintUnlocked());

        game.Click("btnBack");
        game.Click("btnShop");
        // After reopening, the coin tab is lit although nitro is first in the list.
        var tabs = game.Shown<BtnShopBtn>().Select(tab => (tab._shopBtn, tab.imgSelectLight.Shown));
        Assert.Equal([(ShopBtn.N2O, false), (ShopBtn.COIN, true)], tabs);

        // The third coin item adds 150,000 to the 300,000 from the gifts.
        game.Click(game.Shown<BtnItemCoinOrN2O>().ElementAt(2).btnBuy);
        Assert.Equal(GameData.VAL_INIT_COIN + 450_000, GameSettings.CountCoin);
        AssertCountersAreFresh(game);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BothFreeItemsPayForAWholeVideoOnly(bool inRace) => Sandbox.Run(() =>
    {
        // Starting without nitro lets the later checks use plain totals: 0 after the broken-off
        // video, 3 after the full one.
        var entry = new RaceEntry(Level: 6) { Nitro = 0 };
        using GameDriver game = GameDriver.Boot(new GameOptions { HasHostScreens = true }, entry.PrepareSave);
        game.Click("btnDismiss");
        if (inRace)
        {
            game.EnterRace(entry.Level);
            game.WaitPastPopUps(() => Pilot.IsDriving);
            // With no nitro to fire, pressing Up in the race ends up opening the shop.
            game.WaitUntil(() => game.Sees("ShopPanel"), meanwhile: () => game.Tap(Key.Up));
        }
        else
        {
            game.Click("btnN2O");
        }

        game.Click("btnBuy");
        // Escape comes at 4.5 seconds, before the video is over, so nothing may be credited.
        // WatchFreeItem waits 5.2 seconds instead.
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

    private static void AssertCountersAreFresh(GameDriver game)
    {
        // Single also fails if a second shop panel is showing.
        ShopPanel shop = game.Shown<ShopPanel>().Single();
        Assert.Equal(UITools.SetNumFormat(GameSettings.CountCoin), shop.txtCoinNum.Text);
        Assert.Equal(UITools.SetNumFormat(GameSettings.CountN2O), shop.txtN2ONum.Text);
    }
}

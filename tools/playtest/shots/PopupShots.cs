/*
 * Walks one game session through its pop-ups, shop tabs and host screens, and files pictures along
 * the way. Shoot boots the game with a prepared save, then clicks from screen to screen through
 * local helpers that let the game run for a moment before each picture. The steps form one chain:
 * a click needs the screen that earlier steps left open, so moving one means rechecking those
 * after it.
 */
namespace Parlune.Playtest;

/// <summary>The pop-ups and the host's screens, as a player meets them on the third day.</summary>
public static class PopupShots
{
    public static void Shoot(Photographer photographer)
    {
        GameDriver game = photographer.Boot(hasHostScreens: true, prepareSave: () =>
        {
            GameSettings.SignInDate = Clock.LocalDate.Date.AddDays(-1);
            GameSettings.CountSignIn = 1;
        });

        game.WaitUntil(() => game.Sees("HostScreen"));
        Snap("controls");
        ClickAndSnap("btnDismiss", "sign-in");
        ClickAndSnap("btnGet", "toast", wait: 0.3f);

        game.Wait(2);
        ClickAndSnap("btnPlayerMsg", "profile");
        ClickAndSnap("btnBarge", "profile-ranks");
        game.Click("Window/btnClose");
        ClickAndSnap("btnSetting", "settings-panel");
        game.Click("btnBack");

        ClickAndSnap("btnN2O", "shop-n2o");
        // The first tab is skipped because shop-n2o has already shown it. ToArray fixes the list
        // before the clicks, which may change what is shown. A value such as A_B is filed as
        // shop-a-b.
        foreach (BtnShopBtn tab in game.Shown<BtnShopBtn>().Skip(1).ToArray())
        {
            game.Click(tab.btnShopBtn);
            Snap("shop-" + tab._shopBtn.ToString().ToLowerInvariant().Replace('_', '-'));
        }

        game.Click(game.Shown<BtnShopBtn>().First().btnShopBtn);
        ClickAndSnap("btnBuy", "video", wait: 2);
        // The waits add up: this picture comes 4.6 seconds after the click on btnBuy (2 + 2.6).
        Snap("video-end", wait: 2.6f);
        game.Click("btnBack");
        game.Wait(2);

        ClickAndSnap("btnClose", "exit");
        game.Click("btnStay");

        // These three come up only after long play, with an empty purse, or in passing.
        CarInfo dearest = CarInfoData.datas.MaxBy(car => car.BuyShopInfo.PharseCurrency)!;
        BuyInfoModel.Buy(dearest.BuyShopInfo.BuyInfo, null, null, isInnerBuy: false);
        Snap("shortage");
        ClickAndSnap("btnBuy", "shortage-again");
        game.Click("Body/btnClose");
        MsgCommon.CreateMsgCommon("Show Ad", "Watch Video get 2 nitros?", () => { }, null);
        Snap("message");
        game.Click("Body/btnClose");
        new Desktop.HostScreens().ShowInterstitial(() => { });
        Snap("house-card");

        void Snap(string name, float wait = 1)
        {
            game.Wait(wait);
            photographer.Snap("screen-" + name);
        }

        void ClickAndSnap(string button, string name, float wait = 1)
        {
            game.Click(button);
            Snap(name, wait);
        }
    }
}

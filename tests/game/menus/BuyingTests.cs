/*
 * Exercises the purchase rules for cars, upgrades, paints and shop packs, mostly without opening a
 * screen. Rules.Start prepares the state, a purchase is requested on the model, and a wallet that
 * is too small brings up MsgBoxBuyWithCoin, which the tests answer through Press. The dialog first
 * sells a coin pack and then completes the purchase once the wallet suffices. Rules.Toasts and the
 * collected log show what the player and the analytics were told.
 */
using Parlune.Playtest;

namespace Parlune.Tests;

public class BuyingTests
{
    [Fact]
    public void TheDearestCarFromAnEmptyWalletTakesTwoPacks() => Sandbox.Run(() =>
    {
        List<string> log = Rules.Start();
        GameSettings.CountCoin = 0;
        int bought = 0;
        CarInfoData.datas[13].UnLockCar(() => bought++, null);

        Assert.Equal(("Unlock Tornado", "500000 coins"), (Dialog!.txtTitle.Text, Dialog.txtNeedCoinMsg.Text));
        Press(Dialog.btnBuy);
        Assert.Equal("Unlock Tornado<color=#FFFF00>-Succeed in buying 500000 coins.</color>", Dialog.txtTitle.Text);
        Assert.Contains("Short of 290000 coins", Dialog.txtShopCoinMsg.Text);
        Press(Dialog.btnBuy);

        Assert.Null(Dialog);
        // The car costs 790000. The first pack of 500000 leaves 290000 missing, the second brings
        // the wallet to 1000000, and 210000 remain. A double click that counted twice would leave
        // more coins or a second callback.
        Assert.Equal((210000, 1, false), (GameSettings.CountCoin, bought, CarInfoData.datas[13].IsLocked));
        Assert.Equal(["bought 1 x Unlock Tornado at 790000", "Exchange 40020"], log.Analytics());
    });

    /// <summary>
    /// One purchase can be pending at a time. A request made meanwhile is dropped along with its
    /// callback, and the block has to lift whether the dialog is closed by its button or destroyed
    /// without an answer.
    /// </summary>
    [Fact]
    public void APurchaseStaysPendingUntilItsDialogIsDeclinedOrGone() => Sandbox.Run(() =>
    {
        Rules.Start();
        GameSettings.CountCoin = 0;
        CarInfo car = CarInfoData.datas[1];
        List<string> heard = [];

        car.UnLockCar(() => heard.Add("declined"), null);
        car.UnLockCar(() => heard.Add("while pending"), null);
        Press(Dialog!.btnClose);
        Assert.Null(Dialog);
        Assert.Equal((0, true), (GameSettings.CountCoin, car.IsLocked));

        car.UnLockCar(() => heard.Add("abandoned"), null);
        // Destroys the dialog without pressing a button, so no answer reaches the purchase. The
        // next request must still be able to open a dialog of its own.
        Dialog!.Node.DestroyNow();
        car.UnLockCar(() => heard.Add("bought"), null);
        Press(Dialog.btnBuy);
        Assert.Equal(["bought"], heard);
        // The pack of 60000 less the car's price of 29000. A single pack covers this car, so one
        // press both tops up the wallet and unlocks it.
        Assert.Equal(31000, GameSettings.CountCoin);
    });

    [Theory]
    [InlineData("btnGarage", UIConst.UIState.CarView)]
    [InlineData("btnCareer", UIConst.UIState.LevelView)]
    public void AGrantedPackShowsOnTheOpenScreenEvenIfTheGoodIsThenDeclined(string button, UIConst.UIState state) => Sandbox.Run(() =>
    {
        using GameDriver game = MenuPlay.Open(() => GameSettings.CountCoin = 0);
        game.Click(button);
        if (state == UIConst.UIState.LevelView)
            game.ClickCard<BtnSection>(card => card.ChapterInfo.Id == 0, card => card.btnSection);
        game.Wait(1.5f);

        // No screen sells anything in the LevelView state, so the state is set by hand.
        UIConst.nowUIState = state;
        CarInfoData.datas[CarInfoData.CAR_BUGATTI].UnLockCar(null, null);
        Press(Dialog!.btnBuy);
        // The first pack does not cover this car, so the dialog is still open and can be declined.
        // The 500,000 coins already granted stay, and the header must show them without the screen
        // being reopened.
        Press(Dialog.btnClose);
        Assert.Equal("500,000", game.TextOf(HeaderUIData.TxtCoinNum));
    });

    [Fact]
    public void UpgradesNameTheirLevelsAndStopAtFive() => Sandbox.Run(() =>
    {
        Rules.Start();
        CarInfo car = CarInfoData.datas[0];
        Assert.Equal("Upgrade from level 0 to 1", car.UpgradeInfos[1].UpgradeAccBuyInfo.Name);

        // Six calls for five levels: the last one must charge nothing and raise no further toast.
        // The five steps cost 3500 together, and a price of -1 marks that no step is left.
        for (int i = 0; i < 6; i++)
            car.UpGradeCarAccele(null);
        Assert.Equal((10000 - 3500, -1), (GameSettings.CountCoin, car.UpgradeCarAcceleCurrency));
        Assert.Equal("Succeed in upgrading from level 4 to 5!", Rules.Toasts()[^1]);

        car.UpGradeCar(null);
        Assert.Equal((1, 5, 224, 24), (car.CurrentMaxSpeedLevel, car.CurrentAcceleLevel, car.CurrentMaxSpeed, car.CurrentAccele));
    });

    [Fact]
    public void TheFlowGrantsPacksItselfAndLeavesGiftsToTheBuyer() => Sandbox.Run(() =>
    {
        List<string> log = Rules.Start();
        List<string?> texts = [];
        foreach (int row in new[] { ShopInfoData.GOOD_COIN_1, ShopInfoData.GOOD_N2O_2, ShopInfoData.GOOD_GIFT_1 })
            BuyInfoModel.Buy(ShopInfoData.datas[row].BuyInfo, texts.Add, null, isInnerBuy: false);

        // The wallet starts with 10000 coins and 5 N2O, so the packs account for 60000 and 75. The
        // gift row adds nothing here; its buyer only gets the text to show.
        Assert.Equal((70000, 80), (GameSettings.CountCoin, GameSettings.CountN2O));
        Assert.Equal(["Succeed in buying 60000 coins!", "Succeed in buying 75 super N2O!", i18n.GetString(533)], texts);
        Assert.Empty(log.Analytics());
    });

    [Fact]
    public void PaintsAreBoughtSinglyOrAllAtOnce() => Sandbox.Run(() =>
    {
        Rules.Start();
        GameSettings.CountCoin = 19000;
        // With no paint bought yet the result is null rather than an empty list, so callers have
        // to check for it.
        Assert.Null(PaintInfoManager.GetUnlockedPaints());

        PaintInfoManager.GetPaintList(4)[1].UnLockPaint(null);
        Assert.Equal([34037], PaintInfoManager.GetUnlockedPaints()!);
        Assert.Equal(["Succeed in unlocking Antelope Classic paint!"], Rules.Toasts());

        PaintInfoManager.UnLockAll(null, null);
        // The 19000 coins set above are exactly the single paint plus the remaining ones, so the
        // wallet ends at zero.
        Assert.Equal((0, true), (GameSettings.CountCoin, PaintInfoManager.IsAllPaintUnlocked()));
    });

    /// <summary>
    /// A pack equal to the shortage is enough: 60000 still picks row 0, and one coin more moves on
    /// to row 1. No shortage, or one larger than the group's biggest pack, gives null.
    /// </summary>
    [Theory]
    [InlineData("SHOP_COIN", 0, null)]
    [InlineData("SHOP_COIN", 60000, 0)]
    [InlineData("SHOP_COIN", 60001, 1)]
    [InlineData("SHOP_COIN", 2000000, 2)]
    [InlineData("SHOP_N2O", 70, 4)]
    [InlineData("SHOP_N2O", 1000, null)]
    public void TheSmallestPackThatCoversAShortageIsSuggested(string group, int shortage, int? row) => Sandbox.Run(() =>
    {
        ShopInfoManager.Init();
        Assert.Equal(row, ShopInfoManager.GetSuitedShopInfo(group, shortage)?.Id);
    });

    /// <summary>
    /// Searches the scene on each use, so after a dialog closes this is null, and after the next
    /// request it is the new one. Don't keep the result across a Press.
    /// </summary>
    private static MsgBoxBuyWithCoin? Dialog => Scenes.Find<MsgBoxBuyWithCoin>();

    // Twice, as an impatient player would.
    private static void Press(IClickTarget button)
    {
        button.OnClick();
        button.OnClick();
        Sandbox.Frames(1);
    }
}

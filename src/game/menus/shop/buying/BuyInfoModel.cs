namespace Parlune.Game.Menus;

/// <summary>
/// The one buying flow. It takes coins, grants coins and N2O itself, and leaves every other good to the buyer's callback.
/// When coins run short it offers a pack, and then goes back to the purchase that was asked for.
/// </summary>
public static class BuyInfoModel
{
    private const int Paid = 0;
    private const int ShortOfCoins = -200000000;
    private const int TextBuy = 5;
    private const int TextPackGranted = 538;

    // The two differ while a coin pack is bought on the way to what the player asked for.
    private static Order current = null!;
    private static Order requested = null!;

    private static ShopInfo pack = null!;
    private static bool lackAgain;

    public static void Buy(BuyInfo? info, Constant.VoidStringDelegate? delAfterSuccessNew, Action? delAfterFailNew, bool isInnerBuy)
    {
        if (info is null)
        {
            delAfterSuccessNew?.Invoke(null);
            return;
        }

        current = new Order(info, delAfterSuccessNew, delAfterFailNew);
        if (!isInnerBuy)
        {
            requested = current;
            lackAgain = false;
        }

        BuyConfirm();
    }

    /// <summary>Grants the good if it is coins or N2O, and returns the success text.</summary>
    public static string? GetItem(BuyInfo info)
    {
        switch (info.TypeItem)
        {
            case TypeInfoData.T_COIN:
                GameSettings.AddCountCoin(info.ItemCount);
                return GoodsText.CoinsBought(info.ItemCount);
            case TypeInfoData.T_N2O:
                GameSettings.AddCountN2O(info.ItemCount);
                return GoodsText.NitroBought(info.ItemCount);
            default:
                return info.Desc;
        }
    }

    public static string GetItemName(BuyInfo info) => info.TypeItem switch
    {
        TypeInfoData.T_COIN => GoodsText.Coins(info.ItemCount),
        TypeInfoData.T_N2O => GoodsText.Nitro(info.ItemCount),
        _ => info.Name,
    };

    private static void BuyConfirm()
    {
        BuyInfo good = current.Good;
        if (good.TypeCurrency == TypeInfoData.T_COIN)
        {
            if (!GameSettings.SubCountCoin(good.Currency))
            {
                BuyConfirmResultIt(isPaySuccess: false, ShortOfCoins);
                return;
            }

            UMengConstant.Buy(good.Name, 1, good.Currency);
        }

        BuyConfirmResultIt(isPaySuccess: true, Paid);
    }

    private static void BuyConfirmResultIt(bool isPaySuccess, int payCode)
    {
        (BuyInfo good, Constant.VoidStringDelegate? onSuccess, _) = current;
        if (isPaySuccess)
        {
            string? text = GetItem(good);
            if (onSuccess is not null && good.TypeCurrency == TypeInfoData.T_COIN)
                UMengConstant.OnEvent(UMengConstant.EVENT_ID_EXCHANGE, $"{good.GID}");
            onSuccess?.Invoke(text);
        }
        else if (payCode == ShortOfCoins)
        {
            pack = PackFor(good);
            if (lackAgain)
                BuyLackCurrencyConfirm();
            else
                FirstShowDialogLackCoin(requested.Good, pack);
        }
    }

    private static void FirstShowDialogLackCoin(BuyInfo orgInfo, ShopInfo suggest) =>
        MsgBoxBuyWithCoin.CreateMsgBoxBuyWithCoin(
            GetItemName(orgInfo), orgInfo.Currency, suggest, BuyLackCurrencyConfirm, BuyLackCurrencyCancel, TextBuy);

    private static void AgainShowDialogLackCoin(BuyInfo orgInfo)
    {
        string title = orgInfo.Name + i18n.Format(TextPackGranted, pack.GoodAmountOrId);
        pack = PackFor(orgInfo);
        MsgBoxBuyWithCoin.CreateMsgBoxBuyWithCoin(title, orgInfo.Currency, pack, ContinueBuyItemConfirm, ContinueBuyItemCancel, TextBuy);
    }

    private static void BuyLackCurrencyConfirm() => Buy(pack.BuyInfo, BuyLackCurrencySuccessIt, current.OnFail, isInnerBuy: true);

    private static void BuyLackCurrencySuccessIt(string? msg)
    {
        RefreshOpenScreen();
        lackAgain = GameSettings.CountCoin < requested.Good.Currency;
        if (lackAgain)
            AgainShowDialogLackCoin(requested.Good);
        else
            BuyItemEnough();
    }

    private static void BuyItemEnough() => Buy(requested.Good, requested.OnSuccess, requested.OnFail, isInnerBuy: true);

    // The coins are still short, so asking again grants the next pack without another dialog.
    private static void ContinueBuyItemConfirm() => BuyItemEnough();

    private static void ContinueBuyItemCancel() => requested.OnFail?.Invoke();

    private static void BuyLackCurrencyCancel() => BuyCancel();

    private static void BuyCancel() => current.OnFail?.Invoke();

    private static ShopInfo PackFor(BuyInfo good) =>
        ShopInfoManager.GetSuitedShopInfo(nameof(ShopInfoManager.ShopType.SHOP_COIN), good.Currency - GameSettings.CountCoin)!;

    // No presenter is alive when the purchase is made from a race's result screen.
    private static void RefreshOpenScreen()
    {
        if (UIConst.nowUIState == UIConst.UIState.CarView)
            GarageViewPresenter.Instance?.Success();
        else if (UIConst.nowUIState == UIConst.UIState.LevelView)
            LevelViewPresenter.Instance?.Success();
    }

    private sealed record Order(BuyInfo Good, Constant.VoidStringDelegate? OnSuccess, Action? OnFail);
}

/*
 * Fills one shop card and handles its button. Init decides by the row: a catalogue row gives a
 * pack that is bought through BuyInfoModel, and null gives a free item that is earned through
 * CommonSceneAdsHandler. Both ways share Show for the texts and the usable state, and both are
 * given the owner's update action to run.
 */
namespace Parlune.Game.Menus;

/// <summary>A card on the shop's coin or N2O tab: a pack from the catalogue, or the free item that a video pays for.</summary>
public sealed class BtnItemCoinOrN2O : Component
{
    /// <summary>
    /// Limits the free coins; the N2O video has no such count.
    /// </summary>
    private const int DailyCoinVideos = 5;

    private Action? mDelUpdateUI;

    /// <summary>
    /// Null on the free item's card, and then mBuyInfo is null as well.
    /// </summary>
    public ShopInfo? mShopInfo { get; private set; }
    public BuyInfo? mBuyInfo => mShopInfo?.BuyInfo;
    public int mIndex { get; private set; }
    public int mResultBenefit { get; init; }

    public required Label labelItem { get; init; }
    public required Label labelPurchase { get; init; }
    public required Node widgetBenefit { get; init; }
    public required Label labelBenefitHint { get; init; }
    public required SoundClip? soundBuySuccess { get; init; }
    public required Button btnBuy { get; init; }
    public required Picture imgItem { get; init; }
    public required Picture imgBenefit { get; init; }
    public required Picture imgPayLevel { get; init; }
    public required Picture imgItemName { get; init; }
    public required Picture imgMask { get; init; }

    /// <summary>Shows a pack, or the free item if <paramref name="row"/> is null.</summary>
    public void Init(int index, ShopBtn tab, Action updateUI, ShopInfo? row)
    {
        (mShopInfo, mIndex, mDelUpdateUI) = (row, index, updateUI);
        // Init may run again on the same card. Without this the old handler would stay, and one
        // click would act twice.
        btnBuy.ClearClicked();
        widgetBenefit.Active = row is null;
        if (row is null)
            OfferVideo(isCoins: tab == ShopBtn.COIN);
        else
            OfferPack(row);

        // The name is built as prefix, table text, index: the card with index 2 gets goods
        // followed by 2, while the name picture uses goods alone.
        string goods = UIConst.ShopItemImg + i18n.GetString(tab == ShopBtn.COIN ? PopupText.CoinPicture : PopupText.N2OPicture);
        imgItem.ShowSprite(goods + index);
        imgItemName.ShowSprite(goods);
        imgPayLevel.ShowSprite(UIConst.ShopItemImg + i18n.GetString(PopupText.PayPicture) + index);
    }

    private void OfferPack(ShopInfo row)
    {
        Show($"x{row.GoodAmountOrId}", PopupText.Buy, isAvailable: true);
        btnBuy.Clicked += () => BuyInfoModel.Buy(mBuyInfo, OnBought, null, isInnerBuy: false);
    }

    private void OfferVideo(bool isCoins)
    {
        // For coins, a count of 4 still allows a video and 5 does not. A video must be ready in
        // either case.
        bool isAvailable = PlatformUtil.Vo_HasVideo() && (!isCoins || GameSettings.VideoAdsCount < DailyCoinVideos);
        string amount = i18n.GetString(isCoins ? PopupText.FreeCoinAmount : PopupText.FreeN2OAmount);
        Show(amount, isAvailable ? PopupText.WatchVideo : PopupText.NoVideo, isAvailable);
        btnBuy.Clicked += () => WatchVideo(isCoins);
    }

    private void Show(string amount, int captionId, bool isAvailable)
    {
        labelItem.Text = amount;
        labelPurchase.Text = i18n.GetString(captionId);
        // The button is blocked and the mask shown together, so the card looks the way it behaves.
        btnBuy.IsUsable = isAvailable;
        imgMask.Shown = !isAvailable;
    }

    private void OnBought(string? message)
    {
        AudioUtil.PlaySoundEffect(soundBuySuccess);
        // The overload that takes a parent passes a time of 0, so the toast keeps its two seconds.
        ImgToast.CreateToast(message, Node.Root);
        mDelUpdateUI?.Invoke();
    }

    private void WatchVideo(bool isCoins)
    {
        // Without a handler the click does nothing.
        if (CommonSceneAdsHandler.instance is not { } handler)
            return;

        (handler.pos, handler.refeashEvent) = (Node.Root, mDelUpdateUI);
        // The handler already holds the root node and the update action by now; they are set first
        // because the calls below pass just this card's node.
        if (isCoins)
            handler.OnVideoConfirm(Node);
        else
            handler.OnFreeN2OConfirm(Node);
    }
}

/*
 * Sells the one-time gifts inside the shop window. SetPanleUI calls ShowGift, which binds the buy
 * button to the gift on show and starts ChangePicture to swap the pictures. A press on the first
 * or super gift goes through BuyInfoModel to its grant method, which marks the gift as taken,
 * hands out the contents and moves on through AfterGift. The paint gift goes to PaintInfoManager
 * instead and has no giftInfo.
 */
namespace Parlune.Game.Menus;

// The three one-time gifts: their pages, what they grant, and the wipe between their pictures.
public sealed partial class ShopPanel
{
    /// <summary>
    /// The goods in the gift's row are all cars, so its nitro is kept here and added by
    /// GrantSuperGift.
    /// </summary>
    public const int SuperGiftNitro = 1000;

    private const float WipesPerSecond = 3;

    private bool isPlayShader;
    private ShopInfo? giftInfo;
    private Sprite? saveSprite;

    public required Picture imgGiftBG { get; init; }
    public required Button btnGiftBuy { get; init; }
    public required Label textGiftBuy { get; init; }
    public required RevealEffect uiTransitionEffect { get; init; }

    /// <summary>Shows the gifts without selling them.</summary>
    public bool isNeedClickTwo { get; init; }

    public static ShopInfo FirstGift => ShopInfoData.datas[ShopInfoData.GOOD_GIFT_1];

    public static ShopInfo SuperGift => ShopInfoData.datas[ShopInfoData.GOOD_GIFT_3];

    public static int[] SuperGiftCars => [SuperGift.GoodAmountOrId, SuperGift.GoodAmountOrId2, SuperGift.GoodAmountOrId3];

    /// <summary>
    /// A null tab compares as false, so the first page shown has no gift picture to wipe away. The
    /// test relies on the gifts coming last in ShopBtn.
    /// </summary>
    private static bool IsGift(ShopBtn? tab) => tab >= ShopBtn.SUPER_GIFT;

    private static bool IsTaken(ShopBtn tab) => tab switch
    {
        ShopBtn.FIRST_GIFT => FirstGift.IsGot,
        ShopBtn.SUPER_GIFT => SuperGift.IsGot,
        ShopBtn.PAINT_GIFT => PaintInfoManager.IsAllPaintUnlocked(),
        _ => false,
    };

    /// <summary>The tab itself or, if its gift has been taken, the one that stands in for it.</summary>
    private static ShopBtn FirstOnOffer(ShopBtn tab) => !IsTaken(tab) ? tab : FirstOnOffer(tab switch
    {
        ShopBtn.FIRST_GIFT => ShopBtn.SUPER_GIFT,
        ShopBtn.SUPER_GIFT => ShopBtn.PAINT_GIFT,
        _ => ShopBtn.COIN,
    });

    private void ShowGift(ShopBtn tab)
    {
        giftInfo = tab == ShopBtn.FIRST_GIFT ? FirstGift : tab == ShopBtn.SUPER_GIFT ? SuperGift : null;
        (int PictureId, Action Buy) page = tab switch
        {
            ShopBtn.FIRST_GIFT => (PopupText.FirstGiftPicture, () => BuyGift(GrantFirstGift)),
            ShopBtn.SUPER_GIFT => (PopupText.SuperGiftPicture, () => BuyGift(GrantSuperGift)),
            _ => (PopupText.PaintGiftPicture, () => PaintInfoManager.UnLockAll(() => SetPanleUI(ShopBtn.COIN), Node)),
        };

        // The same button serves each gift, so without this a press would also buy the gifts shown
        // before.
        btnGiftBuy.ClearClicked();
        if (!isNeedClickTwo)
            btnGiftBuy.Clicked += page.Buy;
        saveSprite = Sprite.Load(UIConst.ShopItemImg + i18n.GetString(page.PictureId));
        Run(ChangePicture());
    }

    /// <summary>
    /// A gift's row has no price and its goods type is T_GIFT, so the buying flow charges nothing,
    /// grants nothing itself and just calls grant.
    /// </summary>
    private void BuyGift(Constant.VoidStringDelegate grant) => BuyInfoModel.Buy(giftInfo?.BuyInfo, grant, null, isInnerBuy: false);

    private void GrantFirstGift(string? _)
    {
        // Set before AfterGift, because SetPanleUI reads it to hide this tab and to pass over
        // taken gifts.
        FirstGift.IsGot = true;
        GameSettings.AddCountCoin(FirstGift.GoodAmountOrId);
        GameSettings.AddCountN2O(FirstGift.GoodAmountOrId2);
        AfterGift(i18n.Format(FirstGift.HintId, FirstGift.GoodAmountOrId, FirstGift.GoodAmountOrId2), ShopBtn.PAINT_GIFT);
    }

    private void GrantSuperGift(string? _)
    {
        SuperGift.IsGot = true;
        GameSettings.AddCountN2O(SuperGiftNitro);
        foreach (int carId in SuperGiftCars)
            CarInfoData.datas[carId].UnLockCarImmediately();
        // If the first gift is taken as well, FirstOnOffer goes on past this one to the paint
        // gift, or to the coins when all paints are unlocked.
        AfterGift(i18n.GetString(SuperGift.HintId), ShopBtn.FIRST_GIFT);
    }

    private void AfterGift(string message, ShopBtn nextTab)
    {
        ImgToast.CreateToast(message, Node);
        RefeshN2OAndCoin();
        SetPanleUI(nextTab);
    }

    private IEnumerable<Wait> ChangePicture()
    {
        // Hidden until the new picture stands, so that nothing can be bought in the middle of a
        // wipe.
        btnGiftBuy.Shown = false;
        if (isPlayShader && IsGift(oldShopBtn))
        {
            // Takes about a third of a second at any frame rate: a frame of 0.05 s lowers the
            // factor by 0.15.
            for (uiTransitionEffect.Factor = 1; uiTransitionEffect.Factor > 0; uiTransitionEffect.Factor -= WipesPerSecond * Clock.Delta)
                yield return Wait.NextFrame;
        }

        imgGiftBG.Sprite = saveSprite;
        if (isPlayShader)
        {
            for (uiTransitionEffect.Factor = 0; uiTransitionEffect.Factor < 1; uiTransitionEffect.Factor += WipesPerSecond * Clock.Delta)
                yield return Wait.NextFrame;
        }

        // The loop may step past 1, and without the wipe it does not run at all, so the end value
        // is set here.
        uiTransitionEffect.Factor = 1;
        btnGiftBuy.Shown = true;
    }
}

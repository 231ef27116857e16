/*
 * Runs the shop window from opening to closing. InitShopPanel builds the tab buttons and opens the
 * first page, and from then on each tab press comes back to SetPanleUI. That method replaces a
 * taken gift with what is still on offer, then shows either a gift page or a list of packs. The
 * current and previous tab are shared with the gift pages, which use them to choose the wipe.
 */
namespace Parlune.Game.Menus;

/// <summary>The shop window. This file holds its tabs, its counters and the two lists of packs.</summary>
public sealed partial class ShopPanel : Component
{
    private readonly List<BtnShopBtn> shopBtnList = [];
    private readonly List<BtnItemCoinOrN2O> btnItemList = [];
    private ShopBtn? currentShopBtn;
    /// <summary>
    /// Null until a second page is opened. ChangePicture reads it to tell whether a gift picture
    /// has to be wiped away first.
    /// </summary>
    private ShopBtn? oldShopBtn;

    public required Button btnBack { get; init; }
    public required Label txtUIState { get; init; }
    public required Label txtCoinNum { get; init; }
    public required Label txtN2ONum { get; init; }
    public required Node btnParent { get; init; }
    public required Node shopItemParent { get; init; }

    public void InitShopPanel(ShopBtn shopBtn, Action? updataUI, bool playShader)
    {
        isPlayShader = playShader;
        txtUIState.Text = i18n.GetString(PopupText.Store);
        textGiftBuy.Text = i18n.GetString(PopupText.Buy);
        btnBack.Clicked += () =>
        {
            Node.Destroy();
            updataUI?.Invoke();
        };

        // Skips the tabs that already have a button, which works because the buttons are added in
        // the order of the enum.
        foreach (ShopBtn tab in Enum.GetValues<ShopBtn>().Skip(shopBtnList.Count))
        {
            shopBtnList.Add(Assets.Spawn(UIConst.btnShopBtn, btnParent).Get<BtnShopBtn>());
            shopBtnList[^1].Init(tab, SetPanleUI);
        }

        SetPanleUI(shopBtn);
        RefeshN2OAndCoin();
    }

    public void SetPanleUI(ShopBtn shopBtn)
    {
        ShopBtn tab = FirstOnOffer(shopBtn);
        foreach (BtnShopBtn button in shopBtnList)
        {
            button.imgSelectLight.Shown = button._shopBtn == tab;
            // Can hide a button but never brings one back. It runs before the early return below,
            // so a gift just taken loses its button even if the page stays the same.
            button.Node.Active &= !IsTaken(button._shopBtn);
        }

        if (tab == currentShopBtn || !Enum.IsDefined(tab))
            return;

        (oldShopBtn, currentShopBtn) = (currentShopBtn, tab);
        // Ends a wipe that is still running before ShowGift starts another, or both would drive
        // the same effect.
        StopRoutines();
        imgGiftBG.Shown = IsGift(tab);
        shopItemParent.Active = !IsGift(tab);
        if (IsGift(tab))
            ShowGift(tab);
        else
            FillList(tab);
    }

    /// <summary>
    /// The counters do not follow the balances by themselves, so whatever changes coins or N2O has
    /// to call this. The cards get it as their callback.
    /// </summary>
    public void RefeshN2OAndCoin()
    {
        txtCoinNum.Text = UITools.SetNumFormat(GameSettings.CountCoin);
        txtN2ONum.Text = UITools.SetNumFormat(GameSettings.CountN2O);
    }

    public void ShowCoinStore() => FillList(ShopBtn.COIN);

    public void ShowN2OStore() => FillList(ShopBtn.N2O);

    private void FillList(ShopBtn tab)
    {
        var group = tab == ShopBtn.COIN ? ShopInfoManager.ShopType.SHOP_COIN : ShopInfoManager.ShopType.SHOP_N2O;

        // The first card is the free item, which has no row.
        ShopInfo?[] rows = [null, .. ShopInfoManager.GetShopInfoByShopType(group.ToString())];
        // Cards are kept when the number fits and are only filled anew: with three packs in each
        // group, both lists need four cards.
        if (btnItemList.Count != rows.Length)
        {
            btnItemList.DestroyAll();
            btnItemList.AddRange(rows.Select(_ => Assets.Spawn(UIConst.btnShopItem, shopItemParent).Get<BtnItemCoinOrN2O>()));
        }

        for (int index = 0; index < rows.Length; index++)
            btnItemList[index].Init(index, tab, RefeshN2OAndCoin, rows[index]);
    }
}

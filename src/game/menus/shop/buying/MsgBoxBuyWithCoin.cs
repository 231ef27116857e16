/*
 * Shows balance, price and advised pack when a purchase lacks coins, and passes the player's
 * choice back to the buying flow. CreateMsgBoxBuyWithCoin spawns the dialog and calls Init, which
 * must run before any button is of use. Answer handles both buttons, and OnTearDown steps in when
 * neither was pressed.
 */
namespace Parlune.Game.Menus;

/// <summary>The dialog that shows how many coins a purchase lacks and offers the pack that makes up for them.</summary>
public sealed class MsgBoxBuyWithCoin : Component
{
    private const int TextRemaining = 534;
    private const int TextPrice = 535;
    private const int TextAdvisedPack = 536;
    private const int TextCancel = 537;
    private const int TextCoins = 540;
    private const int TextPriceAndShortage = 541;

    public required Label txtTitle;
    public required Label txtNowCoin;
    public required Label txtShopCoin;
    public required Label txtNeedCoin;
    public required Label txtNowCoinMsg;
    public required Label txtShopCoinMsg;
    public required Label txtNeedCoinMsg;
    public required Button btnBuy;
    public required Label txtBuy;
    public required Button btnClose;
    public required Label txtClose;

    /// <summary>
    /// Kept from Init for OnTearDown; null means that nobody needs to hear of a refusal.
    /// </summary>
    private Action? decline;
    private bool isAnswered;

    public static void CreateMsgBoxBuyWithCoin(
        string strTitle, int productCoins, ShopInfo suggest, Action? delConfirm, Action? delCancel, int confirmStr) =>
        Assets.Spawn(UIConst.MsgBoxBuyWithCoin, Scenes.FindTagged(Constant.TAG_PANEL_ROOT))
            .Get<MsgBoxBuyWithCoin>()
            .Init(strTitle, productCoins, suggest, delConfirm, delCancel, confirmStr);

    public void Init(string strTitle, int productCoins, ShopInfo suggest, Action? delConfirm, Action? delCancel, int confirmStr)
    {
        decline = delCancel;
        btnBuy.Clicked += () => Answer(delConfirm);
        btnClose.Clicked += () => Answer(delCancel);

        txtTitle.Text = strTitle;
        txtBuy.Text = i18n.GetString(confirmStr);
        txtClose.Text = i18n.GetString(TextCancel);
        txtNowCoin.Text = i18n.GetString(TextRemaining);
        txtShopCoin.Text = i18n.GetString(TextPrice);
        txtNeedCoin.Text = i18n.GetString(TextAdvisedPack);
        txtNowCoinMsg.Text = i18n.Format(TextCoins, GameSettings.CountCoin);
        // The shortage is worked out once, on opening. For a price of 790000 and no coins it is
        // 790000, and after a pack of 500000 the next dialog shows 290000.
        txtShopCoinMsg.Text = i18n.Format(TextPriceAndShortage, productCoins, productCoins - GameSettings.CountCoin);
        txtNeedCoinMsg.Text = i18n.Format(TextCoins, suggest.GoodAmountOrId);
    }

    // A dialog that goes down with its scene counts as declined, or its good could never be asked for again.
    protected override void OnTearDown()
    {
        if (!isAnswered)
            decline?.Invoke();
    }

    private void Answer(Action? answer)
    {
        // Drops a second press, for instance one that arrives while the callback is still at work,
        // so a pack is not granted twice.
        if (isAnswered)
            return;

        isAnswered = true;
        // Runs while this dialog still exists. Confirming may grant the pack, finish the purchase
        // or open a further dialog before this one is destroyed.
        answer?.Invoke();
        Node.Destroy();
    }
}

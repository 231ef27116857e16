/*
 * Tells the player that a purchase costs more coins than they hold, and turns the reply into one
 * of two callbacks. CreateMsgBoxBuyWithCoin puts the dialog under the tagged panel root, and Init
 * wires its buttons and fills its labels. The buttons and the destruction of the dialog share
 * isAnswered, so the caller hears at most one reply.
 */
namespace Parlune.Game.Menus;

/// <summary>The dialog that shows how many coins a purchase lacks and offers the pack that makes up for them.</summary>
public sealed class MsgBoxBuyWithCoin : Component
{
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

    private Action? decline;
    private bool isAnswered;

    public static void CreateMsgBoxBuyWithCoin(
        string strTitle, int productCoins, ShopInfo suggest, Action? delConfirm, Action? delCancel, int confirmStr) =>
        Assets.Instantiate(UIConst.MsgBoxBuyWithCoin, Scenes.FindTagged(Constant.TAG_PANEL_ROOT))
            .Get<MsgBoxBuyWithCoin>()
            .Init(strTitle, productCoins, suggest, delConfirm, delCancel, confirmStr);

    /// <summary>
    /// The pack in suggest must not be null, while either callback may be. The title is finished
    /// text, but confirmStr is the id of a text.
    /// </summary>
    public void Init(string strTitle, int productCoins, ShopInfo suggest, Action? delConfirm, Action? delCancel, int confirmStr)
    {
        decline = delCancel;
        btnBuy.Clicked += () => Answer(delConfirm);
        btnClose.Clicked += () => Answer(delCancel);

        txtTitle.Text = strTitle;
        txtBuy.Text = i18n.GetString(confirmStr);
        txtClose.Text = i18n.GetString(537);
        txtNowCoin.Text = i18n.GetString(534);
        txtShopCoin.Text = i18n.GetString(535);
        txtNeedCoin.Text = i18n.GetString(536);
        txtNowCoinMsg.Text = i18n.Format(540, GameSettings.CountCoin);
        // Text 541 takes the price and then the shortage: a price of 29000 with 10000 coins held
        // gives 29000 and 19000.
        txtShopCoinMsg.Text = i18n.Format(541, productCoins, productCoins - GameSettings.CountCoin);
        txtNeedCoinMsg.Text = i18n.Format(540, suggest.GoodAmountOrId);
    }

    // A dialog that goes down with its scene counts as declined, or its good could never be asked for again.
    protected override void OnDestroy()
    {
        if (!isAnswered)
            decline?.Invoke();
    }

    private void Answer(Action? answer)
    {
        if (isAnswered)
            return;

        // Must be set by the time OnDestroy runs, or a confirmed purchase would be reported as
        // declined too.
        isAnswered = true;
        answer?.Invoke();
        Node.Destroy();
    }
}

namespace Parlune.Game.Data;

/// <summary>Holds a buyer's callback while the shop settles a purchase, and turns further requests away until it has.</summary>
internal sealed class PendingPurchase
{
    private Action? onBought;

    public bool IsOpen => onBought is not null;

    public void Begin(Action? callback, BuyInfo good, Constant.VoidStringDelegate grant)
    {
        if (IsOpen)
            return;

        onBought = callback;
        BuyInfoModel.Buy(good, grant, Cancel, isInnerBuy: false);
    }

    public void Complete()
    {
        Action? callback = onBought;
        onBought = null;
        callback?.Invoke();
    }

    public void Cancel() => onBought = null;
}

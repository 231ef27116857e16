/*
 * Draws one day of the gift row from its index and the index of today's card, and passes a claim
 * on to the callback it was given. Lower indexes show as claimed, the equal one as claimable,
 * higher ones as masked. The card decides nothing about whether a claim counts; the callback does
 * that.
 */
namespace Parlune.Game.Menus;

/// <summary>One day's card of the daily gift: claimed, today's, or still to come.</summary>
public sealed class SignInItem : Component
{
    public required Label txtSignDay { get; init; }
    public required Picture imgIsClear { get; init; }
    public required Picture imgReward { get; init; }
    public required Label txtSignReward { get; init; }
    public required Button btnSign { get; init; }
    public required Label txtSignBtnText { get; init; }
    public required Picture imgOutLight { get; init; }
    public required Picture imgMask { get; init; }
    public required GradientEffect uiGradient { get; init; }

    public void Init(int index, int signInCount, Action getReward)
    {
        InitItemUIData(index, signInCount);
        // Today's card alone gets a handler. Each call adds another, so call Init once per card.
        if (index == signInCount)
            btnSign.Clicked += () => GetItem(getReward);
    }

    public void InitItemUIData(int index, int signIncount)
    {
        ShowState(isClaimed: index < signIncount, isToday: index == signIncount);
        imgMask.Shown = index > signIncount;
        uiGradient.Enabled = index == signIncount;
        txtSignDay.Text = i18n.Format(PopupText.DayNumber, index + 1);
        ShowReward(DailyInfoData.datas[index]);
    }

    public void GetItem(Action getReward)
    {
        // The callback runs first; the card then shows as claimed even if the callback did
        // nothing.
        getReward();
        ShowState(isClaimed: true, isToday: false);
    }

    /// <summary>
    /// Leaves the button as it was, so a highlighted card still cannot be claimed.
    /// </summary>
    public void ShowAsNext() => (imgOutLight.Shown, imgMask.Shown) = (true, false);

    private void ShowState(bool isClaimed, bool isToday)
    {
        imgIsClear.Shown = isClaimed;
        imgOutLight.Shown = btnSign.IsUsable = isToday;
        // Cards still to come also read Get, but their button is unusable.
        txtSignBtnText.Text = i18n.GetString(isClaimed ? PopupText.Done : PopupText.Get);
    }

    private void ShowReward(DailyInfo day)
    {
        // A car shows a fixed count and keeps the picture already on the card, since
        // AwardCountOrId is no amount to multiply here.
        if (day.AwardType.Id == TypeInfoData.T_CAR)
        {
            txtSignReward.Text = "x 1";
            return;
        }

        string goods = day.AwardType.Id == TypeInfoData.T_COIN ? "COIN" : "N2O";
        string amount = Utils.Format("{0}", day.AwardCountOrId * WealthManager.GetCurrentWealth().multiples);
        imgReward.ShowSprite($"{UIConst.ShopItemImg}{goods}0");
        txtSignReward.Text = $"{goods} * {UITools.SetTextColor(amount, UIConst.yellowColor)}";
    }
}

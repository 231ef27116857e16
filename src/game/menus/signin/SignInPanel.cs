/*
 * Works out which card is today's, builds the row and books a claim. Init needs SetTodaySignInData
 * first, because the scroll and the cards both read signInCount. A claim comes from the card's own
 * button or from btnGet; both end in SignIn, which pays out, saves the progress, sets the reminder
 * and closes the panel. The saved date and counters are what the next opening works from.
 */
namespace Parlune.Game.Menus;

/// <summary>The daily gift: seven cards in a row, of which the player claims today's.</summary>
public sealed class SignInPanel : Component
{
    public const float CardPitch = 330;

    private const int MostCardsScrolled = 3;
    private const int LongestReportedStreak = 999;
    private const float endScale = 0;
    private const float animTime = 0.3f;
    private const float animDelayTime = 0.5f;

    private static readonly Vector2 panelMovePos = new(CardPitch, 0);

    /// <summary>
    /// Index of today's card from 0 until the claim; SignIn then moves it on to tomorrow's.
    /// </summary>
    private int signInCount;
    private int signInCountContinue;
    private bool isSignIned;
    private SignInItem itemSign = null!;
    private SignInItem? tomorrowItem;

    public required UiRect signInItemParent { get; init; }
    public required Template signInItem { get; init; }
    public required Button btnGet { get; init; }
    public required Label txtGet { get; init; }
    public required Node animTrs { get; init; }

    private static int DayCount => DailyInfoData.datas.Length;

    public void Init()
    {
        SetTodaySignInData();
        PanelAnim();
        itemSign = CreateSignInItem();
        txtGet.Text = i18n.GetString(PopupText.Get).ToUpperInvariant();
        btnGet.Clicked += ClaimWithButton;
    }

    public void SetTodaySignInData()
    {
        // Whole days since the last claim: 0 means claimed today, 1 carries both counters on. Any
        // other gap, including a negative one from a clock set back, restarts at the first card
        // with a streak of 1. With seven days, a saved index of 6 wraps to 0 while the streak goes
        // on growing.
        int days = (Clock.LocalDate.Date - GameSettings.SignInDate).Days;
        isSignIned = days == 0;
        (signInCount, signInCountContinue) = days switch
        {
            0 => (GameSettings.CountSignIn, GameSettings.CountSigninContinue),
            1 => ((GameSettings.CountSignIn + 1) % DayCount, GameSettings.CountSigninContinue + 1),
            _ => (0, 1),
        };
    }

    /// <summary>
    /// Scrolling stops at three cards: index 2 shifts the row by 660, while 3 to 6 all shift it by
    /// 990.
    /// </summary>
    public void PanelAnim() => signInItemParent.TweenPosition(-panelMovePos * Math.Min(signInCount, MostCardsScrolled), animTime);

    /// <summary>Makes the week's cards and returns today's.</summary>
    public SignInItem CreateSignInItem()
    {
        var cards = new SignInItem[DayCount];
        for (int index = 0; index < cards.Length; index++)
        {
            cards[index] = signInItem.Spawn(signInItemParent.Node).Get<SignInItem>();
            cards[index].Init(index, signInCount, SignIn);
        }

        // Null when today's is the last card, so nothing is highlighted then.
        tomorrowItem = cards.ElementAtOrDefault(signInCount + 1);
        return cards[signInCount];
    }

    public void SignIn()
    {
        // Both buttons lead here, and the panel stays up for a moment after the claim.
        if (isSignIned)
            return;

        // Set before the payout, so a second click while the panel closes returns above.
        isSignIned = true;
        UMengConstant.CheckFirstCheckin();
        // Lowered before RemindOf, which reads it to decide whether a reminder is wanted.
        GameSettings.LoginDayCount--;
        DailyInfoData.datas[signInCount].SendSingClear();
        GameSettings.GiftAdsCount = 0;
        GameSettings.VideoAdsCount = 0;
        GameSettings.SignInDate = Clock.LocalDate.Date;
        // Saves the index just claimed, not the next one, because SetTodaySignInData adds the 1 on
        // the following day. It must therefore stay ahead of the increment below.
        GameSettings.CountSignIn = signInCount;
        GameSettings.CountSigninContinue = signInCountContinue;

        ReportSignIn();
        signInCount = (signInCount + 1) % DayCount;
        // The index now points at tomorrow's gift, which is what the reminder announces.
        RemindOf(DailyInfoData.datas[signInCount]);
        MainViewPresenter.Instance?.UpdataUIData();
        // The panel waits 0.5 seconds, shrinks for 0.3 and is then destroyed, which leaves time to
        // see the claimed state.
        animTrs.TweenScale(endScale, animTime).After(animDelayTime).OnDone(() => Node.Destroy());
    }

    private static void RemindOf(DailyInfo tomorrow)
    {
        PlatformInterface platform = PlatformUtil.Instance;
        platform.Push_Signin();
        platform.Push_SetNeedPush(GameSettings.DailyCheckinAutoAlert == 1 && GameSettings.LoginDayCount > 0);
        platform.Push_SetSigninCount(tomorrow.AwardCountOrId);
        platform.Push_SetSigninType(tomorrow.AwardType.Id == TypeInfoData.T_N2O ? "n2o" : "coin");
    }

    private void ReportSignIn()
    {
        // Capped so that the reported streak fits in three digits.
        string streak = Utils.FormatThreeDigit(Math.Min(signInCountContinue, LongestReportedStreak));
        int fromPush = PlatformUtil.Instance.Push_LaunchedFromPush() ? 1 : 0;
        UMengConstant.OnEvent(UMengConstant.EVENT_ID_CHECKIN, Utils.Format(UMengConstant.VAL_CHECKIN_DAY, streak, fromPush));
    }

    private void ClaimWithButton()
    {
        // Claiming through the card runs SignIn and also redraws that card as claimed.
        itemSign.GetItem(SignIn);
        txtGet.Text = i18n.GetString(PopupText.Done).ToUpperInvariant();
        btnGet.IsUsable = false;
        // This card was picked when the row was built, so the index moved by SignIn does not
        // affect it.
        tomorrowItem?.ShowAsNext();
    }
}

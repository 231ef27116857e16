/*
 * Handles the ways on from the result panel and the extras it offers. OnStart wires the fixed
 * buttons, and Retry reaches RetrySuccess either directly or through a ticket purchase. A video is
 * shown with this view as its listener, and OnAdRewarded pays for it. OfferRating opens a dialog
 * whose consent runs RateGame, which pays through GetN2OAndCoin after a delay.
 */
namespace Parlune.Game.RaceUi;

// What the player can do next: run again, leave, watch a video or rate the game.
public sealed partial class GameResultView
{
    private const int VideoCoins = 200;
    private const int VideoNitro = 3;
    private const int RatingCoins = 10000;
    private const int RatingNitro = 10;
    private const int FirstRatingLevel = 3;
    /// <summary>
    /// Together with the interval this picks levels 3, 13, 23 and so on.
    /// </summary>
    private const int RatingInterval = 10;
    private const float RatingRewardDelay = 2;

    public LoadToMainView load = null!;
    public Button btnRePlay = null!;
    public Label txtReStart = null!;
    public Button btnQuit = null!;
    public Label txtQuit = null!;
    public Button btnVideo = null!;
    public Label txtVideo = null!;

    /// <summary>Runs the race again; an exam first needs a new ticket.</summary>
    public void Retry()
    {
        if (Level.IsExam())
        {
            BuyInfoModel.Buy(Level.TicketInfo.BuyInfo, RetrySuccess, null, isInnerBuy: false);
        }
        else
        {
            RetrySuccess(null);
        }
    }

    public void RetrySuccess(string? msg)
    {
        // The panel goes first, so that its tweens and the waiting card are dropped before the
        // race restarts.
        HidePanel();
        LevelInfoManager.BuyExam(Level.Id);
        RaceManager.instance!.uiController.RestartRace();
    }

    public void ShowVideoButton(bool show)
    {
        btnVideo.Shown = show;
        txtVideo.Text = i18n.GetString(RaceText.WatchVideo);
    }

    public void ShowVideoAds()
    {
        // Asked again on the click, since the video may have gone since the button was shown.
        if (PlatformUtil.Vo_HasVideo())
        {
            PlatformUtil.Vo_ShowVideo(this);
        }
    }

    public void OnAdClosed(string? page)
    {
    }

    public void OnAdRewarded(string? page)
    {
        // A win pays coins and a loss pays nitro, going by the flag UpdateResult set for this
        // race.
        if (isCurrentWin)
        {
            ImgToast.CreateGameToast($"get {VideoCoins} coins ");
            GameSettings.AddCountCoin(VideoCoins);
        }
        else
        {
            ImgToast.CreateGameToast($"get {VideoNitro} N2Os ");
            GameSettings.AddCountN2O(VideoNitro);
        }

        // With the button gone, the same result cannot pay for a second video.
        ShowVideoButton(false);
    }

    public void RateGame()
    {
        HostGateway.OpenAddress(Yorb.GetGameUrl() ?? "");
        After(RatingRewardDelay, GetN2OAndCoin);
    }

    public void GetN2OAndCoin()
    {
        // This mark keeps OfferRating from asking again.
        GameSettings.IsRated = 1;
        ImgToast.CreateGameToast($"add {RatingCoins} coins and {RatingNitro} nitros");
        GameSettings.AddCountCoin(RatingCoins);
        GameSettings.AddCountN2O(RatingNitro);
    }

    protected override void OnStart()
    {
        // Handlers add up, so this wiring belongs in the start step and not in code that runs for
        // each race.
        btnRePlay.Clicked += Retry;
        btnQuit.Clicked += load.StartLoadToMain;
        btnVideo.Clicked += ShowVideoAds;
        txtReStart.Text = i18n.GetString(RaceText.RunAgain);
        txtQuit.Text = i18n.GetString(RaceText.Continue);
    }

    /// <remarks>Without a store page there is nothing to rate, so no reward is offered for it.</remarks>
    private void OfferRating(LevelInfo level)
    {
        if (!level.IsExam() && level.Id % RatingInterval == FirstRatingLevel && GameSettings.IsRated != 1 && Yorb.HasGamePage)
        {
            Assets.Spawn(UIConst.ImgFiveStar, Node.Parent).Get<ImgFiveStar>().Init(RateGame);
        }
    }
}

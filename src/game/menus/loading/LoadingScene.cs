/*
 * Runs the loading screen from its first frame to a full bar. OnStart fills the briefing and then
 * either offers a video or goes straight to StartLoading. Refusing the offer or closing the video
 * leads to the same call, so each way through the offer ends in LoadScene. That routine stores the
 * load, lets it activate through StartInvoke, and moves the bar by frames until the scene is
 * ready.
 */
namespace Parlune.Game.Menus;

/// <summary>Tells what the coming race is about, may offer a video for some N2O, and loads the track.</summary>
public sealed partial class LoadingScene : Component, MadEventHandler
{
    private const int GiftsPerDay = 5;
    private const int GiftN2O = 2;
    private const int LastFakePercent = 90;

    private SceneLoad? load;
    private int intFake;

    public required Slider sliderLoadBar { get; init; }

    public required Label txtPop { get; init; }

    public static void ReleaseAllResources()
    {
        CarFacotry.RelleaseAll();
        GC.Collect();
    }

    public static bool NeedShowGift() => PlatformUtil.Vo_HasVideo() && GameSettings.GiftAdsCount < GiftsPerDay;

    public void ShowInterstitialGift()
    {
        // Counted before the video is asked for, so a video that pays no reward still uses up one
        // of the day's five.
        GameSettings.GiftAdsCount++;
        PlatformUtil.Vo_ShowVideo(this);
    }

    public void ShowInterstitialGiftCanceled() => StartLoading();

    public void OnAdClosed(string? page) => StartLoading();

    /// <summary>
    /// Only hands out the gift. Loading waits for OnAdClosed, and starting it here as well would
    /// run LoadScene twice.
    /// </summary>
    public void OnAdRewarded(string? page)
    {
        ImgToast.CreateToast("get 2 nitros", Node);
        GameSettings.AddCountN2O(GiftN2O);
    }

    public void RefreshProgress(float num)
    {
        // The bar takes a share from 0 to 1 and the label a whole percentage: 45 gives 0.45 and
        // "45%".
        sliderLoadBar.Value = num / 100;
        txtPop.Text = (int)num + "%";
    }

    public void FakeUp() => RefreshProgress(++intFake);

    public void StartInvoke()
    {
        load?.MayActivate = true;
        if (!SceneConstant.isAwardRank)
        {
            LevelInfo level = LevelInfoManager.GetSelectedLevelInfo();
            UMengConstant.CheckPassEventFirstPlay(level.GID);
            UMengConstant.CheckFirstClickStart();
            UMengConstant.StartLevel("Level-" + level.Id);
        }
    }

    protected override void OnCreate()
    {
        ReleaseAllResources();
        PlatformUtil.Vo_SetLevel(LevelInfoManager.GetSelectedLevelInfo().Id);
    }

    protected override void OnStart()
    {
        UMengConstant.CheckFirstIntoLoading();
        InitPanelUIData();
        if (NeedShowGift())
        {
            Assets.Spawn(UIConst.MsgCommon, Node).Get<MsgCommon>()
                .Init("Show Ad", "Watch Video get 2 nitros?", ShowInterstitialGift, ShowInterstitialGiftCanceled);
        }
        else
        {
            StartLoading();
        }
    }

    protected override void OnTearDown() => ReleaseAllResources();

    private void StartLoading() => Run(LoadScene(Constant.SceneName2Load!));

    private IEnumerable<Wait> LoadScene(string secenName)
    {
        yield return Wait.EndOfFrame;
        load = Scenes.LoadInBackground(secenName);
        // Has to follow the assignment to load, since StartInvoke skips the activation when load
        // is null.
        StartInvoke();
        while (load.Progress < SceneLoad.Ready)
        {
            // Counts frames rather than real progress, and stops at 90 until the load is ready.
            RefreshProgress(intFake < LastFakePercent ? ++intFake : LastFakePercent);
            yield return Wait.EndOfFrame;
        }

        if (QualityManager.CheckIfNeedSwitchQuality())
        {
            QualityManager.Switch2Fastest();
            yield return Wait.EndOfFrame;
        }

        RefreshProgress(100);
    }
}

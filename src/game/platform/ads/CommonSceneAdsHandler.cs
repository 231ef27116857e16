namespace Parlune.Game.Platform;

/// <summary>Shows the videos behind the shop's two free items and pays for them. Every scene that can open the shop has one.</summary>
public sealed class CommonSceneAdsHandler : Component, MadEventHandler
{
    private const int CoinAward = 1;
    private const int NitroAward = 2;
    private const int FreeCoins = 300;
    private const int FreeNitro = 3;

    /// <summary>The parent of the reward's toast.</summary>
    public Node? pos;

    /// <summary>Run once, after the next reward.</summary>
    public Action? refeashEvent;

    private int awardType;

    public static CommonSceneAdsHandler? instance { get; private set; }

    public void OnVideoConfirm(Node? go) => ShowVideo(CoinAward);

    public void OnVideoConfirm(Node? go, Action? refresh)
    {
        refeashEvent = refresh;
        OnVideoConfirm(go);
    }

    public void OnFreeN2OConfirm(Node? go) => ShowVideo(NitroAward);

    public void OnAdClosed(string? page) { }

    public void OnAdRewarded(string? page)
    {
        if (awardType == CoinAward)
            GameSettings.AddCountCoin(FreeCoins);
        else
            GameSettings.AddCountN2O(FreeNitro);

        string notice = awardType == CoinAward ? $"get {FreeCoins} coins " : $"get {FreeNitro} N2Os ";
        ImgToast.CreateToast(notice, pos.Exists() ? pos : Scenes.FindTagged(Constant.TAG_PANEL_ROOT));
        refeashEvent?.Invoke();
        refeashEvent = null;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnTearDown()
    {
        if (instance == this)
            instance = null;
    }

    private void ShowVideo(int award)
    {
        awardType = award;
        if (!PlatformUtil.Vo_HasVideo())
            return;

        PlatformUtil.Vo_ShowVideo(this);
        GameSettings.VideoAdsCount++;
    }
}

namespace Parlune.Game.Platform;

/// <summary>The bridge to the host's advertisements and screens, and the component that receives its answers.</summary>
public sealed class Yorb : Component
{
    public const string OBJ_NAME = "YorbStub";
    public const string HostClassName = "com.quarnet.Yorb";

    private static readonly Lazy<HostClass?> bridge = new(Connect);
    private static Action<string?>? videoRewardedCallback;
    private static Action<string?>? videoClosedCallback;

    public static Yorb? instance { get; private set; }

    private static HostClass? YorbClass => bridge.Value;

    public static void showWelcome() => YorbClass?.Call("showWelcomeActivity");
    public static bool hasInterstitial(string? page) => YorbClass?.Call<bool>("hasInterstitial", page) ?? false;
    public static void showInterstitial(string? page) => YorbClass?.Call("showInterstitial", page);
    public static bool hasBanner(string? page) => YorbClass?.Call<bool>("hasBanner", page) ?? false;
    public static void showBanner(string? page) => YorbClass?.Call("showBanner", page);
    public static void hideBanner(string? page) => YorbClass?.Call("hideBanner", page);
    public static bool hasVideo(string? page) => YorbClass?.Call<bool>("hasVideo", page) ?? false;
    public static void showVideo(string? page) => YorbClass?.Call("showVideo", page);

    public static void showVideo(string? page, Action<string?>? rewardCallback, Action<string?>? closeCallback)
    {
        SetVideoCallback(rewardCallback, closeCallback);
        showVideo(page);
    }

    public static void SetVideoCallback(Action<string?>? rewarded, Action<string?>? closed) =>
        (videoRewardedCallback, videoClosedCallback) = (rewarded, closed);

    /// <summary>The address of the game's store page; null or empty when it has none.</summary>
    public static string? GetGameUrl() => YorbClass?.Call<string>("getGameUrl");

    /// <summary>Whether there is a store page to rate the game on.</summary>
    public static bool HasGamePage => !string.IsNullOrEmpty(GetGameUrl());

    public static string? GetMoreUrl(int index) => YorbClass?.Call<string>("getMoreUrl", index);
    public static void ShowMoreWindow() => YorbClass?.Call("showMoreActivity");

    public static void rateUs()
    {
        if (GetGameUrl() is { Length: > 0 } address)
            HostGateway.OpenAddress(address);
    }

    public static void exit()
    {
        Log.Info("=================== showExit activity");
        YorbClass?.Call("showExitActivity");
    }

    public void OnVideoRewarded(string? page)
    {
        Log.Info("OnVideoRewarded:" + page);
        videoRewardedCallback?.Invoke(page);
    }

    public void OnVideoClosed(string? page)
    {
        Log.Info("OnVideoClosed:" + page);
        videoClosedCallback?.Invoke(page);
    }

    protected override void OnCreate() => Node.OutlivesScene = true;

    private static HostClass? Connect()
    {
        Log.Info(" =========Yorb init=========== ");
        instance = new Node(OBJ_NAME).Add<Yorb>();
        try
        {
            return HostGateway.Bind(HostClassName);
        }
        catch (TypeLoadException missing)
        {
            Log.Warning(missing.Message);
            return null;
        }
    }
}

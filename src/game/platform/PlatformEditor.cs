namespace Parlune.Game.Platform;

/// <summary>A platform for running with no host at all: it logs each call and gives fixed answers.</summary>
public sealed class PlatformEditor : PlatformInterface
{
    /// <summary>Stands in for the system's clipboard.</summary>
    public string Clipboard { get; private set; } = "";

    public string? Sys_GetModel() => "simulator2";
    public string? Sys_GetVersionName() => "1.0.01";
    public string? Sys_GetIMSI() => "23123133123";
    public string? Sys_GetIMEI() => "afadsfadf";
    public string? Sys_GetMAC() => "adfasdf";
    public string? Sys_GetGSM() => "342234523";
    public string? Sys_GetPhoneNumber() => "";
    public void Sys_CopyText(string text) => Clipboard = text;
    public void Sys_CallPhone(string number) => Note($"CallPhone : {number}");
    public void Sys_ShowTextEditor(int maxLength) { }
    public void Sys_Comment() => Log.Info("Comment");
    public void Sys_Vibrate(int ms) { }
    public long Sys_ElapsedRealTime() => 0;
    public bool Sys_CheckAppInstalled(string packageName) => false;

    public void UMeng_OnEvent(string eventId, string label) => Note($"onEvent - eventId : {eventId}; label : {label}");
    public void UMeng_ShowFeedBack() => Log.Info("FeedBack");
    public void UMeng_StartLevel(string level) => Note($"StartLevel - level : {level}");
    public void UMeng_FailLevel(string level) => Note($"FailLevel - level : {level}");
    public void UMeng_FinishLevel(string level) => Note($"FinishLevel - level : {level}");
    public void UMeng_Buy(string item, int number, double price) => Note($"Buy - item : {item}; number : {number}; price : {price}");
    public void UMeng_Use(string item, int number, double price) => Note($"Use - item : {item}; number : {number}; price : {price}");
    public void UMeng_FlushData() => Log.Info("FlushData");
    public string? UMeng_GetConfigParams(string key) => null;
    public void UMeng_SetPlayerLevel(int level) => Note($"setPlayerLevel:{level}");

    public void UMeng_Bonus(string item, int num, double price, int trigger) =>
        Note($"Bonus - item : {item}; num : {num}; price : {price}; trigger : {trigger}");

    public void Vo_ShowInterstitial() => Log.Info(nameof(Vo_ShowInterstitial));
    public void Vo_ShowInterstitial(string page) => Note($"Vo_ShowInterstitial:{page}");
    public void Vo_ShowBanner() => Log.Info(nameof(Vo_ShowBanner));
    public bool Vo_HasBanner() => Deny(nameof(Vo_HasBanner));
    public void Vo_HideBanner() => Log.Info(nameof(Vo_HideBanner));
    public bool Vo_HasVideo() => false;
    public void Vo_ShowVideo(MadEventHandler handler) => Log.Info(nameof(Vo_ShowVideo));
    public bool Vo_HasMore() => Deny(nameof(Vo_HasMore));
    public void Vo_ShowMore() => Log.Info(nameof(Vo_ShowMore));
    public bool Vo_HasNative() => Deny(nameof(Vo_HasNative));
    public void Vo_ShowNative() => Log.Info(nameof(Vo_ShowNative));
    public void Vo_HideNative() => Log.Info(nameof(Vo_HideNative));
    public void Vo_ShowInterstitialGift() => Log.Info(nameof(Vo_ShowInterstitialGift));
    public bool Vo_HasInterstitialGift() => Deny(nameof(Vo_HasInterstitialGift));
    public void Vo_SetLevel(int level) => Note($"Vo_SetLevel:{level}");

    private static void Note(FormattableString line) => Log.Info(FormattableString.Invariant(line));

    private static bool Deny(string question)
    {
        Log.Info(question);
        return false;
    }
}

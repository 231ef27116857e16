namespace Parlune.Game.Platform;

/// <summary>The platform as the host's classes provide it, through the host gateway.</summary>
public sealed class PlatformAndroid : PlatformInterface
{
    public const string AnalyticsClass = "com.quarnet.gm.umeng.UMeng";
    public const string DeviceClass = "com.quarnet.gm.utils.PluginUtils";

    private readonly HostClass analytics = HostGateway.Bind(AnalyticsClass);
    private readonly HostClass device = HostGateway.Bind(DeviceClass);

    public string? Sys_GetModel() => device.Call<string>("getModel");
    public string? Sys_GetVersionName() => device.Call<string>("getVersionName");
    public string? Sys_GetIMSI() => device.Call<string>("getIMSI");
    public string? Sys_GetIMEI() => device.Call<string>("getIMEI");
    public string? Sys_GetMAC() => device.Call<string>("getLocalMacAddress");
    public string? Sys_GetGSM() => device.Call<string>("getBaseband");
    public string? Sys_GetPhoneNumber() => device.Call<string>("getPhoneNumber");
    public void Sys_CopyText(string text) => device.Call("copyText", text);
    public void Sys_CallPhone(string number) => device.Call("callPhone", number);
    public void Sys_ShowTextEditor(int maxLength) => device.Call("inputDialog", maxLength);
    public void Sys_Comment() => Log.Info("Not Implemented for Android");
    public void Sys_Vibrate(int ms) { }
    public bool Sys_CheckAppInstalled(string packageName) => device.Call<bool>("isAppInstalled", packageName);

    public long Sys_ElapsedRealTime()
    {
        long elapsed = device.Call<long>("ElapsedRealTime");
        Log.Info($"ElapsedRealTime:{elapsed}");
        return elapsed;
    }

    public void UMeng_OnEvent(string eventId, string label) => analytics.Call("onEvent", eventId, label);
    public void UMeng_ShowFeedBack() { }
    public void UMeng_StartLevel(string level) => analytics.Call("startLevel", level);
    public void UMeng_FailLevel(string level) => analytics.Call("failLevel", level);
    public void UMeng_FinishLevel(string level) => analytics.Call("finishLevel", level);
    public void UMeng_Buy(string item, int number, double price) => analytics.Call("buy", item, number, price);
    public void UMeng_Use(string item, int number, double price) => analytics.Call("use", item, number, price);
    public void UMeng_Bonus(string item, int num, double price, int trigger) => analytics.Call("bonus", item, num, price, trigger);
    public void UMeng_FlushData() => analytics.Call("flush");
    public string? UMeng_GetConfigParams(string key) => analytics.Call<string>("getConfigParams", key);
    public void UMeng_SetPlayerLevel(int level) => analytics.Call("setPlayerLevel", level);

    public void Vo_ShowInterstitial() => Yorb.showInterstitial(null);
    public void Vo_ShowInterstitial(string page) => Yorb.showInterstitial(null);
    public void Vo_ShowBanner() { }
    public bool Vo_HasBanner() => false;
    public void Vo_HideBanner() { }
    public bool Vo_HasVideo() => Yorb.hasVideo(null);
    public void Vo_ShowVideo(MadEventHandler handler) => Yorb.showVideo(null, handler.OnAdRewarded, handler.OnAdClosed);
    public bool Vo_HasMore() => false;
    public void Vo_ShowMore() { }
    public bool Vo_HasNative() => false;
    public void Vo_ShowNative() { }
    public void Vo_HideNative() { }
    public void Vo_ShowInterstitialGift() => Yorb.showInterstitial(null);
    public bool Vo_HasInterstitialGift() => Yorb.hasInterstitial(null);
    public void Vo_SetLevel(int level) { }
}

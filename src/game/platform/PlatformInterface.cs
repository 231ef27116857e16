namespace Parlune.Game.Platform;

/// <summary>Everything that the game takes from the device and from the application that hosts it.</summary>
public interface PlatformInterface
{
    string? Sys_GetModel();
    string? Sys_GetVersionName();
    string? Sys_GetIMSI();
    string? Sys_GetIMEI();
    string? Sys_GetMAC();
    string? Sys_GetGSM();
    void Sys_CopyText(string text);
    void Sys_CallPhone(string number);
    void Sys_ShowTextEditor(int maxLength);
    void Sys_Comment();
    void Sys_Vibrate(int ms);
    long Sys_ElapsedRealTime();
    bool Sys_CheckAppInstalled(string packageName);

    // No platform sends notifications, so the profile behind them is dropped unless an implementation takes it.
    void Push_SetUserName(string name) { }
    void Push_SetArchiveIndex(int index) { }
    void Push_SetNeedPush(bool needPush) { }
    void Push_SetSigninType(string type) { }
    void Push_SetSigninCount(int count) { }
    void Push_Signin() { }
    bool Push_LaunchedFromPush() => false;

    void UMeng_OnEvent(string eventId, string label);
    void UMeng_ShowFeedBack();
    void UMeng_StartLevel(string level);
    void UMeng_FailLevel(string level);
    void UMeng_FinishLevel(string level);
    void UMeng_Buy(string item, int number, double price);
    void UMeng_Use(string item, int number, double price);
    void UMeng_Bonus(string item, int num, double price, int trigger);
    void UMeng_FlushData();
    string? UMeng_GetConfigParams(string key);
    void UMeng_SetPlayerLevel(int level);

    void Vo_ShowInterstitial();
    void Vo_ShowInterstitial(string page);
    void Vo_ShowBanner();
    bool Vo_HasBanner();
    void Vo_HideBanner();
    bool Vo_HasVideo();
    void Vo_ShowVideo(MadEventHandler handler);
    bool Vo_HasMore();
    void Vo_ShowMore();
    bool Vo_HasNative();
    void Vo_ShowNative();
    void Vo_HideNative();
    void Vo_ShowInterstitialGift();
    bool Vo_HasInterstitialGift();
    void Vo_SetLevel(int level);
}

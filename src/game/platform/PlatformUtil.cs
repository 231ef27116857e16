namespace Parlune.Game.Platform;

/// <summary>The one way from the game to the platform.</summary>
public static class PlatformUtil
{
    private const int LongestDefaultName = 8;
    private const string Ellipsis = "..";

    public static PlatformInterface Instance => field ??= new PlatformAndroid();

    public static string? GetModel() => Instance.Sys_GetModel();
    public static string GetPhoneModel() => OrIfEmpty(GetModel(), Constant.VAL_DEFAULT_PHONE_MODEL);
    public static string GetVersionName() => OrIfEmpty(Instance.Sys_GetVersionName(), Constant.VAL_VER);

    public static string GetDefaultHeroName()
    {
        string name = OrIfEmpty(GetModel(), Constant.VAL_DEFAULT_HERO_NAME);
        return name.Length <= LongestDefaultName ? name : name[..(LongestDefaultName - Ellipsis.Length)] + Ellipsis;
    }

    public static string? GetIMSI() => Instance.Sys_GetIMSI();
    public static void CopyText(string text) => Instance.Sys_CopyText(text);
    public static void CallPhone(string number) => Instance.Sys_CallPhone(number);
    public static void Comment() => Instance.Sys_Comment();

    public static void OnEvent(string eventId, string label) => Instance.UMeng_OnEvent(eventId, label);
    public static void StartLevel(string level) => Instance.UMeng_StartLevel(level);
    public static void FailLevel(string level) => Instance.UMeng_FailLevel(level);
    public static void FinishLevel(string level) => Instance.UMeng_FinishLevel(level);
    public static void SetPlayerLevel(int level) => Instance.UMeng_SetPlayerLevel(level);
    public static void Buy(string item, int number, double price) => Instance.UMeng_Buy(item, number, price);
    public static void Use(string item, int number, double price) => Instance.UMeng_Use(item, number, price);
    public static void Bonus(string item, int num, double price, int trigger) => Instance.UMeng_Bonus(item, num, price, trigger);
    public static void FlushData() => Instance.UMeng_FlushData();
    public static void ShowFeedBack() => Instance.UMeng_ShowFeedBack();
    public static void Resume() { }
    public static void Pause() { }

    public static string? GetConfigParams(string key, bool appendChannel) => Instance.UMeng_GetConfigParams(key);

    public static bool HandleOnlineSwitch(string? val, bool defaultVal) => val?.Replace(" ", "").ToLowerInvariant() switch
    {
        "on" => true,
        "off" => false,
        _ => defaultVal,
    };

    public static bool NeedShowGiftStart() => HandleOnlineSwitch(
        GetConfigParams(UMengConstant.ONLINE_CONFIG_SWITCH_SHOW_GIFT_START, false), UMengConstant.DEFAULT_SWITCH_SHOW_GIFT_START);

    public static void Vo_ShowWelcome() => Yorb.showWelcome();
    public static void Vo_ShowInterstitial() => Instance.Vo_ShowInterstitial();
    public static void Vo_ShowInterstitial(string page) => Instance.Vo_ShowInterstitial(page);
    public static bool Vo_HasVideo() => Instance.Vo_HasVideo();
    public static void Vo_ShowVideo(MadEventHandler handler) => Instance.Vo_ShowVideo(handler);
    public static void Vo_ShowInterstitialGift() => Instance.Vo_ShowInterstitialGift();
    public static bool Vo_HasInterstitialGift() => Instance.Vo_HasInterstitialGift();
    public static void Vo_SetLevel(int level) => Instance.Vo_SetLevel(level);

    private static string OrIfEmpty(string? text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;
}

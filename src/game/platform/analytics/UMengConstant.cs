/*
 * Passes analytics calls on to PlatformUtil and turns measured numbers into short labels. The
 * forwarding methods add no logic of their own, while the label helpers reduce frame rates and
 * load times to a small set of values. FormatFPS builds on ConvertFPS, and GetLoadTime measures
 * from the shared timeBegin.
 */
namespace Parlune.Game.Platform;

/// <summary>The analytics events: their ids and labels, the ones sent once per installation, and the buckets that labels use.</summary>
public static partial class UMengConstant
{
    public const int FPS_MIN = 2;
    public const int FPS_MAX = 8;

    private const int FpsPerBucket = 5;
    /// <summary>
    /// Caps the seconds before they are rounded, so the label does not outgrow two digits.
    /// </summary>
    private const int LongestLoadTime = 99;

    private static double timeBegin;

    public static void OnEvent(string eventId, string label) => PlatformUtil.OnEvent(eventId, label);
    public static void StartLevel(string level) => PlatformUtil.StartLevel(level);
    public static void FailLevel(string level) => PlatformUtil.FailLevel(level);
    public static void FinishLevel(string level) => PlatformUtil.FinishLevel(level);
    public static void SetPlayerLevel(int level) => PlatformUtil.SetPlayerLevel(level);
    public static void Buy(string item, int number, double price) => PlatformUtil.Buy(item, number, price);
    public static void Use(string item, int number, double price) => PlatformUtil.Use(item, number, price);
    public static void Bonus(string item, int num, double price, int trigger) => PlatformUtil.Bonus(item, num, price, trigger);
    public static void Resume() => PlatformUtil.Resume();
    public static void Pause() => PlatformUtil.Pause();
    public static void FlushData() => PlatformUtil.FlushData();
    public static string? GetConfigParams(string key, bool appendChannel) => PlatformUtil.GetConfigParams(key, appendChannel);

    public static void CheckHeadChange(int index) => OnEvent(EVENT_ID_HEAD, Utils.Format("{0}", index));

    /// <summary>Whole seconds since the launch or the latest race start, as two digits.</summary>
    public static string GetLoadTime() =>
        Utils.FormatDoubleDigit((int)MathF.Round((float)Math.Min(Utils.NowInSeconds - timeBegin, LongestLoadTime)));

    /// <summary>
    /// The cast cuts fps - 1 to a whole number before the integer division: 30 gives 29 / 5 = 5,
    /// and 31 gives 30 / 5 = 6. Rates below 16 end as 2, and those from 41 up as 8.
    /// </summary>
    public static int ConvertFPS(float fps) => Math.Clamp((int)(fps - 1) / FpsPerBucket, FPS_MIN, FPS_MAX);

    public static string FormatFPS(float minFps, float avgFps) => $"{ConvertFPS(minFps)}_{ConvertFPS(avgFps)}";
}

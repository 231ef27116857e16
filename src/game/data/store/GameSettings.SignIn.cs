/*
 * Keeps the sign-in, launch and advert records of the player. Most go through a Setting, which
 * reads the save once and then answers from memory, while the two advert counters go to
 * Preferences on every call. Dates and moments are saved as culture-independent text, so a change
 * of system language does not make them unreadable. The validity checks and ranges apply when a
 * value is first read from the save, not when it is assigned.
 */
using System.Globalization;

namespace Parlune.Game.Data;

public static partial class GameSettings
{
    public const string ZERO_TIME = "01/01/2000 00:00:00";

    private const string VideoAdsKey = "video_ads_shown_count";
    private const string GiftAdsKey = "gift_ads_shown_count";

    private static readonly Setting<int> isFirstGame = Setting.Int(Constant.KEY_IS_FIRST_GAME, 1);
    private static readonly Setting<int> dailyCheckinAutoAlert = Setting.Int(Constant.KEY_DAILY_CHECKIN_AUTO_ALERT, 1);
    /// <summary>
    /// The value is an index, so it starts at 0 and is held between 0 and DAY_7 when read.
    /// </summary>
    private static readonly Setting<int> countSignIn = Setting.Int(Constant.KEY_COUNT_SIGNIN, 0, 0, DailyInfoData.DAY_7);
    private static readonly Setting<int> countSigninContinue = Setting.Int(Constant.KEY_COUNT_SIGNIN_CONTINUE, 0, 0);
    /// <summary>
    /// Missing or unreadable text gives ZERO_TIME, a date long past, so the property still returns
    /// text that SignInDate can parse.
    /// </summary>
    private static readonly Setting<string> signInDataTime = Setting.Text(Constant.KEY_SIGNIN_DATE_TIME, () => ZERO_TIME, IsDate);
    private static readonly Setting<string> launchTime = Setting.Text(Constant.KEY_LAUNCH_TIME, () => ZERO_TIME, IsDate);
    /// <summary>
    /// Has no default moment: missing or unreadable text reads as null, which IsNewUser has to cope
    /// with.
    /// </summary>
    private static readonly Setting<string?> firstLaunchTime =
        Setting.OptionalText(Constant.KEY_FIRST_LAUNCH_TIME, text => ParseSeconds(text) is not null);
    /// <summary>
    /// Counts down from a full allowance: with nothing saved it reads as 28, and a saved 40 is also
    /// cut to 28.
    /// </summary>
    private static readonly Setting<int> loginDayCount =
        Setting.Int(Constant.LOGIN_DAY_COUNT, Constant.LOGIN_DAY_COUNT_MAX, 0, Constant.LOGIN_DAY_COUNT_MAX);

    public static int IsFirstGame { get => isFirstGame.Value; set => isFirstGame.Value = value; }
    public static int DailyCheckinAutoAlert { get => dailyCheckinAutoAlert.Value; set => dailyCheckinAutoAlert.Value = value; }
    public static int CountSigninContinue { get => countSigninContinue.Value; set => countSigninContinue.Value = value; }
    public static string SignInDataTime { get => signInDataTime.Value; set => signInDataTime.Value = value; }
    public static string LaunchTime { get => launchTime.Value; set => launchTime.Value = value; }

    /// <summary>The index of the day whose gift was collected last.</summary>
    public static int CountSignIn { get => countSignIn.Value; set => countSignIn.Value = value; }

    /// <summary>How many more daily gifts will be offered.</summary>
    public static int LoginDayCount { get => loginDayCount.Value; set => loginDayCount.Value = value; }

    /// <summary>The moment of the first launch as the decimal text of <see cref="Utils.NowInSeconds"/>.</summary>
    public static string? FirstLaunchTime { get => firstLaunchTime.Value; set => firstLaunchTime.Value = value; }

    /// <summary><see cref="SignInDataTime"/> as a date.</summary>
    public static DateTime SignInDate
    {
        // Parses the text anew at each read and throws if it is no date, so anything assigned to
        // SignInDataTime must be in a form the invariant culture can read.
        get => DateTime.Parse(SignInDataTime, CultureInfo.InvariantCulture);
        // The invariant format has the same shape as ZERO_TIME and stops at whole seconds, so a
        // date read back can be a fraction of a second earlier than the one set.
        set => SignInDataTime = value.ToString(CultureInfo.InvariantCulture);
    }

    public static int VideoAdsCount { get => Preferences.GetInt(VideoAdsKey, 0); set => Preferences.SetInt(VideoAdsKey, value); }
    public static int GiftAdsCount { get => Preferences.GetInt(GiftAdsKey, 0); set => Preferences.SetInt(GiftAdsKey, value); }

    /// <summary>True once more than a day has passed since the first launch.</summary>
    public static bool IsNewUser() => Utils.NowInSeconds - ParseSeconds(FirstLaunchTime) > TimeSpan.SecondsPerDay;

    private static bool IsDate(string text) => DateTime.TryParse(text, CultureInfo.InvariantCulture, out _);

    /// <summary>
    /// Null, unreadable and non-finite text all give null. In IsNewUser that makes the whole
    /// difference null, and a null compared with &gt; is false, so a missing first launch time
    /// gives false rather than an error.
    /// </summary>
    private static double? ParseSeconds(string? text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double seconds) && double.IsFinite(seconds)
            ? seconds
            : null;
}

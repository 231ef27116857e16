/*
 * Reads and writes single profile values in Preferences, with null standing for an absent one. The
 * getters turn a reserved number or an empty text into null, and the setters skip null.
 * RequestUserUpdate relies on both halves to load a profile and to save only part of it.
 */
namespace Parlune.Game.Platform;

/// <summary>The saved copy of the player's contest profile, in which any value may be absent.</summary>
public static class OnlineSettings
{
    /// <summary>
    /// Reserved as the mark of a missing number: if it were stored as a real value, it would read
    /// back as null.
    /// </summary>
    public const int NOT_EXISTS = -100000000;

    public const string KEY_USER_STATUS = "OL_STATUS";
    public const string KEY_USERID = "OL_USERID";
    public const string KEY_USERNAME = "OL_USERNAME";
    public const string KEY_USERICON = "OL_ICON";
    public const string KEY_IMEI = "OL_IMEI";
    public const string KEY_IMSI = "OL_IMSI";
    public const string KEY_SKILLPOINT = "OL_SKILLPOINT";
    public const string KEY_STARCOUNT = "OL_STARCOUNT";
    public const string KEY_EXAMPASSCOUNT = "OL_EXAMPASSCOUNT";
    public const string KEY_COINCOUNT = "OL_COINCOUNT";
    public const string KEY_N2OCOUNT = "OL_N2OCOUNT";
    public const string KEY_CARIDS = "OL_CARIDS";
    public const string KEY_PAINTIDS = "OL_PAINTIDS";
    public const string KEY_WEALTH = "OL_WEALTH";
    public const string KEY_MAC = "OL_MAC";
    public const string KEY_GSM = "OL_GSM";
    public const string KEY_VER = "OL_VER";

    public static int? UserID { get => GetIntProperty(KEY_USERID); set => SetIntProperty(KEY_USERID, value); }

    /// <summary>
    /// A missing status reads as null, which is not -1, so such a player does not count as black.
    /// </summary>
    public static bool IsBlackUser() => GetIntProperty(KEY_USER_STATUS) == -1;

    public static int? GetIntProperty(string key) => Preferences.GetInt(key, NOT_EXISTS) is int value and not NOT_EXISTS ? value : null;

    public static string? GetStringProperty(string key) => Preferences.GetString(key) is { Length: > 0 } text ? text : null;

    /// <summary>
    /// Null leaves the saved value untouched, so setting UserID to null does not clear it.
    /// </summary>
    public static void SetIntProperty(string key, int? value)
    {
        if (value is not null)
            Preferences.SetInt(key, value.Value);
    }

    public static void SetStringProperty(string key, string? text)
    {
        if (text is not null)
            Preferences.SetString(key, text);
    }
}

/*
 * Stores a finished flag for each lesson in the preferences, as 1 or 0 under its own key. The
 * properties keep nothing in memory, so each access goes to Preferences, and IsNewGuideLevel picks
 * the flag to test by the id of the selected level.
 */
namespace Parlune.Game.Race;

// Which driving lessons the player has been through.
public static partial class RaceConst
{
    public const float NEWER_GUIDE_WAITTIME = 1.5f;

    /// <summary>
    /// These strings are the storage keys, so changing one makes a lesson already finished read as
    /// unfinished.
    /// </summary>
    public const string KEY_LEVEL11 = "LEVEL_11";
    public const string KEY_LEVEL12 = "LEVEL_12";
    public const string KEY_LEVEL13 = "LEVEL_13";
    public const string KEY_LEVEL23 = "LEVEL_23";
    public const string KEY_LEVEL34 = "LEVEL_34";

    public static bool GuideFinished_LEVEL_11 { get => GetFlag(KEY_LEVEL11); set => SetFlag(KEY_LEVEL11, value); }
    public static bool GuideFinished_LEVEL_12 { get => GetFlag(KEY_LEVEL12); set => SetFlag(KEY_LEVEL12, value); }
    public static bool GuideFinished_LEVEL_13 { get => GetFlag(KEY_LEVEL13); set => SetFlag(KEY_LEVEL13, value); }
    public static bool GuideFinished_LEVEL_23 { get => GetFlag(KEY_LEVEL23); set => SetFlag(KEY_LEVEL23, value); }
    public static bool GuideFinished_LEVEL_34 { get => GetFlag(KEY_LEVEL34); set => SetFlag(KEY_LEVEL34, value); }

    /// <summary>Whether the selected level still has its lesson to give.</summary>
    public static bool IsNewGuideLevel => LevelInfoManager.GetSelectedLevelInfo().Id switch
    {
        0 => !GuideFinished_LEVEL_11,
        2 => !GuideFinished_LEVEL_13,
        _ => false,
    };

    /// <summary>
    /// A key not yet stored gives 0, so its lesson counts as unfinished.
    /// </summary>
    private static bool GetFlag(string key) => Preferences.GetInt(key, 0) != 0;

    private static void SetFlag(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);
}

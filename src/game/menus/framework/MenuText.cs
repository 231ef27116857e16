namespace Parlune.Game.Menus;

/// <summary>The menus' texts from the string table, by what they say.</summary>
public static class MenuText
{
    public static string Career => Capitals(73);

    public static string Certificate => Capitals(75);

    public static string Garage => Capitals(76);

    public static string Upgrade => Capitals(109);

    public static string Paint => Capitals(110);

    public static string Setting => Capitals(266);

    public static string NotYetOpen => i18n.GetString(52);

    public static string UnlockTheCarFirst => i18n.GetString(115);

    /// <summary>Chapter and level, counted from 1: "3-4".</summary>
    public static string Number(LevelInfo level) => $"{level.ChapterId + 1}-{level.Id % LevelInfoManager.PAGE_LEVEL_CAPACITY + 1}";

    public static string TrackAndLaps(LevelInfo level) => i18n.Format(91, level.TrackInfo.TrackName.TrimEnd(), level.RoundAmount);

    /// <summary>"[For]" or "[Rev]", with the brackets that the text lookup mistakes for colour markup.</summary>
    public static string Direction(LevelInfo level) => Direction(level.IsReverse);

    public static string Direction(bool isReverse) => i18n.GetString(isReverse ? 101 : 102).Replace("<color=#", "[").Replace(">", "]");

    private static string Capitals(int id) => i18n.GetString(id).ToUpperInvariant();
}

/*
 * Writes a random starting save, drawing every choice from the Dice it is given, so the order of
 * the draws decides which save a seed yields. One time in five it returns before writing anything,
 * which leaves a new player.
 */
namespace Parlune.Playtest;

/// <summary>A player picked by chance: new to the game, or anywhere in the career with anything in the wallet.</summary>
internal static class RandomSave
{
    private static readonly string[] Nicknames =
        ["", " ", "{0} {1} {", "<color=#F00>[00FF00]<b>[-]", "🏎️🏁 漢字 e\u0301", new('W', 5000), string.Concat(Enumerable.Repeat("🏁", 200))];

    public static void Prepare(Dice dice)
    {
        if (dice.Chance(0.2f))
            return;

        int furthest = dice.Range(0, LevelInfoData.LEVEL_L1);
        // Every level up to the furthest gets its own entry, so a draw of 3 prepares levels 0 to
        // 3.
        for (int level = 0; level <= furthest; level++)
            new RaceEntry(level) { Upgrades = dice.Range(0, RaceEntry.TopUpgrade + 1), Nitro = dice.Pick(0, 0, 1, 30) }.PrepareSave();

        LevelInfoManager.BuyExam(dice.Range(LevelInfoData.LEVEL_L1, LevelInfoData._ID_MAX));
        GameSettings.CountCoin = dice.Pick(0, 499, 50_000, 5_000_000, int.MaxValue - 1);
        GameSettings.ControlWay = dice.Range(0, 3);
        // The names probe empty, blank, format-like, markup, non-Latin and very long text.
        Preferences.SetString(Constant.KEY_HERO_NAME, dice.Pick<string>(Nicknames));
    }
}

/*
 * Keeps a stored total that the level lookups read as it stands. They do not recount, so
 * UpdateWealth has to run after coins, N2O, cars or paints change.
 */
namespace Parlune.Game.Data;

/// <summary>The total worth of what the player owns, and its wealth level.</summary>
public static class WealthManager
{
    public const string KEY_WEALTH = "key_total_wealth";

    private static readonly Setting<int> total = Setting.Int(KEY_WEALTH, 0);

    public static int Wealth { get => total.Value; set => total.Value = value; }

    public static int GetWealthLevel() => GetWealthLevelByWealth(Wealth);
    public static int GetWealthLevelByWealth(int wealth) => GetWealthLevel(wealth).id;
    public static WealthLevel GetCurrentWealth() => GetWealthLevel(Wealth);

    /// <summary>
    /// A total below the first start, such as a negative one, matches no row and falls back to the
    /// first level.
    /// </summary>
    public static WealthLevel GetWealthLevel(int wealth) =>
        Array.FindLast(WealthLevelData.datas, level => level.wealthBegin <= wealth) ?? WealthLevelData.datas[0];

    public static int GetGoodWealthByGoodID(int goodID) => Array.FindLast(WealthInfoData.datas, row => row.goodID == goodID)?.wealth ?? 0;
    public static int GetGoodWealthByGID(int GID) => Array.FindLast(WealthInfoData.datas, row => row.GID == GID)?.wealth ?? 0;

    /// <summary>
    /// The casts make the products long: 1,100,000 N2O at 2000 each is 2.2 billion, more than an
    /// int holds.
    /// </summary>
    public static void UpdateWealth() => Wealth = Utils.LimitCount(
        (long)GameSettings.CountCoin * GetGoodWealthByGoodID(ShopInfoData.GOOD_COIN_1)
        + (long)GameSettings.CountN2O * GetGoodWealthByGoodID(ShopInfoData.GOOD_N2O_1)
        + CarInfoManager.GetUnlockCarsWealth()
        + PaintInfoManager.GetUnlockedPaintsWealth());
}

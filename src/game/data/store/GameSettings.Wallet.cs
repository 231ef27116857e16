/*
 * Keeps the coin and nitro stocks between 0 and int.MaxValue. Each change goes through
 * Utils.LimitCount before the Setting stores it as decimal text.
 */
namespace Parlune.Game.Data;

public static partial class GameSettings
{
    private static readonly Setting<int> countCoin = Setting.Count(Constant.KEY_COUNT_COIN, GameData.VAL_INIT_COIN);
    private static readonly Setting<int> countN2O = Setting.Count(Constant.KEY_COUNT_N2O, GameData.VAL_INIT_N2O);

    public static int CountCoin { get => countCoin.Value; set => countCoin.Value = Utils.LimitCount(value); }
    public static int CountN2O { get => countN2O.Value; set => countN2O.Value = Utils.LimitCount(value); }

    /// <summary>
    /// The sum is made in long so that it cannot wrap: 2147483000 + 1000 is stored as 2147483647. A
    /// negative count takes coins without a check and stops at 0.
    /// </summary>
    public static void AddCountCoin(int count) => CountCoin = Utils.LimitCount((long)CountCoin + count);
    public static void AddCountN2O(int count) => CountN2O = Utils.LimitCount((long)CountN2O + count);

    /// <summary>Takes the coins, or changes nothing and returns false when the player has too few.</summary>
    public static bool SubCountCoin(int count) => TrySpend(countCoin, count);

    public static bool SubCountN2O(int count) => TrySpend(countN2O, count);

    private static bool TrySpend(Setting<int> stock, int count)
    {
        // Spending the exact stock is allowed and leaves 0.
        if (stock.Value < count)
            return false;

        stock.Value = Utils.LimitCount((long)stock.Value - count);
        return true;
    }
}

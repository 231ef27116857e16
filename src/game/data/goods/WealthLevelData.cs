/*
 * Sets the wealth at which each level begins and the multiple it brings, for WealthManager to
 * search and DailyInfo to apply.
 */
namespace Parlune.Game.Data;

/// <summary>The ten wealth levels.</summary>
public static class WealthLevelData
{
    public const int FORTUNE_1 = 0;
    public const int FORTUNE_2 = 1;
    public const int FORTUNE_3 = 2;
    public const int FORTUNE_4 = 3;
    public const int FORTUNE_5 = 4;
    public const int FORTUNE_6 = 5;
    public const int FORTUNE_7 = 6;
    public const int FORTUNE_8 = 7;
    public const int FORTUNE_9 = 8;
    public const int FORTUNE_10 = 9;
    public const int _ID_MAX = 10;

    /// <summary>
    /// Rows must rise by starting wealth, because the search takes the last row whose start is not
    /// above the total: 120000 passes the first three and gives FORTUNE_3 with 2.0. A start is
    /// inclusive, so exactly 30000 is already FORTUNE_2.
    /// </summary>
    public static readonly WealthLevel[] datas =
    [
        //  id            gid  name     from  multiple
        new(FORTUNE_1,  51001,  600,       0,     1.0f),
        new(FORTUNE_2,  51002,  601,   30000,     1.5f),
        new(FORTUNE_3,  51003,  602,  100000,     2.0f),
        new(FORTUNE_4,  51004,  603,  300000,     2.5f),
        new(FORTUNE_5,  51005,  604,  500000,     3.0f),
        new(FORTUNE_6,  51006,  605, 1000000,     3.5f),
        new(FORTUNE_7,  51007,  606, 1500000,     4.0f),
        new(FORTUNE_8,  51008,  607, 3000000,     4.5f),
        new(FORTUNE_9,  51009,  608, 5000000,     5.0f),
        new(FORTUNE_10, 51010,  609, 7000000,     7.0f),
    ];
}

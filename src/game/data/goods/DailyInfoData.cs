/*
 * Lists base amounts, which DailyInfo multiplies by the current wealth multiple and cuts to a
 * whole number when it pays: at 1.5, day 1 gives 1500 coins and day 2 gives 3 N2O.
 */
using static Parlune.Game.Data.TypeInfoData;

namespace Parlune.Game.Data;

/// <summary>The gifts of the seven sign-in days.</summary>
public static class DailyInfoData
{
    public const int DAY_1 = 0;
    public const int DAY_2 = 1;
    public const int DAY_3 = 2;
    public const int DAY_4 = 3;
    public const int DAY_5 = 4;
    public const int DAY_6 = 5;
    public const int DAY_7 = 6;
    public const int _ID_MAX = 7;

    /// <summary>
    /// Rows follow the day constants, which count from 0.
    /// </summary>
    public static readonly DailyInfo[] datas =
    [
        new(DAY_1, 60001, T_COIN,  1000),
        new(DAY_2, 60002, T_N2O,      2),
        new(DAY_3, 60003, T_COIN,  4000),
        new(DAY_4, 60004, T_N2O,      4),
        new(DAY_5, 60005, T_COIN,  8000),
        new(DAY_6, 60006, T_N2O,      6),
        new(DAY_7, 60007, T_COIN, 20000),
    ];
}

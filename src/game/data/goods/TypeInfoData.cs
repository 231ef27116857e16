/*
 * Numbers the kinds of goods and gives each its global id and name text, with the number doubling
 * as the row in datas.
 */
namespace Parlune.Game.Data;

/// <summary>The kinds of goods that the shop and the daily rewards give.</summary>
public static class TypeInfoData
{
    /// <summary>
    /// DailyInfo has no case for this kind, so such a gift would pay nothing and have an empty
    /// hint.
    /// </summary>
    public const int T_NONE = 0;
    public const int T_COIN = 1;
    public const int T_CAR = 2;
    public const int T_N2O = 3;
    public const int T_PNT = 4;
    public const int T_URD = 5;
    public const int T_CPT = 6;
    public const int T_TKT = 7;
    public const int T_GIFT = 8;
    public const int T_GBC = 9;
    public const int _ID_MAX = 10;

    /// <summary>
    /// DailyInfo.AwardType indexes this by kind, so the row order must match the constants.
    /// </summary>
    public static readonly TypeInfo[] datas =
    [
        //  id        gid  name
        new(T_NONE, 41001,  457),
        new(T_COIN, 41002,  458),
        new(T_CAR,  41003,  459),
        new(T_N2O,  41004,  460),
        new(T_PNT,  41005,  461),
        new(T_URD,  41006,  462),
        new(T_CPT,  41007,  463),
        new(T_TKT,  41008,  464),
        new(T_GIFT, 41009,  465),
        new(T_GBC,  41010,  466),
    ];
}

/*
 * Prices goods for WealthManager, which searches by good id or global id instead of by position.
 * Row order is therefore free, but if an id occurred twice the later row would win, and a good
 * without a row counts as 0.
 */
using static Parlune.Game.Menus.ShopInfoData;

namespace Parlune.Game.Data;

/// <summary>What owning a good adds to the total wealth. The first two rows value one coin and one N2O.</summary>
public static class WealthInfoData
{
    /// <summary>
    /// The coin and N2O rows are multiplied by the amounts held: 500 coins and 3 N2O make 6500.
    /// GOOD_PNT_ALL stands in for the separate paint values once every paint is unlocked, and is
    /// not added to them.
    /// </summary>
    public static readonly WealthInfo[] datas =
    [
        //  good              gid   wealth
        new(GOOD_COIN_1,    40001,       1),
        new(GOOD_N2O_1,     40004,    2000),
        new(GOOD_CAMARO,    40007,       0),
        new(GOOD_TESLA,     40008,   30000),
        new(GOOD_PSCH911,   40009,  100000),
        new(GOOD_AUDIR8,    40010,  200000),
        new(GOOD_ASTNV8,    40012,  250000),
        new(GOOD_MSRT,      40011,  280000),
        new(GOOD_BENZSLS,   40013,  300000),
        new(GOOD_FERRARILA, 40017,  350000),
        new(GOOD_LAMBO750,  40014,  400000),
        new(GOOD_MCLARENP1, 40015,  450000),
        new(GOOD_LAMBOVEN,  40016,  480000),
        new(GOOD_PAGANI,    40018,  500000),
        new(GOOD_KONEI,     40019,  600000),
        new(GOOD_BUGATTI,   40020,  700000),
        new(GOOD_LYKAN,     40021,  800000),
        new(GOOD_SHELBY,    40022, 1000000),
        new(GOOD_PNT_0,     40048,       0),
        new(GOOD_PNT_1,     40049,   20000),
        new(GOOD_PNT_2,     40050,   30000),
        new(GOOD_PNT_3,     40051,  100000),
        new(GOOD_PNT_4,     40052,  200000),
        new(GOOD_PNT_ALL,   40053,  500000),
    ];
}

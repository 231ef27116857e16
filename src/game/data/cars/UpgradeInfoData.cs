/*
 * Builds the upgrade table when the class is first used, one row of six levels for each car.
 * Levels joins the parallel arrays of speeds, acceleration ratings and shop rows by level number,
 * and ShopRows spreads two price rows over the levels of a class. UpgradeInfoModel then finds a
 * car's row by its position.
 */
using static Parlune.Game.Data.CarInfoData;
using static Parlune.Game.Menus.ShopInfoData;

namespace Parlune.Game.Data;

/// <summary>Top speed and acceleration of every car at upgrade levels 0 to 5.</summary>
public static partial class UpgradeInfoData
{
    /// <summary>
    /// The four price arrays must stay above datas: static fields are initialised in textual order,
    /// and Levels would otherwise index a null array.
    /// </summary>
    private static readonly int[] PricesS = ShopRows(GOOD_URD_S13, GOOD_URD_S45);
    private static readonly int[] PricesA = ShopRows(GOOD_URD_A13, GOOD_URD_A45);
    private static readonly int[] PricesB = ShopRows(GOOD_URD_B13, GOOD_URD_B45);
    private static readonly int[] PricesC = ShopRows(GOOD_URD_C13, GOOD_URD_C45);

    /// <summary>
    /// Rows stand in car id order, since the lookup uses the id as the index. Speed and
    /// acceleration are priced separately, so CAR_BENZSLS can take PricesA for one and PricesB for
    /// the other. A higher rating means a quicker car: 19 gives 75 / 19, about 3.9 seconds to 100
    /// km/h, and 24 gives about 3.1.
    /// </summary>
    public static readonly UpgradeInfo[][] datas =
    [
        //     car              gid  top speed, km/h                 acceleration              speed    acceleration
        Levels(CAR_CAMARO,    31001, [221, 224, 227, 230, 235, 240], [19, 20, 21, 22, 23, 24], PricesC, PricesC),
        Levels(CAR_TESLA,     31007, [244, 247, 250, 253, 258, 263], [21, 22, 23, 24, 25, 26], PricesC, PricesC),
        Levels(CAR_PSCH911,   31013, [268, 271, 274, 277, 282, 287], [21, 23, 25, 27, 30, 33], PricesB, PricesB),
        Levels(CAR_AUDIR8,    31019, [281, 284, 287, 290, 295, 300], [23, 25, 27, 29, 32, 35], PricesB, PricesB),
        Levels(CAR_ASTNV8,    31031, [291, 294, 297, 300, 305, 310], [25, 27, 29, 31, 34, 37], PricesB, PricesB),
        Levels(CAR_MSRT,      31025, [301, 304, 307, 310, 315, 320], [27, 29, 31, 33, 36, 39], PricesB, PricesB),
        Levels(CAR_BENZSLS,   31043, [314, 318, 322, 326, 333, 340], [29, 32, 34, 36, 39, 42], PricesA, PricesB),
        Levels(CAR_FERRARILA, 31061, [319, 323, 327, 331, 338, 345], [31, 34, 37, 40, 45, 50], PricesA, PricesA),
        Levels(CAR_LAMBO750,  31037, [324, 328, 332, 336, 343, 350], [33, 36, 39, 42, 47, 52], PricesA, PricesA),
        Levels(CAR_MCLARENP1, 31049, [324, 328, 332, 336, 343, 350], [35, 38, 41, 44, 49, 54], PricesA, PricesA),
        Levels(CAR_LAMBOVEN,  31055, [329, 333, 337, 341, 348, 355], [35, 38, 41, 44, 49, 54], PricesA, PricesA),
        Levels(CAR_PAGANI,    31067, [337, 342, 347, 352, 361, 370], [35, 38, 41, 44, 49, 54], PricesS, PricesS),
        Levels(CAR_KONEI,     31073, [357, 362, 367, 372, 381, 390], [37, 40, 43, 46, 51, 56], PricesS, PricesS),
        Levels(CAR_BUGATTI,   31079, [374, 379, 384, 389, 398, 407], [41, 44, 47, 50, 55, 60], PricesS, PricesS),
        Levels(CAR_LYKAN,     31085, [387, 392, 397, 402, 411, 420], [41, 44, 47, 50, 55, 60], PricesS, PricesS),
        Levels(CAR_SHELBY,    31091, [410, 415, 420, 425, 434, 443], [41, 44, 47, 50, 55, 60], PricesS, PricesS),
    ];

    /// <summary>
    /// The index is the level reached: level 0 takes GOOD_RUD_0, levels 1 to 3 the early row, and 4
    /// and 5 the late one.
    /// </summary>
    private static int[] ShopRows(int early, int late) => [GOOD_RUD_0, early, early, early, late, late];

    /// <summary>
    /// Car 2 at level 4 gets id 2 * 6 + 4 = 16. Ids stay unique only while every car has the same
    /// number of speeds, and the other three arrays must be at least as long, or the index fails
    /// while the table is being built.
    /// </summary>
    private static UpgradeInfo[] Levels(int car, int firstGid, int[] speeds, int[] acceles, int[] speedRows, int[] acceleRows) =>
    [
        .. speeds.Select((speed, level) => new UpgradeInfo(
            car * speeds.Length + level, firstGid + level, car, level, speed, acceles[level], speedRows[level], acceleRows[level])),
    ];
}

/*
 * Sets out the sixteen cars, each tied to its class, its model, the good that sells it and the
 * good for a trial drive. Each row becomes a CarInfo, which uses the id to find its upgrades and
 * paints and to build the keys of its saved settings. Renumbering a car would therefore give its
 * saved ownership and levels to another one.
 */
using static Parlune.Game.Data.ClassInfoData;
using static Parlune.Game.Menus.ShopInfoData;

namespace Parlune.Game.Data;

/// <summary>The sixteen cars. Ids rise with the class, and the car limits rely on that.</summary>
public static class CarInfoData
{
    public const int CAR_CAMARO = 0;
    public const int CAR_TESLA = 1;
    public const int CAR_PSCH911 = 2;
    public const int CAR_AUDIR8 = 3;
    public const int CAR_ASTNV8 = 4;
    public const int CAR_MSRT = 5;
    public const int CAR_BENZSLS = 6;
    public const int CAR_FERRARILA = 7;
    public const int CAR_LAMBO750 = 8;
    public const int CAR_MCLARENP1 = 9;
    public const int CAR_LAMBOVEN = 10;
    public const int CAR_PAGANI = 11;
    public const int CAR_KONEI = 12;
    public const int CAR_BUGATTI = 13;
    public const int CAR_LYKAN = 14;
    public const int CAR_SHELBY = 15;
    public const int _ID_MAX = 16;

    /// <summary>
    /// Ids 0 to 2 are class C, 3 to 5 class B, 6 to 10 class A and 11 to 15 class S. The gid cannot
    /// be worked out from the id: CAR_ASTNV8 has id 4 but 30006, and CAR_FERRARILA has id 7 but
    /// 30011. The name texts follow the gid, not the id, while the model number is the id plus one.
    /// </summary>
    public static readonly CarInfo[] datas =
    [
        //  id               gid  name  class    model  sold by         trial drive
        new(CAR_CAMARO,    30001,  410, CLASS_C, "V01", GOOD_CAMARO,    GOOD_TRY_CAMARO),
        new(CAR_TESLA,     30002,  411, CLASS_C, "V02", GOOD_TESLA,     GOOD_TRY_TESLA),
        new(CAR_PSCH911,   30003,  412, CLASS_C, "V03", GOOD_PSCH911,   GOOD_TRY_PSCH911),
        new(CAR_AUDIR8,    30004,  413, CLASS_B, "V04", GOOD_AUDIR8,    GOOD_TRY_AUDIR8),
        new(CAR_ASTNV8,    30006,  415, CLASS_B, "V05", GOOD_ASTNV8,    GOOD_TRY_ASTNV8),
        new(CAR_MSRT,      30005,  414, CLASS_B, "V06", GOOD_MSRT,      GOOD_TRY_MSRT),
        new(CAR_BENZSLS,   30007,  416, CLASS_A, "V07", GOOD_BENZSLS,   GOOD_TRY_BENZSLS),
        new(CAR_FERRARILA, 30011,  420, CLASS_A, "V08", GOOD_FERRARILA, GOOD_TRY_FERRARILA),
        new(CAR_LAMBO750,  30008,  417, CLASS_A, "V09", GOOD_LAMBO750,  GOOD_TRY_LAMBO750),
        new(CAR_MCLARENP1, 30009,  418, CLASS_A, "V10", GOOD_MCLARENP1, GOOD_TRY_MCLARENP1),
        new(CAR_LAMBOVEN,  30010,  419, CLASS_A, "V11", GOOD_LAMBOVEN,  GOOD_TRY_LAMBOVEN),
        new(CAR_PAGANI,    30012,  421, CLASS_S, "V12", GOOD_PAGANI,    GOOD_TRY_PAGANI),
        new(CAR_KONEI,     30013,  422, CLASS_S, "V13", GOOD_KONEI,     GOOD_TRY_KONEI),
        new(CAR_BUGATTI,   30014,  423, CLASS_S, "V14", GOOD_BUGATTI,   GOOD_TRY_BUGATTI),
        new(CAR_LYKAN,     30015,  424, CLASS_S, "V15", GOOD_LYKAN,     GOOD_TRY_LYKAN),
        new(CAR_SHELBY,    30016,  425, CLASS_S, "V16", GOOD_SHELBY,    GOOD_TRY_SHELBY),
    ];
}

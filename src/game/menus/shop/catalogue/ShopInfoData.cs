/*
 * Lists what the game sells or gives away, with price and contents. ShopInfoManager groups the
 * rows by their offer's group, and its Init has to run before the shop lists or the pack search
 * find anything. Other code, such as the shop window's gifts, reads a row straight from the array
 * by its GOOD_ constant. Each row builds its purchase record as it is constructed and looks up its
 * name and hint then, so the texts must be available before this class is first used.
 */
using static Parlune.Game.Data.CarInfoData;
using static Parlune.Game.Data.TypeInfoData;
using static Parlune.Game.Menus.ShopOffer;

namespace Parlune.Game.Menus;

/// <summary>The catalogue of goods. A row without a price is granted as soon as it is asked for.</summary>
public static partial class ShopInfoData
{
    /// <summary>
    /// The order matters: a GOOD_ constant serves as an index, so it must equal its row's position,
    /// and a row put in the middle shifts those after it. Coin packs must also rise in size, since
    /// the search takes the first that covers the shortage and else the last: 70000 missing skips
    /// 60000 and picks 150000. A null price bypasses payment, while 0 still goes through the coin
    /// payment and its event reports. The gid is no position, but it forms the key under which a
    /// gift is stored as taken, so a changed gid makes that gift available again.
    /// </summary>
    public static readonly ShopInfo[] datas =
    [
        //  id                    gid  offer       coins   goods
        new(GOOD_COIN_1,        40001, Coins,      null,   (T_COIN, 60000)),
        new(GOOD_COIN_2,        40002, Coins,      null,   (T_COIN, 150000)),
        new(GOOD_COIN_3,        40003, Coins,      null,   (T_COIN, 500000)),

        new(GOOD_N2O_1,         40004, Nitro,      null,   (T_N2O, 30)),
        new(GOOD_N2O_2,         40005, Nitro,      null,   (T_N2O, 75)),
        new(GOOD_N2O_3,         40006, Nitro,      null,   (T_N2O, 150)),

        new(GOOD_CAMARO,        40007, Car,        0,      (T_CAR, CAR_CAMARO)),
        new(GOOD_TESLA,         40008, Car,        29000,  (T_CAR, CAR_TESLA)),
        new(GOOD_PSCH911,       40009, Car,        null,   (T_CAR, CAR_PSCH911)),
        new(GOOD_AUDIR8,        40010, Car,        99000,  (T_CAR, CAR_AUDIR8)),
        new(GOOD_ASTNV8,        40012, Car,        null,   (T_CAR, CAR_ASTNV8)),
        new(GOOD_MSRT,          40011, Car,        190000, (T_CAR, CAR_MSRT)),
        new(GOOD_BENZSLS,       40013, Car,        220000, (T_CAR, CAR_BENZSLS)),
        new(GOOD_FERRARILA,     40017, Car,        null,   (T_CAR, CAR_FERRARILA)),
        new(GOOD_LAMBO750,      40014, Car,        260000, (T_CAR, CAR_LAMBO750)),
        new(GOOD_MCLARENP1,     40015, Car,        290000, (T_CAR, CAR_MCLARENP1)),
        new(GOOD_LAMBOVEN,      40016, Car,        null,   (T_CAR, CAR_LAMBOVEN)),
        new(GOOD_PAGANI,        40018, Car,        null,   (T_CAR, CAR_PAGANI)),
        new(GOOD_KONEI,         40019, Car,        null,   (T_CAR, CAR_KONEI)),
        new(GOOD_BUGATTI,       40020, Car,        790000, (T_CAR, CAR_BUGATTI)),
        new(GOOD_LYKAN,         40021, Car,        null,   (T_CAR, CAR_LYKAN)),
        new(GOOD_SHELBY,        40022, Car,        null,   (T_CAR, CAR_SHELBY)),

        new(GOOD_TRY_CAMARO,    40023, TrialDrive, 0,      (T_CAR, CAR_CAMARO)),
        new(GOOD_TRY_TESLA,     40024, TrialDrive, 4000,   (T_CAR, CAR_TESLA)),
        new(GOOD_TRY_PSCH911,   40025, TrialDrive, 6000,   (T_CAR, CAR_PSCH911)),
        new(GOOD_TRY_AUDIR8,    40026, TrialDrive, 8000,   (T_CAR, CAR_AUDIR8)),
        new(GOOD_TRY_ASTNV8,    40028, TrialDrive, 8000,   (T_CAR, CAR_ASTNV8)),
        new(GOOD_TRY_MSRT,      40027, TrialDrive, 8000,   (T_CAR, CAR_MSRT)),
        new(GOOD_TRY_BENZSLS,   40029, TrialDrive, 18000,  (T_CAR, CAR_BENZSLS)),
        new(GOOD_TRY_FERRARILA, 40033, TrialDrive, 18000,  (T_CAR, CAR_FERRARILA)),
        new(GOOD_TRY_LAMBO750,  40030, TrialDrive, 18000,  (T_CAR, CAR_LAMBO750)),
        new(GOOD_TRY_MCLARENP1, 40031, TrialDrive, 18000,  (T_CAR, CAR_MCLARENP1)),
        new(GOOD_TRY_LAMBOVEN,  40032, TrialDrive, 18000,  (T_CAR, CAR_LAMBOVEN)),
        new(GOOD_TRY_PAGANI,    40034, TrialDrive, 28000,  (T_CAR, CAR_PAGANI)),
        new(GOOD_TRY_KONEI,     40035, TrialDrive, 28000,  (T_CAR, CAR_KONEI)),
        new(GOOD_TRY_BUGATTI,   40036, TrialDrive, 28000,  (T_CAR, CAR_BUGATTI)),
        new(GOOD_TRY_LYKAN,     40037, TrialDrive, 28000,  (T_CAR, CAR_LYKAN)),
        new(GOOD_TRY_SHELBY,    40038, TrialDrive, 28000,  (T_CAR, CAR_SHELBY)),

        new(GOOD_RUD_0,         40039, Upgrade,    0,      (T_URD, 1)),
        new(GOOD_URD_S13,       40040, Upgrade,    5000,   (T_URD, 1)),
        new(GOOD_URD_S45,       40041, Upgrade,    10000,  (T_URD, 1)),
        new(GOOD_URD_A13,       40042, Upgrade,    3000,   (T_URD, 1)),
        new(GOOD_URD_A45,       40043, Upgrade,    5000,   (T_URD, 1)),
        new(GOOD_URD_B13,       40044, Upgrade,    1000,   (T_URD, 1)),
        new(GOOD_URD_B45,       40045, Upgrade,    2000,   (T_URD, 1)),
        new(GOOD_URD_C13,       40046, Upgrade,    500,    (T_URD, 1)),
        new(GOOD_URD_C45,       40047, Upgrade,    1000,   (T_URD, 1)),

        new(GOOD_PNT_0,         40048, Paint,      0,      (T_PNT, 1)),
        new(GOOD_PNT_1,         40049, Paint,      19000,  (T_PNT, 1)),
        new(GOOD_PNT_2,         40050, Paint,      29000,  (T_PNT, 1)),
        new(GOOD_PNT_3,         40051, Paint,      49000,  (T_PNT, 1)),
        new(GOOD_PNT_4,         40052, Paint,      79000,  (T_PNT, 1)),
        new(GOOD_PNT_ALL,       40053, AllPaints,  null,   (T_PNT, 1)),

        new(GOOD_CPT_1,         40054, Chapter,    0,      (T_CPT, 1)),
        new(GOOD_CPT_2,         40055, Chapter,    8000,   (T_CPT, 1)),
        new(GOOD_CPT_3,         40056, Chapter,    8000,   (T_CPT, 1)),
        new(GOOD_CPT_4,         40057, Chapter,    18000,  (T_CPT, 1)),
        new(GOOD_CPT_5,         40058, Chapter,    18000,  (T_CPT, 1)),
        new(GOOD_CPT_6,         40059, Chapter,    28000,  (T_CPT, 1)),
        new(GOOD_CPT_7,         40060, Chapter,    28000,  (T_CPT, 1)),
        new(GOOD_CPT_8,         40061, Chapter,    38000,  (T_CPT, 1)),
        new(GOOD_CPT_9,         40062, Chapter,    38000,  (T_CPT, 1)),
        new(GOOD_CPT_EXAM,      40063, Chapter,    0,      (T_CPT, 1)),

        new(GOOD_TKT_RANK1,     40064, Ticket,     2800,   (T_TKT, 1)),
        new(GOOD_TKT_RANK2,     40065, Ticket,     2800,   (T_TKT, 1)),
        new(GOOD_TKT_RANK3,     40066, Ticket,     3800,   (T_TKT, 1)),
        new(GOOD_TKT_RANK4,     40067, Ticket,     3800,   (T_TKT, 1)),
        new(GOOD_TKT_RANK5,     40068, Ticket,     4800,   (T_TKT, 1)),
        new(GOOD_TKT_RANK6,     40069, Ticket,     4800,   (T_TKT, 1)),
        new(GOOD_TKT_RANK7,     40070, Ticket,     4800,   (T_TKT, 1)),
        new(GOOD_TKT_RANK8,     40071, Ticket,     4800,   (T_TKT, 1)),
        new(GOOD_TKT_RANK9,     40072, Ticket,     4800,   (T_TKT, 1)),
        new(GOOD_TKT_FREE,      40073, FreeTicket, 0,      (T_TKT, 1)),

        new(GOOD_GIFT_1,        40074, FirstGift,  null,   (T_COIN, 300000), (T_N2O, 70)),
        new(GOOD_GIFT_2,        40075, RankGift,   null,   (T_COIN, 200000), (T_N2O, 20)),
        new(GOOD_GIFT_3,        40077, SuperGift,  null,   (T_CAR, CAR_LAMBOVEN), (T_CAR, CAR_LYKAN), (T_CAR, CAR_SHELBY)),

        new(GOOD_COIN_4,        40076, SpareCoins, null,   (T_COIN, 500000)),
    ];
}

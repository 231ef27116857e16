/*
 * Builds the paint table when the class is first used, one row of PaintInfo for each car. Paints
 * combines a car id, a first global id and the row's finishes, and takes the shop row from the
 * finish's place. PaintInfoManager then finds a car's paints by position and a single paint by
 * searching the whole table.
 */
using static Parlune.Game.Data.CarInfoData;
using static Parlune.Game.Data.PaintFinish;
using static Parlune.Game.Menus.ShopInfoData;

namespace Parlune.Game.Data;

/// <summary>The seven paints of every car, from the free one to the dearest.</summary>
public static partial class PaintInfoData
{
    /// <summary>
    /// Multiplier in the paint ids. Those ids are part of the keys under which ownership is stored,
    /// so another value would tie the stored flags to different paints.
    /// </summary>
    public const int PAINTS_PER_CAR = 7;

    /// <summary>
    /// Indexed by place: places 2 and 3 share one row, as do 4 and 5. It must stay above datas,
    /// because static fields are initialised in textual order and Paints reads it.
    /// </summary>
    private static readonly int[] ShopRows = [GOOD_PNT_0, GOOD_PNT_1, GOOD_PNT_2, GOOD_PNT_2, GOOD_PNT_3, GOOD_PNT_3, GOOD_PNT_4];

    /// <summary>
    /// GetPaintList uses the car id as the index, so rows must stand in car id order; the global
    /// ids need not rise with them.
    /// </summary>
    public static readonly PaintInfo[][] datas =
    [
        Paints(CAR_CAMARO,    34001, Iridescence, Basaltic, Vermillion, Titanium,   Orange,   Ice,      Diamond),
        Paints(CAR_TESLA,     34008, Moon,        Flame,    Gold,       Sky,        Lime,     Black,    Orange),
        Paints(CAR_PSCH911,   34015, Carmine,     Gemstone, Silk,       Yellow,     Girl,     Silver,   Racing),
        Paints(CAR_AUDIR8,    34022, British,     Streamer, Platinum,   Stars,      Violet,   Bianchi,  Spar),
        Paints(CAR_ASTNV8,    34036, Indigo,      Classic,  Pepper,     Silver,     Rose,     Gold,     Diamond),
        Paints(CAR_MSRT,      34029, Clouds,      Austin,   Vermillion, Streamer,   Basaltic, British,  Sky),
        Paints(CAR_BENZSLS,   34043, Rose,        Flame,    Yellow,     Violet,     Stars,    Moon,     Gold),
        Paints(CAR_FERRARILA, 34071, Lime,        Ice,      Racing,     Stars,      Diamond,  Black,    Iridescence),
        Paints(CAR_LAMBO750,  34050, Pepper,      Bianchi,  Girl,       Gemstone,   Classic,  Pink,     Indigo),
        Paints(CAR_MCLARENP1, 34057, Spar,        Silk,     Yellow,     Gemstone,   Violet,   Titanium, Bianchi),
        Paints(CAR_LAMBOVEN,  34064, Carmine,     Lime,     Platinum,   Ice,        Diamond,  Black,    Rose),
        Paints(CAR_PAGANI,    34078, Pink,        Flame,    Silver,     Austin,     Spar,     Silk,     Violet),
        Paints(CAR_KONEI,     34085, British,     Sky,      Thunder,    Vermillion, Pink,     Luminous, Spar),
        Paints(CAR_BUGATTI,   34092, Violet,      Stars,    Carmine,    Moon,       Thunder,  Gold,     Spar),
        Paints(CAR_LYKAN,     34099, Bianchi,     Clouds,   Indigo,     Yellow,     Classic,  Girl,     Pink),
        Paints(CAR_SHELBY,    34106, Platinum,    Ice,      Thunder,    Luminous,   Orange,   Titanium, Streamer),
    ];

    /// <summary>
    /// Car 2 at place 3 gets id 2 * 7 + 3 = 17. An eighth finish would run past the end of
    /// ShopRows.
    /// </summary>
    private static PaintInfo[] Paints(int car, int firstGid, params PaintFinish[] finishes) =>
    [
        .. finishes.Select((finish, place) => new PaintInfo(car * PAINTS_PER_CAR + place, firstGid + place, car, finish, ShopRows[place])),
    ];
}

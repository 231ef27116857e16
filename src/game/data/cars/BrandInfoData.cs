/*
 * Lists the fifteen car makes as rows in id order, each pointing to the text that BrandInfo looks
 * up for its name.
 */
namespace Parlune.Game.Data;

/// <summary>The car makes.</summary>
public static class BrandInfoData
{
    public const int BRAND_CHVL = 0;
    public const int BRAND_TESLA = 1;
    public const int BRAND_PSCH = 2;
    public const int BRAND_AUDI = 3;
    public const int BRAND_MSRT = 4;
    public const int BRAND_ASTN = 5;
    public const int BRAND_LAMBO = 6;
    public const int BRAND_BENZ = 7;
    public const int BRAND_MCLAREN = 8;
    public const int BRAND_FERRARI = 9;
    public const int BRAND_PAGANI = 10;
    public const int BRAND_KONEI = 11;
    public const int BRAND_BUGATTI = 12;
    public const int BRAND_LYKAN = 13;
    public const int BRAND_SHELBY = 14;
    /// <summary>
    /// One past the last id, so it has to grow together with the table.
    /// </summary>
    public const int _ID_MAX = 15;

    /// <summary>
    /// All three columns rise in step: the gid is 35001 plus the id and the name is text 426 plus
    /// the id, so BRAND_BENZ, with id 7, has 35008 and 433. A row in the wrong place would break
    /// the match between id and position.
    /// </summary>
    public static readonly BrandInfo[] datas =
    [
        //  id               gid  name
        new(BRAND_CHVL,    35001,  426),
        new(BRAND_TESLA,   35002,  427),
        new(BRAND_PSCH,    35003,  428),
        new(BRAND_AUDI,    35004,  429),
        new(BRAND_MSRT,    35005,  430),
        new(BRAND_ASTN,    35006,  431),
        new(BRAND_LAMBO,   35007,  432),
        new(BRAND_BENZ,    35008,  433),
        new(BRAND_MCLAREN, 35009,  434),
        new(BRAND_FERRARI, 35010,  435),
        new(BRAND_PAGANI,  35011,  436),
        new(BRAND_KONEI,   35012,  437),
        new(BRAND_BUGATTI, 35013,  438),
        new(BRAND_LYKAN,   35014,  439),
        new(BRAND_SHELBY,  35015,  440),
    ];
}

/*
 * Describes the seven tracks that the level table refers to by id, each with its scene, picture
 * and the places of its bottles and gates.
 */
namespace Parlune.Game.Data;

/// <summary>The seven tracks, with their nitro bottles and time gates in metres from the start line.</summary>
public static class TrackInfoData
{
    public const int TRACK_MONACO = 0;
    public const int TRACK_LONDON = 1;
    public const int TRACK_NEVADA = 2;
    public const int TRACK_VENICE = 3;
    public const int TRACK_NA4 = 4;
    public const int TRACK_NA5 = 5;
    public const int TRACK_NA6 = 6;
    public const int _ID_MAX = 7;

    /// <summary>
    /// TrackInfo spreads each list over five slots, so the gates of TRACK_MONACO become 500, 1100,
    /// 0, 0, 0, and a sixth entry would be dropped without an error. Distances rise within each
    /// list. The scene names do not follow the ids (S14, S10, S11), so they have to be given row by
    /// row.
    /// </summary>
    public static readonly TrackInfo[] datas =
    [
        new(TRACK_MONACO, 21001, 403, "S14", "track_1", 1790,
            bottles: [(750, "LMR"), (1650, "LMR")], gates: [500, 1100]),
        new(TRACK_LONDON, 21002, 404, "S10", "track_2", 2208,
            bottles: [(200, "LMR"), (1300, "LMR")], gates: [700, 1440]),
        new(TRACK_NEVADA, 21003, 405, "S11", "track_3", 2362,
            bottles: [(200, "LMR"), (1900, "MR")], gates: [750, 1540]),
        new(TRACK_VENICE, 21004, 406, "S13", "track_4", 2388,
            bottles: [(1000, "LMR"), (1800, "LR")], gates: [760, 1560]),
        new(TRACK_NA4, 21005, 407, "S16", "track_5", 3910,
            bottles: [(500, "LMR"), (1100, "R"), (2400, "LR"), (3075, "R")], gates: [940, 1910, 2900]),
        new(TRACK_NA5, 21006, 408, "S17", "track_6", 4389,
            bottles: [(900, "LR"), (1800, "L"), (2700, "R"), (3800, "LMR")], gates: [1060, 2150, 3260]),
        new(TRACK_NA6, 21007, 409, "S15", "track_7", 3458,
            bottles: [(1100, "LMR"), (2540, "L"), (3190, "R")], gates: [830, 1690, 2570]),
    ];
}

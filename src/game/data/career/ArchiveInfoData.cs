/*
 * Holds the rank table that ArchiveInfoManager searches from the top down for the highest rank
 * within the player's skill points. Ranks are fetched by using the id as an array index. The id
 * also forms the key of each rank's saved exam flag.
 */
namespace Parlune.Game.Data;

/// <summary>The ten driver ranks.</summary>
public static class ArchiveInfoData
{
    public const int RANK_1 = 0;
    public const int RANK_2 = 1;
    public const int RANK_3 = 2;
    public const int RANK_4 = 3;
    public const int RANK_5 = 4;
    public const int RANK_6 = 5;
    public const int RANK_7 = 6;
    public const int RANK_8 = 7;
    public const int RANK_9 = 8;
    public const int RANK_10 = 9;
    public const int _ID_MAX = 10;

    /// <summary>
    /// Rows must stay in id order with rising points, or the search stops at the wrong rank: 5000
    /// points pass over RANK_4 at 8000 and stop at RANK_3.
    /// </summary>
    public static readonly ArchiveInfo[] datas =
    [
        //  id         gid  name  medal       points  nitro km/h
        new(RANK_1,  50001,  553, "medal_01",      0,         30),
        new(RANK_2,  50002,  554, "medal_02",   1000,         35),
        new(RANK_3,  50003,  555, "medal_03",   4000,         40),
        new(RANK_4,  50004,  556, "medal_04",   8000,         45),
        new(RANK_5,  50005,  557, "medal_05",  15000,         50),
        new(RANK_6,  50006,  558, "medal_06",  25000,         55),
        new(RANK_7,  50007,  559, "medal_07",  40000,         60),
        new(RANK_8,  50008,  560, "medal_08",  60000,         65),
        new(RANK_9,  50009,  561, "medal_09", 100000,         70),
        new(RANK_10, 50010,  562, "medal_10", 200000,         75),
    ];
}

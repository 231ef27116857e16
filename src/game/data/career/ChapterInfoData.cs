/*
 * Holds the chapter table, whose order decides what a rank opens: ArchiveInfoManager and
 * ArchiveInfo unlock a run of chapters from the start, as long as the rank's id plus one. Each id
 * also forms the key of that chapter's saved progress.
 */
using static Parlune.Game.Menus.ShopInfoData;

namespace Parlune.Game.Data;

/// <summary>The nine career chapters and the chapter of exams.</summary>
public static class ChapterInfoData
{
    public const int CPT_1 = 0;
    public const int CPT_2 = 1;
    public const int CPT_3 = 2;
    public const int CPT_4 = 3;
    public const int CPT_5 = 4;
    public const int CPT_6 = 5;
    public const int CPT_7 = 6;
    public const int CPT_8 = 7;
    public const int CPT_9 = 8;
    public const int CPT_EXAM = 9;
    public const int _ID_MAX = 10;

    /// <summary>
    /// Gaining points up to rank id 2 opens the first three rows. The exams stay last, so that rank
    /// id 8 opens nine chapters and stops short of them.
    /// </summary>
    public static readonly ChapterInfo[] datas =
    [
        //  id          gid  name  hint  sold by        rank
        new(CPT_1,    10001,  361,  371, GOOD_CPT_1,       0),
        new(CPT_2,    10002,  362,  372, GOOD_CPT_2,       1),
        new(CPT_3,    10003,  363,  373, GOOD_CPT_3,       2),
        new(CPT_4,    10004,  364,  374, GOOD_CPT_4,       3),
        new(CPT_5,    10005,  365,  375, GOOD_CPT_5,       4),
        new(CPT_6,    10006,  366,  376, GOOD_CPT_6,       5),
        new(CPT_7,    10007,  367,  377, GOOD_CPT_7,       6),
        new(CPT_8,    10008,  368,  378, GOOD_CPT_8,       7),
        new(CPT_9,    10009,  369,  379, GOOD_CPT_9,       8),
        new(CPT_EXAM, 10010,  370,  380, GOOD_CPT_EXAM,    0),
    ];
}

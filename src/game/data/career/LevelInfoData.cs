/*
 * Builds the fixed table of races a player can enter: 54 career levels and nine exams. Each row
 * states what differs from race to race, and Level derives the gid, the chapter and the entry
 * ticket from the id. The table is built once, and LevelInfoManager then finds a level by
 * position, groups the rows by chapter and remembers the selected one by id. All of this depends
 * on ids that run from 0 without a gap and on rows in the same order.
 */
using static Parlune.Game.Data.CarInfoData;
using static Parlune.Game.Data.ClassInfoData;
using static Parlune.Game.Data.LimitInfoData;
using static Parlune.Game.Data.ModeInfoData;
using static Parlune.Game.Data.RewardTier;
using static Parlune.Game.Data.TrackInfoData;

namespace Parlune.Game.Data;

/// <summary>The 54 career levels, six to a chapter, and the nine exams.</summary>
public static partial class LevelInfoData
{
    /// <summary>
    /// A gid is the id plus this base, so LEVEL_11 has 20001 and LEVEL_21, with id 6, has 20007.
    /// The gids thus form one unbroken range up to LastGid.
    /// </summary>
    public const int FirstGid = 20001;
    /// <summary>
    /// Inclusive end of the gid range, 20001 + 62 = 20063. It is tied to LEVEL_L9, so an exam added
    /// behind that one needs this constant moved to the new last id.
    /// </summary>
    public const int LastGid = FirstGid + LEVEL_L9;

    /// <summary>
    /// Row n must hold id n, because LevelInfoManager takes the id as an index here; a row out of
    /// place would hand back another level. The limit tells how to read the id after it: a car id
    /// after LMT_RMD_CAR, a class id after LMT_RMD_LVL or LMT_LVL. Both are plain ints, so the
    /// compiler catches no mix-up. RACE_TIME rows carry three rising times: LEVEL_21 sets 79.08 s
    /// for three stars, 81.58 s for two and 84.88 s for one. The other modes leave them out.
    /// </summary>
    public static readonly LevelInfo[] datas =
    [
        //    id        mode       track         way  laps  car limit    limited to    pays    seconds for 3, 2, 1 stars
        Level(LEVEL_11, RACE_RANK, TRACK_MONACO,   1,    1, LMT_RMD_LVL, CLASS_C,      Tier1),
        Level(LEVEL_12, RACE_RANK, TRACK_LONDON,   1,    1, LMT_RMD_LVL, CLASS_C,      Tier1),
        Level(LEVEL_13, RACE_RANK, TRACK_NEVADA,   1,    1, LMT_RMD_LVL, CLASS_C,      Tier1),
        Level(LEVEL_14, RACE_RANK, TRACK_MONACO,   1,    2, LMT_RMD_LVL, CLASS_C,      Tier2),
        Level(LEVEL_15, RACE_RANK, TRACK_LONDON,   0,    2, LMT_RMD_LVL, CLASS_C,      Tier2),
        Level(LEVEL_16, RACE_RANK, TRACK_NEVADA,   0,    2, LMT_RMD_LVL, CLASS_C,      Tier2),

        Level(LEVEL_21, RACE_TIME, TRACK_MONACO,   1,    2, LMT_RMD_CAR, CAR_PSCH911,  Tier3,  [79.08f, 81.58f, 84.88f]),
        Level(LEVEL_22, RACE_TIME, TRACK_LONDON,   1,    2, LMT_RMD_CAR, CAR_PSCH911,  Tier3,  [93.58f, 96.58f, 100.58f]),
        Level(LEVEL_23, RACE_TIME, TRACK_NEVADA,   1,    2, LMT_RMD_CAR, CAR_PSCH911,  Tier4,  [96.08f, 99.18f, 102.28f]),
        Level(LEVEL_24, RACE_RANK, TRACK_VENICE,   1,    2, LMT_RMD_LVL, CLASS_B,      Tier4),
        Level(LEVEL_25, RACE_RANK, TRACK_LONDON,   0,    2, LMT_RMD_LVL, CLASS_B,      Tier4),
        Level(LEVEL_26, RACE_RANK, TRACK_NEVADA,   0,    2, LMT_RMD_LVL, CLASS_B,      Tier5),

        Level(LEVEL_31, RACE_LAP,  TRACK_MONACO,   1,    3, LMT_RMD_LVL, CLASS_B,      Tier3),
        Level(LEVEL_32, RACE_LAP,  TRACK_LONDON,   1,    3, LMT_RMD_LVL, CLASS_B,      Tier4),
        Level(LEVEL_33, RACE_LAP,  TRACK_VENICE,   0,    3, LMT_RMD_LVL, CLASS_B,      Tier4),
        Level(LEVEL_34, RACE_RANK, TRACK_NA4,      1,    2, LMT_RMD_CAR, CAR_MSRT,     Tier5),
        Level(LEVEL_35, RACE_RANK, TRACK_NEVADA,   1,    2, LMT_RMD_CAR, CAR_MSRT,     Tier5),
        Level(LEVEL_36, RACE_RANK, TRACK_VENICE,   1,    2, LMT_RMD_CAR, CAR_MSRT,     Tier6),

        Level(LEVEL_41, RACE_RANK, TRACK_NA5,      1,    2, LMT_RMD_LVL, CLASS_A,      Tier4),
        Level(LEVEL_42, RACE_RANK, TRACK_VENICE,   0,    2, LMT_RMD_LVL, CLASS_A,      Tier5),
        Level(LEVEL_43, RACE_RANK, TRACK_NA4,      0,    2, LMT_RMD_LVL, CLASS_A,      Tier5),
        Level(LEVEL_44, RACE_TIME, TRACK_NEVADA,   0,    2, LMT_RMD_LVL, CLASS_A,      Tier6,  [79.88f, 81.08f, 82.78f]),
        Level(LEVEL_45, RACE_TIME, TRACK_NA4,      1,    2, LMT_RMD_LVL, CLASS_A,      Tier6,  [130.08f, 131.28f, 133.78f]),
        Level(LEVEL_46, RACE_TIME, TRACK_NA5,      0,    2, LMT_RMD_LVL, CLASS_A,      Tier7,  [143.28f, 145.58f, 147.78f]),

        Level(LEVEL_51, RACE_RANK, TRACK_NA6,      1,    2, LMT_RMD_CAR, CAR_LAMBOVEN, Tier5),
        Level(LEVEL_52, RACE_RANK, TRACK_VENICE,   1,    2, LMT_RMD_CAR, CAR_LAMBOVEN, Tier5),
        Level(LEVEL_53, RACE_RANK, TRACK_NA4,      0,    2, LMT_RMD_CAR, CAR_LAMBOVEN, Tier6),
        Level(LEVEL_54, RACE_LAP,  TRACK_NEVADA,   1,    3, LMT_RMD_LVL, CLASS_S,      Tier6),
        Level(LEVEL_55, RACE_LAP,  TRACK_NA5,      1,    3, LMT_RMD_LVL, CLASS_S,      Tier7),
        Level(LEVEL_56, RACE_LAP,  TRACK_NA6,      0,    3, LMT_RMD_LVL, CLASS_S,      Tier8),

        Level(LEVEL_61, RACE_RANK, TRACK_MONACO,   1,    2, LMT_RMD_CAR, CAR_KONEI,    Tier6),
        Level(LEVEL_62, RACE_RANK, TRACK_VENICE,   0,    2, LMT_RMD_CAR, CAR_KONEI,    Tier6),
        Level(LEVEL_63, RACE_RANK, TRACK_NA5,      0,    2, LMT_RMD_CAR, CAR_BUGATTI,  Tier7),
        Level(LEVEL_64, RACE_TIME, TRACK_LONDON,   0,    2, LMT_RMD_CAR, CAR_BUGATTI,  Tier7,  [63.08f, 65.58f, 68.88f]),
        Level(LEVEL_65, RACE_TIME, TRACK_NA6,      1,    2, LMT_RMD_CAR, CAR_SHELBY,   Tier8,  [99.98f, 102.58f, 106.78f]),
        Level(LEVEL_66, RACE_LAP,  TRACK_NA4,      1,    3, LMT_RMD_CAR, CAR_SHELBY,   Tier9),

        Level(LEVEL_71, RACE_RANK, TRACK_LONDON,   1,    2, LMT_LVL,     CLASS_B,      Tier7),
        Level(LEVEL_72, RACE_RANK, TRACK_NA4,      0,    2, LMT_LVL,     CLASS_B,      Tier7),
        Level(LEVEL_73, RACE_RANK, TRACK_NA5,      1,    2, LMT_LVL,     CLASS_B,      Tier8),
        Level(LEVEL_74, RACE_TIME, TRACK_NEVADA,   0,    2, LMT_LVL,     CLASS_B,      Tier8,  [82.28f, 84.58f, 86.78f]),
        Level(LEVEL_75, RACE_TIME, TRACK_NA6,      0,    2, LMT_LVL,     CLASS_B,      Tier9,  [124.88f, 127.28f, 129.88f]),
        Level(LEVEL_76, RACE_LAP,  TRACK_NA5,      0,    3, LMT_LVL,     CLASS_B,      Tier10),

        Level(LEVEL_81, RACE_RANK, TRACK_NEVADA,   1,    2, LMT_LVL,     CLASS_A,      Tier7),
        Level(LEVEL_82, RACE_RANK, TRACK_NA5,      1,    2, LMT_LVL,     CLASS_A,      Tier8),
        Level(LEVEL_83, RACE_RANK, TRACK_NA6,      1,    2, LMT_LVL,     CLASS_A,      Tier9),
        Level(LEVEL_84, RACE_TIME, TRACK_VENICE,   1,    2, LMT_LVL,     CLASS_A,      Tier9,  [77.08f, 79.18f, 80.88f]),
        Level(LEVEL_85, RACE_TIME, TRACK_NA4,      1,    2, LMT_LVL,     CLASS_A,      Tier10, [126.18f, 129.28f, 132.58f]),
        Level(LEVEL_86, RACE_LAP,  TRACK_NA6,      0,    3, LMT_LVL,     CLASS_A,      Tier10),

        Level(LEVEL_91, RACE_RANK, TRACK_VENICE,   0,    2, LMT_RMD_CAR, CAR_LYKAN,    Tier7),
        Level(LEVEL_92, RACE_RANK, TRACK_NA5,      0,    2, LMT_RMD_CAR, CAR_LYKAN,    Tier8),
        Level(LEVEL_93, RACE_RANK, TRACK_NA4,      0,    2, LMT_RMD_CAR, CAR_LYKAN,    Tier9),
        Level(LEVEL_94, RACE_TIME, TRACK_NA5,      1,    2, LMT_RMD_CAR, CAR_SHELBY,   Tier10, [119.88f, 122.58f, 124.78f]),
        Level(LEVEL_95, RACE_LAP,  TRACK_NA4,      1,    3, LMT_RMD_CAR, CAR_SHELBY,   Tier10),
        Level(LEVEL_96, RACE_RANK, TRACK_NA6,      1,    2, LMT_RMD_CAR, CAR_SHELBY,   Tier11),

        Level(LEVEL_L1, RACE_RANK, TRACK_MONACO,   1,    2, LMT_LVL,     CLASS_C,      SkillOnly(1000)),
        Level(LEVEL_L2, RACE_RANK, TRACK_LONDON,   1,    2, LMT_LVL,     CLASS_C,      SkillOnly(4000)),
        Level(LEVEL_L3, RACE_RANK, TRACK_NEVADA,   1,    2, LMT_LVL,     CLASS_B,      SkillOnly(8000)),
        Level(LEVEL_L4, RACE_RANK, TRACK_VENICE,   1,    2, LMT_LVL,     CLASS_B,      SkillOnly(15000)),
        Level(LEVEL_L5, RACE_RANK, TRACK_NA4,      1,    2, LMT_LVL,     CLASS_A,      SkillOnly(25000)),
        Level(LEVEL_L6, RACE_RANK, TRACK_NA5,      1,    2, LMT_LVL,     CLASS_A,      SkillOnly(40000)),
        Level(LEVEL_L7, RACE_RANK, TRACK_NA6,      1,    2, LMT_RMD_CAR, CAR_LYKAN,    SkillOnly(60000)),
        Level(LEVEL_L8, RACE_RANK, TRACK_NA5,      0,    2, LMT_RMD_CAR, CAR_SHELBY,   SkillOnly(100000)),
        Level(LEVEL_L9, RACE_RANK, TRACK_NA6,      0,    2, LMT_RMD_CAR, CAR_SHELBY,   SkillOnly(150000)),
    ];

    // A way of 1 races the track in its own direction, 0 against it.
    private static LevelInfo Level(
        int id, int mode, int track, int way, int laps, int limit, int limitId, RewardTier rewards, float[]? starTimes = null)
    {
        // One comparison is enough because the exams take the last ids: LEVEL_96 is 53, just below
        // LEVEL_L1 at 54. A new career level must also get an id below LEVEL_L1, or it would
        // receive the chapter and ticket of an exam.
        bool isExam = id >= LEVEL_L1;
        // Integer division puts six successive ids in one chapter: 12 to 17 give 2, so LEVEL_35,
        // with id 16, is in the third chapter. Exams are set apart first, since dividing 54 to 62
        // by six would split them between 9 and 10.
        int chapter = isExam ? ChapterInfoData.CPT_EXAM : id / LevelInfoManager.PAGE_LEVEL_CAPACITY;
        // An exam finds its own ticket by its distance from LEVEL_L1: LEVEL_L1 takes
        // GOOD_TKT_RANK1 itself and LEVEL_L9 the good eight ids further on. ShopInfoData must
        // therefore number the nine rank tickets in sequence and in the order of the exams. Career
        // levels all share the free ticket.
        int ticket = isExam ? ShopInfoData.GOOD_TKT_RANK1 + id - LEVEL_L1 : ShopInfoData.GOOD_TKT_FREE;
        // starTimes is handed on as it came, so it is null for a level without time targets.
        return new LevelInfo(id, FirstGid + id, chapter, mode, track, way, laps, ticket, limit, limitId, rewards, starTimes);
    }
}

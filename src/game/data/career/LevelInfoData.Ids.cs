/*
 * Numbers the levels from 0 without a gap, six to each of nine chapters and then the nine exams.
 * LevelInfoData divides an id by six to get its chapter, and LevelInfoManager uses the id as an
 * array index and as part of the key of a stored ticket. Inserting or reordering ids therefore
 * shifts chapters and saved tickets alike.
 */
namespace Parlune.Game.Data;

public static partial class LevelInfoData
{
    /// <summary>
    /// With chapter c and place p counted from 1, the id is (c - 1) * 6 + (p - 1): LEVEL_35 is 2 *
    /// 6 + 4 = 16.
    /// </summary>
    public const int
        LEVEL_11 = 0, LEVEL_12 = 1, LEVEL_13 = 2, LEVEL_14 = 3, LEVEL_15 = 4, LEVEL_16 = 5,
        LEVEL_21 = 6, LEVEL_22 = 7, LEVEL_23 = 8, LEVEL_24 = 9, LEVEL_25 = 10, LEVEL_26 = 11,
        LEVEL_31 = 12, LEVEL_32 = 13, LEVEL_33 = 14, LEVEL_34 = 15, LEVEL_35 = 16, LEVEL_36 = 17,
        LEVEL_41 = 18, LEVEL_42 = 19, LEVEL_43 = 20, LEVEL_44 = 21, LEVEL_45 = 22, LEVEL_46 = 23,
        LEVEL_51 = 24, LEVEL_52 = 25, LEVEL_53 = 26, LEVEL_54 = 27, LEVEL_55 = 28, LEVEL_56 = 29,
        LEVEL_61 = 30, LEVEL_62 = 31, LEVEL_63 = 32, LEVEL_64 = 33, LEVEL_65 = 34, LEVEL_66 = 35,
        LEVEL_71 = 36, LEVEL_72 = 37, LEVEL_73 = 38, LEVEL_74 = 39, LEVEL_75 = 40, LEVEL_76 = 41,
        LEVEL_81 = 42, LEVEL_82 = 43, LEVEL_83 = 44, LEVEL_84 = 45, LEVEL_85 = 46, LEVEL_86 = 47,
        LEVEL_91 = 48, LEVEL_92 = 49, LEVEL_93 = 50, LEVEL_94 = 51, LEVEL_95 = 52, LEVEL_96 = 53,
        LEVEL_L1 = 54, LEVEL_L2 = 55, LEVEL_L3 = 56, LEVEL_L4 = 57, LEVEL_L5 = 58, LEVEL_L6 = 59,
        LEVEL_L7 = 60, LEVEL_L8 = 61, LEVEL_L9 = 62;

    /// <summary>
    /// One past the last id, LEVEL_L9 at 62, and so also the number of levels.
    /// </summary>
    public const int _ID_MAX = 63;
}

/*
 * Holds the fixed table that AIInfo.RoleInfo indexes with a role id. Each constant is both the id
 * in its row and the row's position, so a row that is moved or inserted without renumbering would
 * give opponents the wrong driver.
 */
namespace Parlune.Game.Data;

/// <summary>The sixteen computer drivers, best first.</summary>
public static class RoleInfoData
{
    public const int ROLE_01 = 0;
    public const int ROLE_02 = 1;
    public const int ROLE_03 = 2;
    public const int ROLE_04 = 3;
    public const int ROLE_05 = 4;
    public const int ROLE_06 = 5;
    public const int ROLE_07 = 6;
    public const int ROLE_08 = 7;
    public const int ROLE_09 = 8;
    public const int ROLE_10 = 9;
    public const int ROLE_11 = 10;
    public const int ROLE_12 = 11;
    public const int ROLE_13 = 12;
    public const int ROLE_14 = 13;
    public const int ROLE_15 = 14;
    public const int ROLE_16 = 15;
    public const int _ID_MAX = 16;

    /// <summary>
    /// The rank is an index into ArchiveInfoData.datas, not a place in this list, so drivers can
    /// share one: ROLE_04 to ROLE_07 all have 7.
    /// </summary>
    public static readonly RoleInfo[] datas =
    [
        //  id         gid  name  rank
        new(ROLE_01, 24001,  441,    9),
        new(ROLE_02, 24002,  442,    9),
        new(ROLE_03, 24003,  443,    9),
        new(ROLE_04, 24004,  444,    7),
        new(ROLE_05, 24005,  445,    7),
        new(ROLE_06, 24006,  446,    7),
        new(ROLE_07, 24007,  447,    7),
        new(ROLE_08, 24008,  448,    6),
        new(ROLE_09, 24009,  449,    6),
        new(ROLE_10, 24010,  450,    6),
        new(ROLE_11, 24011,  451,    4),
        new(ROLE_12, 24012,  452,    4),
        new(ROLE_13, 24013,  453,    4),
        new(ROLE_14, 24014,  454,    2),
        new(ROLE_15, 24015,  455,    2),
        new(ROLE_16, 24016,  456,    2),
    ];
}

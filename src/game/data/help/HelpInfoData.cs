/*
 * Holds a fixed table in which each row ties a topic number to an answer number. A constant
 * doubles as its row's id and its position, so datas[HELP_3] is the row with 342 and 352.
 */
namespace Parlune.Game.Data;

/// <summary>The ten help topics.</summary>
public static class HelpInfoData
{
    public const int HELP_1 = 0;
    public const int HELP_2 = 1;
    public const int HELP_3 = 2;
    public const int HELP_4 = 3;
    public const int HELP_5 = 4;
    public const int HELP_6 = 5;
    public const int HELP_7 = 6;
    public const int HELP_8 = 7;
    public const int HELP_9 = 8;
    public const int HELP_10 = 9;
    /// <summary>
    /// Equals the number of rows, one above the highest id, so it must grow with the table.
    /// </summary>
    public const int _ID_MAX = 10;

    public static readonly HelpInfo[] datas =
    [
        //  id       topic  answer
        new(HELP_1,    340,    350),
        new(HELP_2,    341,    351),
        new(HELP_3,    342,    352),
        new(HELP_4,    343,    353),
        new(HELP_5,    344,    354),
        new(HELP_6,    345,    355),
        new(HELP_7,    346,    356),
        new(HELP_8,    347,    357),
        new(HELP_9,    348,    358),
        new(HELP_10,   349,    359),
    ];
}

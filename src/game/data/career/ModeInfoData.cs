/*
 * Lists the race modes as rows in id order, each pointing to the texts for its name and its rule,
 * which ModeInfo looks up through i18n.
 */
namespace Parlune.Game.Data;

/// <summary>The race modes.</summary>
public static class ModeInfoData
{
    public const int RACE_RANK = 0;
    public const int RACE_TIME = 1;
    public const int RACE_LAP = 2;
    public const int RACE_EXAM = 3;
    public const int _ID_MAX = 4;

    public static readonly ModeInfo[] datas =
    [
        //  id           gid  name  rule
        new(RACE_RANK, 22001,  385,  388),
        new(RACE_TIME, 22002,  386,  389),
        new(RACE_LAP,  22003,  387,  390),
        new(RACE_EXAM, 22004,  394,  395),
    ];
}

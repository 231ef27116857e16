namespace Parlune.Game.Data;

/// <summary>The ways in which a level advises or restricts the choice of car.</summary>
public static class LimitInfoData
{
    public const int LMT_FREE = 0;
    public const int LMT_RMD_CAR = 1;
    public const int LMT_RMD_LVL = 2;
    public const int LMT_CAR = 3;
    public const int LMT_LVL = 4;
    public const int LMT_CAR_ONLY = 5;
    public const int LMT_LVL_ONLY = 6;
    public const int _ID_MAX = 7;

    public static readonly LimitInfo[] datas =
    [
        //  id              gid  hint
        new(LMT_FREE,     32001,  391),
        new(LMT_RMD_CAR,  32002,  392),
        new(LMT_RMD_LVL,  32003,  392),
        new(LMT_CAR,      32004,  393),
        new(LMT_LVL,      32005,  393),
        new(LMT_CAR_ONLY, 32006,  393),
        new(LMT_LVL_ONLY, 32007,  393),
    ];
}

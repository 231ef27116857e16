namespace Parlune.Game.Data;

/// <summary>The hand-placed racers by level. There are none: every grid comes from the opponent table.</summary>
public static class PlayerInfoData
{
    public static readonly PlayerInfo[][] datas = [[]];
}

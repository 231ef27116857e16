namespace Parlune.Game.Data;

/// <summary>The loading tips. The game ships none.</summary>
public static class TipInfoData
{
    public static readonly TipInfo[] datas = [];
}

namespace Parlune.Game.Data;

/// <summary>A tip for the loading screen, as a text id.</summary>
public sealed class TipInfo(int tipId)
{
    public int TipId { get; set; } = tipId;
}

/// <summary>The loading tips. The game ships none.</summary>
public static class TipInfoData
{
    public static readonly TipInfo[] datas = [];
}

/// <summary>Picks the tip to show.</summary>
public static class TipInfoModel
{
    public static string GetRandomTip() => "";
}

namespace Parlune.Game.Data;

/// <summary>Picks the tip to show.</summary>
public static class TipInfoModel
{
    public static string GetRandomTip() => "";
}

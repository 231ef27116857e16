namespace Parlune.Game.Data;

/// <summary>Lookup in the opponent table.</summary>
public static class AIInfoManager
{
    /// <summary>The level's seven opponents, or null for an id that is no level.</summary>
    public static AIInfo[]? GetAIInfosByLevelId(int levelId) => AIInfoData.datas.ElementAtOrDefault(levelId);
}

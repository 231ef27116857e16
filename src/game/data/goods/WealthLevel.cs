namespace Parlune.Game.Data;

/// <summary>A band of total wealth, and the multiple that it puts on the daily gifts.</summary>
public sealed record WealthLevel(int id, int GID, int name, int wealthBegin, float multiples)
{
    public string GetWealthName() => i18n.GetString(name);
}

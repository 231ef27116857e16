namespace Parlune.Game.Platform;

/// <summary>A contest driver, who goes by any name.</summary>
public sealed class RoleInfoMatch : RoleInfo
{
    private string name = "";

    public override string Name => name;

    public void SetName(string text) => name = text;
}

namespace Parlune.Game.Data;

/// <summary>A race mode with its name and its rule in one line.</summary>
public sealed record ModeInfo(int Id, int GID, int NameId, int DescId)
{
    public string ModeName => i18n.GetString(NameId);
    public string Desc => i18n.GetString(DescId);
}

namespace Parlune.Game.Data;

/// <summary>A make of car.</summary>
public sealed record BrandInfo(int Id, int GID, int NameId)
{
    public string Name => i18n.GetString(NameId);
}

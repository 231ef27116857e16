namespace Parlune.Game.Data;

/// <summary>A kind of good, or of price.</summary>
public sealed record TypeInfo(int Id, int GID, int NameId)
{
    public string TypeName => i18n.GetString(NameId);
}

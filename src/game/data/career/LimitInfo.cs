namespace Parlune.Game.Data;

/// <summary>A kind of advice or restriction on the car that may race a level.</summary>
public sealed record LimitInfo(int Id, int GID, int HintId)
{
    public string Hint => i18n.GetString(HintId);
}

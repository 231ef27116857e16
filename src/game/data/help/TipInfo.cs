namespace Parlune.Game.Data;

/// <summary>A tip for the loading screen, as a text id.</summary>
public sealed class TipInfo(int tipId)
{
    public int TipId { get; set; } = tipId;
}

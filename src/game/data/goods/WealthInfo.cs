namespace Parlune.Game.Data;

/// <summary>What the good of one shop row adds to the player's wealth.</summary>
public sealed record WealthInfo(int goodID, int GID, int wealth);

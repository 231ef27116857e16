namespace Parlune.Game.Data;

/// <summary>A car class: S, A, B or C.</summary>
public sealed record ClassInfo(int Id, int GID, string ClassTypeName);

namespace Parlune.Game.Race;

/// <summary>A track that closes on itself, as all of ours do.</summary>
public sealed class KVRaceWayLoop : KVRaceWay;

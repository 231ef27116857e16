namespace Parlune.Game.Race;

/// <summary>The pose of a grid slot.</summary>
public readonly record struct KVSpawnPointInfo(Vector3 position, Quaternion rotation);

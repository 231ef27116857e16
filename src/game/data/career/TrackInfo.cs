namespace Parlune.Game.Data;

/// <summary>A track: its scene, its picture, and where its nitro bottles and time gates stand.</summary>
public sealed class TrackInfo(
    int id, int gid, int nameStringId, string modelName, string trackPic, int duration, (int Distance, string Lanes)[] bottles, int[] gates)
{
    private const int SlotCount = 5;

    public int Id => id;
    public int GID => gid;
    public string TrackName => i18n.GetString(nameStringId);
    public string ModelName => modelName;
    public string TrackPic => trackPic;
    public int Duration => duration;

    /// <summary>Metres along the track for each of five slots; 0 where a slot is not used.</summary>
    public int[] N2OPoints { get; } = InSlots(bottles.Select(bottle => bottle.Distance));

    /// <summary>The lanes ("L", "M", "R") that get a bottle at each point; null where a slot is not used.</summary>
    public string?[] N2OCounts { get; } = InSlots(bottles.Select(bottle => bottle.Lanes));

    public int[] TimeCheckPoints { get; } = InSlots(gates);

    private static T?[] InSlots<T>(IEnumerable<T> values) =>
        [.. Enumerable.Range(0, SlotCount).Select(slot => values.ElementAtOrDefault(slot))];
}

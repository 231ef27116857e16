namespace Parlune.Game.Race;

/// <summary>A point's place in one section, as seen in the racing direction. Its owner has it refilled in place.</summary>
public sealed class KVSectionPositionInfo
{
    /// <summary>Metres to the road's edges.</summary>
    public float left, right;

    /// <summary>From the section's entry: negative before it, above the section's length past its exit.</summary>
    public float distance;

    /// <summary>On the centre line; filled only when the place was asked for by distance.</summary>
    public Vector3 position;

    public Vector3 directionForward, directionRight;

    public void Dump(KVSection current, KVRaceWayAwareness a)
    {
    }
}

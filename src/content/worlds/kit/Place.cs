namespace Parlune.Content.Worlds;

/// <summary>The description of one world: its light, its land, and what stands on it.</summary>
internal abstract class Place
{
    public abstract Daylight Light { get; }

    public virtual RoadColours Road { get; } = new(Asphalt: 0x5C5F68, Shoulder: 0x8A8B8E, Kerb: 0xDC2F2A, CentreLine: 0xEDEDED);

    /// <summary>The size of the land's grid around the circuit.</summary>
    public virtual float TerrainCell => 16;

    public virtual Finish Soil => Grounds.Soil;

    public virtual float WaterLevel => float.MinValue;

    /// <summary>The colour of the water seen from above, if there is any.</summary>
    public virtual Pigment? Water => null;

    public virtual IReadOnlyList<Stretch> Tunnels => [];

    public bool IsCovered(float distance) => Tunnels.Any(tunnel => tunnel.Contains(distance));

    /// <summary>How much of the daylight a tunnel keeps from the road: 0 in the open, and 1 a little way in.</summary>
    public float RoofAt(float distance)
    {
        float roof = 0;
        for (int i = 0; i < Tunnels.Count; i++)
            roof += Maths.SmoothFraction(-3, 14, MathF.Min(distance - Tunnels[i].From, Tunnels[i].To - distance));
        return roof;
    }

    /// <summary>The height that the land would have; the terrain keeps it from rising through the road.</summary>
    public abstract float HeightOf(Spot spot);

    /// <param name="steepness">0 on the level, 1 on a wall.</param>
    public abstract Pigment CoverOf(Spot spot, float steepness);

    /// <summary>Builds the barriers and all the scenery. What is placed first has the pick of the ground.</summary>
    public abstract void Furnish(Site site);
}

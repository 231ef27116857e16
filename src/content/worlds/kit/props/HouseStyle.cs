namespace Parlune.Content.Worlds;

/// <summary>How a kind of building is put together.</summary>
internal sealed record HouseStyle
{
    public required Finish[] GroundFloors { get; init; }

    public required Finish[] UpperFloors { get; init; }

    public required Pigment[] Walls { get; init; }

    public required (int Least, int Most) Storeys { get; init; }

    public required (float Least, float Most) Width { get; init; }

    public required Action<House> Roof { get; init; }

    /// <summary>Adds balconies, awnings and the like to those that stand by the road.</summary>
    public Action<House>? Dress { get; init; }

    public float Depth { get; init; } = 15;

    public float StoreyHeight { get; init; } = 3.6f;

    public Pigment Trim { get; init; } = 0xF7F2E6;

    /// <summary>The colour of the ground floor, where it is not the wall's.</summary>
    public Pigment? Base { get; init; }
}

namespace Parlune.Content.Tracks;

/// <summary>The shape of a closed road, from which its colliders, markers, scenery and map are all built.</summary>
/// <remarks>
/// The lap line lies at the world's origin, in the middle of section 0, facing +z. Distances run from it in the order of the layout,
/// whichever way a level is raced.
/// </remarks>
public sealed class Circuit
{
    public const int GridSlots = 8;

    private const float PoleGap = 8;
    private const float SlotSpacing = 6;
    private const float GridColumnOffset = 3.5f;

    private readonly CircuitSection[] sections;

    public Circuit(int id, string sceneName, float width, Piece[] layout)
    {
        Id = id;
        SceneName = sceneName;
        Width = width;
        sections = new CircuitSection[layout.Length];

        float start = -layout[0].Length / 2;
        var origin = new Vector3(0, 0, start);
        double heading = 0;
        for (int i = 0; i < layout.Length; i++)
        {
            Piece piece = layout[i];
            sections[i] = new CircuitSection(i, piece, start, origin, (float)heading);
            origin = sections[i].At(piece.Length).Position;
            heading += (double)piece.Curvature * piece.Length;
            start += piece.Length;
            Length += piece.Length;
        }
    }

    /// <summary>The row of the track table.</summary>
    public int Id { get; }

    public string SceneName { get; }

    /// <summary>From one barrier's face to the other's.</summary>
    public float Width { get; }

    /// <summary>One lap of the centre line.</summary>
    public float Length { get; }

    public IReadOnlyList<CircuitSection> Sections => sections;

    /// <summary>The centre line at any distance from the lap line, laps ahead or behind included.</summary>
    public RoadPoint At(float distance)
    {
        distance = Wrap(distance);
        float fromFirst = distance < sections[^1].End ? distance : distance - Length;
        int index = 0;
        while (index < sections.Length - 1 && fromFirst >= sections[index].End)
        {
            index++;
        }

        return sections[index].At(fromFirst - sections[index].Start) with { Distance = distance };
    }

    /// <summary>The point of the centre line that is nearest to a position, seen from above.</summary>
    public RoadPoint Nearest(Vector3 position)
    {
        RoadPoint nearest = default;
        float least = float.MaxValue;
        foreach (CircuitSection section in sections)
        {
            RoadPoint point = section.Nearest(position);
            float squared = ((position - point.Position) with { Y = 0 }).LengthSquared();
            if (squared < least)
            {
                (nearest, least) = (point, squared);
            }
        }

        return nearest with { Distance = Wrap(nearest.Distance) };
    }

    /// <summary>Points once round the lap from the start of section 0, at most a spacing apart and at every section's start.</summary>
    public IEnumerable<RoadPoint> Walk(float spacing)
    {
        foreach (CircuitSection section in sections)
        {
            int steps = (int)MathF.Ceiling(section.Length / spacing);
            for (int step = 0; step < steps; step++)
            {
                yield return section.At(section.Length * step / steps);
            }
        }
    }

    /// <summary>Where a car's middle stands on the staggered grid; slot 0 is the pole. The reverse grid lies beyond the lap line.</summary>
    public Vector3 GridSlot(int slot, bool reversed)
    {
        float sense = reversed ? -1 : 1;
        float side = slot % 2 == 0 ? GridColumnOffset : -GridColumnOffset;
        return At(-sense * (PoleGap + slot * SlotSpacing)).Offset(sense * side);
    }

    /// <summary>Brings a distance into the first lap.</summary>
    public float Wrap(float distance) => distance - Length * MathF.Floor(distance / Length);
}

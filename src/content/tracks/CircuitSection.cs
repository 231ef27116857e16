namespace Parlune.Content.Tracks;

/// <summary>A piece of a layout, laid down in the world.</summary>
public sealed class CircuitSection
{
    private readonly Vector3 origin;
    private readonly float heading;

    internal CircuitSection(int index, Piece piece, float start, Vector3 origin, float heading)
    {
        Index = index;
        (Length, Curvature, Rise) = piece;
        Start = start;
        this.origin = origin;
        this.heading = heading;
    }

    public int Index { get; }

    /// <summary>Metres from the lap line to the section's start; negative for section 0, which holds the line.</summary>
    public float Start { get; }

    public float End => Start + Length;

    public float Length { get; }

    /// <summary>One over the radius, positive in a right turn; 0 on a straight.</summary>
    public float Curvature { get; }

    public float Rise { get; }

    public bool IsTurn => Curvature != 0;

    /// <summary>Of the centre line; infinite on a straight.</summary>
    public float Radius => 1 / MathF.Abs(Curvature);

    /// <summary>The middle of a turn's circle.</summary>
    public Vector3 Centre => origin + RightAt(heading) / Curvature;

    /// <summary>The centre line so many metres into the section.</summary>
    public RoadPoint At(float along)
    {
        float angle = heading + Curvature * along;
        var forward = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
        if (IsTurn)
        {
            return new RoadPoint(Start + along, Centre - RightAt(angle) / Curvature, forward, this);
        }

        // A climb starts and ends level, so that it meets the turns without a kink.
        float t = along / Length;
        float height = Rise * t * t * (3 - 2 * t);
        return new RoadPoint(Start + along, origin + forward * along + Vector3.UnitY * height, forward, this);
    }

    /// <summary>The point of this section's centre line that is nearest to a position, seen from above.</summary>
    public RoadPoint Nearest(Vector3 position)
    {
        RoadPoint middle = At(Length / 2);
        float ahead = Vector3.Dot(position - middle.Position, middle.Forward);
        if (IsTurn)
        {
            ahead = Radius * MathF.Atan2(ahead, Radius - middle.SideOf(position) * MathF.Sign(Curvature));
        }

        return At(Math.Clamp(Length / 2 + ahead, 0, Length));
    }

    private static Vector3 RightAt(float angle) => new(MathF.Cos(angle), 0, -MathF.Sin(angle));
}

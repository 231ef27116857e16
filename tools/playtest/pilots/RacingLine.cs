using Parlune.Content.Tracks;

namespace Parlune.Playtest;

/// <summary>What a practised driver knows of a circuit: how the road bends, and the short, smooth way round it, as it is raced.</summary>
internal sealed class RacingLine
{
    private const float NodeSpacing = 8;
    private const float WallClearance = 2.4f;
    private const int Relaxations = 1500;

    // Weighs bending against length: a string pulled quite taut would turn faster than a car can be steered.
    private const float Stiffness = 20;

    private readonly Circuit circuit;
    private readonly int sense;
    private readonly Mark[] marks;

    public RacingLine(Circuit circuit, bool reversed)
    {
        this.circuit = circuit;
        sense = reversed ? -1 : 1;

        int count = (int)(circuit.Length / NodeSpacing);
        RoadPoint[] road = [.. Enumerable.Range(0, count).Select(i => circuit.At(sense * circuit.Length * i / count))];
        Vector3[] line = PullTaut(road, circuit.Width / 2 - WallClearance);
        Mark[] nodes = [.. road.Select((point, i) => Describe(point, line[(i + count - 1) % count], line[i], line[(i + 1) % count]))];

        marks = new Mark[(int)circuit.Length + 1];
        for (int metre = 0; metre < marks.Length; metre++)
        {
            float place = metre / circuit.Length * count;
            (Mark from, Mark to, float t) = (nodes[(int)place % count], nodes[((int)place + 1) % count], place % 1);
            marks[metre] = new Mark(
                circuit.At(sense * (metre + 0.5f)).Curvature * sense,
                float.Lerp(from.Offset, to.Offset, t),
                float.Lerp(from.Heading, to.Heading, t),
                float.Lerp(from.Curvature, to.Curvature, t));
        }
    }

    public float HalfWidth => circuit.Width / 2;

    public float Length => circuit.Length;

    public ref readonly Mark this[float distance] => ref marks[(int)distance % marks.Length];

    /// <summary>A car's metres from the lap line, its metres right of the road's middle, and its radians right of the road's way.</summary>
    public (float Distance, float Offset, float Heading) Locate(Node car)
    {
        RoadPoint road = circuit.Nearest(car.Position);
        return (circuit.Wrap(road.Distance * sense), road.SideOf(car.Position) * sense, Turn(road.Forward * sense, car.Forward));
    }

    private static float Turn(Vector3 from, Vector3 to) => RaceUtils.Angle(from.Flat(), to.Flat()) * Maths.ToRadians;

    private static Vector3[] PullTaut(RoadPoint[] road, float room)
    {
        int count = road.Length;
        Vector3[] line = [.. road.Select(point => point.Position.Flat())];
        for (int pass = 0; pass < Relaxations; pass++)
        {
            for (int i = 0; i < count; i++)
            {
                Vector3 near = line[(i + count - 1) % count] + line[(i + 1) % count];
                Vector3 far = line[(i + count - 2) % count] + line[(i + 2) % count];
                Vector3 rest = (near + Stiffness * (4 * near - far)) / (2 + 6 * Stiffness);
                line[i] = road[i].Offset(Math.Clamp(road[i].SideOf(rest), -room, room)).Flat();
            }
        }

        return line;
    }

    private Mark Describe(RoadPoint road, Vector3 before, Vector3 here, Vector3 after) => new(
        road.Curvature * sense,
        road.SideOf(here) * sense,
        Turn(road.Forward * sense, after - before),
        Turn(here - before, after - here) * 2 / Vector3.Distance(before, after));

    /// <summary>One metre of the lap: the road's curvature, and the line's offset, heading against the road and curvature.</summary>
    public readonly record struct Mark(float RoadCurvature, float Offset, float Heading, float Curvature);
}

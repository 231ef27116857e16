using Parlune.Content.Tracks;

namespace Parlune.Content.Worlds;

/// <summary>A world while it is being built: finds places for things, and remembers which are taken.</summary>
internal sealed class Site(Circuit circuit, bool reversed, Place place)
{
    /// <summary>The replay cameras swing out this far beyond a barrier, so nothing bulky may stand there.</summary>
    public const float CameraCorridor = 4;

    public static readonly Side[] BothSides = [Side.Left, Side.Right];

    private readonly Claims claims = new();

    public Circuit Circuit => circuit;

    public bool Reversed => reversed;

    public Place Place => place;

    public Dice Dice { get; } = new(circuit.Id);

    public Scenery Scenery { get; } = new();

    public Terrain Terrain { get; } = new(circuit, place.TerrainCell, place.HeightOf);

    public List<Lamp> Lamps { get; } = [];

    /// <summary>Where things stand on the ground, which darkens around them.</summary>
    public List<(Vector3 Centre, float Radius)> Footprints { get; } = [];

    public float HalfWidth => circuit.Width / 2;

    public Stretch Lap => new(0, circuit.Length);

    public Sculptor At(Vector3 position, float turn, Reach reach) => Sculptor.Standing(Scenery, position, turn, reach);

    /// <summary>At road level, so far behind a barrier, with its front to the road.</summary>
    public Sculptor Beside(float distance, Side side, float gap, Reach reach = Reach.Middle)
    {
        RoadPoint road = circuit.At(distance);
        return At(road.Offset((int)side * (HalfWidth + gap)), Bearing(road.Right * (int)side), reach);
    }

    /// <summary>On the centre line, with its front to the oncoming cars.</summary>
    public Sculptor Across(float distance, Reach reach = Reach.Middle)
    {
        RoadPoint road = circuit.At(distance);
        return At(road.Position, Bearing(reversed ? -road.Forward : road.Forward), reach);
    }

    /// <summary>On the land, or on the water where that covers it.</summary>
    public Sculptor OnGround(Vector3 position, float turn, Reach reach) =>
        At(position with { Y = MathF.Max(Terrain.HeightAt(position.X, position.Z), place.WaterLevel) }, turn, reach);

    /// <summary>On the land, with its front to the nearest part of the road.</summary>
    public Sculptor FacingRoad(Vector3 position, Reach reach) =>
        OnGround(position, Bearing(position - circuit.Nearest(position).Position), reach);

    /// <summary>Takes ground for a landmark, whatever else stands there.</summary>
    public Sculptor Landmark(float x, float z, float turn, float radius)
    {
        claims.Add(new Vector3(x, 0, z), radius);
        return OnGround(new Vector3(x, 0, z), turn, Reach.Skyline);
    }

    /// <summary>Keeps a line of sight or a right of way free of whatever is placed later.</summary>
    public void KeepClear(Vector3 from, Vector3 to, float radius)
    {
        int steps = (int)(Vector3.Distance(from, to) / radius) + 1;
        for (int step = 0; step <= steps; step++)
            claims.Add(Vector3.Lerp(from, to, (float)step / steps), radius);
    }

    /// <summary>Takes a round piece of ground, if it is free and clear of the road.</summary>
    public bool Claim(Vector3 centre, float radius) =>
        !claims.Overlaps(centre, radius) && GapAt(centre) >= radius + CameraCorridor && Take(centre, radius);

    /// <summary>Takes a rectangle around a frame's origin, if it is free and clear of the road. Neighbours may touch.</summary>
    public bool Claim(Sculptor frame, float width, float depth)
    {
        float radius = MathF.Min(width, depth) / 2;
        Vector3 spine = new(width / 2 - radius, 0, depth / 2 - radius);
        Vector3[] centres = [frame.Place(-spine), frame.Origin, frame.Place(spine)];
        if (centres.Any(centre => claims.Overlaps(centre, radius * 0.8f)))
            return false;

        for (int i = 0; i < 9; i++)
        {
            if (GapAt(frame.Place(new Vector3((i % 3 - 1) * width / 2, 0, (i / 3 - 1) * depth / 2))) < CameraCorridor)
                return false;
        }

        return centres.All(centre => Take(centre, radius));
    }

    /// <summary>Free, dry places along a stretch, between two distances from the barrier and mostly near the first.</summary>
    public IEnumerable<Spot> Scatter(
        Stretch stretch, int tries, (float Least, float Most) gap, float radius, Func<Spot, bool>? suits = null)
    {
        for (int i = 0; i < tries; i++)
        {
            float away = HalfWidth + float.Lerp(gap.Least, gap.Most, MathF.Pow(Dice.Next(), 1.5f));
            Vector3 position = circuit.At(Dice.Range(stretch.From, stretch.To)).Offset(Dice.Chance(0.5f) ? away : -away);
            if (claims.Overlaps(position, radius))
                continue;

            Spot spot = Terrain.SpotAt(position);
            if (spot.Gap >= gap.Least && spot.Y > place.WaterLevel + 0.2f && (suits?.Invoke(spot) ?? true) && Take(position, radius))
                yield return spot;
        }
    }

    /// <summary>A loose grid of places over the circuit's land and so far beyond it.</summary>
    public IEnumerable<Spot> Plots(float spacing, float beyond = 0)
    {
        Box bounds = Terrain.Bounds;
        for (float x = bounds.Min.X - beyond; x < bounds.Max.X + beyond; x += spacing)
        {
            for (float z = bounds.Min.Z - beyond; z < bounds.Max.Z + beyond; z += spacing)
                yield return Terrain.SpotAt(new Vector3(x, 0, z) + Dice.InsideSphere() * spacing * 0.2f);
        }
    }

    /// <summary>A point so far from the middle of the circuit; bearing 0 is +z and 90 is +x.</summary>
    public Vector3 OnBearing(float degrees, float distance) =>
        Terrain.Bounds.Center.Flat() + Rotations.FromAngles(0, degrees, 0).Apply(Vector3.UnitZ) * distance;

    public static float Bearing(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.ToDegrees;

    public float GapAt(Vector3 position) => (position - circuit.Nearest(position).Position).Flat().Length() - HalfWidth;

    private bool Take(Vector3 centre, float radius)
    {
        claims.Add(centre, radius);
        Footprints.Add((centre, radius));
        return true;
    }
}

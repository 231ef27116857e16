namespace Parlune.Content.Cars;

/// <summary>The region of the body that a facet belongs to, so that a cut can keep to some of them.</summary>
[Flags]
internal enum Zone
{
    None = 0,
    Flank = 1,
    Shoulder = 2,
    Deck = 4,
    Nose = 8,
    Tail = 16,
    CabinSide = 32,
    Pillar = 64,
    Roof = 128,
    Body = Flank | Shoulder | Deck | Nose | Tail,
}

/// <summary>A facet's corner. Reach is its distance along the panel it was lofted on; shade darkens hollows.</summary>
internal readonly record struct Corner(Vector3 Position, Vector3 Normal, float Reach = 0, float Shade = 1)
{
    public static Corner Lerp(in Corner a, in Corner b, float t) => new(
        Vector3.Lerp(a.Position, b.Position, t),
        Vector3.Normalize(Vector3.Lerp(a.Normal, b.Normal, t)),
        float.Lerp(a.Reach, b.Reach, t),
        float.Lerp(a.Shade, b.Shade, t));

    public Corner Lifted(float height) => this with { Position = Position + Normal * height };
}

/// <summary>A convex piece of surface. Its corners may run either way round: their normals say which side is out.</summary>
internal readonly record struct Facet(Corner[] Corners, Finish Finish, Zone Zone = Zone.None, bool IsOffcut = false)
{
    public Facet Reshaped(Func<Corner, Corner> change) => this with { Corners = Array.ConvertAll(Corners, change.Invoke) };
}

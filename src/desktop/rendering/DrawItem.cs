namespace Parlune.Desktop;

/// <summary>One mesh ready to be drawn, with its bounds in the world and its distance from the camera.</summary>
internal readonly record struct DrawItem(Drawable Source, Mesh Mesh, Matrix4x4 Placement, Box Bounds, float Distance)
{
    // Blending outweighs any queue, and one step of the queue any distance.
    private const double BlendedWeight = 1e12;
    private const double QueueWeight = 1e6;

    public Material Material => Source.Material;

    public bool IsOpaque => Material.Blending == Blending.Opaque;

    /// <summary>Rises in drawing order: the opaque near to far, to spare hidden pixels, then the blended far to near.</summary>
    public double SortKey => (IsOpaque ? 0 : BlendedWeight) + Material.Queue * QueueWeight + (IsOpaque ? Distance : -Distance);
}

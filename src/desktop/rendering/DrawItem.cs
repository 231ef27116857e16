namespace Parlune.Desktop;

/// <summary>One mesh ready to be drawn, with its bounds in the world and its distance from the camera.</summary>
internal readonly record struct DrawItem(Drawable Source, Mesh Mesh, Matrix4x4 Placement, Box Bounds, float Distance)
{
    public Material Material => Source.Material;

    public bool IsOpaque => Material.Blending == Blending.Opaque;

    /// <summary>Rises in drawing order: the opaque near to far, so that hidden pixels are never shaded; then the blended far to near.</summary>
    public double SortKey => (IsOpaque ? 0 : 1e12) + Material.Queue * 1e6 + (IsOpaque ? Distance : -Distance);
}

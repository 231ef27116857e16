/*
 * Draws a car's shadow from one computed texture, either on a flat panel that moves with its node
 * or projected onto the road layer. Both ways share the same material and size.
 */
namespace Parlune.Content.Cars;

/// <summary>The soft darkness under a car.</summary>
internal static class CarShadows
{
    /// <summary>
    /// Width and length in metres. It must stay above Darkness, whose texture is computed from it.
    /// </summary>
    private static readonly Vector2 Size = new(3, 5.5f);
    private static readonly Mesh Blob = new(mesh => mesh.Panel(Vector3.UnitY * 0.03f, Vector3.UnitX * Size.X, Vector3.UnitZ * Size.Y));
    private static readonly Material Darkness = MakeDarkness();

    /// <summary>A shadow that stays level with the car: an opponent's.</summary>
    public static void AddBlob(Node node)
    {
        node.Layer = RaceConst.LAYER_SHADOW;
        node.Add(new MeshView { Mesh = Blob, Material = Darkness });
    }

    /// <summary>A shadow thrown on the road from above the car: the player's.</summary>
    public static void AddProjector(Node node)
    {
        node.Layer = RaceConst.LAYER_SHADOW;
        node.Add(new ProjectedShadow { Material = Darkness, Size = Size, Distance = 1.2f, GroundMask = Layers.Mask(RaceConst.LAYER_ROAD) });
    }

    private static Material MakeDarkness()
    {
        Material material = Shaders.Unlit(Texture.Computed(48, 96, ColorAt), Blending.Alpha);
        material.IsDecal = true;
        material.Queue = -1;
        return material;

        static Color ColorAt(Vector2 uv)
        {
            // Abs folds the four quarters into one, and Size turns texture shares into metres,
            // measured from a core of 1.12 by 3.36.
            Vector2 fromCore = Vector2.Abs(uv - new Vector2(0.5f)) * Size - new Vector2(0.56f, 1.68f);
            float away = Vector2.Max(fromCore, Vector2.Zero).Length();
            // Full strength is 0.93. The wider fade ends 0.92 from the core, just inside the
            // nearest edge at 1.5 - 0.56 = 0.94, so no border shows.
            return Color.Black.WithAlpha(0.55f * Maths.SmoothFraction(0.62f, 0.2f, away) + 0.38f * Maths.SmoothFraction(0.92f, 0.1f, away));
        }
    }
}

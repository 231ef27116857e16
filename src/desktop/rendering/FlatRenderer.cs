/*
 * Replays the UI's batches over whatever the surface holds, clipping each to its own rectangle and
 * drawing its range of the one shared mesh.
 */
namespace Parlune.Desktop;

/// <summary>Draws the 2D picture over the scene.</summary>
internal static class FlatRenderer
{
    private static readonly Material flat =
        new(RendererShaders.Load("flat")) { Blending = Blending.Premultiplied, IgnoresDepth = true, IsTwoSided = true };

    /// <summary>Sets up for triangles in screen units, with whatever texture is then bound.</summary>
    public static void UseFlat(Gpu gpu) => gpu.Use(flat).Set("uViewProjection", Projections.Screen);

    public static void Draw(Gpu gpu, UiDrawList list, Surface surface)
    {
        gpu.Target(surface);
        UseFlat(gpu);
        var scale = new Vector2(surface.Width, surface.Height) / Display.Size;
        foreach (UiBatch batch in list.Batches)
        {
            // Edges are rounded, not sizes, so rectangles that share an edge still meet: at 2
            // pixels a unit, an edge at 10.3 falls on pixel 21 for both.
            Vector4 clip = Vector4.Round(Vector4.Clamp(batch.Clip, Vector4.Zero, new Vector4(Display.Size, Display.Width, Display.Height))
                * new Vector4(scale, scale.X, scale.Y));
            gpu.Clip(new Surface(0, surface.X + (int)clip.X, surface.Y + (int)clip.Y, (int)(clip.Z - clip.X), (int)(clip.W - clip.Y)));
            gpu.Bind(batch.Texture);
            gpu.Draw(list.Mesh, batch.FirstIndex, batch.IndexCount);
        }

        // A clip left on would confine whatever is drawn or cleared next.
        gpu.Clip(null);
    }
}

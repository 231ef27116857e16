using Silk.NET.OpenGL;

namespace Parlune.Desktop;

/// <summary>Smooths the scene's edges as the quality level affords: by multisampling, by a filter afterwards, or not at all.</summary>
internal sealed class Antialiasing(Gpu gpu)
{
    private const int FilteredFromQuality = 1;
    private const int MultisampledFromQuality = 3;
    private const uint Samples = 4;

    private readonly Material filter = new(RendererShaders.Load("edges")) { IgnoresDepth = true, IsTwoSided = true };
    private RenderTarget? multisampled;
    private RenderTarget? plain;
    private RenderTarget? inUse;

    /// <summary>Where to draw a scene that is to end up on <paramref name="surface"/>.</summary>
    public Surface Begin(Surface surface, Camera camera)
    {
        if (Display.Quality < FilteredFromQuality)
            inUse = null;
        else if (Display.Quality >= MultisampledFromQuality || camera.SeesLittle)
            inUse = RenderTarget.Fit(ref multisampled, gpu.Gl, surface.Width, surface.Height, withDepth: true, Samples);
        else
            inUse = RenderTarget.Fit(ref plain, gpu.Gl, surface.Width, surface.Height, withDepth: true);
        return inUse?.Surface ?? surface;
    }

    /// <summary>Frees the targets; the next scene may need the other one, or neither.</summary>
    public void Release()
    {
        multisampled?.Dispose();
        plain?.Dispose();
        multisampled = plain = inUse = null;
    }

    public void Finish(Surface surface)
    {
        if (inUse is null)
            return;

        if (inUse == multisampled)
        {
            gpu.Copy(inUse.Surface, surface);
            return;
        }

        gpu.Target(surface);
        gpu.Use(filter.Set("_Pixel", new Vector3(1f / surface.Width, 1f / surface.Height, 0)));
        gpu.Gl.BindTexture(TextureTarget.Texture2D, inUse.Colors);
        gpu.Draw(Mesh.Square);
    }
}

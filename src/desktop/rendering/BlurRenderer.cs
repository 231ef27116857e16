using Silk.NET.OpenGL;

namespace Parlune.Desktop;

/// <summary>The radial blur: streaks are made in a small copy of the picture, and laid over its rim only, which keeps them cheap.</summary>
internal sealed class BlurRenderer(Gpu gpu)
{
    private const int Sides = 24;
    private const float StreakLength = 0.33f;

    private readonly Material streaks = new(RendererShaders.Load("streaks")) { IgnoresDepth = true, IsTwoSided = true };
    private readonly Mesh rim = new(new MeshBuilder());
    private RenderTarget? small;
    private RenderTarget? streaked;

    public void Draw(RadialBlur blur, Surface surface)
    {
        // The first pass shows nothing, but has the shader compiled before the first nitro needs it.
        float amount = blur.IsRunning ? blur.Amount : 0;
        if (amount == 0 && streaked is not null)
            return;

        int shrink = gpu.IsSoftware ? 4 : 2;
        (int width, int height) = (Math.Max(1, surface.Width / shrink), Math.Max(1, surface.Height / shrink));
        RenderTarget source = RenderTarget.Fit(ref small, gpu.Gl, width, height, withDepth: false);
        RenderTarget result = RenderTarget.Fit(ref streaked, gpu.Gl, width, height, withDepth: false);
        gpu.Copy(surface, source.Surface);

        gpu.Target(result.Surface);
        gpu.Use(streaks.Set("_Length", blur.SampleDist * StreakLength * amount));
        gpu.Gl.BindTexture(TextureTarget.Texture2D, source.Colors);
        gpu.Draw(Mesh.Square);

        gpu.Target(surface);
        FlatRenderer.UseFlat(gpu);
        gpu.Gl.BindTexture(TextureTarget.Texture2D, result.Colors);
        ShapeRim(blur, amount);
        gpu.Draw(rim);
    }

    /// <summary>Three rings about the middle of the screen: clear, fully streaked, and out past the corners.</summary>
    private void ShapeRim(RadialBlur blur, float amount)
    {
        float full = MathF.Min(0.7f, 1.2f / blur.SampleStrength);
        ReadOnlySpan<float> radii = [full * 0.55f, full, 0.75f];
        MeshBuilder mesh = rim.Geometry;
        mesh.Clear();
        for (int ring = 0; ring < radii.Length; ring++)
        {
            mesh.Color = Color.White.WithAlpha(ring == 0 ? 0 : amount).Premultiplied;
            for (int side = 0; side <= Sides; side++)
            {
                (float sin, float cos) = MathF.SinCos(MathF.Tau * side / Sides);
                Vector2 uv = new Vector2(0.5f) + new Vector2(cos, sin) * radii[ring];
                int corner = mesh.AddVertex(new Vector3(uv * Display.Size, 0), Vector3.Zero, uv);
                if (ring > 0 && side > 0)
                    mesh.AddQuad(corner - Sides - 2, corner - 1, corner, corner - Sides - 1);
            }
        }

        rim.Changed();
    }
}

/*
 * Renders the depth of the shadow casters, as the sun sees them, into a square depth texture that
 * is left bound to its own texture unit. The constructor makes the texture and its framebuffer
 * once. Each Draw places an orthographic box ahead of the camera, sets ToMap to match and redraws
 * the casters inside the box. Draw leaves the map as the render target, so the caller must choose
 * its own target before drawing anything else.
 */
using Silk.NET.OpenGL;

namespace Parlune.Desktop;

/// <summary>The sun's shadow map of the ground just ahead of the camera.</summary>
internal sealed unsafe class SunShadows
{
    public const int TextureUnitIndex = 7;

    private const int LowestQuality = 3;
    private const float HalfDepth = 250;

    /// <summary>
    /// Takes clip space from -1..1 to 0..1 on all three axes: -1 * 0.5 + 0.5 = 0, and 1 * 0.5 + 0.5
    /// = 1.
    /// </summary>
    private static readonly Matrix4x4 clipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    private readonly Gpu gpu;
    private readonly Surface map;
    private readonly Material depthOnly = new(RendererShaders.Load("depth")) { IsTwoSided = true, IsDecal = true };

    public SunShadows(Gpu gpu)
    {
        this.gpu = gpu;
        GL gl = gpu.Gl;
        // At quality 3 a software renderer gets 1024 texels a side; at quality 4 a hardware one
        // gets 4096.
        int size = (gpu.IsSoftware ? 1024 : 2048) * (Display.Quality > LowestQuality ? 2 : 1);
        map = new Surface(gl.GenFramebuffer(), 0, 0, size, size);

        uint depths = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0 + TextureUnitIndex);
        gl.BindTexture(TextureTarget.Texture2D, depths);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        GpuTexture.SetSampling(gl, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(TextureUnit.Texture0);

        gpu.Target(map);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, depths, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public static bool AreOn => Display.Quality >= LowestQuality;

    /// <summary>From the world to the map's texture coordinates and depth.</summary>
    public Matrix4x4 ToMap { get; private set; }

    public void Draw(ReadOnlySpan<DrawItem> items, in Viewpoint view, Atmosphere atmosphere)
    {
        float range = atmosphere.ShadowRange;
        Quaternion sun = Rotations.Looking(-atmosphere.ToSun);

        // The map moves in whole texels, or the shadows' edges would crawl.
        float texel = 2 * range / map.Width;
        // Rounding happens in the sun's own axes, where the texels lie, and is then turned back to
        // the world. A range of 100 on a 2048 map gives steps of about 0.098.
        Vector3 middle = Quaternion.Conjugate(sun).Apply(view.Position + view.Forward * (range * 0.7f));
        middle = sun.Apply(Vector3.Round(middle / texel) * texel);

        Matrix4x4 viewProjection = Projections.View(middle, sun) * Projections.Parallel(range, HalfDepth);
        var frustum = new Frustum(viewProjection);
        ToMap = viewProjection * clipToTexture;

        gpu.Target(map);
        gpu.ClearDepth();
        GpuProgram program = gpu.Use(depthOnly);
        // This must follow Use, which sets the decals' negative offset. A positive one pushes the
        // stored depths away from the sun, so that lit surfaces do not shadow themselves.
        gpu.Gl.PolygonOffset(2, 4);
        program.Set("uViewProjection", viewProjection);
        foreach (ref readonly DrawItem item in items)
        {
            if (!item.Source.CastsShadow || !frustum.Touches(item.Bounds))
                continue;

            program.Set("uModel", item.Placement);
            gpu.Draw(item.Mesh);
        }
    }
}

/*
 * Wraps the OpenGL context and keeps one uploaded counterpart for each mesh, texture and shader,
 * made on first use. A caller picks a surface with Target, sets a material with Use, fills in the
 * returned program's built-in uniforms and then calls Draw, which binds the mesh and counts the
 * cost. OpenGL's state is shared by all of this, so each step relies on what the earlier ones left
 * set. Uploads can be released and come back on demand, while compiled programs stay.
 */
using Silk.NET.OpenGL;

namespace Parlune.Desktop;

/// <summary>The graphics card: uploads meshes, textures and shaders when they are first used, and draws with them.</summary>
internal sealed unsafe class Gpu
{
    private const int TrianglesBetweenFlushes = 10_000;
    private const int BatchesInBurst = 24;

    private readonly Dictionary<Mesh, GpuMesh> meshes = [];
    private readonly Dictionary<Texture, GpuTexture> textures = [];
    private readonly Dictionary<Shader, GpuProgram> programs = [];
    private readonly float anisotropyLimit;
    /// <summary>
    /// The program last made current here. Use skips UseProgram when it is unchanged, so making
    /// another program current elsewhere would leave this out of step.
    /// </summary>
    private GpuProgram? program;
    private int trianglesSinceFlush;
    private DrawStatistics statistics;

    public Gpu(GL gl)
    {
        Gl = gl;
        string name = gl.GetStringS(StringName.Renderer);
        string[] softwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];
        // Looks for any of these within the driver's renderer name, with case counted.
        IsSoftware = softwareRenderers.Any(name.Contains);
        bool hasAnisotropy = !IsSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic");
        // A limit of 1 means no anisotropic filtering: GpuTexture sets it only above 1.
        anisotropyLimit = hasAnisotropy ? gl.GetFloat(GLEnum.MaxTextureMaxAnisotropy) : 1;
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public GL Gl { get; }

    public bool IsSoftware { get; }

    /// <summary>
    /// Reads and zeroes the counts together, so a call reports just the draws since the one before.
    /// </summary>
    public DrawStatistics TakeStatistics()
    {
        (DrawStatistics taken, statistics) = (statistics, default);
        return taken;
    }

    public void Target(Surface surface)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, surface.Framebuffer);
        Gl.Viewport(surface.X, surface.Y, (uint)surface.Width, (uint)surface.Height);
    }

    public void Clear(Color color)
    {
        // Clearing obeys the depth mask, which Use turns off for blended materials. Without this
        // line the old depths could survive the clear.
        Gl.DepthMask(true);
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void ClearDepth()
    {
        Gl.DepthMask(true);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void Copy(Surface from, Surface to)
    {
        // Moves the framebuffer bindings but not the viewport, so call Target before drawing
        // again. Only the widths decide the filter: 1280 to 1280 takes the nearest pixel, 1280 to
        // 1920 is smoothed.
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from.Framebuffer);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to.Framebuffer);
        Gl.BlitFramebuffer(from.X, from.Y, from.X + from.Width, from.Y + from.Height, to.X, to.Y, to.X + to.Width, to.Y + to.Height,
            ClearBufferMask.ColorBufferBit, from.Width == to.Width ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear);
    }

    /// <summary>Confines drawing and clearing to a rectangle of pixels, or to none.</summary>
    public void Clip(Surface? area)
    {
        // OpenGL rejects a negative scissor size, so a width of -5 becomes 0 and nothing is drawn.
        Switch(EnableCap.ScissorTest, area.HasValue);
        if (area is { } clip)
            Gl.Scissor(clip.X, clip.Y, (uint)Math.Max(0, clip.Width), (uint)Math.Max(0, clip.Height));
    }

    /// <summary>Sets the material's shader, blending, depth rules and uniforms.</summary>
    public GpuProgram Use(Material material)
    {
        GpuProgram used = Use(material.Shader);
        Blend(material.Blending);
        Switch(EnableCap.CullFace, !material.IsTwoSided);
        Switch(EnableCap.DepthTest, !material.IgnoresDepth);
        Switch(EnableCap.PolygonOffsetFill, material.IsDecal);
        // Set on each use because SunShadows puts its own offset in place afterwards. The negative
        // values pull a decal towards the camera, ahead of the surface it lies on.
        Gl.PolygonOffset(-1.5f, -3);
        // Blended surfaces are tested against the depths but do not write them, so they cannot
        // hide what is drawn behind them later.
        Gl.DepthMask(material.Blending == Blending.Opaque);

        int unit = 0;
        foreach (GpuProgram.Uniform uniform in used.MaterialUniforms)
        {
            bool isTexture = uniform.Type == UniformType.Sampler2D;
            // A sampler's value is the number of its texture unit, sent the same way as any
            // vector. The first sampler gets unit 0 and the second unit 1; other uniforms use up
            // no unit.
            used.Set(uniform, isTexture ? new Vector4(unit) : material.GetVector(uniform.Name));
            if (isTexture)
                Bind(material.GetTexture(uniform.Name) ?? Texture.White, unit++);
        }

        return used;
    }

    public void Bind(Texture texture, int unit = 0)
    {
        // The anisotropy is fixed when the texture is first bound. Quality 1 asks for 2 << 1 = 4
        // and quality 3 for 16, both cut down to the card's limit.
        if (!textures.TryGetValue(texture, out GpuTexture? uploaded))
            textures[texture] = uploaded = new GpuTexture(Gl, MathF.Min(anisotropyLimit, 2 << Display.Quality));
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        uploaded.Bind(texture);
    }

    public void Bind(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out GpuMesh? uploaded))
            meshes[mesh] = uploaded = new GpuMesh(Gl);
        uploaded.Bind(mesh);
    }

    public void Draw(Mesh mesh) => Draw(mesh, 0, mesh.Geometry.Indices.Length);

    public void Draw(Mesh mesh, int firstIndex, int indexCount)
    {
        Bind(mesh);
        // With an index buffer bound, the last argument is an offset in bytes and not an address:
        // index 300 starts at byte 1200.
        Gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
        statistics.Triangles += indexCount / 3;
        statistics.DrawCalls++;

        // A software renderer fills pixels on its other threads only once it is told to; told early, it does so while we go on.
        trianglesSinceFlush += indexCount / 3;
        // With draws of 4,000 triangles, the third brings the count to 12,000, which flushes and
        // starts again from zero.
        if (IsSoftware && trianglesSinceFlush > TrianglesBetweenFlushes)
        {
            trianglesSinceFlush = 0;
            Gl.Flush();
        }
    }

    /// <summary>Frees every mesh and texture; those still in use come back when they are next drawn.</summary>
    public void ReleaseUploads()
    {
        // The dictionaries must be emptied along with this, or the next Bind would find an entry
        // whose handles are deleted.
        foreach (IDisposable upload in meshes.Values.Concat<IDisposable>(textures.Values))
            upload.Dispose();
        meshes.Clear();
        textures.Clear();
        if (IsSoftware)
            RecycleBatches();
    }

    // A software renderer keeps each flushed batch, with all that it drew, until it needs that batch again.
    // A burst of them, sent faster than it can work them off, makes it go through all that it has.
    private void RecycleBatches()
    {
        // Waits for all earlier work, so that the burst starts with nothing pending. Afterwards
        // the window's framebuffer is bound, and a caller with another target must set it again.
        Gl.Finish();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        for (int batch = 0; batch < BatchesInBurst; batch++)
        {
            Clear(Color.Black);
            Gl.Flush();
        }
    }

    private GpuProgram Use(Shader shader)
    {
        if (!programs.TryGetValue(shader, out GpuProgram? compiled))
        {
            // Quality and shadows are compiled into the program, which is then kept.
            // Display.Quality therefore has to be settled before a shader's first use.
            string definitions = $"#define QUALITY {Display.Quality}\n" + (SunShadows.AreOn ? "#define SUN_SHADOWS" : "");
            programs[shader] = compiled = new GpuProgram(Gl, shader, definitions);
        }

        if (program != compiled)
            Gl.UseProgram(compiled.Handle);
        return program = compiled;
    }

    private void Blend(Blending blending)
    {
        Switch(EnableCap.Blend, blending != Blending.Opaque);
        // The first two factors are for colour, the last two for alpha. Additive drawing leaves
        // the target's alpha alone; the other modes build up coverage, so 0.5 over 0.5 gives 0.5 +
        // 0.5 * 0.5 = 0.75.
        Gl.BlendFuncSeparate(
            blending == Blending.Premultiplied ? BlendingFactor.One : BlendingFactor.SrcAlpha,
            blending == Blending.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha,
            blending == Blending.Additive ? BlendingFactor.Zero : BlendingFactor.One,
            blending == Blending.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }
}

/*
 * Owns a framebuffer with a colour attachment, an optional depth buffer and, when not
 * multisampled, a texture for its colours. Fit is the way to keep one across frames: it reuses the
 * caller's target until the size changes, then disposes of it and builds another. Building binds
 * the new framebuffer without setting the viewport, so Gpu.Target is still needed before drawing.
 */
using Silk.NET.OpenGL;

namespace Parlune.Desktop;

/// <summary>An off-screen framebuffer. Unless it is multisampled, its colours can be read as a texture.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly List<uint> buffers = [];

    public RenderTarget(GL gl, int width, int height, bool withDepth, uint samples = 0)
    {
        this.gl = gl;
        Surface = new Surface(gl.GenFramebuffer(), 0, 0, width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Surface.Framebuffer);

        if (withDepth)
            AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);

        // Multisampled colours live in a renderbuffer that shaders cannot sample, so Colors stays
        // 0 and the picture has to be copied to another target to be read.
        if (samples > 0)
        {
            AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
            return;
        }

        Colors = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Colors);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // OpenGL's default filter expects mipmaps, and this texture has only its first level;
        // without this it would read as incomplete.
        GpuTexture.SetSampling(gl, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Colors, 0);
    }

    public Surface Surface { get; }

    public uint Colors { get; }

    /// <summary>Keeps the target if it has this size, and otherwise replaces it.</summary>
    public static RenderTarget Fit(ref RenderTarget? target, GL gl, int width, int height, bool withDepth, uint samples = 0)
    {
        // Only the size is compared. A call that differs just in depth or samples gets the present
        // target back, so each variable passed here should keep to one setting of both.
        if (target is not null && (target.Surface.Width, target.Surface.Height) == (width, height))
            return target;

        target?.Dispose();
        return target = new RenderTarget(gl, width, height, withDepth, samples);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Surface.Framebuffer);
        // For a multisampled target this is 0, which OpenGL ignores.
        gl.DeleteTexture(Colors);
        buffers.ForEach(gl.DeleteRenderbuffer);
    }

    private void AttachBuffer(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        uint buffer = gl.GenRenderbuffer();
        buffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples gives ordinary storage, so one call serves both kinds of target.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Surface.Width, (uint)Surface.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}

using Silk.NET.OpenGL;

namespace Parlune.Desktop;

/// <summary>A texture's pixels on the graphics card.</summary>
internal sealed unsafe class GpuTexture(GL gl, float anisotropy) : IDisposable
{
    private const int BlendedMipmapsFromQuality = 2;

    private readonly uint handle = gl.GenTexture();
    private int version = -1;

    /// <summary>Binds to the active unit, uploading the texture if it has changed.</summary>
    public void Bind(Texture texture)
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        if (version == texture.Version)
            return;

        void* pixels = (void*)texture.Bitmap.GetPixels();
        version = texture.Version;
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        texture.DropPixels();

        // Blending two mipmap levels doubles the cost of a fetch on a software renderer.
        GLEnum mipmapped = Display.Quality >= BlendedMipmapsFromQuality ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
        SetSampling(gl, texture.HasMipmaps ? mipmapped : GLEnum.Linear, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (!texture.HasMipmaps)
            return;

        gl.GenerateMipmap(TextureTarget.Texture2D);
        if (anisotropy > 1)
            gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureMaxAnisotropy, anisotropy);
    }

    /// <summary>Sets how the bound texture is filtered and wrapped.</summary>
    public static void SetSampling(GL gl, GLEnum minFilter, GLEnum wrap)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)minFilter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }

    public void Dispose() => gl.DeleteTexture(handle);
}

/*
 * Reads GLSL sources embedded in the assembly, and keeps the prelude that GpuProgram puts ahead of
 * each shader's own text.
 */
namespace Parlune.Desktop;

/// <summary>The renderer's own GLSL files.</summary>
internal static class RendererShaders
{
    public static readonly string Prelude = Read("prelude");

    public static Shader Load(string name) => new(name, Read(name));

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(RendererShaders).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }
}

using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Parlune.Content;

/// <summary>The GLSL files of this folder by name, with their <c>#include "name"</c> lines filled in.</summary>
public static partial class Shaders
{
    private static readonly ConcurrentDictionary<string, Shader> loaded = [];

    public static Shader Get(string name) => loaded.GetOrAdd(name, static name => new Shader(name, Read(name)));

    /// <summary>Vertex colours under the scene's light.</summary>
    public static Material Lit() => new(Get("lit"));

    /// <summary>Texture × vertex colour × "_TintColor".</summary>
    public static Material Unlit(Texture? texture = null, Blending blending = Blending.Opaque) =>
        new Material(Get("unlit")) { Blending = blending }.Set(Material.MainTexture, texture).Set("_TintColor", Color.White);

    private static string Read(string name) =>
        Include().Replace(ContentFiles.ReadText($"shaders/{name}.glsl"), include => Read(include.Groups[1].Value));

    [GeneratedRegex("#include \"(.+?)\"")]
    private static partial Regex Include();
}

using System.Reflection;

namespace Parlune.Content;

/// <summary>The shaders and pictures compiled into this assembly, by their path below its folder, such as "shaders/lit.glsl".</summary>
public static class ContentFiles
{
    private static readonly Assembly assembly = typeof(ContentFiles).Assembly;

    // A build on Windows writes backslashes into the names.
    private static readonly Dictionary<string, string> names =
        assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    public static IEnumerable<string> Paths => names.Keys;

    public static bool Exists(string path) => names.ContainsKey(path);

    public static Stream Open(string path) =>
        names.TryGetValue(path, out string? name) ? assembly.GetManifestResourceStream(name)! : throw new FileNotFoundException(null, path);

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }
}

namespace Parlune.Engine;

/// <summary>Templates, sprites, materials, clips and the like, by kind and path. Each is made on first use and then kept.</summary>
public static class Assets
{
    public static void Register<T>(string path, Func<T> make) where T : class => Shelf<T>.Makers.Add(path, make);

    /// <summary>Registers a template, named after the last part of its path.</summary>
    public static void RegisterTemplate(string path, Action<Node> build) =>
        Register(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], build));

    /// <summary>Adds a source that is asked for any path that was not registered, and answers null if it does not have it.</summary>
    public static void Mount<T>(Func<string, T?> source) where T : class => Shelf<T>.Sources.Add(source);

    public static T Get<T>(string path) where T : class =>
        Find<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    public static T? Find<T>(string path) where T : class
    {
        if (!Shelf<T>.Made.TryGetValue(path, out T? asset) && (asset = Make<T>(path)) is not null)
            Shelf<T>.Made[path] = asset;
        return asset;
    }

    public static Node Spawn(string path, Node? parent = null) => Get<Template>(path).Spawn(parent);

    private static T? Make<T>(string path) where T : class =>
        Shelf<T>.Makers.TryGetValue(path, out Func<T>? make)
            ? make()
            : Shelf<T>.Sources.Select(source => source(path)).FirstOrDefault(asset => asset is not null);

    private static class Shelf<T> where T : class
    {
        public static readonly Dictionary<string, Func<T>> Makers = [];
        public static readonly List<Func<string, T?>> Sources = [];
        public static readonly Dictionary<string, T> Made = [];
    }
}

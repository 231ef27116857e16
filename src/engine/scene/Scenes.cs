namespace Parlune.Engine;

/// <summary>The scenes by name and index, and the root nodes of the current one. Scenes change at the end of a frame.</summary>
public static class Scenes
{
    private const int FramesToLoad = 20;
    private const int FramesToLoadPrepared = 40;

    private static readonly OrderedDictionary<string, (Func<Action> Prepare, int Frames)> recipes = [];
    private static SceneLoad? pending;

    /// <summary>Raised between two scenes, when the old one's nodes are gone.</summary>
    public static event Action? Unloaded;

    public static string Current { get; private set; } = "";

    public static IReadOnlyList<Node> Roots => RootList;

    internal static List<Node> RootList { get; } = [];

    /// <summary>A scene's index is its place in the order of registration; the game starts with the first.</summary>
    public static void Register(string name, Action build) => recipes.Add(name, (() => build, FramesToLoad));

    /// <summary>
    /// Registers a scene with heavy work to do first. <paramref name="prepare"/> runs on a worker thread while the scene loads,
    /// must not touch any node, and returns what builds the scene from its results.
    /// </summary>
    public static void RegisterPrepared(string name, Func<Action> prepare) => recipes.Add(name, (prepare, FramesToLoadPrepared));

    public static int IndexOf(string name) => recipes.IndexOf(name);

    public static void Load(int index) => Load(recipes.GetAt(index).Key);

    public static void Load(string name) => Begin(name, atOnce: true);

    public static SceneLoad LoadInBackground(string name, bool mayActivate = true)
    {
        SceneLoad load = Begin(name, atOnce: false);
        load.MayActivate = mayActivate;
        return load;
    }

    /// <summary>The first active node with this name.</summary>
    public static Node? FindNode(string name) => ActiveNodes().FirstOrDefault(node => node.Name == name);

    /// <summary>The first active node with this tag.</summary>
    public static Node? FindTagged(string tag) => ActiveNodes().FirstOrDefault(node => node.Tag == tag);

    /// <summary>The first component of this kind on an active node.</summary>
    public static T? Find<T>() where T : class => ActiveNodes().Select(node => node.Find<T>()).FirstOrDefault(match => match is not null);

    /// <summary>Every active node, depth first. This walks the whole scene, so keep it out of per-frame code.</summary>
    public static IEnumerable<Node> ActiveNodes() => RootList.Where(root => root.Active).SelectMany(root => root.Subtree());

    internal static void Advance()
    {
        if (pending is not { } load || !load.Advance())
            return;

        pending = null;
        foreach (Node root in RootList.FindAll(static root => !root.OutlivesScene))
            root.DestroyNow();
        Lifecycle.ForgetDestroyed();
        Unloaded?.Invoke();

        Current = load.Name;
        Log.Guard(load.Activate);

        // Started now, so that the scene's first picture is not of half-initialised screens.
        Lifecycle.StartNewcomers();
    }

    private static SceneLoad Begin(string name, bool atOnce) =>
        recipes.TryGetValue(name, out (Func<Action> Prepare, int Frames) recipe)
            ? pending = new SceneLoad(name, recipe.Prepare, atOnce ? 0 : recipe.Frames)
            : throw new KeyNotFoundException($"There is no scene \"{name}\".");
}

namespace Parlune.Playtest;

// What a player can see. These walk the whole scene, so they are for steps, not for every frame of a race.
public sealed partial class GameDriver
{
    /// <summary>The shown widget with this name, or whose path ends so, on which a click would land.</summary>
    public Widget? Reachable(string name) => Named(name).Select(node => node.Find<UiRect>()).FirstOrDefault(IsInReach);

    public IEnumerable<Button> ButtonsInReach() => Shown<Button>().Where(button => button.IsUsable && IsInReach(button));

    /// <summary>Whether a node with this name, or whose path ends so, is active.</summary>
    public bool Sees(string name) => Named(name).Any();

    /// <summary>The text of the first shown label on or below the node with this name.</summary>
    public string TextOf(string name) =>
        Named(name).Select(node => node.FindBelow<Label>()).FirstOrDefault(label => label is not null)?.Text
        ?? throw new InvalidOperationException($"No label is shown at \"{name}\".");

    /// <summary>The components of a kind on all active nodes.</summary>
    public IEnumerable<T> Shown<T>() => Scenes.ActiveNodes().SelectMany(node => node.Components).OfType<T>();

    private static bool IsInReach(Widget? widget) => widget is not null && UiInput.CanReach(widget);

    private static IEnumerable<Node> Named(string name) => Scenes.ActiveNodes().Where(node =>
        name.EndsWith(node.Name, StringComparison.Ordinal) && $"/{node.Path}".EndsWith($"/{name}", StringComparison.Ordinal));

    private string NamesInReach() => string.Join(", ", ButtonsInReach().Select(button => button.Node.Name));
}

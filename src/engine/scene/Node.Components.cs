namespace Parlune.Engine;

// What the node carries. "Get" insists that the component is there; "Find" may answer null.
public sealed partial class Node
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. Its creation hook runs now, unless the node is inactive or a template is still being built.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first on this node or below it, depth first.</summary>
    public T? FindBelow<T>(bool includeInactive = false) where T : class
    {
        T? match = Find<T>();
        for (int i = 0; match is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].active)
                match = children[i].FindBelow<T>(includeInactive);
        }

        return match;
    }

    /// <summary>All on this node and below it, depth first.</summary>
    public T[] FindAllBelow<T>(bool includeInactive = false) where T : class =>
        [.. Subtree(includeInactive).SelectMany(node => node.components).OfType<T>()];

    /// <summary>The nearest on this node or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    internal void Remove(Component component) => components.Remove(component);
}

namespace Parlune.Engine;

/// <summary>A named place in the scene graph that carries components. This file holds its life and its hierarchy.</summary>
public sealed partial class Node
{
    private readonly List<Node> children = [];
    private bool active = true;

    /// <summary>Creates a node at its parent's origin and on its parent's layer, or at the root of the scene.</summary>
    public Node(string name, Node? parent = null)
    {
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        IsActiveInScene = parent?.IsActiveInScene ?? true;
        Siblings.Add(this);
        parent?.ChildrenVersion += 1;
    }

    public string Name { get; set; }

    public string? Tag { get; set; }

    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>The top of this node's hierarchy.</summary>
    public Node Root => Parent?.Root ?? this;

    public IReadOnlyList<Node> Children => children;

    /// <summary>Changes whenever a child is added, removed or reordered.</summary>
    public int ChildrenVersion { get; private set; }

    /// <summary>Set on a root node, keeps it and all below it when the scene changes.</summary>
    public bool OutlivesScene { get; set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>This node and every node above it are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>The node's own switch. Components run only while <see cref="IsActiveInScene"/>.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>The place among its siblings; among widgets, later ones are drawn on top.</summary>
    public int PlaceInParent
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Parent?.ChildrenVersion += 1;
        }
    }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    private List<Node> Siblings => Parent?.children ?? Scenes.RootList;

    public Node AddChild(string name, Vector3 localPosition = default) => new(name, this) { LocalPosition = localPosition };

    /// <summary>Moves the node under another, keeping either its pose in the world or its local values.</summary>
    public void MoveUnder(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new ArgumentException($"{Path} cannot be put under {parent.Path}.", nameof(parent));

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, Scale);
        Detach();
        Parent = parent;
        Siblings.Add(this);
        parent?.ChildrenVersion += 1;
        InvalidatePose();

        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = Divide(scale, parent?.Scale ?? Vector3.One);
        }

        RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The child with this name, or the node at a path such as "Body/Nitro1"; inactive ones count.</summary>
    public Node? Child(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> name = slash < 0 ? path : path[..slash];
        foreach (Node child in children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Child(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The first node with this name, depth first from this one; inactive ones count.</summary>
    public Node? Descendant(string name) => Subtree(includeInactive: true).Find(node => node.Name == name);

    /// <summary>This node and all below it, depth first, as they are now.</summary>
    public List<Node> Subtree(bool includeInactive = false)
    {
        List<Node> nodes = [];
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            foreach (Node child in node.children)
            {
                if (includeInactive || child.active)
                    Collect(child);
            }
        }
    }

    /// <summary>Destroys the node and all below it at the end of the frame, or of the frame in which the delay runs out.</summary>
    public void Destroy(float delay = 0) => Lifecycle.DestroyLater(this, delay);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Active = false;
        foreach (Node node in Subtree(includeInactive: true))
        {
            foreach (Component component in node.components.ToArray())
                component.DestroyNow();
            node.IsDestroyed = true;
        }

        Detach();
    }

    public override string ToString() => Path;

    private void Detach()
    {
        Siblings.Remove(this);
        Parent?.ChildrenVersion += 1;
    }

    private void RefreshActivity()
    {
        if (IsActiveInScene == ShouldBeActive)
            return;

        // All flags change before any hook runs, so that a hook sees the whole branch in its new state.
        SpreadActivity();
        RefreshComponents();
    }

    private bool ShouldBeActive => active && !IsDestroyed && (Parent?.IsActiveInScene ?? true);

    private void SpreadActivity()
    {
        IsActiveInScene = ShouldBeActive;
        foreach (Node child in children)
            child.SpreadActivity();
    }

    // Hooks may add, remove and reorder. A second refresh does nothing, so a list that has shifted is simply begun again.
    private void RefreshComponents()
    {
        for (int i = 0; i < components.Count;)
        {
            Component component = components[i];
            component.Refresh();
            i = i < components.Count && components[i] == component ? i + 1 : 0;
        }

        for (int i = 0; i < children.Count;)
        {
            int version = ChildrenVersion;
            children[i].RefreshComponents();
            i = version == ChildrenVersion ? i + 1 : 0;
        }
    }
}

namespace Parlune.Engine;

/// <summary>A recipe for a branch of nodes: <c>build</c> fills in a fresh root, and no creation hook runs until it is done.</summary>
public sealed class Template(string name, Action<Node> build)
{
    /// <summary>Also the name of every instance's root.</summary>
    public string Name => name;

    /// <summary>An instance under a parent, with the local pose that the recipe gives it.</summary>
    public Node Spawn(Node? parent = null) => Create(parent, place: null);

    /// <summary>An instance at a pose in the world.</summary>
    public Node Spawn(Vector3 position, Quaternion rotation, Node? parent = null) =>
        Create(parent, root => root.SetPose(position, rotation));

    private Node Create(Node? parent, Action<Node>? place)
    {
        var root = new Node(name, parent) { Layer = 0 };
        Lifecycle.Build(() =>
        {
            build(root);
            place?.Invoke(root);
        });
        return root;
    }
}

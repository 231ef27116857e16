namespace Parlune.Engine;

/// <summary>The game's way to the application that hosts it: operations of named classes out, messages to named nodes back.</summary>
public static class HostGateway
{
    private static readonly Dictionary<string, HostClass> classes = [];

    /// <summary>Raised when the game wants an address shown in the system's browser.</summary>
    public static event Action<string>? AddressRequested;

    /// <summary>Offers the public methods of an object as the operations of a host class.</summary>
    public static void Provide(string className, object implementation) => classes[className] = new HostClass(className, implementation);

    /// <exception cref="TypeLoadException">The host has no such class.</exception>
    public static HostClass Bind(string className) =>
        classes.GetValueOrDefault(className) ?? throw new TypeLoadException($"The host has no class {className}.");

    public static void OpenAddress(string address) => AddressRequested?.Invoke(address);

    /// <summary>On the next frame, calls the public method of this name on the components of the named node.</summary>
    public static void Deliver(string nodeName, string method, string? argument) => Dispatcher.Post(() =>
    {
        bool received = false;
        foreach (Component component in Scenes.FindNode(nodeName)?.Components.ToArray() ?? [])
        {
            if (component.GetType().GetMethod(method, [typeof(string)]) is { } receiver)
            {
                received = true;
                receiver.CreateDelegate<Action<string?>>(component)(argument);
            }
        }

        if (!received)
            Log.Warning($"Nothing on a node \"{nodeName}\" takes the message {method}.");
    });
}

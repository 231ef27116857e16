using System.Reflection;

namespace Parlune.Engine;

/// <summary>A class of the host, whose operations are called by name.</summary>
public sealed class HostClass(string name, object implementation)
{
    public void Call(string method, params object?[] arguments) => Invoke(method, arguments);

    public T? Call<T>(string method, params object?[] arguments) => (T?)Invoke(method, arguments);

    private object? Invoke(string method, object?[] arguments)
    {
        // The host's names are in another language's casing.
        const BindingFlags AnyCase = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.IgnoreCase;
        MethodInfo operation = implementation.GetType().GetMethod(method, AnyCase) ?? throw new MissingMethodException(name, method);
        return operation.Invoke(implementation, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
    }
}

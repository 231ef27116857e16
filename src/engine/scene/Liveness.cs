using System.Diagnostics.CodeAnalysis;

namespace Parlune.Engine;

/// <summary>Checks on references that may be empty or may have been destroyed since they were taken.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}

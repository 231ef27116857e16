namespace Parlune.Engine;

/// <summary>The names of the 32 layers, and bit masks over them.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int All = ~0;

    private static readonly string?[] names = new string?[Count];

    public static void Define(int layer, string name) => names[layer] = name;

    /// <summary>The layer with this name, or −1.</summary>
    public static int Find(string name) => Array.IndexOf(names, name);

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers)
            mask |= layer >= 0 ? 1 << layer : 0;
        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask >> layer & 1) != 0;
}

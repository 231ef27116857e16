namespace Parlune.Engine.UI;

/// <summary>Fades a whole subtree, or keeps input from it.</summary>
public sealed class UiGroup : Widget
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false the subtree still covers what is under it, but answers no pointer and no key.</summary>
    public bool IsUsable { get; set; } = true;
}

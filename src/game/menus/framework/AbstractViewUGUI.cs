namespace Parlune.Game.Menus;

/// <summary>What the view stack knows of a screen.</summary>
public abstract class AbstractViewUGUI : Component
{
    /// <summary>Whether the screen answers the back key while it is shown.</summary>
    public bool StackEnabled { get; init; } = true;

    public virtual void OnBack()
    {
    }
}

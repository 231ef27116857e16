namespace Parlune.Engine.UI;

/// <summary>A component that lives in a <see cref="UiRect"/>. Its node gets one if it has none.</summary>
public abstract class Widget : Component
{
    private UiRect? rect;

    public UiRect Rect => rect ??= UiRect.Of(Node);

    /// <summary>Whether the widget's own node is switched on.</summary>
    public bool Shown
    {
        get => Node.Active;
        set => Node.Active = value;
    }
}

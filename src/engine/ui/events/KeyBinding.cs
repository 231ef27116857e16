namespace Parlune.Engine.UI;

/// <summary>Makes a key a finger on this widget. Of the uncovered widgets bound to an action, the front-most is pressed.</summary>
public sealed class KeyBinding : Widget
{
    public GameAction Action { get; set; }
}

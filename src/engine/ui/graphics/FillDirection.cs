namespace Parlune.Engine.UI;

/// <summary>The way in which a partly filled picture grows.</summary>
public enum FillDirection
{
    Rightward,

    /// <summary>Round from the top, like a clock's hand. For sprites only.</summary>
    Clockwise,
}

namespace Parlune.Engine;

/// <summary>The keys and gamepad controls that mean something to the game.</summary>
public enum Key
{
    Other,
    Left,
    Right,
    Up,
    Down,
    A,
    D,
    W,
    S,
    Space,
    Shift,
    Enter,
    Escape,
    Backspace,
    Delete,
    Home,
    End,
    PadLeft,
    PadRight,
    PadLeftTrigger,
    PadRightTrigger,
    PadStart,
    PadA,
}

namespace Parlune.Engine.UI;

/// <summary>A finger, the mouse or a key acting as a finger, in canvas units from the screen's bottom-left corner.</summary>
public readonly record struct Pointer(Vector2 Position, Vector2 PressPosition);

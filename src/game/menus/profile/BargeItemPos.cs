namespace Parlune.Game.Menus;

/// <summary>A card's place in the carousel of driver ranks.</summary>
public enum BargeItemPos
{
    Left,
    Center,
    Right,
}

namespace Parlune.Game.Menus;

/// <summary>The kind of race from whose result the player was sent to the garage.</summary>
public enum GoGarageType
{
    None,
    Rank,
    Exam,
}

namespace Parlune.Game.Menus;

/// <summary>The garage's class tabs, weakest first: the reverse of the classes' own ids.</summary>
public enum CarLevelEnum
{
    C,
    B,
    A,
    S,
}

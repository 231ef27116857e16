namespace Parlune.Game.Data;

/// <summary>Words that a nickname may not contain. Nicknames never leave the player's machine, so none is banned.</summary>
public static class InvalidNames
{
    public static readonly string[] names = [];

    public static bool isValidName(string name) => !names.Any(word => name.Contains(word, StringComparison.Ordinal));
}

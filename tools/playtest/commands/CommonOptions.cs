/*
 * Holds the seed, quality and data folder options once, so that each command reads them into
 * GameOptions the same way. AddTo puts them on the root, and Read turns a parse result into
 * options. ArgumentsFor rebuilds a command line for a child process, giving the value after
 * --data-dir a subfolder: "out" becomes "out/level-3" for the subfolder "level-3".
 */
using System.CommandLine;

namespace Parlune.Playtest;

/// <summary>The options that every command takes.</summary>
public static class CommonOptions
{
    /// <summary>
    /// Must stay above the options: static fields are initialised in order, and Quality reads its
    /// default from here at once.
    /// </summary>
    private static readonly GameOptions Defaults = new();

    private static readonly Option<int> Seed = new("--seed")
    {
        Description = "Seeds the game's random numbers and the pilot's.",
        DefaultValueFactory = _ => Defaults.Seed,
        Recursive = true,
    };

    private static readonly Option<int> Quality = Ranged("--quality", "The quality level.", 0, Display.HighestQuality, Defaults.Quality);

    private static readonly Option<string?> DataFolder = new("--data-dir")
    {
        Description = "The folder for the save and the replay; a temporary one if left out.",
        Recursive = true,
    };

    public static void AddTo(RootCommand root)
    {
        // Ranged makes options that belong to one command; being recursive lets this one be
        // written after a subcommand too.
        Quality.Recursive = true;
        root.Add(Seed);
        root.Add(Quality);
        root.Add(DataFolder);
    }

    public static GameOptions Read(ParseResult parsed) =>
        new() { Seed = parsed.GetValue(Seed), Quality = parsed.GetValue(Quality), DataFolder = parsed.GetValue(DataFolder) };

    /// <summary>The command line again, for one of several games run side by side: no two may share a data folder.</summary>
    public static IEnumerable<string> ArgumentsFor(ParseResult parsed, string subfolder) => parsed.Tokens.Select((token, index) =>
        index > 0 && parsed.Tokens[index - 1].Value == DataFolder.Name ? Path.Combine(token.Value, subfolder) : token.Value);

    /// <summary>An option for a whole number from <paramref name="least"/> to <paramref name="most"/>.</summary>
    public static Option<int> Ranged(string name, string description, int least, int most, int? fallback = null)
    {
        var option = new Option<int>(name) { Description = description, HelpName = $"{least}..{most}" };
        if (fallback is int value)
            option.DefaultValueFactory = _ => value;
        // Checks the text itself, so with 0 to 9999 both "10000" and "abc" get this message. An
        // option left out has no token and passes.
        option.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && !(int.TryParse(token.Value, out int number) && number >= least && number <= most))
                result.AddError($"{name} takes a whole number from {least} to {most}.");
        });
        return option;
    }
}

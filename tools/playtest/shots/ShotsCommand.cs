/*
 * Builds two commands from tables that map the name of a set to the method that shoots it. With
 * --set, a command shoots that one set in its own process; without it, it starts a process for
 * each name in the table. Shoot opens the window, hands a Photographer to the set and turns the
 * outcome of the game into the exit code.
 */
using System.CommandLine;
using Parlune.Desktop;

namespace Parlune.Playtest;

/// <summary>The commands that take pictures. Each is a table of sets, and each set is shot in a fresh game.</summary>
public static class ShotsCommand
{
    /// <summary>
    /// The track sets are copied in first and the rest added by indexer, so a name that is already
    /// there would be replaced without an error.
    /// </summary>
    private static readonly Dictionary<string, Action<Photographer>> Shots = new(TrackShots.Sets)
    {
        ["menus"] = MenuShots.Shoot,
        ["cars"] = CarShots.Shoot,
        ["effects"] = EffectShots.Shoot,
        ["first-race"] = RaceShots.FirstRace,
        ["drift-lessons"] = RaceShots.DriftLessons,
        ["time-race"] = RaceShots.TimeRace,
        ["elimination"] = RaceShots.Elimination,
        ["fly-bys"] = RaceShots.FlyBys,
        ["exam"] = RaceShots.Exam,
        ["popups"] = PopupShots.Shoot,
    };

    private static readonly Dictionary<string, Action<Photographer>> Pictures = new()
    {
        ["cars"] = CarPictures.Shoot,
        ["tracks"] = TrackPictures.Shoot,
    };

    public static Command CreateShots() => Create("shots", "Take a picture of every screen, car and track.", Shots);

    public static Command CreatePictures() =>
        Create("pictures", "Render the menus' pictures of cars and tracks; they belong in src/content/sprites.", Pictures);

    private static Command Create(string name, string description, Dictionary<string, Action<Photographer>> sets)
    {
        var folder = new Option<string>("--out") { Description = "The folder for the pictures.", HelpName = "DIR", Required = true };
        var set = new Option<string?>("--set") { Description = "Only this set." }.AcceptOnlyFromAmong([.. sets.Keys]);
        Option<WindowOptions> size = DesktopOptions.SizeOption();
        var command = new Command(name, description) { folder, set, size };
        // Each child process is given --set, so it takes the first branch and does not start
        // further processes.
        command.SetAction(parsed => parsed.GetValue(set) is { } one
            ? Shoot(sets[one], CommonOptions.Read(parsed), parsed.GetValue(size) ?? new(), parsed.GetRequiredValue(folder))
            : FreshProcess.RunAll(sets.Keys.Select(each => (string[])[.. CommonOptions.ArgumentsFor(parsed, each), "--set", each])));
        return command;
    }

    private static int Shoot(Action<Photographer> set, GameOptions options, WindowOptions size, string folder)
    {
        using GameWindow window = GameWindow.Open(new WindowOptions { Quality = options.Quality, WaitsForDisplay = false });
        // Game is read only after the set has run, so that it yields the game the set booted;
        // reading it sooner would boot one that the set's own Boot then replaces. The game is
        // disposed before the window, as using declarations end in reverse order.
        var photographer = new Photographer(window, options, size, folder);
        set(photographer);
        using GameDriver game = photographer.Game;
        return Report.Conclude(game);
    }
}

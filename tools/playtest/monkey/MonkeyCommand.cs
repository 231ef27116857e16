/*
 * Builds the command that runs one random play session and turns its outcome into an exit code.
 * Create declares the options and passes their parsed values to Play, which boots the game, hooks
 * its frame event and lets a Monkey seeded from the options play. The tallies are read from the
 * monkey's Sightings once play has ended.
 */
using System.CommandLine;
using Parlune.Desktop;

namespace Parlune.Playtest;

/// <summary>Lets the monkey loose on a save that the seed picks, and reports where it went and what broke.</summary>
public static class MonkeyCommand
{
    private const int LongestRun = 24 * 60;
    /// <summary>
    /// Two pictures a game second, as --draw promises, make 50 frames to the second.
    /// </summary>
    private const int FramesPerPicture = 25;

    public static Command Create()
    {
        Option<int> minutes = CommonOptions.Ranged("--minutes", "How long, in game time.", 1, LongestRun, fallback: 30);
        var draw = new Option<bool>("--draw") { Description = "Also draw two pictures a game second, in a small window." };
        var command = new Command("monkey", "Click, drag, type and race at random.") { minutes, draw };
        command.SetAction(parsed => Play(CommonOptions.Read(parsed), parsed.GetValue(minutes), parsed.GetValue(draw)));
        return command;
    }

    private static int Play(GameOptions options, int minutes, bool isDrawn)
    {
        using GameWindow? window = isDrawn
            ? GameWindow.Open(new WindowOptions { Width = 320, Height = 180, Quality = options.Quality, WaitsForDisplay = false })
            : null;
        using GameDriver game = Monkey.Boot(options);
        int frames = 0;
        game.FrameRan += () =>
        {
            // Without --draw the window is null, so frames are counted but nothing is drawn.
            if (++frames % FramesPerPicture == 0)
                window?.Draw();
        };

        var monkey = new Monkey(game, options.Seed);
        // Play takes seconds: the default 30 minutes become 1800.
        monkey.Play(minutes * 60);
        if (game.Errors.Count > 0)
            Console.Error.WriteLine($"The last moves:\n{string.Join('\n', monkey.LastMoves)}");

        Sightings seen = monkey.Sightings;
        Report.Line(new { ScreensSeen = seen.Screens.Count, seen.Races, seen.Results, Errors = game.Errors.Count, seen.Missed });
        return Report.Conclude(game);
    }
}

/*
 * Builds the command tree, adds the shared options to its root, and hands back the chosen
 * command's exit code.
 */
using System.CommandLine;
using Parlune.Playtest;

var root = new RootCommand("Plays Parlune Racing from outside, as a player would.")
{
    TracksCommand.Create(),
    BenchCommand.Create(),
    RaceCommand.Create(),
    CareerCommand.Create(),
    MonkeyCommand.Create(),
    ShotsCommand.CreateShots(),
    ShotsCommand.CreatePictures(),
};
CommonOptions.AddTo(root);
return root.Parse(args).Invoke();

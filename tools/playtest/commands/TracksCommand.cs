/*
 * Defines the "tracks" command, which boots a game, builds the race way of each circuit in turn
 * and prints its measurements as one line of JSON. With a folder given, it also hands the circuit
 * and the way to TrackPlan for a picture. Errors that the game logs meanwhile do not stop the
 * loop, but they decide the exit code at the end.
 */
using System.CommandLine;
using Parlune.Content.Tracks;

namespace Parlune.Playtest;

/// <summary>Measures each track with the authoring step, and draws its plan as a designer would see it.</summary>
public static class TracksCommand
{
    public static Command Create()
    {
        var folder = new Option<DirectoryInfo?>("--out") { Description = "The folder for the plans; none are drawn if left out." };
        var command = new Command("tracks", "Measure each track and draw its plan with the authoring markers.") { folder };
        command.SetAction(parsed => Run(CommonOptions.Read(parsed), parsed.GetValue(folder)));
        return command;
    }

    private static int Run(GameOptions options, DirectoryInfo? folder)
    {
        using GameDriver game = GameDriver.Boot(options);
        folder?.Create();
        foreach (Circuit circuit in Circuits.All)
        {
            KVRaceWay way = RaceWays.Build(circuit);
            // Min throws on an empty sequence, so each track needs at least one turn section.
            Report.Line(new
            {
                Track = circuit.Id,
                Length = Report.Rounded(way.RoadLength),
                Width = Report.Rounded(way.RoadWidth),
                Sections = way.sectionMgr.SectionCount,
                MinRadius = Report.Rounded(way.sectionMgr.sections.OfType<KVSectionTurn>().Min(turn => turn.radius)),
            });

            if (folder is not null)
                TrackPlan.Save(circuit, way, Path.Combine(folder.FullName, $"plan-{circuit.Id}.png"));
            // The plan reads the way's markers, so the way is destroyed only after drawing.
            way.Node.DestroyNow();
        }

        return Report.Conclude(game);
    }
}

/*
 * Measures one track per process. Without --track, the command starts itself again for each
 * circuit in turn, adding --track to the same arguments, and returns the worst exit code. With it,
 * Measure opens a window, a sound card and a game, lets a FrameMeter draw and time the frames
 * through the game's frame events, and prints one report line once the pilot has done a lap.
 */
using System.CommandLine;
using Parlune.Content.Tracks;
using Parlune.Desktop;

namespace Parlune.Playtest;

/// <summary>Races a lap of each track with eight cars in the real window, drawing as fast as it can, and reports what that cost.</summary>
public static class BenchCommand
{
    public static Command Create()
    {
        Option<WindowOptions> size = DesktopOptions.SizeOption();
        // Has no default on purpose: a missing result is how the action tells "all tracks" from
        // track 0.
        Option<int> track = CommonOptions.Ranged("--track", "Only this track.", 0, Circuits.All.Count - 1);
        var command = new Command("bench", "Measure drawing speed, loading time and memory on each track.") { size, track };

        // One after another: side by side they would be measuring each other.
        command.SetAction(parsed => parsed.GetResult(track) is null
            ? Circuits.All.Max(each => FreshProcess.RunAll([[.. parsed.Tokens.Select(token => token.Value), "--track", $"{each.Id}"]]))
            : Measure(parsed.GetValue(track), CommonOptions.Read(parsed), parsed.GetValue(size) ?? new()));
        return command;
    }

    private static int Measure(int track, GameOptions options, WindowOptions size)
    {
        using GameWindow window = GameWindow.Open(size with { Quality = options.Quality, WaitsForDisplay = false });
        using var soundCard = new SoundCard();
        // Several levels can share a track, so the last one that is not a time race stands for it.
        LevelInfo level = LevelInfoData.datas.Last(level => level.TrackInfo.Id == track && level.RaceType.Id != ModeInfoData.RACE_TIME);
        using GameDriver game = GameDriver.Boot(options with { ShowsAds = false }, new RaceEntry(level.Id).PrepareSave);
        // Has to exist before the race is entered, because it hooks the frame events and counts
        // the loading time from the loading scene's first frame.
        var meter = new FrameMeter(game, window, Circuits.All[track].SceneName);

        game.EnterRace(level.Id);
        Pilot.Create(PilotKind.Steady, game).RaceUntil(() => RaceManager.instance.racer is { currentLap: > 0 } or { RaceFinished: true });

        // Fps comes from the mean frame time, so a mean of 8 ms gives 125. The percentiles pick a
        // sorted sample: of 600 pictures, P99 is index 599 * 99 / 100 = 593. The shift by 20 turns
        // bytes into binary megabytes.
        Report.Line(new
        {
            Track = track,
            Fps = Report.Rounded(1000 / meter.Pictures.Average(picture => picture.Milliseconds)),
            MedianMs = Report.Rounded(meter.Percentile(50)),
            P99Ms = Report.Rounded(meter.Percentile(99)),
            WorstMs = Report.Rounded(meter.Percentile(100)),
            Triangles = (int)meter.Pictures.Average(picture => picture.Cost.Triangles),
            DrawCalls = (int)meter.Pictures.Average(picture => picture.Cost.DrawCalls),
            LoadSeconds = Report.Rounded(meter.LoadSeconds),
            BytesPerFrame = (int)meter.Pictures.Average(picture => picture.Bytes),
            meter.FullCollections,
            MemoryMb = System.Diagnostics.Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
        });
        return Report.Conclude(game);
    }
}

/*
 * Plays one level in this process, or every level in processes of their own when --level is "all".
 * RaceOne prepares a save from the options, enters the race, and hangs a steward and a timer on
 * the game's frames while the pilot drives through to the result screen. It then reads the outcome
 * from the race manager and the result view, and prints it as one report line. RaceAll only
 * rewrites the command line for each level and passes on the worst exit code.
 */
using System.CommandLine;
using System.Diagnostics;
using Parlune.Content.Tracks;

namespace Parlune.Playtest;

/// <summary>Has a pilot play a level from the menus through its replay to its result, without a window.</summary>
public static class RaceCommand
{
    private const string AllLevels = "all";

    private static readonly Option<string> Level = new("--level") { Description = "The level.", HelpName = "0..62|all", Required = true };
    private static readonly Option<int> Car =
        CommonOptions.Ranged("--car", "The car; the best advised if left out.", 0, CarInfoData._ID_MAX - 1);
    private static readonly Option<int> Upgrades =
        CommonOptions.Ranged("--upgrades", "The car's upgrades.", 0, RaceEntry.TopUpgrade, RaceEntry.TopUpgrade);
    private static readonly Option<int> Nitro = CommonOptions.Ranged("--nitro", "The stock of nitro.", 0, 9999, RaceEntry.DefaultNitro);
    private static readonly Option<int> Rank =
        CommonOptions.Ranged("--rank", "The driver's rank; the chapter's if left out.", 0, ArchiveInfoData._ID_MAX - 1);
    private static readonly Option<PilotKind> Kind =
        new("--pilot") { Description = "Who drives.", DefaultValueFactory = _ => PilotKind.Steady };
    private static readonly Option<string?> Sound = new("--sound") { Description = "Records the mix as a WAV file.", HelpName = "FILE" };

    public static Command Create()
    {
        // Lets "all" through untouched; anything else must parse as unsigned, which turns away
        // "-1" as well as words, and lie below the level count.
        Level.Validators.Add(result =>
        {
            if (result.Tokens is [{ Value: not AllLevels } token]
                && !(uint.TryParse(token.Value, out uint id) && id < LevelInfoData._ID_MAX))
                result.AddError($"--level takes a whole number from 0 to {LevelInfoData._ID_MAX - 1}, or {AllLevels}.");
        });

        var command = new Command("race", "Race a level through its replay to its result, without a window.")
        {
            Level, Car, Upgrades, Nitro, Rank, Kind, Sound,
        };
        // The validator has left only numbers and "all", so text that does not parse here means
        // every level.
        command.SetAction(parsed => int.TryParse(parsed.GetValue(Level), out int level) ? RaceOne(parsed, level) : RaceAll(parsed));
        return command;
    }

    private static int RaceAll(ParseResult parsed)
    {
        IEnumerable<int> levels = Enumerable.Range(0, LevelInfoData._ID_MAX);
        // Each child gets the same arguments with its own level in place of "all", and its own
        // files, since the children run side by side. For level 7, "mix.wav" becomes "mix.7.wav"
        // and a data folder gains "level-7".
        return FreshProcess.RunAll(levels.Select(level => CommonOptions.ArgumentsFor(parsed, $"level-{level}").Select(value => value switch
        {
            AllLevels => $"{level}",
            _ when value == parsed.GetValue(Sound) => Path.ChangeExtension(value, $"{level}.wav"),
            _ => value,
        }).ToArray()));
    }

    private static int RaceOne(ParseResult parsed, int level)
    {
        // Car and Rank stay null when left out, so that the entry can choose them. Their parsed
        // value alone would not do: it would be 0, which is also a valid choice.
        var entry = new RaceEntry(level)
        {
            Car = parsed.GetResult(Car) is null ? null : parsed.GetValue(Car),
            Upgrades = parsed.GetValue(Upgrades),
            Nitro = parsed.GetValue(Nitro),
            Rank = parsed.GetResult(Rank) is null ? null : parsed.GetValue(Rank),
        };
        GameOptions options = CommonOptions.Read(parsed);
        using GameDriver game = GameDriver.Boot(options, entry.PrepareSave);
        // Created before the race is entered, and written out only after the pilot has reached the
        // result.
        SoundRecorder? recorder = parsed.GetValue(Sound) is null ? null : new SoundRecorder(game);
        game.EnterRace(level);

        LevelInfo info = LevelInfoData.datas[level];
        var steward = new Steward(Circuits.All[info.TrackInfo.Id]);
        // Watches from the first frame after the race is entered; its counts of rescues and
        // escapes decide the exit code below.
        game.FrameRan += steward.Watch;
        float began = Clock.UnscaledNow;
        var stopwatch = Stopwatch.StartNew();

        // The replay costs far less than the race itself, so the race is also timed alone.
        (float Game, TimeSpan Real)? finished = null;
        // Runs on every frame but keeps only the first stamp: it stays null until the hero has
        // finished, and later frames leave it alone.
        game.FrameRan += () => finished ??= RaceManager.instance is { racer.RaceFinished: true } ? (Clock.UnscaledNow, stopwatch.Elapsed) : null;
        Pilot.Create(parsed.GetValue(Kind), game, options.Seed).RaceToResult();
        recorder?.Save(parsed.GetRequiredValue(Sound)!);

        RaceRegister hero = RaceManager.instance.registers.Single(register => register.vehicle.isHero);
        GameResultView result = RaceManager.instance.uiController.resultView;
        // The standing counts from 0, so the winner's 0 is reported as place 1. If the hero never
        // finished, both race times fall back to 0.
        Report.Line(new
        {
            Level = level,
            Won = result.imgReward.Shown,
            Stars = result.starArray.Count(star => star.Shown && star.IsUsable),
            Place = hero.standing + 1,
            Time = Report.Rounded(hero.totalTime),
            WallHits = hero.TotalCrashRoadCount,
            steward.Rescues,
            steward.Escapes,
            Errors = game.Errors.Count,
            GameSeconds = Report.Rounded(Clock.UnscaledNow - began),
            RealSeconds = Report.Rounded(stopwatch.Elapsed.TotalSeconds),
            RaceGameSeconds = Report.Rounded(finished?.Game - began ?? 0),
            RaceRealSeconds = Report.Rounded(finished?.Real.TotalSeconds ?? 0),
        });
        // A rescue or an escape fails the run with at least 1, even if the race was won. A lost
        // race does not count here; it only shows in the report.
        return Math.Max(Report.Conclude(game), steward.Rescues + steward.Escapes > 0 ? 1 : 0);
    }
}

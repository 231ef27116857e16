/*
 * Walks the syllabus chapter by chapter, each chapter's levels before its exam, and plays every
 * level through the menus until the save says it is won. Win repeats a fixed round of choosing,
 * preparing, racing and returning to the main screen, so that each try starts where the last one
 * did. The first level that stays unbeaten ends the career and makes the exit code at least 1.
 */
using System.CommandLine;

namespace Parlune.Playtest;

/// <summary>Plays from a fresh save, through the real screens, until every level and every exam is won.</summary>
public sealed class CareerCommand(GameDriver game, int seed)
{
    private const int TriesPerLevel = 8;

    private int races;

    public static Command Create()
    {
        var command = new Command("career", "Win every level and exam from a fresh save, without a window.");
        command.SetAction(parsed =>
        {
            GameOptions options = CommonOptions.Read(parsed) with { HasHostScreens = true };
            using GameDriver game = GameDriver.Boot(options);
            return new CareerCommand(game, options.Seed).Play();
        });
        return command;
    }

    private static bool IsExam(LevelInfo level) => level.ChapterId == ChapterInfoData.CPT_EXAM;

    /// <summary>
    /// An exam counts as won through the archive entry it grants, one place further on than its own
    /// position: LEVEL_L1 itself looks at entry 1, the next exam at entry 2.
    /// </summary>
    private static bool IsWon(LevelInfo level) =>
        IsExam(level) ? ArchiveInfoData.datas[level.Id - LevelInfoData.LEVEL_L1 + 1].IsObtainedByExam : level.UnlockStars > 0;

    /// <summary>Each chapter's levels, followed by the exam that goes with it.</summary>
    private static IEnumerable<LevelInfo> Syllabus() => Enumerable.Range(0, LevelInfoManager.PAGE_COUNT).SelectMany(chapter =>
        LevelInfoManager.GetLevelInfosByChapterId(chapter).Append(LevelInfoData.datas[LevelInfoData.LEVEL_L1 + chapter]));

    private int Play()
    {
        game.WaitForScene(SceneConstant.RootScene);
        // The query does the playing: it is lazy, so Win runs on one level at a time and nothing
        // after the first failure is tried.
        LevelInfo? unbeaten = Syllabus().FirstOrDefault(level => !Win(level));
        if (unbeaten is not null)
        {
            Console.Error.WriteLine($"Level {unbeaten.Id} was lost {TriesPerLevel} times.");
        }

        Report.Line(new { LevelsWon = LevelInfoData.datas.Count(IsWon), Races = races, Errors = game.Errors.Count });
        return Math.Max(Report.Conclude(game), unbeaten is null ? 0 : 1);
    }

    private bool Win(LevelInfo level)
    {
        // The save is asked before each try, so a level already won costs no race.
        for (int tries = 0; tries < TriesPerLevel && !IsWon(level); tries++)
        {
            game.ChooseLevel(level.Id);
            game.TakeCoinOffers();
            game.PrepareCar(RaceEntry.BestAdvisedCar(level));
            game.StockUpOnNitro(RaceEntry.DefaultNitro);
            game.StartRace();
            races++;

            Pilot.Create(PilotKind.Steady, game, seed).RaceUntil(() => !RaceManager.IsNormal || Pilot.SeesResult);
            game.LeaveRace();
            game.BackToMainScreen();
        }

        // Asked again because the loop also ends when the tries run out, and the last of them may
        // have won.
        return IsWon(level);
    }
}

/*
 * Maps the race screen's wording to rows of a text table, so that callers name a row instead of
 * writing its number. The numbers must match the table. Two methods add a race mode's id to a base
 * row, which keeps a mode's name and its goal three rows apart.
 */
namespace Parlune.Game.RaceUi;

/// <summary>The rows of the text table that the race screen and its windows show.</summary>
internal static class RaceText
{
    public const int Continue = 1;
    public const int Pause = 2;
    public const int Place = 16;
    public const int WatchVideo = 56;
    public const int Forwards = 101;
    public const int Reverse = 102;
    public const int NoExamPrize = 124;
    public const int Prize = 126;
    public const int ExamPrize = 127;
    public const int Resume = 132;
    public const int Exit = 133;
    public const int Restart = 134;
    public const int KnockedOut = 146;
    public const int Timeout = 147;
    public const int TouchToContinue = 155;
    public const int PointsReached = 162;
    public const int RunAgain = 165;
    public const int TipUpgrade = 171;
    public const int TipBetterCar = 172;
    public const int TipNitro = 174;
    public const int ExamPointsReached = 175;
    public const int RankRaised = 176;
    public const int PointsMissing = 177;
    public const int ChapterUnlocked = 178;
    public const int NitroRaised = 179;
    public const int TopRankPoints = 180;
    public const int Replay = 248;
    public const int Setting = 266;
    /// <summary>
    /// Base row for ModeName; rows 386 and 387 are reached only by adding the mode id.
    /// </summary>
    public const int RankRace = 385;
    public const int RankRaceGoal = 388;
    public const int Exam = 394;
    public const int ExamGoal = 395;
    public const int FirstPass = 397;
    public const int NewRecord = 398;
    public const int SkillPointsWon = 399;
    public const int GoToGarage = 400;
    public const int LevelReward = 401;
    public const int LevelStrategy = 402;
    public const int CoinsWon = 550;
    public const int ContestRecord = 677;
    public const int Pass = 686;
    public const int Fail = 687;

    /// <summary>The names of the rank, time and elimination races stand in consecutive rows.</summary>
    public static int ModeName(int modeId) => RankRace + modeId;

    /// <summary>
    /// The goals follow the three names in the same mode order: mode 1 has its name in row 386 and
    /// its goal in row 389. An id of 3 would make ModeName return 388, the first goal.
    /// </summary>
    public static int ModeGoal(int modeId) => RankRaceGoal + modeId;
}

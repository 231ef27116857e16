namespace Parlune.Game.RaceUi;

/// <summary>Tells the skill exams from the career's levels.</summary>
internal static class Exams
{
    private const int Chapter = 9;

    public static bool IsExam(this LevelInfo level) => level.ChapterId == Chapter;

    /// <summary>1 to 9: also the driver rank that passing the exam awards.</summary>
    public static int ExamNumber(this LevelInfo exam) => exam.Id - LevelInfoManager.GetExamChapter().LevelInfos[0].Id + 1;
}

/*
 * Answers which levels and chapters there are, which of them are open and which race is selected.
 * Init must run first: it groups the LevelInfoData rows by chapter and opens the first chapter,
 * and until then both chapter lists are empty. The selection lives only in memory, while open
 * levels are tracked by ChapterInfo and exam tickets are stored in Preferences as 1 or 0.
 */
namespace Parlune.Game.Data;

/// <summary>The levels by chapter, the level selected for the next race, and the exam tickets.</summary>
public static class LevelInfoManager
{
    public const int PAGE_LEVEL_CAPACITY = 6;
    public const int PAGE_COUNT = 9;
    public const string EXAM_HAVE_REST_PERMISSION_TAG = "ExamHavePermission";

    private static List<List<LevelInfo>> levelsByChapter = [];
    private static List<ChapterInfo> gameChapters = [];
    private static int selectedLevelId;

    public static int StarCount => ChapterInfoData.datas.Sum(chapter => chapter.StarCount);

    public static void Init()
    {
        // GroupBy keeps the order in which chapters first occur, so the row order of the table
        // puts career chapter n at index n and the exams last, at index 9.
        levelsByChapter = [.. LevelInfoData.datas.GroupBy(level => level.ChapterId).Select(levels => levels.ToList())];
        gameChapters = [.. ChapterInfoData.datas.Take(PAGE_COUNT)];
        gameChapters[0].UnLockChapterImmidietly();
    }

    public static List<ChapterInfo> GetGameChapters() => gameChapters;
    public static ChapterInfo GetExamChapter() => ChapterInfoData.datas[ChapterInfoData.CPT_EXAM];

    /// <summary>One of the nine career chapters, or null: the chapter of exams is not among them.</summary>
    public static ChapterInfo? GetChapterInfoById(int chapterId) =>
        chapterId is >= 0 and < PAGE_COUNT ? ChapterInfoData.datas[chapterId] : null;

    public static ChapterInfo? GetChapterInfoByLevelInfoId(int levelId) =>
        GetLevelInfoByLevelId(levelId) is { } level ? ChapterInfoData.datas[level.ChapterId] : null;

    public static List<LevelInfo> GetLevelInfosByChapterId(int chapterId) => levelsByChapter[Math.Min(chapterId, ChapterInfoData.CPT_EXAM)];
    public static LevelInfo? GetLevelInfoByLevelId(int levelId) => LevelInfoData.datas.ElementAtOrDefault(levelId);
    public static LevelInfo? GetLevelInfoByGID(int GID) => Array.Find(LevelInfoData.datas, level => level.GID == GID);

    /// <summary>
    /// An id outside the table selects level 0, so GetSelectedLevelInfo can index without a check.
    /// </summary>
    public static void SetSelectedLevelInfo(int levelId) => selectedLevelId = GetLevelInfoByLevelId(levelId)?.Id ?? 0;
    public static LevelInfo GetSelectedLevelInfo() => LevelInfoData.datas[selectedLevelId];

    /// <summary>Opens the chapter's next level, and the next chapter after the last.</summary>
    public static void UnlockNextLevel(int chapterId)
    {
        if (GetChapterInfoById(chapterId) is not { } chapter)
            return;

        chapter.UnlockNextLevel();
        // Positions run from 0 to 5, so 6 means that no level is left to open here. After chapter
        // 8 the lookup gives null and nothing more opens.
        if (chapter.CurrentUnlockLevel == PAGE_LEVEL_CAPACITY)
            GetChapterInfoById(chapterId + 1)?.UnLockChapterImmidietly();
    }

    /// <summary>
    /// CurrentUnlockLevel is the highest open position: at 2, level 14 (14 % 6 = 2) is open and
    /// level 15 is locked. Exams and ids out of range count as not locked.
    /// </summary>
    public static bool IsLevelLocked(int chapterId, int levelId) =>
        levelId is >= 0 and < LevelInfoData.LEVEL_L1 && levelId % PAGE_LEVEL_CAPACITY > ChapterInfoData.datas[chapterId].CurrentUnlockLevel;

    public static bool IsExamBuyed(int levelId) => IsExam(levelId) && Preferences.GetInt(TicketKey(levelId), 0) == 1;

    /// <summary>
    /// Sets the value to 1 instead of adding to it, so buying twice still leaves one ticket.
    /// </summary>
    public static void BuyExam(int levelId)
    {
        if (IsExam(levelId))
            Preferences.SetInt(TicketKey(levelId), 1);
    }

    public static void UseExam(int levelId)
    {
        if (IsExamBuyed(levelId))
            Preferences.SetInt(TicketKey(levelId), 0);
    }

    /// <summary>The records that wait for the contest upload, or null when there is none.</summary>
    public static EntityRecord[]? GetNeedUploadRecords()
    {
        EntityRecord[] records = [.. LevelInfoData.datas.Where(level => level.NeedUploaded()).Select(level => level.GetRecord())];
        return records.Length > 0 ? records : null;
    }

    private static bool IsExam(int levelId) => levelId is >= LevelInfoData.LEVEL_L1 and <= LevelInfoData.LEVEL_L9;
    private static string TicketKey(int levelId) => Stored.Key(EXAM_HAVE_REST_PERMISSION_TAG, levelId);
}

/*
 * Reads and writes flags and counters for single levels, chapters, cars and paints, each under a
 * key built from the item's id. These go straight to Preferences or through Stored, with no copy
 * held in memory, so every read sees the latest saved value. Flags are stored as TruthEnum
 * numbers, 1 or -1, by SetTruth and read by IsNotFalse. Play counts are kept exact and grouped
 * only when formatted: 7 gives "10", 11 gives "20" and 31 gives "30".
 */
namespace Parlune.Game.Data;

// A second family of per-item flags. The garage and the career keep their own keys on the table rows.
public static partial class GameSettings
{
    public static bool GetLevelNew(LevelInfo level) => IsNotFalse(Constant.GetKeyLevelNew(level.Id));
    public static bool GetLevelNewUnlock(LevelInfo level) => IsNotFalse(Constant.GetKeyLevelNewUnlock(level.Id));
    public static void SetLevelNewUnlock(LevelInfo level, bool truth) => SetTruth(Constant.GetKeyLevelNewUnlock(level.Id), truth);
    public static bool GetLevelLocked(LevelInfo level, string? belongPre, bool isLockedPre) =>
        IsNotFalse(Constant.GetKeyLevelLocked(level.Id));
    public static bool GetChapterLocked(ChapterInfo chapter) => IsNotFalse(Constant.GetKeyChapterLocked(chapter.Id));

    /// <summary>
    /// A saved index beyond the car's last paint is brought back to that paint: with four paints, 6
    /// reads as 3. The setter does not check the range.
    /// </summary>
    public static int GetIndexCarPaint(CarInfo car) =>
        Stored.ReadInt(Constant.GetKeyCarPaintIndex(car.Id), 0, 0, car.PaintArray.Length - 1);
    public static void SetIndexCarPaint(CarInfo car, int index) => Preferences.SetInt(Constant.GetKeyCarPaintIndex(car.Id), index);
    public static void SetCarLocked(CarInfo car, bool truth) => SetTruth(Constant.GetKeyCarLocked(car.Id), truth);
    public static void UnlockCar(CarInfo car) => SetCarLocked(car, false);
    /// <summary>
    /// A paint whose table row is not locked is open whatever the save holds; otherwise it counts
    /// as locked until -1 is stored.
    /// </summary>
    public static bool GetPaintLocked(PaintInfo paint) => paint.IsLocked && IsNotFalse(Constant.GetKeyCarPaintLocked(paint.Id));

    public static int GetLevelPlayCount(int levelId) => Preferences.GetInt(Constant.GetKeyLevelPlayCount(levelId), 0);
    public static void SetLevelPlayCount(int levelId, int count) => Preferences.SetInt(Constant.GetKeyLevelPlayCount(levelId), count);
    public static void AddLevelPlayCount(int levelId) => SetLevelPlayCount(levelId, GetLevelPlayCount(levelId) + 1);

    /// <summary>The play count as an analytics bucket of two digits.</summary>
    public static string GetLevelPlayCountFormat(int levelId) => Utils.FormatDoubleDigit(GetLevelPlayCount(levelId) switch
    {
        > 30 => 30,
        > 10 => 20,
        > 5 => 10,
        int count => count,
    });

    /// <summary>
    /// Returns the raw TruthEnum number, -1 until something is stored, so compare it with TRUE
    /// rather than with 0.
    /// </summary>
    public static int GetLevelFirstPass(int levelId) =>
        Preferences.GetInt(Constant.GetKeyLevelFirstPass(levelId), (int)Constant.TruthEnum.FALSE);
    public static void SetLevelFirstPass(int levelId, bool truth) => SetTruth(Constant.GetKeyLevelFirstPass(levelId), truth);

    internal static void SetTruth(string key, bool truth) =>
        Preferences.SetInt(key, (int)(truth ? Constant.TruthEnum.TRUE : Constant.TruthEnum.FALSE));

    /// <summary>
    /// A missing key counts as true, because the default is 1 and nothing but a stored -1 gives
    /// false. An item with no entry is therefore new and locked.
    /// </summary>
    private static bool IsNotFalse(string key) => Preferences.GetInt(key, (int)Constant.TruthEnum.TRUE) != (int)Constant.TruthEnum.FALSE;
}

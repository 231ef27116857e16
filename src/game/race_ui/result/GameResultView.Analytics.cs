/*
 * Sends the finished race's analytics events. UpdateResultUMeng runs first, as soon as the result
 * is analysed, and reports frame rate, nitro, crashes, controls and camera view. The settling code
 * calls ReportOutcome, ReportFirstPass and ReportNewRank later, once it knows how the race ended.
 * Events that may be sent only once leave a mark in Preferences through IsFirstTime.
 */
namespace Parlune.Game.RaceUi;

// The analytics events of a finished race.
public sealed partial class GameResultView
{
    private const int HighestReportedCount = 10;

    private static void Report(string eventId, string format, params object[] values) =>
        UMengConstant.OnEvent(eventId, Utils.Format(format, values));

    /// <summary>
    /// Counts are capped at 10 and padded to two digits: 7 becomes "07" and 23 becomes "10".
    /// </summary>
    private static string CountBucket(int count) => $"{Math.Min(count, HighestReportedCount):D2}";

    /// <summary>
    /// Failures up to 5 are told apart, as "03" for 3; 6 to 10 share "10", and anything above is
    /// "20".
    /// </summary>
    private static string FailBucket(int failures) => failures switch
    {
        <= 5 => $"0{failures}",
        <= 10 => "10",
        _ => "20",
    };

    /// <summary>
    /// Asking also sets the mark, so a second call with the same key returns false. Call it only
    /// when the event will be sent.
    /// </summary>
    private static bool IsFirstTime(string key)
    {
        bool first = Preferences.GetInt(key) == 0;
        Preferences.SetInt(key, 1);
        return first;
    }

    private static void ReportOutcome(LevelInfo level, bool isWin)
    {
        if (isWin)
        {
            Report(UMengConstant.EVENT_ID_PASS, UMengConstant.VAL_PASS_RACE_PASS_CNT, level.GID);
            UMengConstant.FinishLevel($"Level-{level.Id}");
        }
        else
        {
            UMengConstant.FailLevel($"Level-{level.Id}");
            Report(UMengConstant.EVENT_ID_PASS, UMengConstant.VAL_PASS_RACE_FAIL_CNT, level.GID);
        }
    }

    private static void ReportNewRank(ArchiveInfo rank, LevelInfo level)
    {
        Report(UMengConstant.EVENT_ID_RANK, UMengConstant.VAL_RANK_RACE, rank.GID, level.GID);
        // The player level is read from CurrentRank, not from the argument, so the points or the
        // exam rank must have been granted before this call.
        UMengConstant.SetPlayerLevel(CurrentRank.Id);
    }

    private static void ReportFrameRate(LevelInfo level)
    {
        string raceRate = UMengConstant.FormatFPS(FPSCounter2.minimumFPS, FPSCounter2.averageFPS);
        int quality = QualityManager.GetQualityLevel();
        // The level test must stay in front of IsFirstTime, or levels that send nothing would be
        // marked as reported.
        if ((level.ChapterId == 0 || level.IsExam()) && IsFirstTime(UMengConstant.EVENT_ID_FPS + level.GID))
        {
            Report(UMengConstant.EVENT_ID_FPS, UMengConstant.VAL_FPS_RACE, level.GID, raceRate, quality);
        }

        // This key holds no level, so the event goes out once in all, while the one above goes out
        // once for each level.
        if (IsFirstTime(UMengConstant.EVENT_ID_FPSC))
        {
            string probeRate = UMengConstant.FormatFPS(QualityManager.minimumFPS, QualityManager.averageFPS);
            Report(UMengConstant.EVENT_ID_FPSC, UMengConstant.VAL_FPS_RACEC, probeRate, raceRate, quality);
        }
    }

    private void ReportFirstPass(LevelInfo level)
    {
        Report(UMengConstant.EVENT_ID_CAR_USE, UMengConstant.VAL_CAR_USE_RACE, level.GID, carInfo.GID);
        UMengConstant.CheckPassEventFirstPass(level.GID, FailBucket(level.FailTimes));
    }

    private void UpdateResultUMeng()
    {
        int gid = Level.GID;
        ReportFrameRate(Level);
        Report(UMengConstant.EVENT_ID_TOOL, UMengConstant.VAL_TOOL_N2O, gid, CountBucket(hero.TotalN2OFireCount));
        Report(UMengConstant.EVENT_ID_CRUSH, UMengConstant.VAL_CRUSH, gid, CountBucket(hero.TotalCrashRoadCount));

        var way = (GameSettings.ControlWayEnum)GameSettings.ControlWay;
        // Other control ways send no control event; the view event below is sent in every case.
        if (way is GameSettings.ControlWayEnum.GRAVITY or GameSettings.ControlWayEnum.KEY)
        {
            bool tilt = way == GameSettings.ControlWayEnum.GRAVITY;
            Report(UMengConstant.EVENT_ID_DRIVE, tilt ? UMengConstant.VAL_DRIVE_GS : UMengConstant.VAL_DRIVE_TS, gid);
        }

        bool near = GameSettings.DriveView == (int)GameSettings.DriveViewEnum.OVERLOOK;
        Report(UMengConstant.EVENT_ID_DRIVE, near ? UMengConstant.VAL_DRIVE_NEAR : UMengConstant.VAL_DRIVE_FAR, gid);
    }
}

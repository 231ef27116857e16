using static Parlune.Game.Data.Constant;

namespace Parlune.Game.Platform;

// Each of these sends its events once in the life of a save.
public static partial class UMengConstant
{
    public static void CheckFirstLaunch()
    {
        if (StartTiming(KEY_IS_FIRST_LAUNCH, VAL_STEP_START))
            OnEvent(EVENT_ID_VISIT, VAL_VISIT_START);
    }

    public static void CheckFirstClickStart() => StartTiming(KEY_IS_FIRST_CLICK_START, VAL_STEP_RACE_LOAD);
    public static void CheckFirstClickLevel() => StartTiming(KEY_IS_FIRST_CLICK_LEVEL, VAL_STEP_SCENE_START);
    public static void CheckFirstClickCar() => StartTiming(KEY_IS_FIRST_CLICK_CAR, VAL_STEP_CAR_START);
    public static void CheckFirstClickLoading() => StartTiming(KEY_IS_FIRST_CLICK_LOAD, VAL_STEP_LOAD_START);

    public static void CheckFirstIntoLoading() => ReportTiming(KEY_IS_FIRST_INTO_LOAD, VAL_STEP_LOAD_END, VAL_STEP_LOAD_TIME);
    public static void CheckFirstClickStartRace() =>
        ReportTiming(KEY_IS_FIRST_CLICK_RACE_START, VAL_STEP_RACE_INTO, VAL_STEP_RACE_INTO_TIME);
    public static void CheckFirstIntoLevel() => ReportTiming(KEY_IS_FIRST_INTO_LEVEL, VAL_STEP_SCENE_END, VAL_STEP_SCENE_TIME);
    public static void CheckFirstIntoCar() => ReportTiming(KEY_IS_FIRST_INTO_CAR, VAL_STEP_CAR_END, VAL_STEP_CAR_TIME);

    public static void CheckFirstMainView() => Once(KEY_IS_FIRST_MAIN_VIEW, EVENT_ID_STEP, VAL_STEP_IDLE);
    public static void CheckFirstEndRace(int gid) => Once(KEY_IS_FIRST_END_RACE, EVENT_ID_STEP, VAL_STEP_RACE_END);

    public static void CheckFirstIntoRaceAfterAnim(int gid)
    {
        Once(KEY_IS_FIRST_INTO_RACE_AFTER_ANIMATION, EVENT_ID_STEP, VAL_STEP_RACE_START);
        Once(KEY_IS_FIRST_INTO_RACE_PLAY, EVENT_ID_STEP, Utils.Format(VAL_STEP_RACE_PLAY_LEVEL, gid));
    }

    public static void CheckPassEventFirstPlay(int gid) =>
        Once(GetKeyLevelFirstInto(gid), EVENT_ID_PASS, Utils.Format(VAL_PASS_RACE_INTO, gid));

    public static void CheckPassEventFirstPass(int gid, string count)
    {
        if (Once(GetKeyLevelFirstPass(gid), EVENT_ID_PASS, Utils.Format(VAL_PASS_RACE_PASS, gid)))
            OnEvent(EVENT_ID_PASS, Utils.Format(VAL_PASS_RACE_PASS_COUNT, gid, count));
    }

    public static void CheckFirstPassRace(LevelInfo levelInfo, int result)
    {
        if (GameSettings.GetLevelFirstPass(levelInfo.Id) != (int)TruthEnum.FALSE)
            return;

        GameSettings.SetLevelFirstPass(levelInfo.Id, true);
        string level = Utils.FormatDoubleDigit(levelInfo.Id);
        OnEvent(EVENT_ID_PASS, Utils.Format(VAL_PASS_RACE_PASS, level));
        OnEvent(EVENT_ID_PASS, Utils.Format(VAL_PASS_RACE_PASS_COUNT, level, GameSettings.GetLevelPlayCountFormat(levelInfo.Id)));
        OnEvent(EVENT_ID_PASS, Utils.Format(VAL_PASS_RACE_STAR, level, result));
    }

    public static void CheckFirstUseN2O() => Visit(KEY_IS_FIRST_USE_N2O, VAL_VISIT_N2O_USE);
    public static void CheckFirstSwitchControl() => Visit(KEY_IS_FIRST_SWITCH_CONTROL, VAL_VISIT_CONTROL);
    public static void CheckFirstDrift() => Visit(KEY_IS_FIRST_DRIFT, VAL_VISIT_DRIFT);
    public static void CheckFirstSwitchView() => Visit(KEY_IS_FIRST_SWITCH_VIEW, VAL_VISIT_VIEW);
    public static void CheckFirstPause() => Visit(KEY_IS_FIRST_PAUSE, VAL_VISIT_PAUSE);
    public static void CheckFirstCheckin() => Visit(KEY_IS_FIRST_CHECKIN, VAL_VISIT_CHECKIN);
    public static void CheckFirstCarUpView() => Visit(KEY_IS_FIRST_CAR_UP_VIEW, VAL_VISIT_CAR_UP);
    public static void CheckFirstCarPaintView() => Visit(KEY_IS_FIRST_COLOR, VAL_VISIT_CAR_COLOR);
    public static void CheckFirstVisitMainView() => Visit(KEY_IS_FIRST_VISIT_MAIN_VIEW, VAL_VISIT_IDLE);
    public static void CheckFirstSettingView() => Visit(KEY_IS_FIRST_SETTING_VIEW, VAL_VISIT_SETUP);
    public static void CheckFirstPersonalView() => Visit(KEY_IS_FIRST_PERSONAL_VIEW, VAL_VISIT_PERSON);
    public static void CheckFirstServiceView() => Visit(KEY_IS_FIRST_SERVICE_VIEW, VAL_VISIT_SERVICE);
    public static void CheckFirstHelpView() => Visit(KEY_IS_FIRST_HELP_VIEW, VAL_VISIT_HELP);
    public static void CheckFirstAboutView() => Visit(KEY_IS_FIRST_ABOUT_VIEW, VAL_VISIT_ABOUT);
    public static void CheckFirstRankView() => Visit(KEY_IS_FIRST_RANK_VIEW, VAL_VISIT_RANK);
    public static void CheckFirstFeedbackView() => Visit(KEY_IS_FIRST_FEEDBACK_VIEW, VAL_VISIT_FEEDBACK);
    public static void CheckFirstGarageView() => Visit(KEY_IS_FIRST_GARAGE_VIEW, VAL_VISIT_GARAGE);
    public static void CheckFirstExamView() => Visit(KEY_IS_FIRST_EXAM_VIEW, VAL_VISIT_EXAM);
    public static void CheckFirstLevelView() => Visit(KEY_IS_FIRST_LEVEL_VIEW, VAL_VISIT_LEVEL);
    public static void CheckFirstN2OView() => Visit(KEY_IS_FIRST_N2O_VIEW, VAL_VISIT_N2O);
    public static void CheckFirstCoinView() => Visit(KEY_IS_FIRST_COIN_VIEW, VAL_VISIT_COIN);
    public static void CheckFirstSwitch() => Visit(KEY_IS_FIRST_SWITCH, VAL_VISIT_SWITCH);

    public static void CheckFirstPersonalHeadChange(int headOriginal)
    {
        if (GameSettings.AvatarIndex != headOriginal)
            Visit(KEY_IS_FIRST_CHANGE_HEAD, VAL_VISIT_HEAD);
    }

    public static void CheckFirstPersonalNameChange(string nameOriginal)
    {
        if (GameSettings.HeroName != nameOriginal)
            Visit(KEY_IS_FIRST_CHANGE_NAME, VAL_VISIT_NAME);
    }

    private static void Visit(string key, string label) => Once(key, EVENT_ID_VISIT, label);

    // The clock restarts every time, also once the event has been sent.
    private static bool StartTiming(string key, string label)
    {
        timeBegin = Utils.NowInSeconds;
        return Once(key, EVENT_ID_STEP, label);
    }

    private static void ReportTiming(string key, string label, string timeFormat)
    {
        if (Once(key, EVENT_ID_STEP, label))
            OnEvent(EVENT_ID_STEP, Utils.Format(timeFormat, GetLoadTime()));
    }

    private static bool Once(string key, string eventId, string label)
    {
        if (Preferences.GetInt(key, (int)TruthEnum.TRUE) != (int)TruthEnum.TRUE)
            return false;

        GameSettings.SetTruth(key, false);
        OnEvent(eventId, label);
        return true;
    }
}

namespace Parlune.Game.Platform;

public static partial class UMengConstant
{
    public const string EVENT_ID_STEP = "Step";
    public const string EVENT_ID_VISIT = "Visit";
    public const string EVENT_ID_PASS = "Pass";
    public const string EVENT_ID_EXCHANGE = "Exchange";
    public const string EVENT_ID_CAR_USE = "CarUse";
    public const string EVENT_ID_TOOL = "Tool";
    public const string EVENT_ID_CRUSH = "Crash";
    public const string EVENT_ID_DRIVE = "Drive";
    public const string EVENT_ID_FPS = "FPSR";
    public const string EVENT_ID_FPSC = "FPSC";
    public const string EVENT_ID_RANK = "Rank";
    public const string EVENT_ID_CHECKIN = "CheckIn";
    public const string EVENT_ID_CAR_PAINT = "Color";
    public const string EVENT_ID_JOINR = "JoinR";
    public const string EVENT_ID_HEAD = "Head";

    public const string VAL_STEP_START = "10-Start";
    public const string VAL_STEP_IDLE = "20-Idle";
    public const string VAL_STEP_SCENE_START = "31-Level_Start";
    public const string VAL_STEP_SCENE_END = "32-Level_End";
    public const string VAL_STEP_SCENE_TIME = "33-Level_{0}";
    public const string VAL_STEP_CAR_START = "41-Car_Start";
    public const string VAL_STEP_CAR_END = "42-Car_End";
    public const string VAL_STEP_CAR_TIME = "43-Car_{0}";
    public const string VAL_STEP_LOAD_START = "51-Load_Start";
    public const string VAL_STEP_LOAD_END = "52-Load_End";
    public const string VAL_STEP_LOAD_TIME = "53-Load_{0}";
    public const string VAL_STEP_RACE_LOAD = "60-Race_Start";
    public const string VAL_STEP_RACE_INTO = "61-Race_Into";
    public const string VAL_STEP_RACE_INTO_TIME = "62-Race_Into_{0}";
    public const string VAL_STEP_RACE_START = "63-Run_Start";
    public const string VAL_STEP_RACE_END = "64-Run_End";
    public const string VAL_STEP_RACE_PLAY_LEVEL = "71-Play_{0}";

    public const string VAL_PASS_RACE_INTO = "{0}_Play";
    public const string VAL_PASS_RACE_PASS = "{0}_Pass";
    public const string VAL_PASS_RACE_PASS_COUNT = "{0}_PASS_{1}";
    public const string VAL_PASS_RACE_STAR = "{0}_Star{1}";
    public const string VAL_PASS_RACE_PASS_CNT = "{0}_PassCnt";
    public const string VAL_PASS_RACE_FAIL_CNT = "{0}_FailCnt";
    public const string VAL_PASS_RACE_PLAY = "Race_{0}_Play";

    public const string VAL_VISIT_START = "Start";
    public const string VAL_VISIT_CAR_UP = "CarUp";
    public const string VAL_VISIT_CAR_COLOR = "CarColor";
    public const string VAL_VISIT_N2O_USE = "N2OUse";
    public const string VAL_VISIT_CONTROL = "Control";
    public const string VAL_VISIT_DRIFT = "Drift";
    public const string VAL_VISIT_VIEW = "View";
    public const string VAL_VISIT_PAUSE = "Pause";
    public const string VAL_VISIT_CHECKIN = "Checkin";
    public const string VAL_VISIT_IDLE = "Idle";
    public const string VAL_VISIT_BUY = "Buy";
    public const string VAL_VISIT_SETUP = "Setup";
    public const string VAL_VISIT_ABOUT = "About";
    public const string VAL_VISIT_RANK = "Rank";
    public const string VAL_VISIT_HELP = "Help";
    public const string VAL_VISIT_FEEDBACK = "Feedback";
    public const string VAL_VISIT_PERSON = "Person";
    public const string VAL_VISIT_HEAD = "Head";
    public const string VAL_VISIT_NAME = "Name";
    public const string VAL_VISIT_SERVICE = "Service";
    public const string VAL_VISIT_GARAGE = "Garage";
    public const string VAL_VISIT_EXAM = "Exam";
    public const string VAL_VISIT_LEVEL = "Level";
    public const string VAL_VISIT_N2O = "N2O";
    public const string VAL_VISIT_COIN = "COIN";
    public const string VAL_VISIT_SWITCH = "Switch";

    public const string VAL_CAR_USE_RACE = "{0}_{1}";
    public const string VAL_TOOL_N2O = "{0}_N2_{1}";
    public const string VAL_CRUSH = "{0}_Crash_{1}";
    public const string VAL_DRIVE_GS = "{0}_GS";
    public const string VAL_DRIVE_TS = "{0}_TS";
    public const string VAL_DRIVE_NEAR = "{0}_Near";
    public const string VAL_DRIVE_FAR = "{0}_Far";
    public const string VAL_FIRST_GS = "20001_FGS";
    public const string VAL_FIRST_TS = "20001_FTS";
    public const string VAL_FPS_RACE = "{0}_FPS_{1}_{2}";
    public const string VAL_FPS_RACEC = "FPS_{0}_{1}_{2}";
    public const string VAL_RANK_RACE = "{0}_{1}";
    public const string VAL_CHECKIN_DAY = "{0}_{1}";
    public const string VAL_CAR_PAINT_BUY = "{0}_{1}";
    public const string VAL_JOINR = "{0:D2}_{1}";

    public const string ONLINE_CONFIG_SWITCH_SHOW_GIFT_START = "switch_gift_start";
    public const bool DEFAULT_SWITCH_SHOW_GIFT_START = false;
}

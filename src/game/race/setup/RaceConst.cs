namespace Parlune.Game.Race;

/// <summary>The limits, layers and tuning values that hold for every race.</summary>
public static partial class RaceConst
{
    public const bool showNavDebugLines = true;
    public const bool enableSystemHelper = true;

    public const float DESIGN_SCREEN_WIDTH = 1920f;
    public const float DESIGN_SCREEN_HEIGHT = 1080f;

    public const int MAX_PLAYERS = 8;
    public const int MAX_CIRCLES = 3;

    public const int LAYER_DEFAULT = 0;
    public const int LAYER_NOCOLLIDER = 4;
    public const int LAYER_3DLAYER = 8;
    public const int LAYER_2DLAYER = 9;
    public const int LAYER_GROUND = 10;
    public const int LAYER_ROAD = 11;
    public const int LAYER_PROP = 12;
    public const int LAYER_CHECKPOINT = 13;
    public const int LAYER_CAR = 14;
    public const int LAYER_CARLIGHT = 15;
    public const int LAYER_TRAFFICCAR = 16;
    public const int LAYER_TREE = 17;
    public const int LAYER_BILLBOARD = 18;
    public const int LAYER_ROCK = 19;
    public const int LAYER_BUILDING = 20;
    public const int LAYER_ROADSIDE = 21;
    public const int LAYER_SHADOW = 22;
    public const int LAYER_AUTO_CAR = 23;
    public const int LAYER_AUTO_SHADOW = 24;
    public const int LAYER_ROAD_MASK = 1 << LAYER_ROAD;

    public const int RACE_FINISHED_SUCCESS = 0;
    public const int RACE_FINISHED_NOTIME = 1;
    public const int RACE_FINISHED_OUT = 2;

    // Nitro ids are bits: a car's active nitros are their union, and the replay file stores them so.
    public const int N2O_ID_PICK = 1;
    public const int N2O_ID_BUY = 2;
    public const int N2O_ID_DRIFT = 4;

    // Times are in seconds, boosts in km/h as the player sees them, distances in metres.
    public const float N2O_DRIFT_FULLTIME = 3f;
    public const float N2O_PICK_FULLTIME = 3f;
    public const float N2O_PICK_TOPSPEED_ADD = 20f;
    public const float N2O_PICK_ACCEL_TIME = 2f;
    public const float N2O_BUY_EFFECT_DELAY_TIME = 2f;
    public const float N2O_BUY_FULLTIME = 5f;
    public const float N2O_BUY_COOLTIME = 5f;
    public const float N2O_BUY_FIRSTTIME = 5f;
    public const float N2O_BUY_TOPSPEED_ADD = 50f;
    public const float N2O_BUY_ACCEL_TIME = 3f;
    public const float N2O_STALE_BEHIND_DISTANCE = 15f;
    public const int N2O_ADD_COOLTIME_MIN = 1;
    public const int N2O_ADD_COOLTIME_MAX = 6;

    public const float FOLLOW_DISTANCE_MIN = -5f;
    public const float FOLLOW_DISTANCE_MAX = -50f;
    public const float FOLLOW_X_OFFSET = 2f;
    public const float FOLLOW_Y_OFFSET = 5f;

    public const float GLOBAL_SPEED_BASE = 100f;
    public const float GLOBAL_SPEED_RATIO = 0.5f;
    public const float GLOBAL_ACCEL_RATIO = 0.8f;
    public const float GLOBAL_ACCEL_RATIO_DIV = 1.25f;

    public const float CRASH_PLAYFIRE_SPEED_MIN = 60f;
    public const float CRASH_ROADSIDE_SPEED_MIN = 100f;
    public const float CRASH_ROADSIDE_SPEED_DECAY = 0.8f;
    public const float CRASH_ROADSIDE_SPEED_MIN_AI = 100f;
    public const float CRASH_ROADSIDE_SPEED_DECAY_AI = 0.8f;

    public const int BUTTON_PRESS_DAMPING = 3;
    public const float DRIFT_ANGLE_MAX = 80f;

    public const float COMPENSTATE_DOWN_RATIO = 0.8f;
    public const float COMPENSTATE_DOWN_LIMIT = 0.8f;

    /// <summary>Which way round a track is raced.</summary>
    public enum RoadDirection
    {
        Positive = 1,
        Reverse = -1,
    }

    /// <summary>Who steers a car: the on-screen buttons, tilt, or the computer.</summary>
    public enum DriverMode
    {
        ScreenMode,
        SensorMode,
        AutoMode,
    }

    /// <summary>Kinds of race. A level's own mode comes from its table row, not from here.</summary>
    public enum RaceMode
    {
        Circuit,
        TimeAttack,
        Impact,
        Drift,
        Servival,
        Coin,
    }

    /// <summary>Turns a car's model speed back into the catalogue speed the player sees. Set when the hero's car is built.</summary>
    public static float GLOBAL_SPEED_RATIO_DIV { get; set; }
}

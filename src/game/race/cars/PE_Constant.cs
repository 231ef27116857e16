namespace Parlune.Game.Race;

/// <summary>Physics and drift tuning shared by the cars and their drivers. Angles are in degrees, times in seconds.</summary>
public static class PE_Constant
{
    /// <summary>Sideways speed of a computer's lane change at full steer, in m/s.</summary>
    public const float AI_NORMAL_TURN_SPEED = 20f;

    /// <summary>The brake that starts a drift slows the car only after this long.</summary>
    public const float DRIFT_TIME_BRAKE_ACTIVE = 1f;

    /// <summary>The computer drifts only into turns longer than this many metres.</summary>
    public const float DRIFT_SECTION_LENGTH_MIN = 30f;

    /// <summary>The lowest speed at which a drift starts, in km/h.</summary>
    public const float DRIFT_SPEED_MIN = 75f;

    /// <summary>The player's drivers leave a drift's angle alone until it is this old.</summary>
    public const float DRIFT_STATE_CHANGE_BUFFER_TIME = 0.1f;

    public const float DRIFT_DECREASE_ANGLE_PER_SENCODE_MIN = 10f;
    public const float DRIFT_DECREASE_ANGLE_PER_SENCODE_MAX = 40f;
    public const float DRIFT_DECREASE_ANGLE_PER_METER_MAX = 2f;
    public const float DRIFT_SCREEN_ANGLE_DECREASE_RATE = 0.7f;
    public const float DRIFT_SENSOR_STEER_STOP = 0.3f;
    public const float DRIFT_SENSOR_STEER_START = 0.3f;
    public const float DRIFT_ANGLE_MAX = 40f;
    public const float DRIFT_ANGLE_MAX_AI = 60f;
    public const float DRIFT_DISTANCE_AHEAD = 20f;
    public const float DRIFT_DISTANCE_AHEAD_TIME = 0.7f;

    public const float ROADWIDTH_MAX = 100f;
    public const int LAYER_ROADSIDE = RaceConst.LAYER_ROADSIDE;

    /// <summary>Acceleration at a standstill, in m/s².</summary>
    public const float ACCEL_SPEED_MIN = 2f;

    public const float NITRO_TOPSPEED_LIMITED_RATIO = 1.1f;

    public const float MS_to_KMH = 3.6f;
    public const float KMH_to_MS = 0.2777778f;
    public const float KMH100_to_MS = 27.777779f;
}

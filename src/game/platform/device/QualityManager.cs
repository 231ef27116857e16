namespace Parlune.Game.Platform;

/// <summary>Reads the quality level, and judges whether the measured frame rate is too low for it.</summary>
public static class QualityManager
{
    public const int ADJUST_SAMPLES = 3;
    public const float ADJUST_FPS_AVERAGE = 35;

    // The counter's statistics as they stood at the last check.
    public static int totalSamples { get; private set; }
    public static float minimumFPS { get; private set; }
    public static float averageFPS { get; private set; }

    public static bool CheckIfNeedSwitchQuality()
    {
        (totalSamples, minimumFPS, averageFPS) = (FPSCounter2.totalSamples, FPSCounter2.minimumFPS, FPSCounter2.averageFPS);
        return !IsFastest() && totalSamples >= ADJUST_SAMPLES && averageFPS < ADJUST_FPS_AVERAGE;
    }

    /// <summary>Does nothing: the quality level is the player's choice.</summary>
    public static void Switch2Fastest() { }

    public static bool IsFastest() => GetQualityLevel() == (int)Constant.QualityLevelEnum.Fastest;

    public static int GetQualityLevel() => Display.Quality;
}

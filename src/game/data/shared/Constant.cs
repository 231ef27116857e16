namespace Parlune.Game.Data;

/// <summary>Names of scenes, tags, resources and saved values, the design screen size, and the scene switch.</summary>
public static partial class Constant
{
    public const float designWidth = 1920;
    public const float designHeight = 1080;

    public const int LOGIN_DAY_COUNT_MAX = 28;
    public const string VAL_VER = "1.0.00";
    public const string VAL_DEFAULT_HERO_NAME = "Hero";
    public const string VAL_HERO_HEAD_DEFAULT = "userHead01";
    public const string VAL_DEFAULT_PHONE_MODEL = "unknown";

    /// <summary>The address by which the host knows the privacy page that ships with the game.</summary>
    public const string PRIVACY_PAGE = "about:privacy";

    public delegate void VoidVoidDelegate();
    public delegate void VoidStringDelegate(string? msg);
    public delegate void VoidBoolDelegate(bool value);
    public delegate void VoidIntDelegate(int value);
    public delegate void VoidObjectDelegate(object? request, object? response, int error);
    public delegate float FloatVoidDelegate();
    public delegate float FloatIntDelegate(int value);

    public enum TruthEnum
    {
        TRUE = 1,
        FALSE = -1,
    }

    public enum QualityLevelEnum
    {
        Fastest,
        Fast,
        Simple,
        Good,
        Beautiful,
        Fantastic,
    }

    // The screen's shape against the design size, measured at start-up.
    public static float ratioWidth { get; set; } = 1;
    public static float ratioHeight { get; set; } = 1;
    public static float ratioChanged { get; set; } = 1;
    public static float ratioFull { get; set; } = 1;

    public static string? SceneNameLast { get; set; }
    public static string? SceneName2Load { get; set; }

    public static void ReplaceScene(string? sceneNameCurrent, string sceneNameNext)
    {
        if (!string.IsNullOrEmpty(sceneNameCurrent))
            SceneNameLast = sceneNameCurrent;

        Scenes.Load(sceneNameNext);
    }

    /// <summary>Switches to the loading scene, which goes on to <see cref="SceneName2Load"/>.</summary>
    public static void ReplaceSceneWithLoading(string? sceneNameCurrent, string? sceneNameNext)
    {
        if (!string.IsNullOrEmpty(sceneNameNext))
            SceneName2Load = sceneNameNext;

        ReplaceScene(sceneNameCurrent, SCENE_NAME_LOADING);
    }
}

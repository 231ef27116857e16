namespace Parlune.Game.Menus;

/// <summary>Scene bookkeeping that lasts for the whole run.</summary>
public static class SceneConstant
{
    public const string RootScene = "RootScene";

    private static int sceneLast;

    public static int SceneLast => sceneLast;

    public static int sceneCurrent { get; set; }

    public static int sceneIndex { get; private set; }

    public static Stack<int> viewStack { get; } = [];

    /// <summary>Whether the race belongs to the prize contest.</summary>
    public static bool isAwardRank { get; set; }

    public static void ShowCommonScene(int scene)
    {
        sceneIndex = scene;
        sceneLast = -1;
        Scenes.Load(Constant.SCENE_NAME_COMMON);
    }
}

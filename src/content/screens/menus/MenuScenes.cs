/*
 * Maps scene names to the methods that build them, and template names to the builders of list
 * cards. Install only registers, so it has to run before the first of these scenes is loaded.
 * Menus then builds the showroom and seven screens under one root.
 */
using Parlune.Content.Cars;
using Parlune.Content.Sounds;

namespace Parlune.Content.Screens;

/// <summary>The scenes from start-up to the menus and on to a race, and the menus' list items.</summary>
public static class MenuScenes
{
    public static void Install()
    {
        Scenes.Register("LogoScene", TitleScreens.LogoScene);
        Scenes.Register(TitleScreens.WelcomeSceneName, TitleScreens.WelcomeScene);
        Scenes.Register(Constant.SCENE_NAME_PRELOAD, TitleScreens.Preload);
        Scenes.Register(SceneConstant.RootScene, Menus);
        // Both names lead to the same builder, so either one opens the full set of menus.
        Scenes.Register(Constant.SCENE_NAME_COMMON, Menus);
        Scenes.Register(Constant.SCENE_NAME_LOADING, LoadingScreens.Briefing);

        Assets.RegisterTemplate(UIConst.BtnSection, ChapterScreen.Card);
        Assets.RegisterTemplate(UIConst.BtnLevel, LevelScreen.Card);
        Assets.RegisterTemplate(UIConst.ImgExam, ExamScreen.Card);
    }

    private static void Menus()
    {
        Speakers.AddMenuAudio();
        var root = new Node(SceneConstant.RootScene) { Tag = Constant.TAG_PANEL_ROOT };
        root.Add<ViewStack>();
        root.Add<CommonSceneAdsHandler>();

        // Has to come before the screens, as the home screen and the viewer take parts of it.
        var showroom = Showroom.Build(root);
        var canvas = UiCanvas.Create("Menus", parent: root);
        MainScreen.Add(canvas, showroom);
        ChapterScreen.Add(canvas);
        LevelScreen.Add(canvas);
        ExamScreen.Add(canvas);
        GarageScreen.Add(canvas);
        ViewerScreen.Add(canvas, showroom);
        SettingsScreen.Add(canvas);
        canvas.AddFadeIn();
    }
}

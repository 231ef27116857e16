/*
 * Shows the main screen and the car model behind the menus, and sends the player on to the right
 * screen when the menu scene starts. InitPanel finds the parent for pop-ups, moves the parts out
 * of sight and posts ShowPanelWithUIState, which picks a screen from UIConst.nowUIState. ShowPanel
 * settles which owned car is current before the showroom draws it. Other screens reach the
 * showroom through the presenter, and the parts slide in and out through the Slides helpers.
 */
using static Parlune.Game.Menus.MainViewUIData;

namespace Parlune.Game.Menus;

/// <summary>The menus' home. It also decides which screen opens when the menu scene loads, and holds the showroom.</summary>
public sealed class MainViewUGUI : ViewMono<MainViewPresenter, MainViewPresenter.ActionType>
{
    private const float animTime = 0.3f;
    private const int LastChapter = 8;
    /// <summary>
    /// An exclusive limit on the index of the furthest level, so that the level after it is at most
    /// index 53.
    /// </summary>
    private const int LastCareerLevel = 53;

    /// <summary>
    /// Static, so it outlives the view: coming back from a race does not show the welcome again.
    /// </summary>
    private static bool isFirstIn = true;

    /// <summary>The parent of every pop-up and toast of the menus.</summary>
    public static Node? rootSceneMsgAndSignInParent { get; private set; }

    public required Widget trsTitle { get; init; }

    public required Widget trsCenter { get; init; }

    public required Widget trsBottom { get; init; }

    public required CarShowWidget carShowWidget { get; init; }

    public required Node carView { get; init; }

    public required Node particle { get; init; }

    public required Node sceneLight { get; init; }

    public SoundSource? effectAudio { get; init; }

    public Camera? sceneCamera { get; init; }

    public bool isHaveGoGarage { get; set; }

    /// <summary>The last car shown here that the player owns.</summary>
    public CarInfo unLockCar { get; private set; } = CarInfoData.datas[0];

    private Slide[] Parts => [new(trsTitle, Slides.TitleOut), new(trsCenter, new(680, 0)), new(trsBottom, new(0, -120))];

    public static T OpenPopUp<T>(string templatePath) where T : Component =>
        Assets.Spawn(templatePath, rootSceneMsgAndSignInParent).Get<T>();

    public override void ShowPanel()
    {
        base.ShowPanel();
        UIConst.nowUIState = UIConst.UIState.MainView;

        CarInfo car = CarInfoManager.GetCurrentCarInfo();
        // A locked car may be current after a look round the garage. The last owned car is then
        // kept, which at first is the first entry of the car data.
        unLockCar = car.IsLocked ? unLockCar : car;
        GarageViewPresenter.Instance.LastSelectUnLockCar = unLockCar;
        UpdatePanelUIData();
        car.ChangePaint(GameSettings.GetIndexCarPaint(car));
        if (car.IsLocked)
        {
            // Must come before ShowCarController, which draws whatever car is current.
            CarInfoManager.ChangeCarById(unLockCar.Id);
        }

        ShowCarController();
        MainViewInAnim();
        CheckSignIn();
        SetSceneActive(true);
        if (isFirstIn)
        {
            PlatformUtil.Vo_ShowWelcome();
            isFirstIn = false;
        }
    }

    public override void UpdatePanelUIData()
    {
        // Until the saved data is loaded there is nothing valid to show, so the texts stay as they
        // are.
        if (!GameSettings.isLoaded)
        {
            Log.Warning("==============游戏数据未初始化=============");
            return;
        }

        UpdateImg(ImgPlayerIcon, UIConst.avatarImg + GameSettings.AvatarIndex);
        UpdateText(TxtPlayerName, GameSettings.HeroName);
        UpdateHeader();
        UpdateText(TxtCareer, MenuText.Career);
        UpdateText(TxtCertificate, MenuText.Certificate);
        UpdateText(TxtGarage, MenuText.Garage);
    }

    public void UpdateUIData() => UpdatePanelUIData();

    /// <summary>Opens the screen that the player left for a race, or this one.</summary>
    public void ShowPanelWithUIState()
    {
        switch (UIConst.nowUIState)
        {
            case UIConst.UIState.MainView:
                ShowPanel();
                break;
            case UIConst.UIState.CarView:
                GarageViewPresenter.Instance.ShowPanel();
                // Set so that the ShowCarController call below also passes the car on to the game
                // settings.
                isHaveGoGarage = true;
                ShowCarController();
                break;
            case UIConst.UIState.LevelView or UIConst.UIState.LevelSelectView:
                CheackLevelShowPageAndIsPlayAnim();
                break;
            case UIConst.UIState.ExamView:
                ExamViewPresenter.Instance.ShowOnLastExam();
                break;
        }
    }

    /// <summary>Opens the remembered page of levels, turning it over if its last level was the furthest one won.</summary>
    public void CheackLevelShowPageAndIsPlayAnim()
    {
        // Keeps a remembered page from outside the range within chapters 0 to 8.
        int page = Math.Clamp(GameSettings.IndexLevelPage, 0, LastChapter);
        LevelInfo[] levels = LevelInfoData.datas;
        // Turns a GID into an index into the level data, which relies on the GIDs being
        // consecutive. If the first GID were 100, a furthest level of 107 would give 7; a value
        // below 100 gives a negative index, which the next line rejects.
        int furthest = GameSettings.MaxRaceLevelPassed - levels[0].GID;
        if (furthest is >= 0 and < LastCareerLevel && levels[furthest].UnlockStars != 0 && levels[furthest].ChapterId == page)
        {
            LevelInfo next = levels[furthest + 1];
            // Turns the page only if the next level is open. When that level lies in the same
            // chapter, the page stays the same.
            page = LevelInfoManager.IsLevelLocked(next.ChapterId, next.Id) ? page : next.ChapterId;
        }

        GameSettings.IndexLevelPage = page;
        LevelViewPresenter.Instance.ShowPanel(page);
    }

    public void CheckSignIn()
    {
        if (GameSettings.IsFirstGame > 0)
        {
            GameSettings.IsFirstGame = -1;
        }

        Log.Info("get SignInDataTime");
        // Compares dates, not hours. With a SignInDate at midnight on the 3rd, any time on the 4th
        // gives 1 day and opens the panel, while the 3rd itself gives 0. A clock set back gives a
        // negative number and opens nothing.
        if ((Clock.LocalDate.Date - GameSettings.SignInDate).Days > 0 && GameSettings.LoginDayCount > 0)
        {
            OpenPopUp<SignInPanel>(UIConst.SignInPanel).Init();
        }
    }

    public void ShowCarController()
    {
        carShowWidget.ShowCar(CarInfoManager.GetCurrentCarInfo());
        if (isHaveGoGarage)
        {
            GarageViewPresenter.Instance.ChangeCarInGameSetting();
        }
    }

    public void ChangePaint() => carShowWidget.ChangePaint(CarInfoManager.GetCurrentCarInfo());

    /// <summary>
    /// The car, the particles and the light go on and off together, so that none is left behind
    /// another screen.
    /// </summary>
    public void SetSceneActive(bool active) => carView.Active = particle.Active = sceneLight.Active = active;

    public void MainViewInAnim() => Parts.SlideIn(animTime);

    /// <summary>
    /// The next screen's opening is handed to Leave along with the slide, so callers should not
    /// open it themselves.
    /// </summary>
    public void MainViewOutAnim(Action? nextShowPanel) => Leave(Parts, animTime, nextShowPanel);

    protected override void InitPanel()
    {
        // Has to be found before any pop-up opens, since OpenPopUp spawns under this node.
        rootSceneMsgAndSignInParent = Scenes.FindNode(SceneConstant.RootScene);
        SetButtonActive(BtnRateUs, Yorb.HasGamePage);
        Parts.PlaceOut();
        AudioUtil.PlayBackgroundMusic();

        // By the next frame every screen of the scene has its presenter.
        Dispatcher.Post(ShowPanelWithUIState);
    }
}

/*
 * Wires the buttons in OnCreate, ties the screen to a race in Setup, and returns it to its
 * starting state in Reset. OnCreate has to come before Setup, which needs the nitro gauges that
 * BindControls collects. ResetRaceGui chooses what a driven race or a replay shows, while the
 * window methods hide and restore the racing display around the shop and the result. raceMode and
 * tutorial can be null, so calls on them are conditional.
 */
namespace Parlune.Game.RaceUi;

/// <summary>The race screen. This file holds its set-up, its layouts, and the windows that it shows and hides.</summary>
public sealed partial class GameUIController : GameUIBase
{
    public MiniMapScript map = null!;
    public Picture spriteRaceMode = null!;
    public Button btnPause = null!;
    public Button btnCamera = null!;
    public Button btnInputMode = null!;
    public Button btnExit = null!;
    public Picture imgCamera = null!;
    public Picture imgInputMode = null!;
    public ScreenChangeScript scrFlash = null!;
    public Node panelRoot = null!;
    public Node panelControl = null!;
    public Node racingWindow = null!;
    public Node showTitlePanel = null!;
    public AwardViewScript panelAward = null!;
    public ReadyGoScript resumeCountdown = null!;
    public Label replayLabel = null!;

    private RaceMode? raceMode;

    /// <summary>Where the race's toasts are made.</summary>
    public static Node? CreatePos { get; private set; }

    public TutorialScript? tutorial { get; private set; }

    public override void Setup(RaceManager mgr)
    {
        // Comes first because it sets raceManager and watchCar, which later steps use.
        base.Setup(mgr);
        UpdateLapInfo(1);
        // Forced even when the mode is unchanged, because showing the layout also gives this
        // race's car its driver.
        UpdateControlWay(force: true);
        UpdateCameraView();
        map.Setup(mgr.Resource, mgr);
        raceMode = RaceMode.Create(this);
        foreach (N2OScript gauge in nitroGauges)
        {
            gauge.Setup(watchCar);
        }

        // Fills the labels without waiting for a driven frame. It runs after raceMode is created,
        // so that the first standing is reported to it.
        UpdateControls();
        panelAward.SetContent(LevelInfoManager.GetSelectedLevelInfo());
        touchTipTimes = 0;
        showTopSpeed = (int)(watchCar.topSpeed * RaceConst.GLOBAL_SPEED_RATIO_DIV);
    }

    public override void Reset()
    {
        base.Reset();
        ResetLabels();
        // Removes the lesson, so that a restart can open a fresh one; ShowHelpForUGUI opens none
        // while one exists.
        StopHelp();
        HideRacingWindow();
        raceMode?.ResetUGUI();
        label10sCountDown.Hide();
        raceManager.sound.Stop10SCountDown();
        foreach (N2OScript gauge in nitroGauges)
        {
            gauge.Reset();
        }

        // A burn that the finish or a restart cuts short never reports its end.
        scrNitro.Node.Active = false;
        panelOut.Node.Active = false;
        panelAward.SetContent(LevelInfoManager.GetSelectedLevelInfo());
        StopInputHili();
        // Lets the tip blink its full count again.
        touchTipTimes = 0;
    }

    /// <summary>Arranges the screen for a driven race or for a replay.</summary>
    public void ResetRaceGui(bool isNormal, bool afterGame, bool isMatch)
    {
        // False only for a replay after the game. That case hides the map, title and nitro
        // controls and shows the touch tip instead.
        bool showsRace = isNormal || !afterGame;
        if (isNormal)
        {
            ArrangeDrivingControls();
        }
        else
        {
            ShowTouchButtons(false, buttons);
            controlNitroLeft.Active = showsRace;
        }

        controlNitroRight.Active = showTitlePanel.Active = map.Node.Active = showsRace;
        btnInputMode.Shown = btnCamera.Shown = false;
        btnPause.Shown = isNormal;
        btnExit.Shown = replayLabel.Shown = !isNormal;
        touchTipLabel.Shown = !showsRace;
    }

    public override void ShowCountDown(int num)
    {
        base.ShowCountDown(num);
        // Only the count of 3 brings the screen and its controls in; other counts are just stored
        // by the base method.
        if (num == 3)
        {
            panelControl.Active = Node.Active = true;
        }
    }

    public override void ShowRacingWindow(bool showGo)
    {
        base.ShowRacingWindow(showGo);
        racingWindow.Active = true;
        ShowAwardWindow(false);
        // Not forced, so the layout is rebuilt only if the stored control way now gives another
        // mode.
        UpdateControlWay(force: false);
    }

    public override void HideRacingWindow()
    {
        racingWindow.Active = false;
        ShowAwardWindow(false);
    }

    public override void ShowSettlementWindow()
    {
        HideRacingWindow();
        base.ShowSettlementWindow();
    }

    public void ShowAwardWindow(bool show) => panelAward.Node.Active = show;

    public Node ShowPanel(Template template) => template.Spawn(panelRoot);

    public override void FlashScreenUGUI(Action callback) => scrFlash.ShowScreenFlash(callback);

    /// <summary>
    /// Returns null when it opens no lesson: in a replay, on a level that is not a new guide level,
    /// or when a lesson is already open. Outside a replay the screen's node is made active even
    /// then.
    /// </summary>
    public override TutorialScript? ShowHelpForUGUI()
    {
        if (!RaceManager.IsNormal)
        {
            return null;
        }

        Node.Active = true;
        if (!RaceConst.IsNewGuideLevel || tutorial is not null)
        {
            return null;
        }

        tutorial = ShowPanel(Assets.Get<Template>(UIConst.TutorialView)).Get<TutorialScript>();
        tutorial.ShowHelp(this);
        return tutorial;
    }

    public override void StopHelp()
    {
        tutorial?.Node.Destroy();
        tutorial = null;
    }

    public override void SuspendHelp() => tutorial?.Suspend();

    public override void ContinueHelp() => tutorial?.Continue();

    public override void SwitchCameraView()
    {
        UMengConstant.CheckFirstSwitchView();
        raceManager.SwitchCameraView();
        // Comes after the switch because the picture is chosen from GameSettings.DriveView.
        UpdateCameraViewSprite();
    }

    public void UpdateCameraView()
    {
        raceManager.SetCameraView(third: GameSettings.DriveView == (int)GameSettings.DriveViewEnum.STANDARD, smooth: false);
        UpdateCameraViewSprite();
    }

    /// <summary>
    /// A view with no picture of its own keeps the current one.
    /// </summary>
    public void UpdateCameraViewSprite() => imgCamera.Sprite = (GameSettings.DriveViewEnum)GameSettings.DriveView switch
    {
        GameSettings.DriveViewEnum.STANDARD => Sprite.Load(UIConst.gameImg + "btn_cameraA"),
        GameSettings.DriveViewEnum.OVERLOOK => Sprite.Load(UIConst.gameImg + "btn_cameraB"),
        _ => imgCamera.Sprite,
    };

    protected override void OnCreate()
    {
        // Has to precede ResetRaceGui, which in a replay hides the touch buttons by looping over
        // the array filled here; an empty array would hide none.
        BindControls();
        ResetRaceGui(RaceManager.IsNormal, RaceManager.AfterGame, isMatch: false);
        touchTipLabel.Text = i18n.GetString(RaceText.TouchToContinue);
        replayLabel.Text = i18n.GetString(RaceText.Replay);
        CreatePos = panelRoot;
        btnExit.Clicked += ExitRace;
        btnPause.Clicked += PauseRace;
        btnCamera.Clicked += SwitchCameraView;
        btnInputMode.Clicked += SwitchInputImp;
    }

    /// <summary>
    /// The static property outlives this component, so it is cleared to keep toasts from being made
    /// under a node that is gone.
    /// </summary>
    protected override void OnTearDown() => CreatePos = null;
}

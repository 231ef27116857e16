/*
 * Leads the player through the step list of the selected level. ShowHelp picks the list and must
 * run before the first OnFrame, which reads raceMgr. OnFrame shows the current step once the hero
 * has driven far enough; the step opens the message box, and its button leads through OnGet to
 * Switch2NextStep. That hides the step and takes the next one, until the list runs out and Hide
 * ends the help. A step that belongs before the count-down is shown by OnStart instead.
 */
namespace Parlune.Game.RaceUi;

/// <summary>Runs the lessons of a first level in order, each when the hero has covered its distance.</summary>
public partial class TutorialScript : Component
{
    public const int DrivingLevel = 0;
    public const int DriftLevel = 2;

    public Picture screenMask = null!;
    public AbstractTutorialScript[] viewTouchGuide = [];
    public AbstractTutorialScript[] viewTouchDrift = [];

    private AbstractTutorialScript[] selectedViews = [];
    private AbstractTutorialScript? currentView;
    private bool suspended;

    public RaceManager raceMgr { get; private set; } = null!;

    public GameUIController raceUI { get; private set; } = null!;

    /// <summary>The current step's place in the running list.</summary>
    public int viewIndex { get; private set; } = -1;

    public void ShowHelp(GameUIController ui)
    {
        raceUI = ui;
        raceMgr = RaceManager.instance!;
        // A level without a list leaves currentView null, so no step is shown. A list that is
        // found needs at least one step, because steps[0] is read at once.
        if (GetCurrentTurtorial(LevelInfoManager.GetSelectedLevelInfo().Id) is { } steps)
        {
            selectedViews = steps;
            viewIndex = 0;
            currentView = steps[0];
        }
    }

    public AbstractTutorialScript[]? GetCurrentTurtorial(int level) => level switch
    {
        DrivingLevel => viewTouchGuide,
        DriftLevel => viewTouchDrift,
        _ => null,
    };

    public AbstractTutorialScript? GetCurrentView() => currentView;

    /// <summary>The current step comes before the count-down, and starts it when it is done.</summary>
    public bool SuspendBeforePreview() => currentView?.SuspendBeforePreview() == true;

    public void Suspend()
    {
        // The flag lets repeated calls through once, so a step gets one Suspend for one Continue.
        if (!suspended)
        {
            suspended = true;
            currentView?.Suspend();
        }
    }

    public void Continue()
    {
        if (suspended)
        {
            suspended = false;
            currentView?.Continue();
        }
    }

    public void Switch2NextStep()
    {
        // The old step is hidden before the index moves, so its OnSwitchOff still sees its own
        // viewIndex. A step whose NeedShow said no passes through here too, without having been
        // visible. With two steps the index goes from 0 to 1 and then to 2, where
        // ElementAtOrDefault gives null and the help ends.
        currentView?.Show(this, show: false);
        currentView = selectedViews.ElementAtOrDefault(++viewIndex);
        if (currentView is null)
        {
            Hide();
        }
    }

    public virtual void Hide() => raceUI.StopHelp();

    public bool isScreenInputMode() => raceUI.GetInputMode() == GameUIBase.InputMode.ScreenMode;

    public void UpdateSelectedViews(GameSettings.ControlWayEnum screenMode)
    {
        switch (screenMode)
        {
            case GameSettings.ControlWayEnum.GRAVITY:
                raceUI.SwitchInputSensor();
                break;
            case GameSettings.ControlWayEnum.KEY:
                raceUI.SwitchInputScreen();
                break;
            case GameSettings.ControlWayEnum.KEY2:
                raceUI.SwitchInputNewButton();
                break;
        }
    }

    public void EnableScreenCollider(bool enable, float a = 0) => screenMask.Shown = enable;

    public void ShowControl_Nitro(bool show)
    {
        // In NewButtonMode the left button stays hidden even when show is true.
        raceUI.btnNitroUseLeft.Shown = show && raceUI.GetInputMode() != GameUIBase.InputMode.NewButtonMode;
        raceUI.btnNitroUseRight.Shown = show;
    }

    public void ShowControl_SwitchInput(bool show) => raceUI.btnInputMode.Shown = show;

    public void ShowControl_Camera(bool show) => raceUI.btnCamera.Shown = show;

    public void ShowControl_Pause(bool show) => raceUI.btnPause.Shown = show;

    public void OnScreenClicked(Node go) => currentView?.OnScreenClicked(go);

    protected override void OnStart()
    {
        btnGet.Clicked += OnGet;
        btnGet2.Clicked += OnGet;
        // This step can't wait for OnFrame, which does nothing until the race has the status
        // Racing. The result is true only with a current step, hence the null-forgiving call.
        if (SuspendBeforePreview())
        {
            currentView!.Show(this, show: true);
        }
    }

    protected override void OnFrame()
    {
        // Distance and button highlight both wait while the tutorial is suspended or the race
        // isn't running.
        if (suspended || raceMgr.Status != RaceStatus.Racing)
        {
            return;
        }

        // A lesson waits for the nitro shop to close: whichever ended first would let the race run on under the other.
        if (currentView is { isVisible: false } step && raceMgr.racer.PassDistance >= step.showDistance && !raceMgr.IsSuspended())
        {
            step.Show(this, show: true);
        }

        // From the sixth second on this runs in every such frame; switching the highlight on again
        // changes nothing.
        if (objMsgBox.Active && MsgBoxAge > HighlightDelay)
        {
            ShowGetButtonHili();
        }
    }
}

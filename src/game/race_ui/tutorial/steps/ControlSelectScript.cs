/*
 * Offers three ways of steering and starts the count-down once one is picked.
 * TutorialScript.OnStart shows the step, because SuspendBeforePreview is true as long as it has
 * not been shown. A button's handler calls Choose, which switches the input and flashes the
 * screen, with OnControlSelected as the callback. That callback ends the step, moves the race
 * status on and starts the count-down camera.
 */
using static Parlune.Game.RaceUi.LessonText;

namespace Parlune.Game.RaceUi;

/// <summary>Lets a new player choose how to steer, before the first count-down.</summary>
public sealed class ControlSelectScript : AbstractTutorialScript
{
    public Button buttonGravity = null!;
    public Button buttonTouch = null!;
    public Button buttonTouch2 = null!;
    public Label labelGravity = null!;
    public Label labelTouch = null!;
    public Label labelGravityDesc = null!;
    public Label labelTouchDesc = null!;
    public Label labelTouch2 = null!;

    private bool hasChosen;

    /// <summary>
    /// Show raises ShowCount, so this turns false as soon as the step has appeared.
    /// </summary>
    public override bool SuspendBeforePreview() => NeedShow();

    public void OnGravitySelected() => Choose(GameSettings.ControlWayEnum.GRAVITY, UMengConstant.VAL_FIRST_GS);

    public void OnTouchSelected() => Choose(GameSettings.ControlWayEnum.KEY, UMengConstant.VAL_FIRST_TS);

    public void OnTouch2Selected() => Choose(GameSettings.ControlWayEnum.KEY2, eventLabel: null);

    public void OnControlSelected()
    {
        // The step is finished first, so the next lesson is already current when the race status
        // moves on.
        StepDone();
        tc.raceMgr.CurrentStatus.MoveStatusNext();
        tc.raceMgr.carCamera.StartCountDownCarObserver();
    }

    protected override void OnCreate()
    {
        Caption(Gravity, labelGravity);
        Caption(Buttons, labelTouch);
        Caption(GravityExplained, labelGravityDesc);
        Caption(ButtonsExplained, labelTouchDesc);
        Caption(SecondButtons, labelTouch2);
        buttonGravity.Clicked += OnGravitySelected;
        buttonTouch.Clicked += OnTouchSelected;
        buttonTouch2.Clicked += OnTouch2Selected;
    }

    /// <summary>
    /// The mask is on exactly as long as the step's node.
    /// </summary>
    protected override void OnSwitchOn() => tc.EnableScreenCollider(true);

    protected override void OnSwitchOff() => tc.EnableScreenCollider(false);

    private void Choose(GameSettings.ControlWayEnum way, string? eventLabel)
    {
        // A second click during the flash would skip the count-down and the next lesson.
        if (hasChosen)
        {
            return;
        }

        hasChosen = true;
        tc.UpdateSelectedViews(way);
        tc.raceUI.FlashScreenUGUI(OnControlSelected);
        // KEY2 comes with a null label and is not reported.
        if (eventLabel is not null)
        {
            UMengConstant.OnEvent(UMengConstant.EVENT_ID_DRIVE, eventLabel);
        }
    }
}

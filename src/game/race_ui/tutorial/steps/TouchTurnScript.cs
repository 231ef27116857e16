/*
 * Shows the pointers for the layout in use and opens the matching message box. OnCreate writes the
 * captions of all three layouts beforehand, so OnSwitchOn has only to pick one group. The box's
 * button then ends the step through TutorialScript.OnGet.
 */
using static Parlune.Game.RaceUi.LessonText;

namespace Parlune.Game.RaceUi;

/// <summary>Points out the controls of the chosen layout.</summary>
public sealed class TouchTurnScript : AbstractTutorialScript
{
    /// <summary>
    /// OnSwitchOn turns one of these groups on and none off, so all three have to start switched
    /// off.
    /// </summary>
    public Node gravityTurn = null!;
    public Node touchTurn = null!;
    public Node touchTurn2 = null!;

    public Label labelGravityBrakeLeft = null!, labelGravityBrakeRight = null!;
    public Label labelGravityN2OLeft = null!, labelGravityN2ORight = null!;
    public Label labelTouchTurnLeft = null!, labelTouchTurnRight = null!;
    public Label labelTouchBrakeLeft = null!, labelTouchBrakeRight = null!;
    public Label labelTouchN2OLeft = null!, labelTouchN2ORight = null!;
    public Label labelTouch2TurnLeft = null!, labelTouch2TurnRight = null!;
    public Label labelTouch2Brake = null!, labelTouch2N2O = null!;

    protected override void OnCreate()
    {
        Caption(Brake, labelGravityBrakeLeft, labelGravityBrakeRight, labelTouchBrakeLeft, labelTouchBrakeRight, labelTouch2Brake);
        Caption(LeftArrow, labelTouchTurnLeft, labelTouch2TurnLeft);
        Caption(RightArrow, labelTouchTurnRight, labelTouch2TurnRight);
        Caption(SuperNitro, labelGravityN2OLeft, labelGravityN2ORight, labelTouchN2OLeft, labelTouchN2ORight, labelTouch2N2O);
    }

    protected override void OnSwitchOn()
    {
        // The screen mode is read from the race UI, the second layout from the saved settings. If
        // neither applies, the player steers by tilting.
        if (tc.isScreenInputMode())
        {
            touchTurn.Active = true;
            // The pointers explain this layout, so the box shows just its button.
            tc.ShowMsgBox(GotPrimeSkill);
        }
        else if (UsesSecondLayout)
        {
            touchTurn2.Active = true;
            // SpeedsUpAlone and NoAccelerator are joined into the third line.
            tc.ShowMsgBox(TutorialScript.UpperBox, ArrowsSteer, BrakesSlow, SpeedsUpAlone, NoAccelerator, GotPrimeSkill);
        }
        else
        {
            gravityTurn.Active = true;
            tc.ShowMsgBox(TutorialScript.UpperBox, TiltSteers, TiltBrakesSlow, SpeedsUpAlone, NoAccelerator, GotPrimeSkill);
        }
    }
}

using static Parlune.Game.RaceUi.LessonText;

namespace Parlune.Game.RaceUi;

/// <summary>Tells where the way of steering and the view are changed.</summary>
public sealed class ButtonsScript : AbstractTutorialScript
{
    public Label labelCamera = null!;
    public Label labelInput = null!;

    protected override void OnCreate()
    {
        Caption(View, labelCamera);
        Caption(Turn, labelInput);
    }

    protected override void OnSwitchOn() =>
        tc.ShowMsgBox(TutorialScript.UpperBox, DriveModes, DriveViews, ViewAndMode, ChooseViewAndMode, GotPrimeSkill);
}

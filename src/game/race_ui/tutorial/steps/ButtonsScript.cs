namespace Parlune.Game.RaceUi;

/// <summary>Tells where the way of steering and the view are changed.</summary>
public sealed class ButtonsScript : AbstractTutorialScript
{
    public Label labelCamera = null!;
    public Label labelInput = null!;

    protected override void OnCreate()
    {
        Caption(666, labelCamera);
        Caption(665, labelInput);
    }

    protected override void OnEnable() => tc.ShowMsgBox(TutorialScript.UpperBox, 628, 629, 630, 631, LessonText.GotPrimeSkill);
}

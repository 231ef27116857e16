namespace Parlune.Game.RaceUi;

/// <summary>Points out the controls of the chosen layout.</summary>
public sealed class TouchTurnScript : AbstractTutorialScript
{
    public Node gravityTurn = null!;
    public Node touchTurn = null!;
    public Node touchTurn2 = null!;

    /// <summary>The captions of the pointers, over all three layouts.</summary>
    public List<Label> brakeLabels = [], turnLeftLabels = [], turnRightLabels = [], nitroLabels = [];

    protected override void OnCreate()
    {
        Caption(LessonText.Brake, [.. brakeLabels]);
        Caption(LessonText.LeftArrow, [.. turnLeftLabels]);
        Caption(LessonText.RightArrow, [.. turnRightLabels]);
        Caption(LessonText.SuperNitro, [.. nitroLabels]);
    }

    protected override void OnEnable()
    {
        if (tc.isScreenInputMode())
        {
            touchTurn.Active = true;
            tc.ShowMsgBox(LessonText.GotPrimeSkill);
        }
        else if (UsesSecondLayout)
        {
            touchTurn2.Active = true;
            tc.ShowMsgBox(TutorialScript.UpperBox, 614, 615, 620, 621, LessonText.GotPrimeSkill);
        }
        else
        {
            gravityTurn.Active = true;
            tc.ShowMsgBox(TutorialScript.UpperBox, 660, 661, 620, 621, LessonText.GotPrimeSkill);
        }
    }
}

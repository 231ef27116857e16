using static Parlune.Game.RaceUi.LessonText;

namespace Parlune.Game.RaceUi;

/// <summary>Points out the nitro buttons.</summary>
public sealed class UseNitroScript : AbstractTutorialScript
{
    public Label labelNitro = null!;

    /// <summary>The caption of the left button's pointer, which the second layout does without.</summary>
    public Label labelNitro2 = null!;

    protected override void OnCreate() => Caption(SuperNitro, labelNitro, labelNitro2);

    protected override void OnSwitchOn()
    {
        tc.ShowControl_Nitro(true);
        labelNitro2.Node.Parent!.Active = !UsesSecondLayout;
        tc.ShowMsgBox(TutorialScript.LowerBox, FireNitro, NitroCoolsDown, NitroWorth, NitroHelps, GotSemiSeniorSkill);
    }

    protected override void OnSwitchOff() => RaceConst.GuideFinished_LEVEL_12 = true;
}

using static Parlune.Game.RaceUi.LessonText;

namespace Parlune.Game.RaceUi;

/// <summary>Teaches to drift along the inside of a turn.</summary>
public sealed class TurnAdvance2Script : AbstractTutorialScript
{
    protected override void OnSwitchOn() =>
        tc.ShowMsgBox(TutorialScript.LowerBox, DriftInside, InsideIsShorter, InsideOfTurn, KeepInside, GotSeniorSkill);

    protected override void OnSwitchOff() => RaceConst.GuideFinished_LEVEL_23 = true;
}

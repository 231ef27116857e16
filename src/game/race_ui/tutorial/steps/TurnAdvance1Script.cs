using static Parlune.Game.RaceUi.LessonText;

namespace Parlune.Game.RaceUi;

/// <summary>Teaches that a wide turn is faster without a drift.</summary>
public sealed class TurnAdvance1Script : AbstractTutorialScript
{
    protected override void OnSwitchOn() =>
        tc.ShowMsgBox(TutorialScript.LowerBox, WideTurnAhead, GripIsFaster, DriftAndGrip, BeARaceGod, GotSeniorSkill);
}

using static Parlune.Game.RaceUi.LessonText;

namespace Parlune.Game.RaceUi;

/// <summary>Dares the player to take a bottle in the middle of a drift, if no opponent has just taken it.</summary>
public sealed class PickNitroAdvanceScript : AbstractTutorialScript
{
    private const int Bottle = 3;

    public override bool NeedShow() => base.NeedShow() && tc.raceMgr.npm.IsNitroPointExists(Bottle);

    protected override void OnSwitchOn() =>
        tc.ShowMsgBox(TutorialScript.LowerBox, HardBottleAhead, HardBottleRisk, BeBrave, BeALegend, GotSuperSkill);

    protected override void OnSwitchOff() => RaceConst.GuideFinished_LEVEL_34 = true;
}

using static Parlune.Game.RaceUi.LessonText;

namespace Parlune.Game.RaceUi;

/// <summary>Announces a nitro bottle, twice at most. Once it is no longer needed, the first level's tutorial is over for good.</summary>
public sealed class PickNitroScript : AbstractTutorialScript
{
    private const int MaxShowings = 2;
    private const int FirstListPosition = 2;

    /// <summary>Where the first and the second showing come.</summary>
    public float[] stepDistances = [];

    public override bool NeedShow()
    {
        if (ShowCount < MaxShowings && tc.raceMgr.racer.register.laps[0].n2oPickCount == 0)
        {
            return true;
        }

        RaceConst.GuideFinished_LEVEL_11 = true;
        return false;
    }

    protected override void OnSwitchOn()
    {
        if (tc.viewIndex == FirstListPosition)
        {
            showDistance = stepDistances[1];
        }

        tc.ShowMsgBox(TutorialScript.LowerBox, BottleAhead, BottleEffect, PickMoreBottles, BottlesAreFree, GotPrimeSkill);
    }
}

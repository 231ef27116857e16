using static Parlune.Game.RaceUi.LessonText;

namespace Parlune.Game.RaceUi;

/// <summary>Asks for a drift through the coming turn, and again at later turns until one is clean or it has asked three times.</summary>
/// <remarks>It hears of a drift only while it is the current step, so each showing must be followed by the same step in the list.</remarks>
public sealed class TouchDriftScript : AbstractTutorialScript
{
    public const string KEY_PASSDRIFT = "PassDrift1";

    private const int MaxShowings = 3;

    public Node touchRight = null!;
    public Node touchLeft = null!;
    public Node gravityRight = null!;
    public Node gravityLeft = null!;
    public Node touch2Right = null!;
    public Node touch2Left = null!;

    /// <summary>By position in the step list: where the lesson shows, in the section before its turn.</summary>
    public float[] stepDistances = [];

    /// <summary>By position in the step list: 0 for a left turn.</summary>
    public int[] leftOrRight = [];

    public Label labelGravityBrakeLeft = null!, labelGravityBrakeRight = null!;
    public Label labelTouchTurnLeft = null!, labelTouchTurnRight = null!;
    public Label labelTouchBrakeLeft = null!, labelTouchBrakeRight = null!;
    public Label labelTouch2TurnLeft = null!, labelTouch2TurnRight = null!;
    public Label labelTouch2BrakeLeft = null!, labelTouch2BrakeRight = null!;

    private KVSection? currentSection;
    private float beginDistance;
    private float endDistance;
    private bool crashRoadSide;

    public int PassDrift
    {
        get => Preferences.GetInt(KEY_PASSDRIFT);
        set
        {
            Preferences.SetInt(KEY_PASSDRIFT, value);
            RaceConst.GuideFinished_LEVEL_13 = true;
        }
    }

    public override bool NeedShow()
    {
        if (ShowCount < MaxShowings && PassDrift == 0)
        {
            return true;
        }

        RaceConst.GuideFinished_LEVEL_13 = true;
        return false;
    }

    public void OnHeroEvent(StrategyManager.HeroEvent evt)
    {
        if (PassDrift == 1)
        {
            return;
        }

        KVCar car = RaceManager.instance!.racer;
        switch (evt)
        {
            case StrategyManager.HeroEvent.DriftStart:
                OnDriftStart(car);
                break;
            case StrategyManager.HeroEvent.CrashRoadSide:
                OnCrash(car);
                break;
            case StrategyManager.HeroEvent.DriftStop:
                OnDriftStop(car);
                break;
        }
    }

    public void OnDriftStart(KVCar car) => beginDistance = car.PassDistance;

    public void OnCrash(KVCar car) => crashRoadSide |= car.IsDrift;

    public void OnDriftStop(KVCar car)
    {
        if (!crashRoadSide && currentSection is not null)
        {
            endDistance = car.PassDistance;

            // Sections are measured from the start of the first one, the car from the start line inside it.
            float entry = currentSection.distance - tc.raceMgr.raceway.StartPointOffset;
            if (WasDriftingAt(entry) || WasDriftingAt(entry + currentSection.length))
            {
                PassDrift = 1;
            }
        }

        crashRoadSide = false;
    }

    protected override void OnCreate()
    {
        Caption(Brake, labelGravityBrakeLeft, labelTouchBrakeLeft, labelTouch2BrakeLeft);
        Caption(Brake, labelGravityBrakeRight, labelTouchBrakeRight, labelTouch2BrakeRight);
        Caption(LeftArrow, labelTouchTurnLeft, labelTouch2TurnLeft);
        Caption(RightArrow, labelTouchTurnRight, labelTouch2TurnRight);
    }

    protected override void OnSwitchOn()
    {
        int position = tc.viewIndex;
        if (position < stepDistances.Length - 1)
        {
            showDistance = stepDistances[position + 1];
        }

        bool right = leftOrRight[position] != 0;
        int arrow = right ? RightArrow : LeftArrow;
        (int instruction, int word, Node pointers) =
            tc.isScreenInputMode() ? (DriftWithKeys, arrow, right ? touchRight : touchLeft)
            : UsesSecondLayout ? (DriftWithKeys, arrow, right ? touch2Right : touch2Left)
            : (DriftWithTilt, right ? TiltRight : TiltLeft, right ? gravityRight : gravityLeft);
        pointers.Active = true;
        tc.ShowMsgBox(TutorialScript.UpperBox, instruction, word, DriftEffect, MasterDrift, MasterDriftAgain, GotSemiSeniorSkill);
        currentSection = tc.raceMgr.raceway.FindSection(stepDistances[position])?.Next;
    }

    protected override void OnSwitchOff() =>
        touchRight.Active = touchLeft.Active = gravityRight.Active = gravityLeft.Active = touch2Right.Active = touch2Left.Active = false;

    private bool WasDriftingAt(float distance) => beginDistance <= distance && distance <= endDistance;
}

/*
 * Names the text rows by what the lessons say, so that a step can pass a readable constant instead
 * of a bare number. The steps import the constants with using static and hand them to Caption or
 * TutorialScript.ShowMsgBox, where i18n.GetString turns the number into text. The numbers must
 * match the table's rows, and they don't rise in the order of the groups here.
 */
namespace Parlune.Game.RaceUi;

/// <summary>The rows of the text table that the tutorial shows, lesson by lesson.</summary>
internal static class LessonText
{
    public const int Gravity = 271;
    public const int Buttons = 272;
    public const int SecondButtons = 684;
    public const int GravityExplained = 611;
    public const int ButtonsExplained = 612;

    /// <summary>
    /// LeftArrow and RightArrow serve twice: as captions of pointers and, like TiltLeft and
    /// TiltRight, as the word that the drift lesson puts into its first line.
    /// </summary>
    public const int LeftArrow = 616;
    public const int RightArrow = 617;
    public const int Brake = 618;
    public const int TiltLeft = 663;
    public const int TiltRight = 664;
    public const int Turn = 665;
    public const int View = 666;
    public const int SuperNitro = 667;

    public const int ArrowsSteer = 614;
    public const int BrakesSlow = 615;
    public const int TiltSteers = 660;
    public const int TiltBrakesSlow = 661;
    public const int SpeedsUpAlone = 620;
    public const int NoAccelerator = 621;

    public const int BottleAhead = 623;
    public const int BottleEffect = 624;
    public const int PickMoreBottles = 625;
    public const int BottlesAreFree = 626;

    public const int DriveModes = 628;
    public const int DriveViews = 629;
    public const int ViewAndMode = 630;
    public const int ChooseViewAndMode = 631;

    public const int FireNitro = 633;
    public const int NitroCoolsDown = 634;
    public const int NitroWorth = 636;
    public const int NitroHelps = 637;

    /// <summary>
    /// DriftWithKeys and DriftWithTilt go through i18n.Format with the word for the turn's side, so
    /// their rows need a place for it.
    /// </summary>
    public const int DriftWithKeys = 639;
    public const int DriftWithTilt = 662;
    public const int DriftEffect = 640;
    public const int MasterDrift = 641;
    public const int MasterDriftAgain = 642;

    public const int WideTurnAhead = 644;
    public const int GripIsFaster = 645;
    public const int DriftAndGrip = 647;
    public const int BeARaceGod = 648;

    public const int DriftInside = 650;
    public const int InsideIsShorter = 651;
    public const int InsideOfTurn = 652;
    public const int KeepInside = 653;

    public const int HardBottleAhead = 655;
    public const int HardBottleRisk = 656;
    public const int BeBrave = 658;
    public const int BeALegend = 659;

    /// <summary>
    /// These rows label the button that closes the message box.
    /// </summary>
    public const int GotPrimeSkill = 619;
    public const int GotSemiSeniorSkill = 635;
    public const int GotSeniorSkill = 646;
    public const int GotSuperSkill = 657;
}

namespace Parlune.Game.RaceUi;

/// <summary>The rows of the text table that several lessons share. Each lesson's own lines stand with the lesson.</summary>
internal static class LessonText
{
    public const int LeftArrow = 616;
    public const int RightArrow = 617;
    public const int Brake = 618;
    public const int SuperNitro = 667;

    public const int GotPrimeSkill = 619;
    public const int GotSemiSeniorSkill = 635;
    public const int GotSeniorSkill = 646;
    public const int GotSuperSkill = 657;
}

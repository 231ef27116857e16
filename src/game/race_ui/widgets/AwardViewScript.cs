/*
 * Fills a banner with a level's mode, goal and prizes and moves it in and out of view. SetContent
 * or the single setters supply the texts. Switching the banner on starts the slide, and CountDown
 * hides it three seconds after it is called. Switching it off puts it back at HiddenPosition,
 * ready for the next slide.
 */
namespace Parlune.Game.RaceUi;

/// <summary>A banner that slides in from the left: the level's goal and prizes before the start, or the drivers just eliminated.</summary>
public sealed class AwardViewScript : Widget
{
    private const float ShownX = 825;
    private const float SlideTime = 1;
    private const float ShowTime = 3;

    public static readonly Vector2 HiddenPosition = new(0, 336);

    public Picture spriteMode = null!;
    public Picture spriteSkill = null!;
    public Label labelMode = null!;
    public Label labelItem1 = null!;
    public Label labelItem2 = null!;
    public Node widgetCoins = null!;
    public Node widgetSkill = null!;

    public void SetContent(LevelInfo info)
    {
        SetAwardCoin(info.CurrentMostCoin);
        // An exam has its own heading, prize text and icon, so it returns before the mode's texts
        // are set.
        if (info.IsExam())
        {
            SetModeDescription(RaceText.Exam, RaceText.ExamGoal);
            SetAwardSkillPoint(info.CurrentMostSkillPoint, RaceText.ExamPrize, ArchiveInfoData.datas[info.ExamNumber()].Icon);
            return;
        }

        SetAwardSkillPoint(info.CurrentMostSkillPoint);
        // A mode with an id above RACE_LAP leaves the heading as it was.
        if (info.RaceType.Id is var mode and <= ModeInfoData.RACE_LAP)
        {
            SetModeDescription(RaceText.ModeName(mode), RaceText.ModeGoal(mode));
        }
    }

    public void SetModeDescription(int mode, int desc)
    {
        // The picture's name comes from the race UI's mode sprite, which must therefore be set
        // first.
        spriteMode.Sprite = Sprite.Load(UIConst.gameImg + RaceManager.instance!.uiController.spriteRaceMode.Sprite?.Name);
        labelMode.Text = $"{UITools.SetTextColor(i18n.GetString(mode), UIConst.yellowForGame)}  {i18n.GetString(desc)}";
    }

    public void SetAwardSkillPoint(int skill) => SetAwardSkillPoint(skill, RaceText.Prize, ArchiveInfoManager.GetCurrentArchivement().Icon);

    public void SetAwardSkillPoint(int skill, int strDesc, string icon)
    {
        // With nothing to win the row is hidden, and its old text and icon stay unseen.
        widgetSkill.Active = skill > 0;
        if (skill > 0)
        {
            labelItem1.Text = i18n.Format(strDesc, skill);
            spriteSkill.Sprite = Sprite.Load(UIConst.largeBarge + icon);
        }
    }

    public void SetAwardCoin(int coins)
    {
        widgetCoins.Active = coins > 0;
        if (coins > 0)
        {
            labelItem2.Text = i18n.Format(RaceText.Prize, coins);
        }
    }

    public void CountDown() => After(ShowTime, () => Shown = false);

    /// <summary>
    /// Only x moves; y stays at the 336 of HiddenPosition.
    /// </summary>
    protected override void OnSwitchOn() => this.TweenX(ShownX, SlideTime).Unscaled();

    protected override void OnSwitchOff()
    {
        // A slide still under way would go on moving the banner after the reset, and a pending
        // CountDown could close its next showing too early.
        Node.CancelTweens();
        CancelCalls();
        Rect.Position = HiddenPosition;
    }
}

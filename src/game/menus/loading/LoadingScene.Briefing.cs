/*
 * Fills the texts and rewards shown while a track loads, and shows the one panel that suits the
 * race. InitPanelUIData picks the path: a contest goes to AwardRank, and otherwise the selected
 * level goes through GeneralUIData and then to ExamRank or LevelRank by its chapter. Each of the
 * three ends up in ShowOnly, except that AwardRank changes nothing when there is no match to
 * describe.
 */
namespace Parlune.Game.Menus;

// The briefing: track, car, rule and what there is to win.
public sealed partial class LoadingScene
{
    private const int TextPlace = 16;
    private const int TextNewRecord = 17;
    private const int TextFirstPass = 18;
    private const int TextLevelData = 103;
    private const int TextRule = 118;
    private const int TextNoExamPrize = 124;
    private const int TextExamPrize = 125;
    private const int TextExamRule = 395;
    private const int TextContestRule = 396;

    public required Label txtLevel { get; init; }

    public required Label txtLevelData { get; init; }

    public required Label txtCarMsg { get; init; }

    public required Label txtLevelName { get; init; }

    public required Label txtLevelRule { get; init; }

    public Label? txtTips { get; init; }

    public Widget? imgGameMsg { get; init; }

    public required Widget panelInfo { get; init; }

    /// <summary>For three stars, two and one.</summary>
    public required RewardLine[] StarRewards { get; init; }

    public required RewardLine FirstPassReward { get; init; }

    public required RewardLine RecordReward { get; init; }

    public required Widget panelExam { get; init; }

    public required Label txtExam { get; init; }

    public required Picture imgExamBG { get; init; }

    public required Picture imgExamFG { get; init; }

    public required Widget panelAward { get; init; }

    public void InitPanelUIData()
    {
        txtLevelData.Text = i18n.GetString(TextLevelData);
        RefreshProgress(0);
        // Checked first, so that a contest never reads the selected level.
        if (SceneConstant.isAwardRank)
        {
            AwardRank();
            return;
        }

        LevelInfo level = LevelInfoManager.GetSelectedLevelInfo();
        GeneralUIData(level);
        // Chapters from the exam chapter upwards count as exams, so a chapter added after it would
        // be shown as an exam too.
        if (level.ChapterId >= LevelInfoManager.GetExamChapter().Id)
        {
            ExamRank(level);
        }
        else
        {
            LevelRank(level);
        }
    }

    public void GeneralUIData(LevelInfo level)
    {
        ShowCar();
        txtLevelName.Text = $"{MenuText.TrackAndLaps(level)} {MenuText.Direction(level)}";
    }

    public void LevelRank(LevelInfo level)
    {
        txtLevelRule.Text = level.RaceType.Desc;
        txtLevel.Text = MenuText.Number(level);
        ShowOnly(panelInfo);

        RecordReward.Caption?.Text = i18n.GetString(TextNewRecord);
        RecordReward.Show(level.RecordRewardCoin, level.RecordRewardSkillPoint);
        FirstPassReward.Caption?.Text = i18n.GetString(TextFirstPass);
        FirstPassReward.Show(level.FirstPassRewardCoin, level.FirstPassRewardSkilPoint);
        // The first-pass line goes away once the level's skill point has been obtained; its texts
        // are filled in either way.
        FirstPassReward.Root.Shown = !level.IsSkillPointObtained;
        // Index 0 is the reward for three stars, so the level's two arrays must run in the same
        // order and be at least as long as StarRewards.
        for (int i = 0; i < StarRewards.Length; i++)
        {
            StarRewards[i].Show(level.StarRewardCoin[i], level.StarRewardSkillPoint[i]);
        }
    }

    public void ExamRank(LevelInfo level)
    {
        // Numbers the exams from 1 by their distance from the first level of the exam chapter. If
        // that level had Id 60, the level with Id 62 would give 62 + 1 - 60 = 3. The number is
        // used directly as an index into the ranks, so it never picks entry 0.
        int number = level.Id + 1 - LevelInfoManager.GetExamChapter().LevelInfos[0].Id;
        ArchiveInfo rank = ArchiveInfoData.datas[number];
        txtLevelRule.Text = i18n.GetString(TextExamRule);
        txtLevel.Text = "L" + number;
        ShowOnly(panelExam);

        rank.ShowMedal(imgExamBG, imgExamFG);
        string points = UITools.SetTextColor($"{rank.SkillPoint}", UIConst.yellowColor);
        // The prize is promised only while the player's rank is below this exam's number: at rank
        // 2, exam 3 still pays, but exam 2 shows the text for no prize.
        txtExam.Text = ArchiveInfoManager.GetCurrentArchivement().Id < number
            ? $"{i18n.Format(TextPlace, 1)} {i18n.Format(TextExamPrize, points)}"
            : i18n.GetString(TextNoExamPrize);
    }

    public void AwardRank()
    {
        // Without a normal race and a current match the labels and panels stay as they were.
        if (RaceManager.IsNormal && AwardRankManager.CurrentEntity is { } match)
        {
            ShowCar();
            txtLevel.Text = match.name ?? "";
            txtLevelName.Text = $"{match.GetRoadName()} x{match.trackLap} {MenuText.Direction(match.trackDir == 1)}";
            txtLevelRule.Text = i18n.Format(TextRule, i18n.GetString(TextContestRule));
            ShowOnly(panelAward);
        }
    }

    private void ShowCar()
    {
        CarInfo car = CarInfoManager.GetCurrentCarInfo();
        txtCarMsg.Text = $"{car.ClassType.ClassTypeName}    {car.CarName}";
    }

    /// <summary>
    /// Expects one of the three panels below; with any other widget all of them would be hidden.
    /// </summary>
    private void ShowOnly(Widget panel)
    {
        panelInfo.Shown = panel == panelInfo;
        panelExam.Shown = panel == panelExam;
        panelAward.Shown = panel == panelAward;
    }
}

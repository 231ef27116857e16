/*
 * Pays for a finished level or exam and fills the reward panel. UpdateResult calls
 * RefreshLevelRankUIData or RefreshExamRankUIData with the rank held before the race, and a rise
 * is found by comparing CurrentRank with it after the reward. Both end a loss in ShowLoss and a
 * win in ShowRewardPanel. Ranks and chapters share one index, so a rise to rank 4 concerns chapter
 * 4.
 */
namespace Parlune.Game.RaceUi;

// Paying for a level or an exam, and the panel that shows what was paid and where the driver's rank now stands.
public sealed partial class GameResultView
{
    private const int TopRank = 9;

    public UiRect imgReward = null!;
    public Label txtLevelReward = null!;
    public Label txtCoin = null!;
    public Label txtCoinNum = null!;
    public Label txtSkillPoint = null!;
    public Label txtSkillPointNum = null!;
    public Picture imgSkill = null!;
    public Picture imgCurrentBargeBG = null!;
    public Picture imgCurrentBargeFG = null!;
    public Picture imgNextBargeBG = null!;
    public Picture imgNextBargeFG = null!;
    public Picture imgSliderFG = null!;
    public Label txtPoint = null!;
    public Label txtRewardMsg = null!;

    /// <summary>This result opened a chapter, which the rank-up message should name.</summary>
    private bool isNeedShowMapLock;

    /// <summary>
    /// Looked up on each read, so it changes as soon as points are paid or an exam is passed. Keep
    /// the old rank in a variable if it is needed later.
    /// </summary>
    private static ArchiveInfo CurrentRank => ArchiveInfoManager.GetCurrentArchivement();

    /// <summary>The rank being worked towards; at the top, the top rank itself.</summary>
    private static ArchiveInfo NextRank => Rank(CurrentRank.Id + 1);

    /// <summary>
    /// Progress counts from zero points, not from the current rank's threshold: 450 points towards
    /// 600 give 0.75.
    /// </summary>
    private static float RankProgress => (float)ArchiveInfoManager.SkillPoint / NextRank.SkillPoint;

    /// <summary>
    /// Ids above 9 are held at 9, which lets callers ask for the next rank without a check at the
    /// top.
    /// </summary>
    private static ArchiveInfo Rank(int id) => ArchiveInfoData.datas[Math.Min(id, TopRank)];

    private static void SetBargeSprite(Picture bargeBG, Picture bargeFG, int index)
    {
        bargeBG.Sprite = Sprite.Load(UIConst.largeBarge + Rank(index).IconLarge);
        bargeFG.Sprite = Sprite.Load(UIConst.largeBarge + Rank(index).IconForeground);
        // A rank may have no foreground picture, and then the widget is hidden.
        bargeFG.Shown = bargeFG.Sprite is not null;
    }

    /// <summary>Pays a level's win and unlocks what follows it. Returns what was paid.</summary>
    private static (int Coins, int SkillPoints) UpdateCoinAndSkillPoint(LevelInfo currentLevel, int star, bool isFirstPass, float totalTime)
    {
        (int Coins, int SkillPoints) paid = default;
        if (isFirstPass)
        {
            // Passing an exam has already granted the first-pass points of every level below it.
            bool pointsDue = !currentLevel.IsSkillPointObtained;
            currentLevel.IsSkillPointObtained = currentLevel.IsSkillPointObtainedByPlay = pointsDue;
            // The coins are paid on any first pass; only the points depend on whether an exam gave
            // them already.
            Pay(currentLevel.FirstPassRewardCoin, pointsDue ? currentLevel.FirstPassRewardSkilPoint : 0);
        }

        // Beats is also true when no time is stored, so a first timed win earns the record reward
        // on top of the first-pass one.
        if (Beats(currentLevel.RecordTime, totalTime))
        {
            Pay(currentLevel.RecordRewardCoin, currentLevel.RecordRewardSkillPoint);
        }

        // The reward arrays start with the best result: three stars read entry 0 and one star
        // reads entry 2. Zero stars would run past a three-entry array, so this method is for wins
        // only.
        Pay(currentLevel.StarRewardCoin[MaxStars - star], currentLevel.StarRewardSkillPoint[MaxStars - star]);
        UnlockNextLevel();
        return paid;

        // Adds to the player's totals and to the sum that the panel shows as "+coins" and
        // "+points".
        void Pay(int coins, int skillPoints)
        {
            GameSettings.AddCountCoin(coins);
            ArchiveInfoManager.AddSkillPoint(skillPoints);
            paid = (paid.Coins + coins, paid.SkillPoints + skillPoints);
        }
    }

    private static void UnlockNextLevel()
    {
        // Only the chapter's newest open level unlocks another, so replaying an older one does not
        // move the chapter on. With a capacity of 10, level 23 is compared as 3.
        if (ChapterInfoData.datas[Level.ChapterId].CurrentUnlockLevel == Level.Id % LevelInfoManager.PAGE_LEVEL_CAPACITY)
        {
            LevelInfoManager.UnlockNextLevel(Level.ChapterId);
        }
    }

    private void RefreshLevelRankUIData(bool isWin, int star, bool isFirstPass, int oldarchiveId)
    {
        LevelInfo level = Level;
        SetStarActive(true);
        if (!isWin)
        {
            // A loss on a level that already has stars is not counted as a failure.
            ShowLoss(countsAsFailure: level.UnlockStars == 0);
            return;
        }

        float totalTime = GetTotalTime();
        // Must be read before the payment, which can raise the rank, and before the chapter is
        // unlocked at the end of this method.
        bool nextChapterWasLocked = oldarchiveId < TopRank && ChapterInfoData.datas[oldarchiveId + 1].IsLocked();
        (int coins, int skillPoints) = UpdateCoinAndSkillPoint(level, star, isFirstPass, totalTime);
        if (isFirstPass)
        {
            ReportFirstPass(level);
            Report(UMengConstant.EVENT_ID_PASS, UMengConstant.VAL_PASS_RACE_STAR, level.GID, star);
        }

        level.UnlockStars = starsCount = star;
        SetStarColor(starsCount);
        imgFirstPass.Shown = Beats(savedRecordTime, totalTime);
        // The badge shows only for a better time, and on a first pass its text says so instead of
        // naming a record.
        txtFirstPass.Text = i18n.GetString(isFirstPass ? RaceText.FirstPass : RaceText.NewRecord);
        txtCoin.Text = i18n.GetString(RaceText.CoinsWon);
        txtCoinNum.Text = $"+{coins}";
        txtSkillPoint.Text = i18n.GetString(RaceText.SkillPointsWon);
        txtSkillPointNum.Text = $"+{skillPoints}";

        ArchiveInfo rank = CurrentRank;
        if (rank.Id > oldarchiveId)
        {
            ReportNewRank(rank, level);
            // Only ever added to here, so the mark lasts until AnnounceNewRank has used it.
            isNeedShowMapLock |= nextChapterWasLocked;
        }

        imgSkill.Sprite = Sprite.Load(UIConst.largeBarge + rank.Icon);
        ShowRewardPanel(rank.Id, LevelRankLine(rank, oldarchiveId));
        // Runs after each win, even without a rise in rank.
        ChapterInfoData.datas[rank.Id].UnLockChapterImmidietly(null);
    }

    private static string LevelRankLine(ArchiveInfo rank, int oldarchiveId)
    {
        int points = ArchiveInfoManager.SkillPoint;
        if (rank.Id > oldarchiveId)
        {
            return $"{i18n.Format(RaceText.PointsReached, points)}  {i18n.Format(RaceText.RankRaised, rank.ArchiveName)}";
        }

        // Below the top the line tells what is missing: 450 points with the next rank at 600 leave
        // 150.
        return rank.Id < TopRank
            ? i18n.Format(RaceText.PointsMissing, NextRank.ArchiveName, NextRank.SkillPoint - points)
            : i18n.Format(RaceText.TopRankPoints, points);
    }

    private void RefreshExamRankUIData(bool isWin, int oldarchiveId)
    {
        imgPass.Sprite = Sprite.Load(UIConst.RankSprite + i18n.GetString(isWin ? RaceText.Pass : RaceText.Fail));
        imgPass.Shown = true;
        if (!isWin)
        {
            ShowLoss(countsAsFailure: !Rank(oldarchiveId).IsObtainedByExam);
            return;
        }

        LevelInfo exam = Level;
        ArchiveInfo awarded = Rank(exam.ExamNumber());
        // This and the lock test below need the state from before the exam is credited, so they
        // come ahead of ObtainByExam.
        if (!awarded.IsObtainedByExam)
        {
            ReportFirstPass(exam);
        }

        isNeedShowMapLock |= ChapterInfoData.datas[awarded.Id].IsLocked();
        awarded.ObtainByExam();
        // With 10 levels to a chapter, an exam for rank 2 marks the first 20 levels, whose first
        // pass then pays coins but no points.
        foreach (LevelInfo skipped in LevelInfoData.datas.Take(LevelInfoManager.PAGE_LEVEL_CAPACITY * awarded.Id))
        {
            skipped.IsSkillPointObtained = true;
        }

        string line = i18n.GetString(RaceText.NoExamPrize);
        // A driver who already held this rank or a higher one gets no rise, and the line keeps
        // saying there is no prize.
        if (CurrentRank.Id > oldarchiveId)
        {
            line = $"{i18n.Format(RaceText.ExamPointsReached, awarded.SkillPoint)} {i18n.Format(RaceText.RankRaised, awarded.ArchiveName)}";
            ReportNewRank(awarded, exam);
        }

        // No coin or point amounts are worked out for an exam, so their labels are hidden.
        Show(false, txtCoin, txtCoinNum, txtSkillPoint, txtSkillPointNum);
        ShowRewardPanel(awarded.Id, line);
    }

    private void ShowLoss(bool countsAsFailure)
    {
        if (countsAsFailure)
        {
            Level.Fail();
        }

        ShowStrategy();
    }

    /// <summary>
    /// Writes the final values; the entrance then sets the bar back and plays up to them.
    /// </summary>
    private void ShowRewardPanel(int rankId, string rankLine)
    {
        imgReward.Shown = true;
        txtLevelReward.Text = i18n.GetString(RaceText.LevelReward);
        txtRewardMsg.Text = rankLine;
        txtPoint.Text = $"{ArchiveInfoManager.SkillPoint}/{NextRank.SkillPoint}";
        imgSliderFG.Fill = RankProgress;
        ShowMedals(rankId, rankId + 1);
    }

    /// <summary>
    /// At the top rank both medals would be the same, since Rank holds the second id at 9.
    /// </summary>
    private void ShowMedals(int current, int next)
    {
        SetBargeSprite(imgCurrentBargeBG, imgCurrentBargeFG, current);
        SetBargeSprite(imgNextBargeBG, imgNextBargeFG, next);
    }
}

/*
 * Decides what a finished race amounts to and drives the result panel. ShowPanel leads through
 * SetPanelData to AnalyzeResult, which either shows a contest time or calls Settle. Settle works
 * out first pass and stars, then UpdateResult notes the old rank, points and record, has the
 * rewards paid, and starts the entrance. Those old values are shared fields that the reward and
 * entrance code compare against, so they must be taken before anything is paid.
 */
namespace Parlune.Game.RaceUi;

/// <summary>The result screen. This file holds its panel, and decides what a finished race amounts to.</summary>
public sealed partial class GameResultView : Component, MadEventHandler
{
    private const int MaxStars = 3;
    /// <summary>
    /// Standings count from 0, so 2 is third place.
    /// </summary>
    private const int LastWinningRank = 2;
    /// <summary>
    /// Second place, by the same count from 0.
    /// </summary>
    private const int LastSurvivingRank = 1;
    /// <summary>
    /// Handed back unchanged by GetTotalTime, which is why an exact comparison with it works.
    /// </summary>
    private const float NoTime = -1;

    public Node resultView = null!;

    /// <summary>A star is lit while its button is interactable.</summary>
    public Button[] starArray = [];

    public Widget imgFirstPass = null!;
    public Label txtFirstPass = null!;
    public Label txtTime = null!;
    public Picture imgPass = null!;
    public UiRect playerMsgParent = null!;

    private readonly List<ImgPlayerMsg> playerMsgList = [];
    private readonly bool isNeedPlayAnim = true;
    private RaceRegister[] registers = [];
    private RaceRegister hero = null!;
    private CarInfo carInfo = null!;
    private bool isCurrentWin;
    private ArchiveInfo oldArchiveInfo = null!;
    /// <summary>
    /// The best time as UpdateResult found it, kept because SetTextTime later writes the level's
    /// own.
    /// </summary>
    private float savedRecordTime;
    private int starsCount;

    /// <summary>The host's card, asked for as the result came up and waiting for the flash to fade.</summary>
    private Action? cardAskedFor;

    private static LevelInfo Level => LevelInfoManager.GetSelectedLevelInfo();

    /// <summary>Opens the panel and settles the race, unless it is open already.</summary>
    public void ShowPanel(RaceRegister[] registers)
    {
        // Settling pays rewards, so a second call while the panel is open must not reach it.
        if (!resultView.Active)
        {
            resultView.Active = true;
            SetPanelData(registers);
        }
    }

    public void HidePanel()
    {
        resultView.Active = false;
        StopEntrance();

        // It would come up over whatever follows, such as the count-down of a run again.
        if (cardAskedFor is not null)
        {
            // The queue is given the same delegate it was handed, which is why the field keeps it.
            RaceManager.instance!.uiController.scrFlash.Forget(cardAskedFor);
            cardAskedFor = null;
        }
    }

    public void SetPanelData(RaceRegister[] registers)
    {
        this.registers = registers;
        // Throws if no register belongs to the hero; everything after this relies on there being
        // one.
        hero = registers.First(register => register.vehicle.isHero);
        carInfo = hero.vehicle.carInfo;
        // The panel is reused, so what the last result showed must be hidden before the new one is
        // analysed.
        InitInitPanelObjActive();
        AnalyzeResult();
    }

    public void InputDialogConfirm(int type, bool confirm)
    {
    }

    public void DoUploadMatchRecode()
    {
    }

    /// <summary>
    /// A lower time is better, and a stored time of 0 or less means there is none yet. Against a
    /// best of 60, 58 wins, while 60 and −1 do not.
    /// </summary>
    private static bool Beats(float bestTime, float time) => bestTime <= 0 || (time > 0 && time < bestTime);

    private static void Show(bool show, params ReadOnlySpan<Widget> widgets)
    {
        foreach (Widget widget in widgets)
        {
            widget.Shown = show;
        }
    }

    private void InitInitPanelObjActive()
    {
        SetStarActive(false);
        Show(false, btnRePlay, imgFirstPass, imgPass, imgReward, btnStrategy, btnVideo);
    }

    private void AnalyzeResult()
    {
        UpdateResultUMeng();
        LevelInfo level = Level;
        // A contest is judged by the stored time alone, whatever the standing.
        bool isWinner = SceneConstant.isAwardRank ? Beats(level.RecordTime, hero.totalTime) : HasWon(level);
        if (SceneConstant.isAwardRank)
        {
            // A contest skips Settle, so it brings no stars, rewards or entrance.
            ShowContestResult(level);
        }
        else
        {
            Settle(level, isWinner);
        }

        // The result comes up at the height of a flash, which the host's card would freeze, white, for as long as it is up.
        cardAskedFor = () => PlatformUtil.Vo_ShowInterstitial(isWinner ? "success" : "fail");
        RaceManager.instance!.uiController.scrFlash.WhenClear(cardAskedFor);
    }

    private void Settle(LevelInfo level, bool isWinner)
    {
        GameSettings.MaxRaceLevelPassed = level.GID;
        LevelInfoManager.UseExam(level.Id);
        // Exams are won without stars, so they pass on 0 and never count as a first pass here.
        bool earnsStars = isWinner && !level.IsExam();
        OfferRating(level);
        if (isWinner && Beats(level.RecordTime, hero.totalTime))
        {
            level.SaveRecord(hero);
        }

        // No stars so far means a first pass. This must be read before the reward code stores the
        // new count.
        UpdateResult(isWinner, isFirstPass: earnsStars && level.UnlockStars == 0, star: earnsStars ? StarsFor(level) : 0);
    }

    private bool HasWon(LevelInfo level)
    {
        bool finished = hero.finishedStatus == RaceConst.RACE_FINISHED_SUCCESS;
        // A rank race needs third place or better, a time race only a finish, and a lap race a
        // finish in the first two. Other types cannot be won.
        bool metGoal = level.RaceType.Id switch
        {
            ModeInfoData.RACE_RANK => hero.standing <= LastWinningRank,
            ModeInfoData.RACE_TIME => finished,
            ModeInfoData.RACE_LAP => finished && hero.standing <= LastSurvivingRank,
            _ => false,
        };
        // An exam also demands first place, whatever its race type.
        return metGoal && (!level.IsExam() || hero.standing == 0);
    }

    /// <summary>
    /// Expects a won race: places 0, 1 and 2 then give 3, 2 and 1 stars.
    /// </summary>
    private int StarsFor(LevelInfo level)
    {
        if (level.RaceType.Id != ModeInfoData.RACE_TIME)
        {
            return MaxStars - hero.standing;
        }

        // With limits of 60 and 75, a time of 58 earns three stars, 70 earns two and 80 earns one.
        return hero.totalTime < level.TimeLimitPassStandard[0] ? 3 : hero.totalTime < level.TimeLimitPassStandard[1] ? 2 : 1;
    }

    private void UpdateResult(bool isWin, bool isFirstPass, int star)
    {
        ShowVideoButton(PlatformUtil.Vo_HasVideo());
        LevelInfo level = Level;
        isCurrentWin = isWin;
        savedRecordTime = level.RecordTime;
        // Rank and points are noted before the refresh below changes them; the entrance needs both
        // to show the climb.
        oldArchiveInfo = CurrentRank;
        int oldSkillPoint = ArchiveInfoManager.SkillPoint;
        ReportOutcome(level, isWin);
        if (level.IsExam())
        {
            RefreshExamRankUIData(isWin, oldArchiveInfo.Id);
        }
        else
        {
            RefreshLevelRankUIData(isWin, star, isFirstPass, oldArchiveInfo.Id);
        }

        // Last, because the record reward is judged against the best time from before this race.
        SetTextTime(level, GetTotalTime());
        RefreshRankData();
        if (isNeedPlayAnim)
        {
            ResultAnim(oldSkillPoint);
        }
    }

    private void ShowContestResult(LevelInfo level)
    {
        txtTime.Text = Utils.ConvertTime2String(hero.totalTime);
        txtFirstPass.Text = i18n.GetString(RaceText.ContestRecord);
        imgFirstPass.Shown = Beats(level.RecordTime, GetTotalTime());
    }

    /// <summary>The sum of the hero's lap times, or −1 if a lap was not completed.</summary>
    private float GetTotalTime()
    {
        float total = 0;
        // Only the laps this level asks for are added, and one without a time makes the whole sum
        // invalid.
        foreach (RaceRegister.LapInfo lap in hero.laps.Take(RaceManager.levelConfig!.circles))
        {
            if (lap.time <= 0)
            {
                return NoTime;
            }

            total += lap.time;
        }

        return total;
    }

    private void SetTextTime(LevelInfo currentLevel, float totalTime)
    {
        currentLevel.RecordTime = totalTime;
        // Without a full time the text gives the reason; a race type with no such reason leaves
        // the label as it was.
        txtTime.Text = totalTime != NoTime ? Utils.ConvertTime2String(totalTime) : currentLevel.RaceType.Id switch
        {
            ModeInfoData.RACE_LAP => i18n.GetString(RaceText.KnockedOut),
            ModeInfoData.RACE_TIME => i18n.GetString(RaceText.Timeout),
            _ => txtTime.Text,
        };
    }

    private void RefreshRankData()
    {
        for (int i = 0; i < registers.Length; i++)
        {
            // Rows are kept and filled again for the next race, and new ones are spawned only when
            // there are too few.
            if (i == playerMsgList.Count)
            {
                playerMsgList.Add(Assets.Spawn(UIConst.imgPlayerMsg, playerMsgParent.Node).Get<ImgPlayerMsg>());
            }

            // The position in the array becomes the place shown, so the registers must arrive in
            // finishing order.
            playerMsgList[i].Init(registers[i], i);
        }
    }

    private void SetStarActive(bool isShow)
    {
        Show(isShow, starArray);
        // Clears the stars lit by an earlier result; the reward code lights the new ones
        // afterwards.
        SetStarColor(0);
    }

    private void SetStarColor(int count)
    {
        for (int i = 0; i < starArray.Length; i++)
        {
            starArray[i].IsUsable = i < count;
        }
    }
}

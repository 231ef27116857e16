namespace Parlune.Game.Data;

/// <summary>A level or exam, with the player's stars, best time and failures on it.</summary>
public partial class LevelInfo
{
    public const string LEVEL_UNLOCK_STARS = "LevelunlockStars";
    public const string LEVEL_RECORD_TIME = "LevelRecordTime";
    public const string LEVEL_SKILL_POINT_OBTAINED = "LevelSkillPointObtained";
    public const string LEVEL_SKILL_POINT_OBTAINED_BY_PLAY = "LevelSkillPointObtainedByPlay";
    public const string LEVEL_FAIL_TIMES = "FailTimes";

    private const int MaxStars = 3;
    private const float NoRecord = -1;

    private static int lastFailedLevelId = -1;

    private readonly int ticketId;
    private readonly RewardTier rewards;
    private readonly Setting<int> stars;
    private readonly Setting<bool> isSkillPointObtained;
    private readonly Setting<bool> isSkillPointObtainedByPlay;
    private float recordTime;
    private int repeatedFailures;

    public LevelInfo(
        int id, int gid, int chapterId, int mode, int track, int reverse, int laps, int ticketId, int limitType, int limitId,
        RewardTier rewards, float[]? starTimes)
    {
        Id = id;
        GID = gid;
        ChapterId = chapterId;
        RaceType = ModeInfoData.datas[mode];
        TrackInfo = TrackInfoData.datas[track];
        IsReverse = reverse == 1;
        RoundAmount = laps;
        LimitType = LimitInfoData.datas[limitType];
        LimitId = limitId;
        TimeLimitPassStandard = starTimes ?? new float[MaxStars];
        StarRewardCoin = [rewards.Coins.ThreeStars, rewards.Coins.TwoStars, rewards.Coins.OneStar];
        StarRewardSkillPoint = [rewards.Skill.ThreeStars, rewards.Skill.TwoStars, rewards.Skill.OneStar];
        this.ticketId = ticketId;
        this.rewards = rewards;

        stars = Setting.Int(Stored.Key(LEVEL_UNLOCK_STARS, id), 0, 0, MaxStars);
        isSkillPointObtained = Setting.Flag(Stored.Key(LEVEL_SKILL_POINT_OBTAINED, id));
        isSkillPointObtainedByPlay = Setting.Flag(Stored.Key(LEVEL_SKILL_POINT_OBTAINED_BY_PLAY, id));
        FailTimes = Stored.ReadInt(Stored.Key(LEVEL_FAIL_TIMES, id), 0, 0, int.MaxValue);
        recordTime = ReadRecordTime(Stored.Key(LEVEL_RECORD_TIME, id));
    }

    public int Id { get; }
    public int GID { get; }
    public int ChapterId { get; }
    public ModeInfo RaceType { get; }
    public TrackInfo TrackInfo { get; }
    public int RoundAmount { get; }
    public LimitInfo LimitType { get; }
    public int FailTimes { get; private set; }

    /// <summary>True when the level is raced in the track's own direction, false when against it.</summary>
    public bool IsReverse { get; }

    /// <summary>The car or class that <see cref="LimitType"/> speaks of.</summary>
    public int LimitId { get; }

    // These three list their values for 3, 2 and 1 stars, in that order.
    public float[] TimeLimitPassStandard { get; }
    public int[] StarRewardCoin { get; }
    public int[] StarRewardSkillPoint { get; }

    public int FirstPassRewardCoin => rewards.Coins.FirstPass;
    public int RecordRewardCoin => rewards.Coins.Record;
    public int PlayRewardCoin => rewards.Coins.Play;
    public int FirstPassRewardSkilPoint => rewards.Skill.FirstPass;
    public int RecordRewardSkillPoint => rewards.Skill.Record;
    public int PlayRewardSkillPoint => rewards.Skill.Play;

    public ShopInfo TicketInfo => IsExam ? ShopInfoData.datas[ticketId].Describing(ExamRank.ArchiveName) : ShopInfoData.datas[ticketId];

    /// <summary>The most coins that one more race can pay.</summary>
    public int CurrentMostCoin => IsExam ? 0 : StarRewardCoin[0] + RecordRewardCoin + (UnlockStars == 0 ? FirstPassRewardCoin : 0);

    /// <summary>The most skill points that one more race can pay; for an exam, the points that it lifts the driver to.</summary>
    public int CurrentMostSkillPoint
    {
        get
        {
            if (IsExam)
                return ArchiveInfoManager.GetCurrentArchivement().Id < ExamRank.Id ? ExamRank.SkillPoint : 0;

            bool isFirstPass = UnlockStars == 0 && !IsSkillPointObtained;
            return StarRewardSkillPoint[0] + RecordRewardSkillPoint + (isFirstPass ? FirstPassRewardSkilPoint : 0);
        }
    }

    /// <summary>Stars only ever grow.</summary>
    public virtual int UnlockStars
    {
        get => stars.Value;
        set
        {
            if (value > stars.Value)
                stars.Value = value;
        }
    }

    public virtual bool IsSkillPointObtained { get => isSkillPointObtained.Value; set => RaiseIf(value, isSkillPointObtained); }

    public virtual bool IsSkillPointObtainedByPlay
    {
        get => isSkillPointObtainedByPlay.Value;
        set => RaiseIf(value, isSkillPointObtainedByPlay);
    }

    /// <summary>The best time in seconds, or -1. Only a better time replaces it.</summary>
    public float RecordTime
    {
        get => recordTime;
        set
        {
            if (recordTime == NoRecord || (value > 0 && value < recordTime))
            {
                recordTime = value;
                Preferences.SetFloat(Stored.Key(LEVEL_RECORD_TIME, Id), value);
            }
        }
    }

    /// <summary>How often in this run a failure directly followed another on this level.</summary>
    public int FailCountAtime
    {
        get
        {
            Log.Info($"FailCountAtime==={repeatedFailures}");
            return repeatedFailures;
        }
    }

    private bool IsExam => ChapterId == ChapterInfoData.CPT_EXAM;
    private ArchiveInfo ExamRank => ArchiveInfoData.datas[Id - LevelInfoData.LEVEL_L1 + 1];

    public void Fail()
    {
        FailTimes = Utils.LimitCount(FailTimes + 1L);
        Preferences.SetInt(Stored.Key(LEVEL_FAIL_TIMES, Id), FailTimes);
        if (lastFailedLevelId == Id)
        {
            repeatedFailures++;
            Log.Info($"Fail==={repeatedFailures}");
        }

        lastFailedLevelId = Id;
    }

    /// <summary>Sets the saved best time and failures aside, in memory only.</summary>
    protected void StartAfresh(float bestTime)
    {
        recordTime = bestTime;
        FailTimes = 0;
    }

    private static void RaiseIf(bool condition, Setting<bool> flag)
    {
        if (condition)
            flag.Value = true;
    }

    // A time of zero or less could never be beaten.
    private static float ReadRecordTime(string key)
    {
        float time = Stored.Read(key, NoRecord);
        return time == NoRecord || (time > 0 && float.IsFinite(time)) ? time : Stored.Replace(key, time, NoRecord);
    }
}

namespace Parlune.Game.Data;

/// <summary>The player's skill points and the driver rank that they earn.</summary>
public static class ArchiveInfoManager
{
    public const string CURRENT_ARCHIVEMENT_SKILL_POINT = "CurrentArchivementSkillPoint";

    private static readonly Setting<int> skillPoint = Setting.Count(CURRENT_ARCHIVEMENT_SKILL_POINT, 0);

    /// <summary>Skill points only ever grow.</summary>
    public static int SkillPoint
    {
        get => skillPoint.Value;
        set
        {
            if (value > skillPoint.Value)
                skillPoint.Value = value;
        }
    }

    public static int PassCount => ArchiveInfoData.datas.Count(rank => rank.IsObtainedByExam);

    public static void Init() => GetCurrentArchivement();

    /// <summary>Adds the points and opens the chapters up to the rank reached. The top rank has no chapter and opens none.</summary>
    public static void AddSkillPoint(int count)
    {
        Log.Info(Utils.Format("Add skill point : {0}", count));
        SkillPoint = Utils.LimitCount((long)SkillPoint + count);
        int rank = GetCurrentArchivement().Id;
        if (rank == ArchiveInfoData.RANK_10)
            return;

        foreach (ChapterInfo chapter in ChapterInfoData.datas.Take(rank + 1))
        {
            chapter.UnLockChapterImmidietly();
            Log.Info("Unlock chapter : " + chapter.NameString);
        }
    }

    public static ArchiveInfo GetCurrentArchivement()
    {
        ArchiveInfo rank = GetArchivementBySkillPoint(SkillPoint);
        PlatformUtil.Instance.Push_SetArchiveIndex(rank.Id);
        return rank;
    }

    public static ArchiveInfo GetArchivementBySkillPoint(int skillPoint)
    {
        int id = ArchiveInfoData.RANK_10;
        while (id > 0 && ArchiveInfoData.datas[id].SkillPoint > skillPoint)
            id--;

        return ArchiveInfoData.datas[id];
    }

    public static ArchiveInfo GetArchivementById(int id) => ArchiveInfoData.datas[id];
}

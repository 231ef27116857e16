namespace Parlune.Game.Data;

/// <summary>A driver rank, reached by skill points or at once by its exam.</summary>
public sealed class ArchiveInfo(int id, int gid, int nameStringId, string icon, int skillPoint, int n2oAddon)
{
    public const string OBTAIN_ARCHIVE_BY_EXAM = "ObtainArchiveByExam";

    private readonly Setting<bool> isObtainedByExam = Setting.Flag(Stored.Key(OBTAIN_ARCHIVE_BY_EXAM, id));

    public int Id { get; } = id;
    public int GID => gid;
    public string ArchiveName => i18n.GetString(nameStringId);
    public string Icon => icon;
    public string IconLarge => icon;
    public string IconForeground => icon + "_foreground";
    public bool IsObtainedByExam => isObtainedByExam.Value;

    /// <summary>The skill points at which the rank is reached.</summary>
    public int SkillPoint => skillPoint;

    /// <summary>The extra top speed under nitro, in km/h.</summary>
    public int N2OAddon => n2oAddon;

    public void ObtainByExam()
    {
        isObtainedByExam.Value = true;
        ArchiveInfoManager.SkillPoint = skillPoint;
        foreach (ChapterInfo chapter in ChapterInfoData.datas.Take(Id + 1))
            chapter.UnLockChapterImmidietly();
    }
}

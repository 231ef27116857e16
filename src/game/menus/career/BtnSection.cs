namespace Parlune.Game.Menus;

/// <summary>A chapter's card: its picture, its lock and the stars won in it.</summary>
public sealed class BtnSection : Component
{
    public required Button btnSection { get; init; }

    public required Label txtSectionName { get; init; }

    public required Widget imgLock { get; init; }

    public required Label txtSectionStar { get; init; }

    public ChapterInfo ChapterInfo { get; private set; } = null!;

    public void Init(int index)
    {
        ChapterInfo = ChapterInfoData.datas[index];
        btnSection.Face?.Sprite = Sprite.Load(UIConst.BigLevelImg + index);
        btnSection.Clicked += () => SectionViewPresenter.Instance.ShowChapter(index);
        UpdateUIData();
    }

    public void UpdateUIData()
    {
        IReadOnlyList<LevelInfo> levels = LevelInfoManager.GetLevelInfosByChapterId(ChapterInfo.Id);
        imgLock.Shown = ChapterInfo.IsLocked();
        txtSectionName.Text = $"{ChapterInfo.Id + 1} {ChapterInfo.NameString}";
        txtSectionStar.Text = $"{levels.Sum(level => level.UnlockStars)}/{levels.Sum(level => level.StarRewardSkillPoint.Length)}";
    }
}

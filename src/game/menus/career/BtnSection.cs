/*
 * Fills one chapter card in the career list and opens that chapter when clicked. SectionViewUGUI
 * calls Init once after spawning it, and UpdateUIData on each later refresh to pick up new stars
 * and locks.
 */
namespace Parlune.Game.Menus;

/// <summary>A chapter's card: its picture, its lock and the stars won in it.</summary>
public sealed class BtnSection : Component
{
    private IReadOnlyList<LevelInfo> levelPageList = [];

    public required Button btnSection { get; init; }

    public required Label txtSectionName { get; init; }

    public required Widget imgLock { get; init; }

    public required Label txtSectionStar { get; init; }

    public ChapterInfo ChapterInfo { get; private set; } = null!;

    /// <summary>
    /// The index serves as chapter number, picture suffix and click target alike. A second call
    /// would add a second click handler.
    /// </summary>
    public void Init(int index)
    {
        ChapterInfo = ChapterInfoData.datas[index];
        levelPageList = LevelInfoManager.GetLevelInfosByChapterId(index);
        btnSection.Face?.Sprite = Sprite.Load(UIConst.BigLevelImg + index);
        btnSection.Clicked += () => SectionViewPresenter.Instance.ShowChapter(index);
        UpdateUIData();
    }

    public void UpdateUIData()
    {
        int won = levelPageList.Sum(level => level.UnlockStars);
        imgLock.Shown = ChapterInfo.IsLocked();
        txtSectionName.Text = $"{ChapterInfo.Id + 1} {ChapterInfo.NameString}";
        // The total counts one star per skill point reward: six levels with three rewards each and
        // seven stars won read 7/18.
        txtSectionStar.Text = $"{won}/{levelPageList.Sum(level => level.StarRewardSkillPoint.Length)}";
    }
}

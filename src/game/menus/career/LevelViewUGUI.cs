/*
 * Shows the levels of the chapter in Index and, if that chapter is locked, the panel with three
 * ways to open it. LevelViewPresenter sets Index and then opens the view; ShowPanel slides the
 * parts in, fills the texts, spawns one BtnLevel per level and scrolls the row. After a purchase
 * UpdateUIData redraws the same cards without spawning new ones. HidePanel destroys the cards, so
 * each opening builds its own set.
 */
using static Parlune.Game.Menus.LevelViewUIData;

namespace Parlune.Game.Menus;

/// <summary>The six levels of one chapter and, while it is locked, the three ways to open it.</summary>
public sealed class LevelViewUGUI : ViewMono<LevelViewPresenter, LevelViewPresenter.ActionType>
{
    private const float animTime = 0.3f;
    /// <summary>
    /// Counted from zero, so the row is shifted from the third card on.
    /// </summary>
    private const int FirstLevelOfSecondHalf = 2;
    private const float SecondHalfShift = -770;
    private const float SolidAlpha = 0.5f;

    private const int TextPrice = 94;
    private const int TextRankExam = 95;
    private const int TextCollectPoints = 96;
    private const int TextUnlockAtOnce = 97;
    private const int TextTakeExam = 98;
    private const int TextGoToLevels = 99;

    /// <summary>
    /// Each pair holds where a part waits off its place and where it comes to rest; Parts joins the
    /// pairs to their widgets for both the way in and the way out.
    /// </summary>
    private static readonly Vector2 titleStartPos = Slides.TitleOut, titleEndPos = Vector2.Zero;
    private static readonly Vector2 levelNameStartPos = new(-1000, 27), levelNameEndPos = new(10, 27);
    private static readonly Vector2 lockPanelStartPos = new(2500, -10), lockPanelEndPos = new(0, -10);
    private static readonly Vector2 levelPanelStartPos = new(2500, -400), levelPanelEndPos = new(0, -400);

    private readonly List<BtnLevel> btnLevelList = [];

    /// <summary>The parent of the level buttons.</summary>
    public required Widget levelParent { get; init; }

    public required Widget titlePos { get; init; }

    public required Widget levelNamePos { get; init; }

    public required Widget lockPanelPos { get; init; }

    public required Widget levelPanelPos { get; init; }

    /// <summary>The chapter shown.</summary>
    public int Index { get; set; }

    /// <summary>
    /// Looked up on each read, so it follows Index at once. Index must be a valid position in the
    /// chapter data.
    /// </summary>
    public ChapterInfo ChapterInfo => ChapterInfoData.datas[Index];

    private IReadOnlyList<LevelInfo> levelPageList => LevelInfoManager.GetLevelInfosByChapterId(Index);

    private Slide[] Parts =>
    [
        new(levelNamePos, levelNameStartPos, levelNameEndPos),
        new(lockPanelPos, lockPanelStartPos, lockPanelEndPos),
        new(levelPanelPos, levelPanelStartPos, levelPanelEndPos),
        new(titlePos, titleStartPos, titleEndPos),
    ];

    /// <summary>
    /// Cards are spawned only after the header and chapter texts are filled, and DoPos sets the
    /// row's position last. Index must already hold the chapter to show.
    /// </summary>
    public override void ShowPanel()
    {
        base.ShowPanel();
        UIConst.nowUIState = UIConst.UIState.LevelSelectView;
        LevelInAnim();
        UpdatePanelUIData();
        CreateLevelItem();
        UpdateLockUIData();
        DoPos();
        MainViewPresenter.Instance.SetSceneActive(false);
    }

    public override void HidePanel()
    {
        base.HidePanel();
        // CreateLevelItem only adds cards and does not look for old ones, so those of this showing
        // must go before the next.
        btnLevelList.DestroyAll();
    }

    public override void UpdatePanelUIData()
    {
        UpdateHeader(MenuText.Career);
        UpdateText(TxtLevelNum, "No." + (Index + 1));
        UpdateText(TxtLevelName, ChapterInfo.NameString);
        UpdateText(TxtToGarage, MenuText.Garage);
        SetImageActive(ImgLockView, ChapterInfo.IsLocked());
    }

    /// <summary>
    /// The cards read their level's data again here, so a chapter that has just been unlocked loses
    /// its locks without being reopened.
    /// </summary>
    public void UpdateUIData()
    {
        UpdatePanelUIData();
        btnLevelList.ForEach(static level => level.UpdateUIData());
        UpdateLockUIData();
    }

    public void Success() => UpdateUIData();

    public void LevelInAnim() => Parts.SlideInAfterTitle(animTime);

    public void LevelOutAnim(Action? next) => Leave(Parts, animTime, next);

    private void CreateLevelItem()
    {
        IReadOnlyList<LevelInfo> levels = levelPageList;
        // A wrong number of levels is logged but does not stop the page: surplus levels are
        // dropped by Take below, and missing ones leave the row shorter.
        if (levels.Count != LevelInfoManager.PAGE_LEVEL_CAPACITY)
        {
            Log.Warning($"Chapter {Index} has {levels.Count} levels, and its page holds {LevelInfoManager.PAGE_LEVEL_CAPACITY}.");
        }

        foreach ((int position, LevelInfo level) in levels.Take(LevelInfoManager.PAGE_LEVEL_CAPACITY).Index())
        {
            BtnLevel button = Assets.Spawn(UIConst.BtnLevel, levelParent.Node).Get<BtnLevel>();
            button.Init(position, level);
            btnLevelList.Add(button);
        }
    }

    /// <summary>
    /// For an open chapter the panel's texts are left as they were, since UpdatePanelUIData has
    /// already switched the lock view off.
    /// </summary>
    private void UpdateLockUIData()
    {
        if (!ChapterInfo.IsLocked())
        {
            return;
        }

        UpdateText(TxtCoin, i18n.GetString(TextUnlockAtOnce));
        UpdateText(TxtCoinMsg, i18n.Format(TextPrice, ChapterInfo.UnlockChapterShopInfo.PharseCurrency));

        ArchiveInfo rank = ArchiveInfoData.datas[Index];
        UpdateText(TxtExam, i18n.GetString(TextTakeExam));
        UpdateText(TxtExamMsg, i18n.Format(TextRankExam, rank.ArchiveName));
        rank.ShowMedal(GetImage(ImgExamBG), GetImage(ImgExamFG));

        UpdateText(TxtLevel, i18n.GetString(TextGoToLevels));
        UpdateText(TxtLevelMsg, i18n.GetString(TextCollectPoints));
        // The way through the levels shows the medal of the rank before this chapter's: chapter
        // index 3 shows rank 2. Index 0 has none before it, so Max keeps it at 0 instead of -1.
        ArchiveInfoData.datas[Math.Max(Index - 1, 0)].ShowMedal(GetImage(ImgLevelBG), GetImage(ImgLevelFG));

        foreach (string way in (ReadOnlySpan<string>)[BtnCoinUnLock, BtnExamUnLock, BtnLevelUnLock])
        {
            GetButton(way)?.Face?.HitAlpha = SolidAlpha;
        }
    }

    /// <summary>Scrolls the row along when the level last chosen is one of its later ones.</summary>
    private void DoPos()
    {
        LevelInfo selected = LevelInfoManager.GetSelectedLevelInfo();
        // With six levels a page, id 8 gives 2 and counts as late, while id 7 gives 1 and does
        // not.
        bool isLate = selected.Id % LevelInfoManager.PAGE_LEVEL_CAPACITY >= FirstLevelOfSecondHalf;
        // The shift applies only if the chosen level belongs to the chapter last opened from the
        // list, which SectionViewPresenter.ShowChapter stores. Otherwise the row is set back to 0,
        // so a shift from an earlier showing does not linger.
        levelParent.Rect.Position = new Vector2(isLate && selected.ChapterId == GameSettings.IndexLevelPage ? SecondHalfShift : 0, 0);
    }
}

/*
 * Shows the career's chapters as a row of BtnSection cards. ShowPanel slides the parts in and
 * calls UpdatePanelUIData, which builds the cards the first time and redraws them on every call. A
 * click on a card goes to SectionViewPresenter, which slides the view out and opens the chapter.
 */
namespace Parlune.Game.Menus;

/// <summary>The career's nine chapters, side by side.</summary>
public sealed class SectionViewUGUI : ViewMono<SectionViewPresenter, SectionViewPresenter.ActionType>
{
    private const float animTime = 0.3f;

    private static readonly Vector2 titleStartPos = Slides.TitleOut, titleEndPos = Vector2.Zero;
    private static readonly Vector2 sectionViewStartPos = new(2500, -400), sectionViewEndPos = new(0, -400);

    /// <summary>
    /// Filled once and kept while the view is hidden, unlike the level cards, which are spawned
    /// anew for each showing.
    /// </summary>
    private readonly List<BtnSection> sectionList = [];

    /// <summary>The parent of the chapter buttons.</summary>
    public required Node sectionPos { get; init; }

    public required Widget titlePos { get; init; }

    public required Widget sectionViewPos { get; init; }

    private Slide[] Parts => [new(sectionViewPos, sectionViewStartPos, sectionViewEndPos), new(titlePos, titleStartPos, titleEndPos)];

    public override void ShowPanel()
    {
        base.ShowPanel();
        // This list sets the state LevelView, while a chapter's own page sets LevelSelectView;
        // code that tests the state must not mix them up.
        UIConst.nowUIState = UIConst.UIState.LevelView;
        SectionViewInAnim();
        UpdatePanelUIData();
        MainViewPresenter.Instance.SetSceneActive(false);
    }

    public override void UpdatePanelUIData()
    {
        UpdateHeader(MenuText.Career);
        if (sectionList.Count == 0)
        {
            CreateAllSection();
        }

        // Still empty after the build only if PAGE_COUNT is zero; the warning says that there are
        // no levels.
        if (sectionList.Count == 0)
        {
            Log.Warning("==============没有关卡===============");
        }

        // New cards were already drawn by Init; this pass is for cards kept from before, whose
        // stars or locks may have changed.
        sectionList.ForEach(static section => section.UpdateUIData());
    }

    public void UpdateUI() => UpdatePanelUIData();

    public void SectionViewInAnim() => Parts.SlideInAfterTitle(animTime);

    public void SectionViewOutAnim(Action? next) => Leave(Parts, animTime, next);

    private void CreateAllSection()
    {
        for (int i = 0; i < LevelInfoManager.PAGE_COUNT; i++)
        {
            BtnSection section = Assets.Spawn(UIConst.BtnSection, sectionPos).Get<BtnSection>();
            section.Init(i);
            sectionList.Add(section);
        }
    }
}

namespace Parlune.Game.Menus;

/// <summary>The career's nine chapters, side by side.</summary>
public sealed class SectionViewUGUI : ViewMono<SectionViewPresenter, SectionViewPresenter.ActionType>
{
    private const float animTime = 0.3f;
    private const int ChapterCount = 9;

    private readonly List<BtnSection> sectionList = [];

    /// <summary>The parent of the chapter buttons.</summary>
    public required Node sectionPos { get; init; }

    public required Widget titlePos { get; init; }

    public required Widget sectionViewPos { get; init; }

    private Slide[] Parts => [new(sectionViewPos, Out: new(2500, -400), In: new(0, -400)), new(titlePos, Slides.TitleOut)];

    public override void ShowPanel()
    {
        base.ShowPanel();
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

        sectionList.ForEach(static section => section.UpdateUIData());
    }

    public void SectionViewInAnim() => Parts.SlideInAfterTitle(animTime);

    public void SectionViewOutAnim(Action? next) => Leave(Parts, animTime, next);

    private void CreateAllSection()
    {
        for (int i = 0; i < ChapterCount; i++)
        {
            BtnSection section = Assets.Instantiate(UIConst.BtnSection, sectionPos).Get<BtnSection>();
            section.Init(i);
            sectionList.Add(section);
        }
    }
}

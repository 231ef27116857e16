/*
 * Routes the buttons of a chapter's page of levels to what they do. Execute picks an action and
 * runs it; those that change screen hand the next screen to the view's LevelOutAnim, while
 * purchases get Success as a callback that redraws the page.
 */
namespace Parlune.Game.Menus;

/// <summary>The actions of a chapter's page of levels.</summary>
public sealed class LevelViewPresenter : ViewPresenterMono<LevelViewPresenter, LevelViewUGUI, LevelViewPresenter.ActionType>
{
    public enum ActionType
    {
        btnBack,
        btnCoin,
        btnN2O,
        btnBarge,
        btnExamUnLock,
        btnLevelUnLock,
        btnCoinUnLock,
        btnToGarage,
    }

    public override void Execute(ActionType evt, Node? o)
    {
        // The buttons not named here, coin, N2O and barge, belong to the header bar and go to the
        // main view's presenter.
        Action act = evt switch
        {
            ActionType.btnBack or ActionType.btnLevelUnLock => ShowSectionView,
            ActionType.btnExamUnLock => GotoExamView,
            ActionType.btnCoinUnLock => UnlockChapter,
            ActionType.btnToGarage => GoGarage,
            _ => () => MainViewPresenter.Instance.ExecuteHeader(evt, Success),
        };
        act();
    }

    /// <summary>
    /// Index has to be set first, because the view looks up its chapter and levels through it while
    /// it opens.
    /// </summary>
    public void ShowPanel(int chapter)
    {
        ViewComponent.Index = chapter;
        ShowPanel();
    }

    public void Success() => ViewComponent.UpdateUIData();

    public void ShowSectionView() => ViewComponent.LevelOutAnim(SectionViewPresenter.Instance.ShowPanel);

    public void GotoExamView() => ViewComponent.LevelOutAnim(ExamViewPresenter.Instance.ShowPanel);

    public void UnlockChapter() => ViewComponent.ChapterInfo.UnLockChapter(Success);

    public void GoGarage()
    {
        // The page is copied so that the way back from the garage leads to this chapter, even if
        // Index has changed by then.
        int page = ViewComponent.Index;
        GarageViewPresenter garage = GarageViewPresenter.Instance;
        garage.levelPage = page;
        garage.backToView = () => ShowPanel(page);
        ViewComponent.LevelOutAnim(garage.ShowPanel);
    }
}

/*
 * Handles the buttons of the chapter list: back leads to the main view, and the rest go to the
 * shared header with UpdateUI as the callback.
 */
namespace Parlune.Game.Menus;

/// <summary>The chapter list's actions.</summary>
public sealed class SectionViewPresenter : ViewPresenterMono<SectionViewPresenter, SectionViewUGUI, SectionViewPresenter.ActionType>
{
    public enum ActionType
    {
        btnBack,
        btnCoin,
        btnN2O,
        btnBarge,
    }

    public override void Execute(ActionType evt, Node? o)
    {
        if (evt == ActionType.btnBack)
        {
            ViewComponent.SectionViewOutAnim(MainViewPresenter.Instance.ShowPanel);
        }
        else
        {
            MainViewPresenter.Instance.ExecuteHeader(evt, UpdateUI);
        }
    }

    public void ShowChapter(int index)
    {
        // Stored before the level page opens, because LevelViewUGUI.DoPos compares it with the
        // chosen level's chapter.
        GameSettings.IndexLevelPage = index;
        ViewComponent.SectionViewOutAnim(() => LevelViewPresenter.Instance.ShowPanel(index));
    }

    public void UpdateUI() => ViewComponent.UpdatePanelUIData();
}

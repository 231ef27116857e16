/*
 * Handles the exam screen's buttons and lets other screens open it or send it away. Back leads to
 * the main view, and the rest go to the shared header, with UpdateUI to refresh it afterwards.
 */
namespace Parlune.Game.Menus;

/// <summary>The exam screen's actions.</summary>
public sealed class ExamViewPresenter : ViewPresenterMono<ExamViewPresenter, ExamViewUGUI, ExamViewPresenter.ActionType>
{
    public enum ActionType
    {
        btnBack,
        btnCoin,
        btnN2O,
        btnBarge,
    }

    public float startDragPoint { get; set; }

    public float endDragPoint { get; set; }

    public override void Execute(ActionType evt, Node? o)
    {
        Action act = evt == ActionType.btnBack ? ShowMainView : () => MainViewPresenter.Instance.ExecuteHeader(evt, UpdateUI);
        act();
    }

    public void ShowMainView() => OutExam(MainViewPresenter.Instance.ShowPanel);

    /// <summary>
    /// The strip is sized and its cards are built by ShowPanel, and only then moved to the last
    /// exam. ShowPanel alone does not call DoPos.
    /// </summary>
    public void ShowOnLastExam()
    {
        ShowPanel();
        DoPos();
    }

    public void DoPos() => ViewComponent.DoPos();

    public void OutExam(Action next) => ViewComponent.ExamViewOutAnim(next);

    public void UpdateUI() => ViewComponent.UpdatePanelUIData();
}

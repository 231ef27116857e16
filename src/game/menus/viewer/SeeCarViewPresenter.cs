namespace Parlune.Game.Menus;

/// <summary>The car viewer's actions.</summary>
public sealed class SeeCarViewPresenter : ViewPresenterMono<SeeCarViewPresenter, SeeCarViewUGUI, SeeCarViewPresenter.ActionType>
{
    public enum ActionType
    {
        btnBack,
        btnPrev,
        btnNext,
    }

    /// <summary>Opens the screen that the viewer was opened from.</summary>
    public Action? showPanel { get; set; }

    public override void Execute(ActionType evt, Node? o)
    {
        if (evt == ActionType.btnBack)
        {
            ShowGarageView();
        }
        else
        {
            SetCar(evt == ActionType.btnNext ? 1 : -1);
        }
    }

    public void ShowGarageView()
    {
        ViewComponent.SeeCarViewOutAnim(showPanel);
        showPanel = null;
    }

    /// <summary>Steps through all cars, locked ones too, wrapping round at both ends.</summary>
    public void SetCar(int delta)
    {
        // Not within the last chosen level's limit: the viewer opens only where no race is being chosen, and that limit
        // would keep the player from the better cars, or throw a car above it back to the first.
        int id = Utils.LimitValue(CarInfoManager.GetCurrentCarInfo().Id + delta, 0, CarInfoData.datas.Length - 1, isLoop: true);
        GarageViewPresenter.Instance.UpdateCar(CarInfoData.datas[id]);
        MainViewPresenter.Instance.UpdateCar();
    }
}

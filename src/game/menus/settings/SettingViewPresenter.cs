namespace Parlune.Game.Menus;

/// <summary>The settings screen's actions.</summary>
public sealed class SettingViewPresenter : ViewPresenterMono<SettingViewPresenter, SettingViewUGUI, SettingViewPresenter.ActionType>
{
    public enum ActionType
    {
        btnBack,
        btnGravity,
        btnButton,
        btnDriveView,
        btnMusic,
        btnSound,
    }

    public override void Execute(ActionType evt, Node? o)
    {
        Action act = evt switch
        {
            ActionType.btnGravity or ActionType.btnButton => ViewComponent.PlayModeChange,
            ActionType.btnDriveView => ViewComponent.DriveViewChange,
            ActionType.btnMusic => ViewComponent.MusicChange,
            ActionType.btnSound => ViewComponent.SoundChange,
            _ => Back,
        };
        act();
    }

    public void Back()
    {
        HidePanel();
        MainViewPresenter.Instance.ShowPanel();
    }
}

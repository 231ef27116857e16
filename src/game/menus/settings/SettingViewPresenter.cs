/*
 * Passes the settings screen's button events on to its view, which changes the settings and
 * redraws itself. Going back is the one action handled here, by swapping this panel for the main
 * one.
 */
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
            ActionType.btnGravity or ActionType.btnButton => ChangeMode,
            ActionType.btnDriveView => ChangeDriveView,
            ActionType.btnMusic => ChangeMusic,
            ActionType.btnSound => ChangeSound,
            _ => Back,
        };
        act();
    }

    public void ChangeMode() => ViewComponent.PlayModeChange();

    public void ChangeDriveView() => ViewComponent.DriveViewChange();

    public void ChangeMusic() => ViewComponent.MusicChange();

    public void ChangeSound() => ViewComponent.SoundChange();

    public void Back()
    {
        HidePanel();
        MainViewPresenter.Instance.ShowPanel();
    }
}

/*
 * Draws the settings screen and carries out its changes. Showing the panel writes the captions and
 * then the state; a change, called from the presenter, writes the setting and redraws the state
 * alone. Widgets are addressed by the names in SettingViewUIData.
 */
using static Parlune.Game.Menus.SettingViewUIData;

namespace Parlune.Game.Menus;

/// <summary>The options as a full screen: steering, camera view, music and sound.</summary>
public sealed class SettingViewUGUI : ViewMono<SettingViewPresenter, SettingViewPresenter.ActionType>
{
    /// <summary>
    /// Pairs a widget with the id of its text. On and Off serve two widgets each, for music and for
    /// sound.
    /// </summary>
    private static readonly (string Widget, int Text)[] Captions =
    [
        (TxtDriveView, PopupText.DriveView),
        (TxtMusic, PopupText.Music),
        (TxtSound, PopupText.Sound),
        (TxtGravity, PopupText.Gravity),
        (TxtButton, PopupText.Buttons),
        (TxtFront, PopupText.Front),
        (TxtDown, PopupText.Down),
        (TxtMusicOn, PopupText.On),
        (TxtSoundOn, PopupText.On),
        (TxtMusicOff, PopupText.Off),
        (TxtSoundOff, PopupText.Off),
    ];

    public override void ShowPanel()
    {
        base.ShowPanel();
        UpdatePanelUIData();
    }

    public override void UpdatePanelUIData()
    {
        UpdateHeader(MenuText.Setting);
        foreach ((string widget, int text) in Captions)
        {
            UpdateText(widget, i18n.GetString(text));
        }

        // Has to follow the loop, which writes the steering captions without colour; the other way
        // round, the tint would be lost.
        UpdateButtonState();
    }

    public void UpdateButtonState()
    {
        int controlWay = GameSettings.ControlWay;
        // This screen has widgets for two steering modes. With KEY2 stored, their marks are left
        // untouched and the captions keep the plain text.
        if (controlWay != (int)GameSettings.ControlWayEnum.KEY2)
        {
            Mark(controlWay, ImgSelectGravity, ImgSelectButton);
            Tint(TxtGravity, PopupText.Gravity, chosen: controlWay == (int)GameSettings.ControlWayEnum.GRAVITY);
            Tint(TxtButton, PopupText.Buttons, chosen: controlWay == (int)GameSettings.ControlWayEnum.KEY);
        }

        Mark(GameSettings.DriveView, ImgFont, ImgDown);
        // The mark for 0 comes first, so here it is Off before On, while the camera view above
        // puts ImgFont at 0.
        Mark(GameSettings.MusicSwitch, ImgMusicOff, ImgMusicOn);
        Mark(GameSettings.SoundSwitch, ImgSoundOff, ImgSoundOn);
    }

    public void PlayModeChange()
    {
        // A stored value other than 0 or 1 comes through unchanged, so the button then has no
        // effect on the setting.
        GameSettings.ControlWay = Toggled(GameSettings.ControlWay);
        UpdateButtonState();
    }

    public void DriveViewChange()
    {
        GameSettings.DriveView = Toggled(GameSettings.DriveView);
        UpdateButtonState();
    }

    public void MusicChange()
    {
        // Left to AudioUtil, unlike the sound switch below, which is flipped here in the settings.
        AudioUtil.ToggleMusic();
        UpdateButtonState();
    }

    public void SoundChange()
    {
        GameSettings.SoundSwitch = Toggled(GameSettings.SoundSwitch);
        UpdateButtonState();
    }

    /// <summary>Swaps 0 and 1, and leaves any other value as it is.</summary>
    private static int Toggled(int value) => value is 0 or 1 ? 1 - value : value;

    /// <summary>
    /// With a value that is neither 0 nor 1, both marks are hidden.
    /// </summary>
    private void Mark(int value, string markOfZero, string markOfOne)
    {
        SetImageActive(markOfZero, value == 0);
        SetImageActive(markOfOne, value == 1);
    }

    private void Tint(string widget, int text, bool chosen) =>
        UpdateText(widget, UITools.SetTextColor(i18n.GetString(text), chosen ? UIConst.blueColor : UIConst.littleBlueColor));
}

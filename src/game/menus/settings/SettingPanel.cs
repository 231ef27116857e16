/*
 * Lets the player choose steering, camera view, music and sound. OnCreate takes the two sound
 * sources and writes the texts, and OnStart hooks up the option buttons. A click handler stores
 * the new value in GameSettings, passes it to the race screen or the sound sources, and ends in
 * UpdateButtonState, which redraws the marks from the stored settings. The panel keeps no copy of
 * a choice, so the settings have to be written before the redraw.
 */
namespace Parlune.Game.Menus;

/// <summary>The settings pop-up of the menus and the pause window. A choice is stored at once, and applied to a running race.</summary>
public sealed class SettingPanel : Component
{
    /// <summary>
    /// Both sources are taken from AudioUtil in OnCreate and may be null, which is why their uses
    /// go through a null check.
    /// </summary>
    private SoundSource? soundBackground;
    private SoundSource? soundEffectBackground;

    public required Button btnBack { get; init; }
    public required Label txtUIState { get; init; }
    public required Label txtVersion { get; init; }

    public required Button btnGravity { get; init; }
    public required Button btnButton1 { get; init; }
    public required Button btnButton2 { get; init; }
    public required Label txtGravity { get; init; }
    public required Label txtButton { get; init; }
    public required Label txtButton2 { get; init; }
    public required Picture imgSelectGravity { get; init; }
    public required Picture imgSelectButton { get; init; }
    public required Picture imgSelectButton2 { get; init; }

    public required Button btnDriveView { get; init; }
    public required Label txtDriveView { get; init; }
    public required Label txtFront { get; init; }
    public required Label txtDown { get; init; }
    public required Picture imgFont { get; init; }
    public required Picture imgDown { get; init; }

    public required Button btnMusic { get; init; }
    public required Label txtMusic { get; init; }
    public required Label txtMusicOn { get; init; }
    public required Label txtMusicOff { get; init; }
    public required Picture imgMusicOn { get; init; }
    public required Picture imgMusicOff { get; init; }

    public required Button btnSound { get; init; }
    public required Label txtSound { get; init; }
    public required Label txtSoundOn { get; init; }
    public required Label txtSoundOff { get; init; }
    public required Picture imgSoundOn { get; init; }
    public required Picture imgSoundOff { get; init; }

    /// <summary>
    /// Null outside a race, which turns the calls made through it into no-ops. It is looked up
    /// afresh on each use, so the panel works in the menus and in the pause window alike.
    /// </summary>
    private static GameUIController? RaceScreen => RaceManager.instance.Exists() ? RaceManager.instance.uiController : null;

    public static void SetImageActive(Picture image, bool isActive) => image.Shown = isActive;

    public void PlayModeChange(GameSettings.ControlWayEnum playMode)
    {
        // Stored before the race screen is told to switch, as SwitchInputImp is not given the new
        // mode.
        GameSettings.ControlWay = (int)playMode;
        RaceScreen?.SwitchInputImp();
        UpdateButtonState();
    }

    public void DriveViewChange()
    {
        // The new view has to be in the settings before SwitchCameraView, which takes no argument.
        GameSettings.DriveView = Flipped(GameSettings.DriveView);
        RaceScreen?.SwitchCameraView();
        UpdateButtonState();
    }

    public void MusicChange()
    {
        GameSettings.MusicSwitch = Flipped(GameSettings.MusicSwitch);
        // Switching off stops the menu music source at once. Switching on starts it only outside a
        // race; during one the setting is stored and the source is left alone.
        if (!AudioUtil.IsMusicOn)
            soundBackground?.Stop();
        else if (RaceScreen is null)
            soundBackground?.Play();
        UpdateButtonState();
    }

    public void SoundChange()
    {
        GameSettings.SoundSwitch = Flipped(GameSettings.SoundSwitch);
        // Worked out after the switch is flipped, then given to both sources: 1 when sound is on,
        // 0 when it is off.
        float volume = AudioUtil.IsSoundOn ? 1 : 0;
        soundBackground?.Volume = volume;
        soundEffectBackground?.Volume = volume;
        UpdateButtonState();
    }

    /// <summary>
    /// Safe to repeat, as it reads the settings and writes widgets without changing a setting. A
    /// new option needs its line here, or its marks stay as they were.
    /// </summary>
    public void UpdateButtonState()
    {
        ShowControlWay(GameSettings.ControlWayEnum.GRAVITY, imgSelectGravity, txtGravity, PopupText.Gravity);
        ShowControlWay(GameSettings.ControlWayEnum.KEY, imgSelectButton, txtButton, PopupText.Buttons);
        ShowControlWay(GameSettings.ControlWayEnum.KEY2, imgSelectButton2, txtButton2, PopupText.Buttons2);
        // OVERLOOK lights imgFont, and any other view lights imgDown.
        ShowSwitch(GameSettings.DriveView == (int)GameSettings.DriveViewEnum.OVERLOOK, imgFont, imgDown);
        ShowSwitch(AudioUtil.IsMusicOn, imgMusicOn, imgMusicOff);
        ShowSwitch(AudioUtil.IsSoundOn, imgSoundOn, imgSoundOff);
    }

    protected override void OnCreate()
    {
        (soundBackground, soundEffectBackground) = (AudioUtil.MusicSource, AudioUtil.EffectSource);
        btnBack.Clicked += () => Node.Destroy();
        txtUIState.Text = MenuText.Setting;
        txtDriveView.Text = i18n.GetString(PopupText.DriveView);
        txtMusic.Text = i18n.GetString(PopupText.Music);
        txtSound.Text = i18n.GetString(PopupText.Sound);
        txtFront.Text = i18n.GetString(PopupText.Front);
        txtDown.Text = i18n.GetString(PopupText.Down);
        txtMusicOn.Text = txtSoundOn.Text = i18n.GetString(PopupText.On);
        txtMusicOff.Text = txtSoundOff.Text = i18n.GetString(PopupText.Off);
        UpdateButtonState();
    }

    protected override void OnStart()
    {
        // Steering has one button per mode, so a click on the mode already chosen stores the same
        // value again.
        btnGravity.Clicked += () => PlayModeChange(GameSettings.ControlWayEnum.GRAVITY);
        btnButton1.Clicked += () => PlayModeChange(GameSettings.ControlWayEnum.KEY);
        btnButton2.Clicked += () => PlayModeChange(GameSettings.ControlWayEnum.KEY2);
        btnDriveView.Clicked += DriveViewChange;
        btnMusic.Clicked += MusicChange;
        btnSound.Clicked += SoundChange;
        txtVersion.Text = i18n.GetString(PopupText.Version) + PlatformUtil.GetVersionName();
    }

    /// <summary>
    /// Expects 0 or 1: 1 - 0 = 1 and 1 - 1 = 0, whereas 2 would become -1.
    /// </summary>
    private static int Flipped(int option) => 1 - option;

    private static void ShowControlWay(GameSettings.ControlWayEnum way, Picture mark, Label label, int textId)
    {
        bool isChosen = GameSettings.ControlWay == (int)way;
        SetImageActive(mark, isChosen);
        // The colour is part of the text, so the caption is fetched and wrapped anew whenever the
        // choice changes.
        label.Text = UITools.SetTextColor(i18n.GetString(textId), isChosen ? UIConst.blueColor : UIConst.littleBlueColor);
    }

    /// <summary>
    /// Shows exactly one of the two marks, so a pair cannot be lit or dark together.
    /// </summary>
    private static void ShowSwitch(bool isFirst, Picture firstMark, Picture secondMark)
    {
        SetImageActive(firstMark, isFirst);
        SetImageActive(secondMark, !isFirst);
    }
}

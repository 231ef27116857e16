/*
 * Names the widgets that the settings view writes to and the buttons beside them, on top of what
 * HeaderUIData declares. The view imports the constants with using static, which brings in members
 * declared here but not inherited ones.
 */
namespace Parlune.Game.Menus;

/// <summary>Widget names of the settings screen.</summary>
public abstract class SettingViewUIData : HeaderUIData
{
    public const string BtnGravity = "btnGravity";
    public const string TxtGravity = "txtGravity";
    /// <summary>
    /// The mark for steering value 0; ImgSelectButton is the one for 1.
    /// </summary>
    public const string ImgSelectGravity = "imgSelectGravity";
    public const string BtnButton = "btnButton";
    public const string TxtButton = "txtButton";
    public const string ImgSelectButton = "imgSelectButton";

    public const string BtnDriveView = "btnDriveView";
    public const string TxtDriveView = "txtDriveView";
    /// <summary>
    /// Lit for a stored camera view of 0, and ImgDown for 1.
    /// </summary>
    public const string ImgFont = "imgFont";
    public const string ImgDown = "imgDown";
    public const string TxtFront = "txtFront";
    public const string TxtDown = "txtDown";

    public const string BtnMusic = "btnMusic";
    public const string TxtMusic = "txtMusic";
    /// <summary>
    /// The On and Off pictures form a pair, of which the view shows the one that fits the stored
    /// switch.
    /// </summary>
    public const string ImgMusicOn = "imgMusicOn";
    public const string ImgMusicOff = "imgMusicOff";
    public const string TxtMusicOn = "txtMusicOn";
    public const string TxtMusicOff = "txtMusicOff";

    public const string BtnSound = "btnSound";
    public const string TxtSound = "txtSound";
    public const string ImgSoundOn = "imgSoundOn";
    public const string ImgSoundOff = "imgSoundOff";
    public const string TxtSoundOn = "txtSoundOn";
    public const string TxtSoundOff = "txtSoundOff";
}

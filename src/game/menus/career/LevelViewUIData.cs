/*
 * Holds the widget names by which LevelViewUGUI, through a static using, finds the texts, images
 * and buttons it fills. The values must match the names in the layout, whatever the constants are
 * called.
 */
namespace Parlune.Game.Menus;

/// <summary>Widget names of a chapter's page of levels.</summary>
public abstract class LevelViewUIData : HeaderUIData
{
    public const string TxtLevelNum = "txtLevelNum";
    public const string TxtLevelName = "txtLevelName";
    /// <summary>
    /// The constant's name differs from its value, which is spelled like the presenter's
    /// btnToGarage action.
    /// </summary>
    public const string BtnLevelToCar = "btnToGarage";
    public const string TxtToGarage = "txtToGarage";

    public const string ImgLockView = "imgLockView";
    public const string BtnCoinUnLock = "btnCoinUnLock";
    public const string ImgCoinUnLockIcon = "imgCoinUnLockIcon";
    public const string TxtCoin = "txtCoin";
    public const string TxtCoinMsg = "txtCoinMsg";
    public const string BtnExamUnLock = "btnExamUnLock";
    public const string ImgExamBG = "imgExamBG";
    public const string ImgExamFG = "imgExamFG";
    public const string TxtExam = "txtExam";
    public const string TxtExamMsg = "txtExamMsg";
    public const string BtnLevelUnLock = "btnLevelUnLock";
    /// <summary>
    /// The BG and FG images are used as a pair, passed together to ShowMedal.
    /// </summary>
    public const string ImgLevelBG = "imgLevelBG";
    public const string ImgLevelFG = "imgLevelFG";
    public const string TxtLevel = "txtLevel";
    public const string TxtLevelMsg = "txtLevelMsg";
}

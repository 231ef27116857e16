/*
 * Gives the main screen's buttons, labels, pictures and one animation constants to be named by, so
 * that a misspelt identifier stops the build while a wrong string value still compiles. The values
 * are const and so copied into the calling code at compile time: an assembly that uses them has to
 * be rebuilt when one changes.
 */
namespace Parlune.Game.Menus;

/// <summary>Widget names of the main screen.</summary>
public static class MainViewUIData
{
    /// <summary>
    /// A widget's value is its constant's name with a lower-case first letter, so BtnCoin gives
    /// "btnCoin"; renaming one side means renaming the other to keep this.
    /// </summary>
    public const string BtnPlayerMsg = "btnPlayerMsg";
    public const string ImgPlayerIcon = "imgPlayerIcon";
    public const string TxtPlayerName = "txtPlayerName";
    public const string BtnCoin = "btnCoin";
    public const string TxtCoinNum = "txtCoinNum";
    public const string BtnN2O = "btnN2O";
    public const string TxtN2ONum = "txtN2ONum";
    public const string BtnBarge = "btnBarge";
    public const string TxtBargeNum = "txtBargeNum";
    public const string ImgBargeIcon = "imgBargeIcon";

    public const string BtnCareer = "btnCareer";
    public const string TxtCareer = "txtCareer";
    public const string BtnCertificate = "btnCertificate";
    public const string TxtCertificate = "txtCertificate";
    public const string BtnBattleGame = "btnBattleGame";
    public const string TxtBattleGame = "txtBattleGame";
    public const string BtnReward = "btnReward";
    public const string TxtReward = "txtReward";
    public const string BtnGarage = "btnGarage";
    public const string TxtGarage = "txtGarage";
    public const string BtnRank = "btnRank";
    public const string TxtRank = "txtRank";
    public const string BtnShop = "btnShop";
    public const string TxtShop = "txtShop";

    public const string BtnSetting = "btnSetting";
    public const string BtnRateOurGame = "btnRateOurGame";
    public const string BtnFreeCoin = "btnFreeCoin";
    public const string BtnPrivacy = "btnPrivacy";
    public const string BtnRateUs = "btnRateUs";
    public const string BtnClose = "btnClose";

    /// <summary>
    /// Breaks the pattern above: the Anim prefix is left out of the value.
    /// </summary>
    public const string AnimMainViewOutAnim = "MainViewOutAnim";
}

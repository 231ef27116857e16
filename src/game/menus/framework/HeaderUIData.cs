/*
 * Holds the node names by which ViewMono finds the header's widgets. BtnBack is also parsed as an
 * action name for the back key, so a presenter's enum must spell it the same way.
 */
namespace Parlune.Game.Menus;

/// <summary>Widget names of the header bar that most screens share.</summary>
public abstract class HeaderUIData
{
    public const string BtnBack = "btnBack";
    public const string TxtUIState = "txtUIState";
    public const string BtnCoin = "btnCoin";
    public const string TxtCoinNum = "txtCoinNum";
    public const string BtnN2O = "btnN2O";
    public const string TxtN2ONum = "txtN2ONum";
    public const string BtnBarge = "btnBarge";
    public const string TxtBargeNum = "txtBargeNum";
    public const string ImgBargeIcon = "imgBargeIcon";
}

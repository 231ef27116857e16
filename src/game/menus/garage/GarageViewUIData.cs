/*
 * Holds the names by which the garage's code refers to its texts, images and buttons. They are
 * passed as strings to calls such as UpdateText and SetButtonActive, so a value has to stay equal
 * to the name of its widget.
 */
namespace Parlune.Game.Menus;

/// <summary>Widget names of the garage.</summary>
public abstract class GarageViewUIData : HeaderUIData
{
    public const string ImgCarLevelNum = "imgLevelBG";
    public const string TxtCarName = "txtCarName";
    public const string BtnPayCar = "btnPayCar";
    public const string ImgPayWayIcon = "imgPayWayIcon";
    public const string TxtCarUnLockMoney = "txtCarUnLockMoney";
    public const string BtnPlay = "btnPlay";

    /// <summary>
    /// Upgrade and paint each have a plain caption and a selected one with the same words; ShowMode
    /// turns on the select image of the current mode and turns off the other.
    /// </summary>
    public const string BtnUpOrPaint = "btnUpOrPaint";
    public const string TxtUp = "txtUp";
    public const string ImgSelectUp = "imgSelectUp";
    public const string TxtUpSelect = "txtUpSelect";
    public const string TxtPaint = "txtPaint";
    public const string ImgSelectPaint = "imgSelectPaint";
    public const string TxtPaintSelect = "txtPaintSelect";

    /// <summary>
    /// AccRow takes these ten in this order, and SpeedRow takes the ten below likewise. SliderFG
    /// shows the current figure and SliderCenter the next one.
    /// </summary>
    public const string TxtAcc = "txtAcc";
    public const string BtnAccUp = "btnAccUp";
    public const string BtnAccUpArrow = "btnAccUpArrow";
    public const string BtnAccCoin = "btnAccCoin";
    public const string TxtAccMoney = "txtAccMoney";
    public const string ImgAccSliderFG = "imgAccSliderFG";
    public const string ImgAccSliderCenter = "imgAccSliderCenter";
    public const string TxtCurrentAccNum = "txtCurrentAccNum";
    public const string TxtMaxAccNum = "txtMaxAccNum";
    public const string TxtNextAccNum = "txtNextAccNum";

    public const string TxtSpeed = "txtSpeed";
    public const string BtnSpeedUp = "btnSpeedUp";
    public const string BtnSpeedUpArrow = "btnSpeedUpArrow";
    public const string BtnSpeedCoin = "btnSpeedCoin";
    public const string TxtSpeedMoney = "txtSpeedMoney";
    public const string ImgSpeedSliderFG = "imgSpeedSliderFG";
    public const string ImgSpeedSliderCenter = "imgSpeedSliderCenter";
    public const string TxtCurrentSpeedNum = "txtCurrentSpeedNum";
    public const string TxtMaxSpeedNum = "txtMaxSpeedNum";
    public const string TxtNextSpeedNum = "txtNextSpeedNum";
}

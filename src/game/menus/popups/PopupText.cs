/*
 * Numbers that i18n.GetString and i18n.Format turn into the text to show. They are keys into the
 * string table, so a number here and its entry there have to change together.
 */
namespace Parlune.Game.Menus;

/// <summary>The ids of the pop-ups' texts in the string table. The last group are parts of pictures' names.</summary>
public static class PopupText
{
    public const int Ok = 3;
    public const int Cancel = 4;
    public const int Buy = 5;
    public const int Done = 6;

    public const int PlayerData = 53;
    public const int CommonData = 54;
    public const int PointData = 55;
    /// <summary>
    /// A format rather than a finished text: the profile fills it with the N2OAddon of the rank in
    /// the centre.
    /// </summary>
    public const int NitroBonus = 179;
    public const int ExamHint = 290;

    public const int DayNumber = 61;
    public const int Get = 62;

    public const int Version = 252;
    public const int DriveMode = 267;
    public const int DriveView = 268;
    public const int Music = 269;
    public const int Sound = 270;
    public const int Gravity = 271;
    public const int Buttons = 272;
    /// <summary>
    /// Its number lies outside the run of its neighbours, so the ids in this group cannot be
    /// counted through.
    /// </summary>
    public const int Buttons2 = 684;
    public const int Front = 273;
    public const int Down = 274;
    public const int On = 275;
    public const int Off = 276;

    public const int Store = 552;
    public const int GetN2O = 551;
    public const int GetCoin = 550;
    public const int SuperGift = 545;
    public const int FirstGift = 524;
    public const int PaintGift = 549;
    public const int AllPaints = 544;
    public const int WatchVideo = 57;
    public const int NoVideo = 58;
    /// <summary>
    /// This and the next id yield the amount as a text for the label, not the amount itself.
    /// </summary>
    public const int FreeN2OAmount = 688;
    public const int FreeCoinAmount = 689;

    /// <summary>
    /// The shop joins these three texts into sprite names: UIConst.ShopItemImg, then the text, then
    /// for some pictures the card's index. Changing such a text changes which sprite is looked up.
    /// </summary>
    public const int N2OPicture = 49;
    public const int CoinPicture = 50;
    public const int PayPicture = 51;
    public const int FirstGiftPicture = 681;
    public const int PaintGiftPicture = 682;
    public const int SuperGiftPicture = 683;
}

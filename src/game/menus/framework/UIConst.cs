/*
 * Gathers the strings with which menu code loads sprites and colours text, and one piece of shared
 * state, nowUIState. Many sprite paths are only beginnings, to which the caller appends an id or a
 * name before Sprite.Load, so a changed prefix must still match the resource names.
 */
namespace Parlune.Game.Menus;

/// <summary>Resource paths and colours of the menus, and the screen to reopen after a race.</summary>
public static class UIConst
{
    /// <summary>
    /// Same folder as largeBarge: the header appends a rank's Icon to this one, while ShowMedal
    /// appends IconLarge and IconForeground to the other.
    /// </summary>
    public const string bargeImg = "UISprite/LargeBarge/";
    public const string avatarImg = "UISprite/Avatar/Avatar_";
    public const string carLevelImg = "UISprite/CarLevel/Icon";
    /// <summary>
    /// Completed by the car's id: car 3 loads "UISprite/CarSprite/imgCar3".
    /// </summary>
    public const string carImg = "UISprite/CarSprite/imgCar";
    /// <summary>
    /// Completed by the CarLevelEnum name of the tab, so tab 0 loads the path ending in
    /// "imgLevelC".
    /// </summary>
    public const string carLevelBtnFG = "UISprite/CarLevel/imgLevel";
    public const string largeBarge = "UISprite/LargeBarge/";
    public const string gameImg = "UISprite/GameController/";
    public const string LevelImg = "UISprite/LevelImg/";
    public const string BigLevelImg = "UISprite/BigLevelImg/BigLevel";
    public const string RankSprite = "UISprite/RankSprite/img";
    public const string ShopItemImg = "UISprite/ShopItemImg/img";

    public const string SignInPanel = "Prefab/SignInPanel";
    public const string Toast = "Prefab/imgToast";
    public const string MsgBoxBuyWithCoin = "Prefab/MsgBoxBuyWithCoin";
    public const string MsgCommon = "Prefab/MsgCommon";
    public const string BtnSection = "Prefab/btnSection";
    public const string BtnLevel = "Prefab/btnLevel";
    public const string PlayerMsgPanel = "Prefab/PlayerMsgPanel";
    public const string ImgExam = "Prefab/goExam";
    public const string btnHeadIcon = "Prefab/btnHeadIcon";
    public const string BargeItem = "Prefab/BargeItem";
    public const string TutorialView = "Prefab/GamePrefab/TutorialView";
    public const string GameUI = "Prefab/GamePrefab/GameUI";
    public const string imgPlayerMsg = "Prefab/GamePrefab/imgPlayerMsg";
    public const string ShopPanel = "Prefab/ShopPanel";
    public const string btnShopBtn = "Prefab/btnShopBtn";
    public const string btnShopItem = "Prefab/btnShopItem";
    public const string SettingPanel = "Prefab/SettingPanel";
    public const string ImgFiveStar = "Prefab/imgFiveStar";

    public const string yellowColor = "#F3C31B";
    public const string whiteColor = "#FFFFFFFF";
    public const string blackColor = "#000000FF";
    public const string lockColor = "#C5D1D8FF";
    public const string greenColor = "#B3FE30FF";
    public const string littleBlueColor = "#5E6C83FF";
    public const string blueColor = "#03B9FFFF";
    public const string yellowForGame = "#FFFF00";

    public enum UIState
    {
        None,
        MainView,
        CarView,
        SeeCarView,
        LevelView,
        LevelSelectView,
        ExamView,
    }

    /// <summary>
    /// Being static, it outlives any one screen. The garage reads it when it lays out its class
    /// tabs: only under ExamView does the selected level's limit hide some of them.
    /// </summary>
    public static UIState nowUIState { get; set; } = UIState.MainView;
}

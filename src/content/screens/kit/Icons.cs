/*
 * Gives the kit and the screens one place for icon paths, so that a renamed picture is changed
 * here alone. Beside the paths stands one rule, IsWhite, which Buttons.WithIcon asks before it
 * tints: a white icon takes the caption's colour, while a coloured one is given plain white and
 * keeps its own.
 */
namespace Parlune.Content.Screens;

/// <summary>The resource paths of the shared icons. The first four are in colour; the rest are white, to be tinted.</summary>
public static class Icons
{
    public const string Coin = Folder + "coin";
    public const string N2O = Folder + "n2o";
    public const string Star = Folder + "star";
    public const string Skill = Folder + "skill";

    public const string Back = Folder + "back";
    public const string Close = Folder + "close";
    public const string Check = Folder + "check";
    public const string Plus = Folder + "plus";
    public const string ArrowLeft = Folder + "arrow-left";
    public const string ArrowRight = Folder + "arrow-right";
    public const string Play = Folder + "play";
    public const string Pause = Folder + "pause";
    public const string Retry = Folder + "retry";
    public const string Home = Folder + "home";
    public const string Lock = Folder + "lock";
    public const string Gear = Folder + "gear";
    public const string Cart = Folder + "cart";
    public const string Gift = Folder + "gift";
    public const string Video = Folder + "video";
    public const string Flag = Folder + "flag";
    public const string Trophy = Folder + "trophy";
    public const string Timer = Folder + "timer";
    public const string Wrench = Folder + "wrench";
    public const string Paint = Folder + "paint";
    public const string Gauge = Folder + "gauge";
    public const string Bolt = Folder + "bolt";
    public const string Car = Folder + "car";
    public const string Eye = Folder + "eye";
    public const string Camera = Folder + "camera";
    public const string Music = Folder + "music";
    public const string Sound = Folder + "sound";
    public const string Power = Folder + "power";
    public const string Shield = Folder + "shield";
    public const string Heart = Folder + "heart";
    public const string Edit = Folder + "edit";
    public const string Enter = Folder + "enter";

    /// <summary>
    /// Must stay a constant, as the paths built on it are constants too, and the pattern in IsWhite
    /// accepts nothing else.
    /// </summary>
    private const string Folder = "UISprite/Icon/";

    /// <summary>
    /// Compares whole paths, and whatever is not one of the four counts as white: Gift gives true,
    /// Coin false. A new coloured icon must be added to this pattern, or WithIcon tints it like the
    /// caption.
    /// </summary>
    public static bool IsWhite(string icon) => icon is not (Coin or N2O or Star or Skill);
}

namespace Parlune.Game.Menus;

/// <summary>The shop's tabs: two lists of packs, then the three one-time gifts.</summary>
public enum ShopBtn
{
    N2O,
    COIN,
    SUPER_GIFT,
    FIRST_GIFT,
    PAINT_GIFT,
}

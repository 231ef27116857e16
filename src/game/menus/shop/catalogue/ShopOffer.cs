/*
 * Fixed presentation values that catalogue rows of one kind share, built once when the type is
 * first used and immutable from then on. Some kinds deliberately share a group or a hint, so
 * neither number nor key is unique by itself. As a record it compares by value, so two entries are
 * equal when all four values match.
 */
namespace Parlune.Game.Menus;

/// <summary>How a kind of catalogue row is presented: its group, its name and success texts, and whether it sells more than once.</summary>
public sealed record ShopOffer(string Group, int NameId, int HintId, bool CanBuyMulti)
{
    //                                                group         name  hint  repeats
    public static readonly ShopOffer Coins      = new("SHOP_COIN",   467, 470, true);
    public static readonly ShopOffer Nitro      = new("SHOP_N2O",    471, 474, true);
    public static readonly ShopOffer Car        = new("SHOP_CAR",    475, 478, false);
    public static readonly ShopOffer TrialDrive = new("SHOP_TRYCAR", 479, 482, true);
    public static readonly ShopOffer Upgrade    = new("SHOP_URD",    484, 487, true);
    public static readonly ShopOffer Paint      = new("SHOP_PNT",    496, 499, true);
    /// <summary>
    /// Falls in the same group as Paint, so the group cannot tell the two apart; the texts do.
    /// </summary>
    public static readonly ShopOffer AllPaints  = new("SHOP_PNT",    500, 503, true);
    public static readonly ShopOffer Chapter    = new("SHOP_CPT",    504, 507, false);
    public static readonly ShopOffer Ticket     = new("SHOP_TKT",    508, 511, true);
    public static readonly ShopOffer FreeTicket = new("SHOP_TKT",    512, 533, true);
    public static readonly ShopOffer FirstGift  = new("SHOP_GIFT",   524, 533, false);
    public static readonly ShopOffer RankGift   = new("SHOP_GIFT",   525, 533, true);
    public static readonly ShopOffer SuperGift  = new("SHOP_GIFT",   545, 547, false);
    /// <summary>
    /// Differs from Coins in its group alone.
    /// </summary>
    public static readonly ShopOffer SpareCoins = new("SHOP_HIDE",   467, 470, true);
}

namespace Parlune.Game.Menus;

/// <summary>The catalogue by group, and the pack that makes up a shortage.</summary>
public static class ShopInfoManager
{
    private static Dictionary<string, List<ShopInfo>> rowsByGroup = [];

    /// <summary>The members' names are the names of the groups.</summary>
    public enum ShopType
    {
        SHOP_COIN,
        SHOP_N2O,
        SHOP_CAR,
        SHOP_URD,
        SHOP_PNT,
        SHOP_CPT,
        SHOP_TKT,
        SHOP_GIFT,
        SHOP_HIDE,
    }

    public static void Init() => PrepareShopInfoDictionary();

    public static void PrepareShopInfoDictionary() =>
        rowsByGroup = ShopInfoData.datas.GroupBy(row => row.ShopType).ToDictionary(rows => rows.Key, rows => rows.ToList());

    public static List<ShopInfo> GetShopInfoByShopType(string type) => rowsByGroup.GetValueOrDefault(type) ?? [];

    /// <summary>The first pack that covers the shortage. When none does, coins still get their largest.</summary>
    public static ShopInfo? GetSuitedShopInfo(string type, int lackCurrency)
    {
        if (lackCurrency <= 0)
            return null;

        List<ShopInfo> packs = GetShopInfoByShopType(type);
        return packs.Find(pack => pack.GoodAmountOrId >= lackCurrency)
            ?? (type == nameof(ShopType.SHOP_COIN) ? packs.LastOrDefault() : null);
    }
}

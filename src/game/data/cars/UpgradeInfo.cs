namespace Parlune.Game.Data;

/// <summary>One upgrade level of one car: its top speed in km/h, its acceleration rating and the shop rows that sell them.</summary>
public sealed record UpgradeInfo(
    int Id, int GID, int CarId, int Level, int MaxSpeed, int Accele, int MaxSpeedShopInfoId, int AcceleShopInfoId)
{
    /// <summary>Seconds from 0 to 100 km/h.</summary>
    public float RealAccele => SecondsTo100(Accele);

    public ShopInfo MaxSpeedShopInfo => ShopInfoData.datas[MaxSpeedShopInfoId];
    public ShopInfo AcceleShopInfo => ShopInfoData.datas[AcceleShopInfoId];

    public BuyInfo UpgradeSpeedBuyInfo => Offer(MaxSpeedShopInfo, MaxSpeedShopInfo.PharseCurrency);
    public BuyInfo UpgradeAccBuyInfo => Offer(AcceleShopInfo, AcceleShopInfo.PharseCurrency);
    public BuyInfo UpgradeBuyInfo => Offer(MaxSpeedShopInfo, MaxSpeedShopInfo.PharseCurrency + AcceleShopInfo.PharseCurrency);

    public static float SecondsTo100(int acceleRating) => 75f / acceleRating;

    // Cars share the shop rows, so each purchase gets a record of its own.
    private BuyInfo Offer(ShopInfo row, int price)
    {
        BuyInfo offer = new ShopInfo(row).Describing(Level - 1, Level).BuyInfo;
        offer.Currency = price;
        return offer;
    }
}

namespace Parlune.Game.Menus;

/// <summary>A row of the catalogue: up to three goods, a price in coins or none, and the record by which it is bought.</summary>
public sealed class ShopInfo
{
    private readonly ShopOffer offer;
    private readonly int? price;
    private readonly (int Type, int AmountOrId)[] goods;

    public ShopInfo(int id, int gid, ShopOffer offer, int? price, params (int Type, int AmountOrId)[] goods)
    {
        Id = id;
        GID = gid;
        this.offer = offer;
        this.price = price;
        this.goods = goods;
        Init();
    }

    /// <summary>A copy with the first good only and a purchase record of its own.</summary>
    public ShopInfo(ShopInfo info)
        : this(info.Id, info.GID, info.offer, info.price, info.goods[0])
    {
    }

    public int Id { get; }
    public int GID { get; }
    public BuyInfo BuyInfo { get; private set; } = null!;

    public string ShopType => offer.Group;
    public int GoodNameId => offer.NameId;
    public int HintId => offer.HintId;
    public bool CanBuyMulti => offer.CanBuyMulti;

    public TypeInfo PharseType => TypeInfoData.datas[price is null ? TypeInfoData.T_NONE : TypeInfoData.T_COIN];
    public int PharseCurrency => price ?? 0;

    public TypeInfo GoodType => TypeInfoData.datas[goods[0].Type];
    public int GoodAmountOrId => goods[0].AmountOrId;
    public int GoodType2 => goods.ElementAtOrDefault(1).Type;
    public int GoodAmountOrId2 => goods.ElementAtOrDefault(1).AmountOrId;
    public int GoodType3 => goods.ElementAtOrDefault(2).Type;
    public int GoodAmountOrId3 => goods.ElementAtOrDefault(2).AmountOrId;

    /// <summary>Whether a one-time gift has been taken.</summary>
    public bool IsGot
    {
        get => Preferences.GetInt(GetKeyName()) == (int)Constant.TruthEnum.TRUE;
        set => GameSettings.SetTruth(GetKeyName(), value);
    }

    public string GetKeyName() => Stored.Key(Constant.KEY_IS_GIFT_GOT, GID);

    public void Init()
    {
        // The shop window hands out a gift's contents itself, so the buying flow must not see its coins.
        int goodType = ShopType == nameof(ShopInfoManager.ShopType.SHOP_GIFT) ? TypeInfoData.T_GIFT : GoodType.Id;
        BuyInfo = new BuyInfo(Id, GID, i18n.GetString(GoodNameId), PharseType.Id, PharseCurrency, goodType, GoodAmountOrId, descId: HintId)
        {
            Desc = i18n.GetString(HintId),
        };
    }

    /// <summary>Fills the placeholders of the purchase record's name and success text with what is being bought.</summary>
    public ShopInfo Describing(params ReadOnlySpan<object?> subject)
    {
        BuyInfo.Name = i18n.Format(GoodNameId, subject);
        BuyInfo.Desc = i18n.Format(HintId, subject);
        return this;
    }
}

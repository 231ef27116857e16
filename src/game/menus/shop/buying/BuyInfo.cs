namespace Parlune.Game.Menus;

/// <summary>What the buying flow needs to know of a good: its price, what it grants and what to tell the player.</summary>
public sealed class BuyInfo(
    int id, int gid, string name, int typeCurrency, int currency, int typeItem, int? item = null, int? itemLow = null, int? descId = null)
{
    private const int Absent = -1;

    private int itemCount = Absent;

    public BuyInfo()
        : this(0, 0, "", 0, 0, 0, 0, 0, 0)
    {
    }

    public int Id => id;
    public int GID => gid;
    public string Name { get; set; } = name;
    public string? ItemName => null;

    /// <summary>The goods type that the price is in: coins, or none for a good that is given away.</summary>
    public int TypeCurrency => typeCurrency;

    public int Currency { get; set; } = currency;
    public int TypeItem { get; set; } = typeItem;

    /// <summary>The amount of the good, or the id of the car or paint.</summary>
    public int Item { get; set; } = item ?? Absent;

    public int ItemLow { get; set; } = itemLow ?? Absent;
    public int DescId { get; set; } = descId ?? Absent;

    /// <summary>The success text.</summary>
    public string? Desc { get; set; }

    public int ItemCount
    {
        get
        {
            if (itemCount < 0)
                itemCount = TypeItem is TypeInfoData.T_CAR or TypeInfoData.T_PNT ? 1 : Item;
            return itemCount;
        }
    }
}

namespace Parlune.Game.Menus;

/// <summary>Purchase records that stand outside the catalogue. There are none.</summary>
public static class BuyInfoData
{
    public const int _ID_MAX = 397;

    public static readonly BuyInfo[] datas = [];
}

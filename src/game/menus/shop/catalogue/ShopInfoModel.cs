namespace Parlune.Game.Menus;

/// <summary>A spare index of catalogue rows by name, which starts and stays empty.</summary>
public static class ShopInfoModel
{
    public static readonly Dictionary<string, ShopInfo[]> shopInfoDictionary = [];
}

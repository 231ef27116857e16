namespace Parlune.Game.Data;

/// <summary>How an amount of coins or N2O is named, and announced once it is bought.</summary>
internal static class GoodsText
{
    public static string Coins(int amount) => i18n.Format(467, amount);
    public static string CoinsBought(int amount) => i18n.Format(470, amount);
    public static string Nitro(int amount) => i18n.Format(471, amount);
    public static string NitroBought(int amount) => i18n.Format(474, amount);
}

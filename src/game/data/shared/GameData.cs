namespace Parlune.Game.Data;

/// <summary>What a new player starts with, and the names of the goods' pictures.</summary>
public static class GameData
{
    public const int VAL_INIT_COIN = 10000;
    public const int VAL_INIT_N2O = 5;
    public const float VAL_TIME_SOUND_BTN_CONTINUE = 1;
    public const string ITEM_IMG_PRE = "item_";

    public enum ItemImgEnum
    {
        item_diamond,
        item_coin,
        item_gas,
        item_CAR_,
        item_n2o,
        item_dash,
        item_magnet,
        item_cross,
        IconCoin,
        IconN2O,
    }
}

namespace Parlune.Game.Data;

/// <summary>The gift of one sign-in day. Coins and N2O are paid times the multiple of the player's wealth level.</summary>
public sealed class DailyInfo(int id, int gid, int goodType, int goodIdOrCount)
{
    public int Id => id;
    public int GID => gid;
    public TypeInfo AwardType => TypeInfoData.datas[goodType];
    public int AwardCountOrId => goodIdOrCount;

    public string AwardHint => goodType switch
    {
        TypeInfoData.T_COIN => GoodsText.Coins(PaidAmount),
        TypeInfoData.T_N2O => GoodsText.Nitro(PaidAmount),
        _ => "",
    };

    public string AwardImg => goodType switch
    {
        TypeInfoData.T_COIN => nameof(GameData.ItemImgEnum.IconCoin),
        TypeInfoData.T_N2O => nameof(GameData.ItemImgEnum.IconN2O),
        _ => "",
    };

    private int PaidAmount => (int)(WealthManager.GetCurrentWealth().multiples * goodIdOrCount);

    /// <summary>Pays the gift and says so in a toast.</summary>
    public void SendSingClear()
    {
        Obtain();
        ImgToast.CreateToast(AwardHint);
    }

    public void Obtain()
    {
        switch (goodType)
        {
            case TypeInfoData.T_COIN:
                GameSettings.AddCountCoin(PaidAmount);
                break;
            case TypeInfoData.T_N2O:
                GameSettings.AddCountN2O(PaidAmount);
                break;
            case TypeInfoData.T_CAR:
                CarInfoData.datas[goodIdOrCount].UnLockCarImmediately();
                break;
        }
    }
}

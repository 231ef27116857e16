/*
 * Joins the fixed data of one car with the player's stored progress on it: ownership, two upgrade
 * levels and the chosen paint. A purchase starts in UnLockCar or an UpGradeCar method, which hands
 * PendingPurchase the item and a grant method. The grant writes the new state, shows a toast and
 * completes the purchase; UnLockFail cancels it instead. The grants are public and can also be
 * called without a purchase.
 */
namespace Parlune.Game.Data;

/// <summary>A car of the garage, with what the player has bought for it.</summary>
public sealed class CarInfo(int id, int gid, int nameStringId, int classType, string alias, int shopInfoId, int tryId)
{
    public const string CAR_LOCKED = "Car_Locked";
    public const string CAR_CURRENT_MAXSPEED_LEVEL = "Car_Current_MaxSpeed_Level";
    public const string CAR_CURRENT_ACCELE_LEVEL = "Car_Current_Accele_Level";
    public const string CURRENT_SELECTED_PAINT = "Current_Selected_Paint";

    /// <summary>
    /// Levels run from 0 to 5, and each is an index into UpgradeInfos, so every car needs six
    /// upgrade rows.
    /// </summary>
    private const int TopLevel = 5;
    /// <summary>
    /// Stands in for a price when the level is already 5 and no next step exists; callers must not
    /// show it as an amount.
    /// </summary>
    private const int NotForSale = -1;

    /// <summary>
    /// The stored flag is true when the car is owned, in spite of the word in its key; IsLocked
    /// turns it round.
    /// </summary>
    private readonly Setting<bool> isOwned = Setting.Flag(Stored.Key(CAR_LOCKED, id));
    private readonly Setting<int> speedLevel = Setting.Int(Stored.Key(CAR_CURRENT_MAXSPEED_LEVEL, id), 0, 0, TopLevel);
    private readonly Setting<int> acceleLevel = Setting.Int(Stored.Key(CAR_CURRENT_ACCELE_LEVEL, id), 0, 0, TopLevel);
    private readonly Setting<int> paintIndex = Setting.Int(Stored.Key(CURRENT_SELECTED_PAINT, id), 0, 0, PaintInfoData.PAINTS_PER_CAR - 1);

    // One for the car and its upgrades, so that either blocks the other.
    private readonly PendingPurchase purchase = new();
    /// <summary>
    /// Kept from UnLockCar until the grant runs, since the grant receives only the message.
    /// </summary>
    private Node? toastParent;

    public int Id { get; } = id;
    public int GID => gid;
    public string Alias => alias;
    public string CarName => i18n.GetString(nameStringId);
    public ClassInfo ClassType => ClassInfoData.datas[classType];
    public bool IsLocked => !isOwned.Value;

    public ShopInfo BuyShopInfo => ShopInfoData.datas[shopInfoId].Describing(CarName);
    public ShopInfo TryShopInfo => ShopInfoData.datas[tryId];
    public UpgradeInfo[] UpgradeInfos => UpgradeInfoData.datas[Id];
    public PaintInfo[] PaintArray => PaintInfoManager.GetPaintList(Id);

    public int CurrentMaxSpeedLevel => speedLevel.Value;
    public int CurrentAcceleLevel => acceleLevel.Value;
    /// <summary>
    /// Speed and acceleration read their rows separately: with speed at level 2 and acceleration at
    /// 4, MaxSpeed comes from row 2 and Accele from row 4.
    /// </summary>
    public int CurrentMaxSpeed => UpgradeInfos[CurrentMaxSpeedLevel].MaxSpeed;
    public int CurrentAccele => UpgradeInfos[CurrentAcceleLevel].Accele;
    public float CurrentRealAccele => UpgradeInfos[CurrentAcceleLevel].RealAccele;
    public int BaseMaxSpeed => UpgradeInfos[0].MaxSpeed;
    public float BaseAccele => UpgradeInfos[0].Accele;
    public float BaseRealAccele => UpgradeInfos[0].RealAccele;
    public int MaxMaxSpeed => UpgradeInfos[TopLevel].MaxSpeed;
    public float MaxAccele => UpgradeInfos[TopLevel].Accele;
    public float MaxRealAccele => UpgradeInfos[TopLevel].RealAccele;

    public int UpgradeCarMaxSpeedCurrency => NextStep(speedLevel)?.MaxSpeedShopInfo.PharseCurrency ?? NotForSale;
    public int UpgradeCarAcceleCurrency => NextStep(acceleLevel)?.AcceleShopInfo.PharseCurrency ?? NotForSale;
    public int UpgradeCarCurrency => NextStep(speedLevel)?.UpgradeBuyInfo.Currency ?? NotForSale;

    public PaintInfo GetCurrentSelectedPaint() => PaintArray[paintIndex.Value];
    public int GetCurrentSelectedPaintIndex() => paintIndex.Value;

    /// <summary>Selects a paint, owned or not; an index outside the car's list selects the first.</summary>
    public PaintInfo ChangePaint(int index)
    {
        paintIndex.Value = index >= 0 && index < PaintArray.Length ? index : 0;
        return GetCurrentSelectedPaint();
    }

    public void UnLockCar(Action? delPaySuccess, Node? transform)
    {
        // Checked before toastParent is set, so a second call during an open purchase does not
        // move the toast of the first.
        if (purchase.IsOpen)
            return;

        toastParent = transform;
        purchase.Begin(delPaySuccess, BuyShopInfo.BuyInfo, UnLockCarImmediately);
    }

    public void UnLockCarImmediately(string? msg = null)
    {
        // Stored before Complete, so that whatever completion sets off already finds the car
        // owned.
        isOwned.Value = true;
        if (msg is not null)
            ImgToast.CreateToast(msg, toastParent);

        purchase.Complete();
    }

    public void UnLockFail() => purchase.Cancel();

    public void UpGradeCarMaxSpeed(Action? delAfterSuccess) =>
        BuyStep(NextStep(speedLevel)?.UpgradeSpeedBuyInfo, delAfterSuccess, UpGradeMaxSpeedImmediately);

    public void UpGradeCarAccele(Action? delAfterSuccess) =>
        BuyStep(NextStep(acceleLevel)?.UpgradeAccBuyInfo, delAfterSuccess, UpGradeAcceleImmediately);

    /// <summary>Buys the next level of top speed and of acceleration together.</summary>
    public void UpGradeCar(Action? delAfterSuccess) => BuyStep(NextStep(speedLevel)?.UpgradeBuyInfo, delAfterSuccess, UpGradeImmediately);

    public void UpGradeMaxSpeedImmediately(string? msg = null) => Raise(msg, speedLevel);
    public void UpGradeAcceleImmediately(string? msg = null) => Raise(msg, acceleLevel);

    public void UpGradeImmediately(string? msg = null)
    {
        Log.Info("Upgrade Success!");
        // Called before Raise, while both levels still have their old values.
        UMengConstant.CheckFirstCarUpView();
        Raise(msg, speedLevel, acceleLevel);
    }

    /// <summary>
    /// The step to buy is the row after the current level: at level 4 it is row 5, and at level 5
    /// it is null, which the callers turn into NotForSale or into no purchase.
    /// </summary>
    private UpgradeInfo? NextStep(Setting<int> level) => level.Value < TopLevel ? UpgradeInfos[level.Value + 1] : null;

    /// <summary>
    /// At the top level step is null, so no purchase begins and the callback does not run.
    /// </summary>
    private void BuyStep(BuyInfo? step, Action? callback, Constant.VoidStringDelegate grant)
    {
        if (step is not null)
            purchase.Begin(callback, step, grant);
    }

    private void Raise(string? msg, params ReadOnlySpan<Setting<int>> levels)
    {
        // The cap matters when the two levels differ: a joint step from speed 3 and acceleration 5
        // gives 4 and 5.
        foreach (Setting<int> level in levels)
            level.Value = Math.Min(level.Value + 1, TopLevel);

        ImgToast.CreateToast(msg);
        purchase.Complete();
    }
}

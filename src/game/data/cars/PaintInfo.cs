namespace Parlune.Game.Data;

/// <summary>One paint of one car: the values for the body's material, and whether the player owns it.</summary>
public sealed class PaintInfo(int id, int gid, int carId, PaintFinish finish, int shopId)
{
    public const string PAINT_UNLOCKED = "PaintUnlocked";

    private readonly Setting<bool> isOwned = Setting.Flag(Stored.Key(PAINT_UNLOCKED, id));
    private readonly PendingPurchase purchase = new();

    public int Id { get; } = id;
    public int GID => gid;
    public int CarId => carId;
    public int GoodID => shopId;
    public string PaintName => i18n.GetString(finish.NameId);

    public Color ColorBlock => Utils.Int2Color(finish.Swatch);
    public Color MatelColor1 => Utils.Int2Color(finish.Metal1);
    public Color MatelColor2 => Utils.Int2Color(finish.Metal2);
    public float PaintFalloff => finish.Falloff;
    public float ReflectionParamsX => finish.ReflectionX;
    public float ReflectionParamsY => finish.ReflectionY;
    public float ReflectionParamsZ => finish.ReflectionZ;
    public float AmbientIntensity => 1.8f;
    public float DecalAmbientIntensity => 0;
    public int SpecularScale => 2544;
    public float SpecularIntensity => 2.8f;

    /// <summary>A copy of the paint's shop row, which many paints share, worded for this one.</summary>
    public ShopInfo ShopInfo => new ShopInfo(ShopInfoData.datas[shopId]).Describing($"{CarInfoData.datas[carId].CarName} {PaintName}");

    /// <summary>A paint that costs nothing is never locked.</summary>
    public bool IsLocked => !isOwned.Value && ShopInfoData.datas[shopId].PharseCurrency != 0;

    public void UnLockPaint(Action? delAfterSuccess) => purchase.Begin(delAfterSuccess, ShopInfo.BuyInfo, UnLockPaintImmediately);

    public void UnLockPaintImmediately(string? msg = null)
    {
        UMengConstant.CheckFirstCarPaintView();
        isOwned.Value = true;
        if (msg is not null)
        {
            ImgToast.CreateToast(msg);
            Log.Info("显示信息");
        }

        purchase.Complete();
    }

    public void UnLockFail() => purchase.Cancel();
}

namespace Parlune.Game.Data;

/// <summary>Lookups in the paint table, and the offer that unlocks every paint.</summary>
public static class PaintInfoManager
{
    private const int EveryPaint = -1;

    private static Action? updateUI;
    private static Node? posParent;

    private static IEnumerable<PaintInfo> AllPaints => PaintInfoData.datas.SelectMany(paints => paints);

    // A car comes with its first paint, so that one counts for nothing.
    private static IEnumerable<PaintInfo> BoughtPaints =>
        PaintInfoData.datas.SelectMany(paints => paints.Skip(1)).Where(paint => !paint.IsLocked);

    public static PaintInfo[] GetPaintList(int carId) => PaintInfoData.datas.ElementAtOrDefault(carId) ?? [];
    public static PaintInfo? GetPaintInfoById(int id) => AllPaints.FirstOrDefault(paint => paint.Id == id);
    public static int GetPaintIdByGid(int gid) => AllPaints.FirstOrDefault(paint => paint.GID == gid)?.Id ?? 0;
    public static PaintInfo GetRandomPaint(int carId) => GetRandomPaint(GetPaintList(carId));
    public static PaintInfo GetRandomPaint(PaintInfo[] paintArray) => paintArray[Dice.Game.Range(0, paintArray.Length)];

    public static void UnLockAll(Action? delSuccess, Node? pos)
    {
        updateUI = delSuccess;
        posParent = pos;
        BuyInfoModel.Buy(ShopInfoData.datas[ShopInfoData.GOOD_PNT_ALL].BuyInfo, UnLockAllImmediately, null, isInnerBuy: false);
    }

    public static void UnLockAllImmediately(string? msg = null)
    {
        foreach (PaintInfo paint in AllPaints)
            paint.UnLockPaintImmediately();

        ImgToast.CreateToast(msg, posParent);
        updateUI?.Invoke();
        updateUI = null;
    }

    public static bool IsAllPaintUnlocked() => !AllPaints.Any(paint => paint.IsLocked);

    /// <summary>The global ids of the paints bought so far: null for none, the single value -1 for all of them.</summary>
    public static int[]? GetUnlockedPaints()
    {
        int[] gids = IsAllPaintUnlocked() ? [EveryPaint] : [.. BoughtPaints.Select(paint => paint.GID)];
        return gids.Length > 0 ? gids : null;
    }

    public static int GetUnlockedPaintsWealth() => IsAllPaintUnlocked()
        ? WealthManager.GetGoodWealthByGoodID(ShopInfoData.GOOD_PNT_ALL)
        : BoughtPaints.Sum(paint => WealthManager.GetGoodWealthByGoodID(paint.GoodID));
}

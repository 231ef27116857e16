/*
 * Turns an unknown car id into an empty array, so callers can index safely with
 * ElementAtOrDefault.
 */
namespace Parlune.Game.Data;

/// <summary>Lookups in the upgrade table.</summary>
public static class UpgradeInfoModel
{
    public static UpgradeInfo[] GetUpgradeArray(int carId) => UpgradeInfoData.datas.ElementAtOrDefault(carId) ?? [];
    public static int GetCrashLevelCount(UpgradeInfo[] upgradeArray) => 1;
}

namespace Parlune.Game.Data;

/// <summary>The cars by class, the current car, and the range of cars that the selected level allows.</summary>
public static class CarInfoManager
{
    private static readonly List<List<CarInfo>> carsByClass = [];
    private static int currentCarId;

    public static int AwardRankFitCarIndex => 0;

    public static int CarMinIndex => SelectedLevel.LimitType.Id switch
    {
        LimitInfoData.LMT_CAR_ONLY => SelectedLevel.LimitId,
        LimitInfoData.LMT_LVL_ONLY => GetCurrentCarClassListInfo(SelectedLevel.LimitId)[0].Id,
        _ => 0,
    };

    public static int CarMaxIndex => SelectedLevel.LimitType.Id switch
    {
        LimitInfoData.LMT_CAR or LimitInfoData.LMT_CAR_ONLY => SelectedLevel.LimitId,
        LimitInfoData.LMT_LVL or LimitInfoData.LMT_LVL_ONLY => GetCurrentCarClassListInfo(SelectedLevel.LimitId)[^1].Id,
        _ => CarInfoData._ID_MAX - 1,
    };

    private static LevelInfo SelectedLevel => LevelInfoManager.GetSelectedLevelInfo();

    // Everyone owns the first car, so it counts for nothing.
    private static IEnumerable<CarInfo> BoughtCars => CarInfoData.datas.Skip(1).Where(car => !car.IsLocked);

    public static void Init()
    {
        carsByClass.Clear();
        carsByClass.AddRange(CarInfoData.datas.GroupBy(car => car.ClassType).Select(cars => cars.ToList()));
        CarInfoData.datas[0].UnLockCarImmediately();
        currentCarId = GameSettings.IndexCarItem;
    }

    /// <summary>One list for each class, the entry class first.</summary>
    public static List<List<CarInfo>> GetCarList() => carsByClass;

    public static List<CarInfo> GetCurrentCarClassListInfo(int classTypeId) => carsByClass[ClassInfoData.CLASS_C - classTypeId];

    public static CarInfo GetCurrentCarInfo() => CarInfoData.datas[currentCarId];
    public static int CurrentCarId() => currentCarId;
    public static int CurrentCarClassIndex() => GetCurrentCarInfo().ClassType.Id;

    /// <summary>The current car's place in the list of its class.</summary>
    public static int CurrentCarIndex() => GetCurrentCarClassListInfo(CurrentCarClassIndex()).IndexOf(GetCurrentCarInfo());

    /// <summary>Steps through the cars that the selected level allows, wrapping at both ends.</summary>
    public static void ChangeCar(int move) => ChangeCarById(Utils.LimitValue(currentCarId + move, CarMinIndex, CarMaxIndex, isLoop: true));

    public static void ChangeCarById(int id) => GameSettings.IndexCarItem = currentCarId = CarInfoData.datas[id].Id;
    public static void ChangeCarByClassId(int classTypeId) => ChangeCarById(GetCurrentCarClassListInfo(classTypeId)[0].Id);

    public static CarInfo? GetCarInfoById(int carId) => CarInfoData.datas.ElementAtOrDefault(carId);
    public static CarInfo? GetCarInfoByGID(int gid) => Array.Find(CarInfoData.datas, car => car.GID == gid);
    public static int GetCarIdByGID(int gid) => GetCarInfoByGID(gid)?.Id ?? 0;
    public static int GetCarMaxSpeed(int carid, int level) => FindUpgrade(carid, level)?.MaxSpeed ?? 0;
    public static int GetCarAccele(int carid, int level) => FindUpgrade(carid, level)?.Accele ?? 0;

    /// <summary>The global ids of the cars bought so far, or null when there is none.</summary>
    public static int[]? GetUnlockCars() => BoughtCars.Any() ? [.. BoughtCars.Select(car => car.GID)] : null;

    public static int GetUnlockCarsWealth() => BoughtCars.Sum(car => WealthManager.GetGoodWealthByGoodID(car.BuyShopInfo.Id));

    private static UpgradeInfo? FindUpgrade(int carId, int level) => UpgradeInfoModel.GetUpgradeArray(carId).ElementAtOrDefault(level);
}

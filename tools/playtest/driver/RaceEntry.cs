using System.Globalization;

namespace Parlune.Playtest;

/// <summary>What a player brings to a level: a save that has it open, a car, nitro and a rank.</summary>
public sealed record RaceEntry(int Level)
{
    public const int TopUpgrade = 5;
    public const int DefaultNitro = 30;

    /// <summary>Left out, the best car that the level advises.</summary>
    public int? Car { get; init; }

    public int Upgrades { get; init; } = TopUpgrade;

    public int Nitro { get; init; } = DefaultNitro;

    /// <summary>Left out, the rank that goes with the level's chapter.</summary>
    public int? Rank { get; init; }

    public int CarId => Car ?? BestAdvisedCar(LevelInfoData.datas[Level]);

    public static int BestAdvisedCar(LevelInfo level) => level.LimitType.Id switch
    {
        LimitInfoData.LMT_RMD_LVL or LimitInfoData.LMT_LVL or LimitInfoData.LMT_LVL_ONLY =>
            CarInfoData.datas.Last(car => car.ClassType.Id == level.LimitId).Id,
        _ => level.LimitId,
    };

    public void PrepareSave()
    {
        LevelInfo level = LevelInfoData.datas[Level];
        Store(ChapterInfo.UNLOCK_CHAPTER_LEVEL_TAG, level.ChapterId, Level % LevelInfoManager.PAGE_LEVEL_CAPACITY);
        Store(CarInfo.CAR_LOCKED, CarId, 1);
        Store(CarInfo.CAR_CURRENT_MAXSPEED_LEVEL, CarId, Upgrades);
        Store(CarInfo.CAR_CURRENT_ACCELE_LEVEL, CarId, Upgrades);
        LevelInfoManager.BuyExam(Level);
        GameSettings.IndexCarItem = CarId;
        GameSettings.CountN2O = Nitro;
        ArchiveInfoManager.SkillPoint = ArchiveInfoData.datas[Rank ?? ChapterInfoData.datas[level.ChapterId].RankId].SkillPoint;

        // Today's gift counts as taken, or it would add to the stock.
        GameSettings.SignInDate = Clock.LocalDate;
    }

    private static void Store(string prefix, int id, int value) =>
        Preferences.SetInt(prefix + id.ToString(CultureInfo.InvariantCulture), value);
}

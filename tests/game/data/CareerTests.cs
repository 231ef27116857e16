/*
 * Checks the rules of progress outside a race: stars and records, failures, the opening of levels
 * and chapters, ranks, the choice of car and daily gifts. The tests act on the shared tables and
 * managers of the game, such as LevelInfoData.datas, and each runs inside Sandbox.Run. Those that
 * need a loaded save call Rules.Start first, and their expected sums build on its 10000 coins and
 * 5 N2O.
 */
namespace Parlune.Tests;

public class CareerTests
{
    [Fact]
    public void StarsAndBestTimesOnlyImprove() => Sandbox.Run(() =>
    {
        LevelInfo level = LevelInfoData.datas[0];
        Assert.Equal((1300, 180), (level.CurrentMostCoin, level.CurrentMostSkillPoint));

        // After 3 stars and 45 s, the worse result, the zero time and the -1 that stands for no
        // record must all be ignored.
        foreach ((int stars, float time) in new[] { (0, -1f), (1, 50f), (3, 45f), (2, 46f), (0, 0f), (0, -1f) })
            (level.UnlockStars, level.RecordTime) = (stars, time);

        Assert.Equal((3, 45f), (level.UnlockStars, level.RecordTime));
        // With three stars reached, 1000 coins and 100 skill points of the first reading are no
        // longer to be had.
        Assert.Equal((300, 80), (level.CurrentMostCoin, level.CurrentMostSkillPoint));
    });

    [Fact]
    public void OnlyFailuresInARowCountAsRepeated() => Sandbox.Run(() =>
    {
        foreach (int id in new[] { 5, 6, 5, 5 })
            LevelInfoData.datas[id].Fail();

        // Level 6 breaks the row, so the second failure of level 5 starts again at 0 and the third
        // makes it 1. FailTimes keeps the total of 3.
        Assert.Equal((3, 1), (LevelInfoData.datas[5].FailTimes, LevelInfoData.datas[5].FailCountAtime));
    });

    [Fact]
    public void EachPassOpensTheNextLevelButNeverTheExamChapter() => Sandbox.Run(() =>
    {
        Rules.Start();
        for (int id = 0; id < LevelInfoData.LEVEL_L1; id++)
        {
            // One level is open at the start and each pass adds one, also across chapters: six
            // levels make a chapter, so passing level 5 opens level 6 of chapter 1.
            Assert.Equal(
                id + 1, Enumerable.Range(0, LevelInfoData.LEVEL_L1).Count(other => !LevelInfoManager.IsLevelLocked(other / 6, other)));
            LevelInfoManager.UnlockNextLevel(id / 6);
        }

        // Every level before the exams is open by now, so one more pass has nothing to open and
        // must not spill over into the exam chapter.
        LevelInfoManager.UnlockNextLevel(8);
        Assert.All(LevelInfoManager.GetGameChapters(), chapter => Assert.Equal(6, chapter.CurrentUnlockLevel));
        Assert.True(LevelInfoManager.GetExamChapter().IsLocked());
    });

    [Fact]
    public void RanksFromPointsOrExamsOpenChapters() => Sandbox.Run(() =>
    {
        Rules.Start();
        // Gives the skill points, the rank's id and the number of open chapters, which have to
        // move together.
        static (int, int, int) Standing() =>
            (ArchiveInfoManager.SkillPoint, ArchiveInfoManager.GetCurrentArchivement().Id,
                ChapterInfoData.datas.Count(chapter => !chapter.IsLocked()));

        ArchiveInfoManager.AddSkillPoint(999);
        ArchiveInfoManager.AddSkillPoint(-500);
        // The negative amount is ignored, so 999 stays.
        Assert.Equal((999, 0, 1), Standing());
        ArchiveInfoManager.AddSkillPoint(3001);
        Assert.Equal((4000, 2, 3), Standing());

        LevelInfo exam = LevelInfoData.datas[58];
        Assert.Equal((25000, "Take part in the exam Race God Ⅱ."), (exam.CurrentMostSkillPoint, exam.TicketInfo.BuyInfo.Name));
        ArchiveInfoData.datas[5].ObtainByExam();
        ArchiveInfoData.datas[3].ObtainByExam();
        // The exam for rank 5 lifts the points to 25000. Rank 3, obtained afterwards, must not
        // pull them or the rank down again.
        Assert.Equal((25000, 5, 6), Standing());
        Assert.Equal(0, exam.CurrentMostSkillPoint);
    });

    [Theory]
    [InlineData(LevelInfoData.LEVEL_21, 15)]
    [InlineData(LevelInfoData.LEVEL_71, 5)]
    [InlineData(LevelInfoData.LEVEL_81, 10)]
    [InlineData(LevelInfoData.LEVEL_L1, 2)]
    public void TheChoiceOfCarWrapsInsideTheLevelsLimit(int level, int bestCar) => Sandbox.Run(() =>
    {
        Rules.Start();
        LevelInfoManager.SetSelectedLevelInfo(level);

        // One step back from car 0 lands on the highest car the level allows, and one step forward
        // returns to 0.
        CarInfoManager.ChangeCar(-1);
        Assert.Equal(bestCar, CarInfoManager.CurrentCarId());
        CarInfoManager.ChangeCar(1);
        Assert.Equal(0, CarInfoManager.CurrentCarId());
    });

    [Theory]
    [InlineData(29999, 0, 11000, 5, "Coin 1000")]
    [InlineData(30000, 1, 10000, 8, "3 Super N2O")]
    [InlineData(100000, 6, 50000, 5, "Coin 40000")]
    public void DailyGiftsScaleWithWealth(int wealth, int day, int coins, int nitro, string toast) => Sandbox.Run(() =>
    {
        Rules.Start();
        WealthManager.Wealth = wealth;
        DailyInfoData.datas[day].SendSingClear();

        // The gift is added to the fresh save: 10000 + 1000 coins, 5 + 3 N2O, and 10000 + 40000
        // coins.
        Assert.Equal((coins, nitro), (GameSettings.CountCoin, GameSettings.CountN2O));
        Assert.Equal([toast], Rules.Toasts());
    });
}

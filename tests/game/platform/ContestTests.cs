/*
 * Covers the online contest without a network: answers are built by hand and passed to the code
 * that receives them. The tests follow the match list and its cursor, the stored player profile,
 * the conversion of a supplied opponent into a row for the race, and a record from its saving to
 * its acceptance. State passes through Preferences and the shared AwardRankManager.Instance.
 */
namespace Parlune.Tests;

public class ContestTests
{
    /// <summary>
    /// With three matches the cursor stops at both ends: back stays at 0 and five steps on reach 2.
    /// With five it wraps: back from 0 gives 4, then five steps run 0, 1, 2, 3, 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(3, 0, 2)]
    [InlineData(5, 4, 4)]
    public void TheCursorWrapsOnlyOverFourMatchesOrMore(int matches, int afterOneBack, int afterFiveOn) => Sandbox.Run(() =>
    {
        AwardRankManager contest = Receive([.. Enumerable.Range(0, matches).Select(_ => new EntityAwardRank())]);

        contest.PrewPage();
        Assert.Equal(afterOneBack, contest.CurrentItem);
        for (int i = 0; i < 5; i++)
            contest.NextPage();
        Assert.Equal((afterFiveOn, matches > 0), (contest.CurrentItem, AwardRankManager.IsLoaded));
    });

    [Fact]
    public void AnUnnotedPrizeIsShownFirstWithOwnPlacesLast() => Sandbox.Run(() =>
    {
        var prize = new EntityAwardRank
        {
            matchId = 1001,
            state = 3,
            awardList = [new() { userName = "A", isUser = true }, new() { userName = "B", isUser = true }, new() { userName = "X" }],
        };
        AwardRankManager contest = Receive([new() { state = 0 }, new() { state = 1 }, prize]);

        // The player's own places move behind the others and end up in reverse order, so A, B, X
        // becomes X, B, A.
        Assert.Equal(["X", "B", "A"], prize.awardList.Select(place => place.userName));
        Assert.Equal(2, contest.GetFitFirstIndex());
        // This key, made from the match id, marks the prize as noted. The first choice then falls
        // to the match in state 1 at index 1.
        Preferences.SetInt("1001 writeAwardInfo", 1);
        Assert.Equal(1, contest.GetFitFirstIndex());
    });

    [Fact]
    public void AProfileHoldsOnlyWhatChanged() => Sandbox.Run(() =>
    {
        // The saved values are the baseline that each Change call compares with. Only the nitro
        // count differs from it, 6 against 5, so only that call returns true.
        new RequestUserUpdate { coinCount = 500, n2oCount = 5, carIds = [3, 7, 12] }.Save();
        var profile = new RequestUserUpdate();
        profile.Load();

        Assert.Equal((false, false, true), (profile.ChangeCoinCount(500), profile.ChangeCarIDs([3, 7, 12]), profile.ChangeN2OCount(6)));
        profile.Save();
        // The car ids are kept as one comma-separated string.
        Assert.Equal("3,7,12", Preferences.GetString("OL_CARIDS"));
        Assert.Equal((500, 6), (Preferences.GetInt("OL_COINCOUNT"), Preferences.GetInt("OL_N2OCOUNT")));
        Assert.Null(OnlineSettings.UserID);
    });

    [Fact]
    public void ASuppliedOpponentBecomesARow() => Sandbox.Run(() =>
    {
        var ada = new EntityAwardRankAIInfo { aiName = "Ada", carId = 30006, carLevel = 5, carPaint = 34036, crashCount = 9 };
        var answer = new ResponseAIInfo { aiList = [new(), ada] };
        // The argument is a position in aiList: 1 finds the second entry, and 2 lies past the end
        // and gives null.
        AIInfo row = answer.GetAIInfoMatchById(1)!;

        // The ids in the answer are translated to table ids: car 30006 becomes 4 and paint 34036
        // becomes 28.
        Assert.Equal(("Ada", 4, 28, 310), (row.RoleInfo.ColorName, row.CarInfo.Id, row.PaintInfo.Id, row.MaxSpeed));
        Assert.Equal((442, 2, 6, "Surpass"), (row.ID, row.AIGroup, row.AIRotate, row.AIRhythmType));
        Assert.Null(answer.GetAIInfoMatchById(2));
    });

    [Fact]
    public void ANewRecordWaitsForUploadUntilTheContestAcceptsIt() => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.RankLevel);
        LevelInfo level = LevelInfoData.datas[TestRace.RankLevel];
        RaceRegister hero = race.Hero.register;
        // With nothing to upload the result is null, not an empty list.
        Assert.Null(LevelInfoManager.GetNeedUploadRecords());

        level.RecordTime = 61.37f;
        (hero.laps[0].crashRoadSideCount, hero.laps[0].n2oFireCount) = (3, 2);
        level.SaveRecord(hero);
        EntityRecord record = Assert.Single(LevelInfoManager.GetNeedUploadRecords()!);
        // The time travels in hundredths of a second, so 61.37 becomes 6137. The id stays null
        // until the contest hands one out.
        Assert.Equal((null, 20001, 30001, 6137, 3, 2), (record.id, record.levelId, record.cid, record.t, record.crash, record.n2o));

        LevelInfo.UploadSuccess(record, new ResponseRecordUpdate { raceId = 77, status = 0 });
        // Acceptance writes the race id into the level's own record and takes the record off the
        // waiting list.
        Assert.Equal((77, false), (level.GetRecord().id, level.NeedUploaded()));
    });

    private static AwardRankManager Receive(List<EntityAwardRank?> matches)
    {
        // Calling the callback directly stands for the arrival of an answer.
        AwardRankManager.Instance.OnRequestCallback1(null, new ResponseAwardRank { matchList = matches }, 0);
        return AwardRankManager.Instance;
    }
}

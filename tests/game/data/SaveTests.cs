/*
 * Checks how the game's state is stored, read back and kept within its limits. RunWithSave ties a
 * run to a folder, so two runs on the same folder act as a game and its restart. PlayAWhile makes
 * the changes that three of the tests save, and Damage spoils such a save for the test of broken
 * files. Values that cannot be read have to give way to a default or the nearest valid value
 * without harm to the others. Tests on a fresh state use Sandbox.Run and need no file.
 */
using System.Globalization;
using System.Text;

namespace Parlune.Tests;

public sealed class SaveTests : IDisposable
{
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void AFreshSaveHasItsDefaults() => Sandbox.Run(() =>
    {
        Rules.Start();

        Assert.Equal((10000, 5, 0), (GameSettings.CountCoin, GameSettings.CountN2O, ArchiveInfoManager.SkillPoint));
        Assert.Equal((1, 1, 1, 1), (GameSettings.ControlWay, GameSettings.DriveView, GameSettings.MusicSwitch, GameSettings.SoundSwitch));
        Assert.Equal(("Player", "userHead01", 0), (Preferences.GetString("hero_name"), GameSettings.HeroHead, GameSettings.AvatarIndex));
        Assert.Equal(
            (28, "01/01/2000 00:00:00", null), (GameSettings.LoginDayCount, GameSettings.SignInDataTime, GameSettings.FirstLaunchTime));
        Assert.Equal(20001, GameSettings.MaxRaceLevelPassed);
        // The current car is the only one that is unlocked at the start.
        Assert.Equal([CarInfoManager.GetCurrentCarInfo()], CarInfoData.datas.Where(car => !car.IsLocked));
        Assert.Equal([0], Enumerable.Range(0, LevelInfoData.LEVEL_L1).Where(id => !LevelInfoManager.IsLevelLocked(id / 6, id)));
    });

    [Fact]
    public void EveryChangeIsThereAfterARestart()
    {
        // Nothing but the file in the folder links the two runs, so a value that is set but not
        // stored fails below.
        Sandbox.RunWithSave(temp.Path, PlayAWhile);
        Sandbox.RunWithSave(temp.Path, () =>
        {
            // The start-up screen asks before the save is loaded, and would otherwise take every launch for the first.
            Assert.Equal("63900000000.5", GameSettings.FirstLaunchTime);
            Rules.Start();
            CarInfo car = CarInfoManager.GetCurrentCarInfo();
            LevelInfo level = LevelInfoData.datas[7];

            // The coins come to 51000 after the purchases in PlayAWhile, and one of the five N2O
            // has been used.
            Assert.Equal((100000 - 29000 - 500 - 500 - 19000, 4), (GameSettings.CountCoin, GameSettings.CountN2O));
            Assert.Equal(
                ("Işık", 3, 2, 0), (GameSettings.HeroName, GameSettings.AvatarIndex, GameSettings.ControlWay, GameSettings.MusicSwitch));
            // Page 8 is the result of turning back from page 0, which wraps to the last one.
            Assert.Equal((new DateTime(2026, 12, 3), 8), (GameSettings.SignInDate, GameSettings.IndexLevelPage));
            Assert.Equal((1, false, 1, 1), (car.Id, car.IsLocked, car.CurrentMaxSpeedLevel, car.CurrentAcceleLevel));
            Assert.Equal((8, false), (car.GetCurrentSelectedPaint().Id, car.GetCurrentSelectedPaint().IsLocked));
            Assert.Equal((2, 95.25f, 1, true), (level.UnlockStars, level.RecordTime, level.FailTimes, level.IsSkillPointObtained));
            // The pass in chapter 0 opened its second level, the rank obtained by exam opened
            // chapters 1 and 2 at their first, and -1 marks chapter 3 as still locked.
            Assert.Equal([1, 0, 0, -1], ChapterInfoData.datas[..4].Select(chapter => chapter.CurrentUnlockLevel));
            Assert.Equal((4000, 1, true), (ArchiveInfoManager.SkillPoint, ArchiveInfoManager.PassCount, LevelInfoManager.IsExamBuyed(56)));
            Assert.True(ShopInfoData.datas[ShopInfoData.GOOD_GIFT_1].IsGot);
        });
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void TheSystemCultureChangesNeitherTheSaveNorAnyText(string culture)
    {
        // The test proves something only if the culture writes decimals with a comma. Turkish also
        // has its own casing of the letter i, which can upset keys and names that are changed in
        // case.
        Assert.Equal(",", new CultureInfo(culture).NumberFormat.NumberDecimalSeparator);
        // The empty name is the invariant culture, whose trace serves as the yardstick.
        Assert.Equal(Trace(""), Trace(culture));

        string Trace(string name)
        {
            StringBuilder texts = new();
            // Each culture has its own folder, so no run starts from the save of another.
            Sandbox.RunWithSave(temp["in " + name], () =>
            {
                CultureInfo.CurrentCulture = new CultureInfo(name);
                Log.Written += (_, line) => texts.AppendLine(line);
                PlayAWhile();
                UMengConstant.Use("N2O", 1, 200.5);
                texts.AppendJoin('|', Rules.Toasts()).AppendJoin('|', i18n.Format(68, "Rich", 1.5f), UITools.SetNumFormat("-1234567"));
                texts.AppendJoin('|', Utils.ConvertTime2String(75.5f), Utils.String2Color("127.5_0_0").Packed);
                // The culture is put back so that it does not affect what runs on this thread
                // afterwards.
                CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
            });
            // Makes sure that the numbers did get into the text. Two traces without them would be
            // equal and prove nothing.
            Assert.Contains("1.5</color>|-1,234,567", texts.ToString());
            // The raw file is part of the trace, so a number stored in the local format shows up
            // even if it could be read back.
            return texts + File.ReadAllText(temp[$"in {name}/{PreferencesFile.FileName}"]);
        }
    }

    [Fact]
    public void CountsStopAtTheirLimitsAndNeverWrap() => Sandbox.Run(() =>
    {
        Rules.Start();
        Assert.False(GameSettings.SubCountCoin(10001));
        // This succeeds only if the refused payment above took nothing.
        Assert.True(GameSettings.SubCountCoin(10000));
        Assert.Equal("0", Preferences.GetString("count_coin"));

        // Two additions of 2,000,000,000 pass int.MaxValue, which is 2,147,483,647, so the second
        // must stop there and not turn negative.
        for (int i = 0; i < 2; i++)
        {
            GameSettings.AddCountCoin(2_000_000_000);
            GameSettings.AddCountN2O(2_000_000_000);
            ArchiveInfoManager.AddSkillPoint(2_000_000_000);
        }

        // Wealth is worked out from counts that are already at the limit, so its own sum must stop
        // there too.
        WealthManager.UpdateWealth();
        Assert.All(
            [GameSettings.CountCoin, GameSettings.CountN2O, ArchiveInfoManager.SkillPoint, WealthManager.Wealth],
            count => Assert.Equal(int.MaxValue, count));
    });

    [Fact]
    public void TiltNeedsAnAccelerometer() => Sandbox.Run(() =>
    {
        GameSettings.ControlWay = 0;
        // The refused value must not reach the save either, hence the look at both the property
        // and the stored number.
        Assert.Equal((1, 1), (GameSettings.ControlWay, Preferences.GetInt("control_way")));

        GameSettings.CheckGravitySensor();
        // The same assignment is accepted once CheckGravitySensor has run.
        GameSettings.ControlWay = 0;
        Assert.Equal(0, GameSettings.ControlWay);
    });

    [Fact]
    public void TheExamPageTurnsOverBetweenNoExamAndTheLast() => Sandbox.Run(() =>
    {
        (int From, Action Turn, int To)[] turns =
        [
            (8, GameSettings.AddIndexExamPage, 9),
            (9, GameSettings.AddIndexExamPage, 0),
            (0, GameSettings.SubIndexExamPage, 9),
        ];

        Assert.All(turns, turn =>
        {
            // Each case sets its own starting page, so none depends on the one before. Turning on
            // from 9 gives 0, and turning back from 0 gives 9.
            GameSettings.IndexExamPage = turn.From;
            turn.Turn();
            Assert.Equal(turn.To, GameSettings.IndexExamPage);
        });
    });

    [Fact]
    public void ABadValueReadsAsItsDefaultOrTheNearestValidOneAndTheRestIsKept()
    {
        // Of these 14 entries hero_name and index_exam_item are valid. The other 12 have the wrong
        // form, such as "lots", or lie outside their range, such as car 16.
        File.WriteAllText(temp[PreferencesFile.FileName], """
            {
              "count_coin": "lots", "count_n2o": "99999999999", "CurrentArchivementSkillPoint": "-5", "signin_date_time": "31.12.2026",
              "index_car_item": 16, "Current_Selected_Paint15": -1, "Car_Current_Accele_Level15": 9, "LevelunlockStars0": 7,
              "LevelRecordTime0": -4.5, "UnlockChapterLevel1": -9, "avatar_index": "three", "hero_name": "Kept",
              "index_exam_item": 9, "index_level_page": 9
            }
            """);
        Sandbox.RunWithSave(temp.Path, () =>
        {
            List<string> log = Rules.Start();
            CarInfo car = CarInfoManager.GetCurrentCarInfo();

            // Text that is no number gives the default of 10000, while a number too large or too
            // small goes to the nearest limit.
            Assert.Equal((10000, int.MaxValue, 0), (GameSettings.CountCoin, GameSettings.CountN2O, ArchiveInfoManager.SkillPoint));
            Assert.Equal((new DateTime(2000, 1, 1), 0, "Kept"), (GameSettings.SignInDate, GameSettings.AvatarIndex, GameSettings.HeroName));
            Assert.Equal((15, 0, 5), (car.Id, car.GetCurrentSelectedPaintIndex(), car.CurrentAcceleLevel));
            // Stars are cut to 3, but a negative time has no sensible neighbour and becomes -1, no
            // record.
            Assert.Equal((3, -1f), (LevelInfoData.datas[0].UnlockStars, LevelInfoData.datas[0].RecordTime));
            Assert.True(ChapterInfoData.datas[1].IsLocked());
            Assert.Equal((9, 8), (GameSettings.IndexExamPage, GameSettings.IndexLevelPage));
            // One line for each bad entry: a value must not be replaced silently, nor reported
            // twice.
            Assert.Equal(12, log.Count(line => line.Contains("is not valid")));
        });
    }

    [Fact]
    public void AThousandDamagedSavesAllLoad()
    {
        Sandbox.RunWithSave(temp.Path, PlayAWhile);
        string[] lines = File.ReadAllLines(temp[PreferencesFile.FileName]);
        // The text between the first two quotes of a line is its key.
        List<string> keys = [.. lines.Where(line => line.Contains(':')).Select(line => line.Split('"')[1])];
        // Collects the distinct readings of each key over all damaged files. Null is one of them
        // and stands for a key that was lost.
        Dictionary<string, HashSet<object?>> readings = keys.ToDictionary(key => key, _ => new HashSet<object?>());
        string folder = temp.Path;
        Sandbox.Run(() =>
        {
            for (int seed = 0; seed < 1000; seed++)
            {
                string own = Directory.CreateDirectory(Path.Combine(folder, $"{seed}")).FullName;
                // The seed alone decides the damage, so a failure can be repeated.
                File.WriteAllBytes(Path.Combine(own, PreferencesFile.FileName), Damage(lines, new Random(seed)));
                PreferencesFile.Open(own).Dispose();
                keys.ForEach(key => readings[key].Add(Preferences.Find(key)));
                // Clearing the keys keeps one file's values from being taken for those of the
                // next, in which a key may be missing.
                keys.ForEach(Preferences.Delete);
                Preferences.Commit();
            }
        });

        // A game reads its save once, and a fresh game is dear. So each takes another reading of every key, until none is left.
        Assert.All(readings.Values, values => Assert.True(values.Count > 5));
        // The key with the most readings sets the number of rounds, and the others start over:
        // with 8 readings, round 9 takes number 1. So each reading is loaded at least once. A null
        // is left out, which makes the key missing in that round.
        Parallel.For(0, readings.Values.Max(values => values.Count), round => Sandbox.Run(() =>
        {
            Preferences.Restore(readings
                .Select(entry => KeyValuePair.Create(entry.Key, entry.Value.ElementAt(round % entry.Value.Count)!))
                .Where(entry => entry.Value is not null));
            LoadAndCheckRanges();
        }));
    }

    /// <summary>
    /// Spoils a save in up to three ways: nonsense values, flipped bits and a cut end. The result
    /// may no longer be valid JSON or UTF-8.
    /// </summary>
    private static byte[] Damage(string[] lines, Random random)
    {
        string[] nonsense =
            ["-1", "-2", "7", "16", "2147483648", "-1e99", "0.5", "\"\"", "\"NaN\"", "\"-7\"", "\"13/45/2026\"", "null", "true", "[]"];
        // About one entry in three gets a new value. Its key and trailing comma stay, so that the
        // file still parses and the bad value itself reaches the game.
        byte[] bytes = Encoding.UTF8.GetBytes(string.Join('\n', lines.Select(line => line.Contains(':') && random.Next(3) == 0
            ? $"{line[..line.IndexOf(':')]}: {nonsense[random.Next(nonsense.Length)]}{(line.EndsWith(',') ? "," : "")}"
            : line)));

        // The draw is from -3 to 3 and the loop runs for positive numbers only, so four files in
        // seven have no bit flipped.
        for (int flips = random.Next(-3, 4); flips > 0; flips--)
            bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
        // About one file in ten is cut at a random length, which may be 0.
        return random.Next(10) == 0 ? bytes[..random.Next(bytes.Length)] : bytes;
    }

    /// <summary>
    /// Loads whatever Preferences holds at the moment and checks that the values lie within the
    /// ranges the game works with. It is called once for each sandbox, as the save is read only
    /// once.
    /// </summary>
    private static void LoadAndCheckRanges()
    {
        Parlune.Desktop.DesktopHost.Install();
        GameSettings.LoadData();
        CarInfo car = CarInfoManager.GetCurrentCarInfo();
        LevelInfo level = LevelInfoData.datas[7];

        Assert.True(GameSettings.CountCoin >= 0 && GameSettings.CountN2O >= 0 && ArchiveInfoManager.SkillPoint >= 0);
        Assert.True(GameSettings.AvatarIndex is >= 0 and <= 9 && GameSettings.IndexLevelPage is >= 0 and <= 8);
        Assert.True(GameSettings.ControlWay is 1 or 2);
        Assert.True(GameSettings.SignInDate > DateTime.MinValue);
        Assert.True(car.CurrentMaxSpeed > 0 && car.CurrentAccele > 0 && car.GetCurrentSelectedPaint().CarId == car.Id);
        // NaN fails both comparisons, so this pattern rules it out along with zero and infinity.
        Assert.True(level.UnlockStars is >= 0 and <= 3 && level.RecordTime is -1 or (> 0 and < float.PositiveInfinity));
        Assert.True(ChapterInfoData.datas[0].CurrentUnlockLevel is >= 0 and <= 6);
    }

    /// <summary>
    /// Changes a bit of everything that is saved. The expected values in
    /// EveryChangeIsThereAfterARestart follow from these steps, so the two have to be changed
    /// together.
    /// </summary>
    private static void PlayAWhile()
    {
        Rules.Start();
        (GameSettings.CountCoin, GameSettings.HeroName, GameSettings.AvatarIndex) = (100000, "Işık", 3);
        (GameSettings.ControlWay, GameSettings.MusicSwitch) = (2, 0);
        (GameSettings.SignInDate, GameSettings.FirstLaunchTime) = (new DateTime(2026, 12, 3), "63900000000.5");
        GameSettings.SubCountN2O(1);
        GameSettings.SubIndexLevelPage();

        // The coins set above pay for what follows, and the car has to be chosen before it is
        // unlocked, upgraded and painted, since these act on the current one.
        CarInfoManager.ChangeCarById(1);
        CarInfo car = CarInfoManager.GetCurrentCarInfo();
        car.UnLockCar(null, null);
        car.UpGradeCarMaxSpeed(null);
        car.UpGradeCarAccele(null);
        car.ChangePaint(1).UnLockPaint(null);

        LevelInfo level = LevelInfoData.datas[7];
        (level.UnlockStars, level.RecordTime, level.IsSkillPointObtained) = (2, 95.25f, true);
        level.Fail();
        LevelInfoManager.UnlockNextLevel(0);
        LevelInfoManager.BuyExam(56);
        // Lifts the rank to 2 and the skill points to 4000, which opens two more chapters.
        ArchiveInfoData.datas[2].ObtainByExam();
        ShopInfoData.datas[ShopInfoData.GOOD_GIFT_1].IsGot = true;
    }
}

/*
 * Drives short races in the sandbox and checks the recording they leave, both byte by byte and
 * through what a replay makes of it. TestRace does the driving and winning; the tests then read
 * the file at Filepath themselves or let Playback read it through PlayOut, which takes the head
 * once and then asks for the body at rising times. Several tests rebuild the file from slices of a
 * good one, so FirstFrame and FullFrame must agree with the layout that Playback writes. The hero
 * stands last on the grid and last in a frame.
 */
using System.Text;
using static Parlune.Game.Race.Playback;

namespace Parlune.Tests;

public class ReplayTests
{
    /// <summary>
    /// The head takes 1 + 4 + 1 + 1 bytes and three floats, 19 in all, and a car record two ints, a
    /// float and 50 bytes of name, 62 in all. With eight cars the first frame starts at byte 515.
    /// </summary>
    private const int Cars = 8, FirstFrame = 19 + 62 * Cars;

    /// <summary>The bytes of a frame in which every car is in sight.</summary>
    private const int FullFrame = 4 + 28 * Cars + 6;

    [Fact]
    public void TheFileHoldsAHeadCarRecordsFramesAndATrailer() => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.TwoLapLevel);
        KVCar[] grid = race.Grid;
        race.Win();
        using var file = new BinaryReader(new MemoryStream(File.ReadAllBytes(Filepath)));

        // Tuple elements are evaluated from left to right, so the order of the reads here and
        // below is the order of the fields in the file.
        Assert.Equal((Cars, 21001, 1, 2), (file.ReadByte(), file.ReadInt32(), file.ReadByte(), file.ReadByte()));
        Assert.Equal((race.Hero.timeRecords[0], race.Hero.timeRecords[1], 0f), (file.ReadSingle(), file.ReadSingle(), file.ReadSingle()));
        foreach (KVCar car in grid)
        {
            Assert.Equal((car.carGid, car.carPaint, car.topSpeed), (file.ReadInt32(), file.ReadInt32(), file.ReadSingle()));
            // Names fill a fixed 25 UTF-16 characters: shorter ones are padded with zeros and
            // longer ones cut, which keeps the records at one length.
            Assert.Equal(car.playerName.PadRight(25, '\0')[..25], Encoding.Unicode.GetString(file.ReadBytes(50)));
        }

        // Until the hero is carried off, all cars are in sight; in the last frame only the hero is.
        const int lastFrame = 4 + 13 * (Cars - 1) + 28 + 6;
        // A car in sight takes 28 bytes and one out of sight 13, a flag and a position, so a full
        // frame is 234 bytes and the last one 129. Once the head, the last frame and the ten-byte
        // trailer are taken off, a remainder would mean that some frame has another length.
        long fullFrames = Math.DivRem(file.BaseStream.Length - FirstFrame - lastFrame - 10, FullFrame, out long rest);
        Assert.Equal(0, rest);
        Assert.InRange(fullFrames, 100, 105);

        // The reads above have stopped exactly at FirstFrame, so a seek from the current position
        // lands on the last frame.
        file.BaseStream.Seek(fullFrames * FullFrame, SeekOrigin.Current);
        Assert.Equal(race.Hero.totalTime, file.ReadSingle());
        Assert.All(grid[..^1], car => Assert.Equal((0, car.carTransform.Position), (file.ReadByte(), ReadVector())));
        Assert.Equal((0x80, race.Hero.carTransform.Position, race.Hero.carTransform.Angles), (file.ReadByte(), ReadVector(), ReadVector()));
        Assert.Equal((9000, 0), (file.ReadUInt16(), file.ReadSByte()));
        // The cool time is stored in twentieths of a second, cut to a whole number: 1.23 becomes
        // 24.
        Assert.Equal((0, (int)(race.Hero.stockNitro.currentCoolTime * 20), 0), (file.ReadByte(), file.ReadByte(), file.ReadByte()));
        Assert.Equal(((int)(race.Hero.carSpeedKM * 100), 0b1111_1100), (file.ReadUInt16(), file.ReadByte()));
        // The trailer has ten bytes. Asking for eleven and still getting ten proves that nothing
        // follows it.
        Assert.Equal("E\0N\0D\0\0\0\0\0"u8.ToArray(), file.ReadBytes(11));

        Vector3 ReadVector() => new(file.ReadSingle(), file.ReadSingle(), file.ReadSingle());
    });

    [Fact]
    public void TheSameSeedGivesTheSameFile()
    {
        // Each recording is made in a sandbox run of its own, and the outer stream carries its
        // bytes out of the lambda.
        static byte[] Record(int seed)
        {
            var recording = new MemoryStream();
            Sandbox.Run(() =>
            {
                using var race = new TestRace(TestRace.RankLevel, seed);
                race.WaitForReplay();
                recording.Write(File.ReadAllBytes(Filepath));
            });
            return recording.ToArray();
        }

        byte[] first = Record(seed: 5);
        Assert.Equal(first, Record(seed: 5));
        // A different seed has to change the file, or the equality above would also hold if the
        // seed were ignored.
        Assert.NotEqual(first, Record(seed: 6));
    }

    [Fact]
    public void EachGhostRetracesItsOwnCarAndTheResultIsTheDrivenOne() => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.RankLevel);
        race.Game.Wait(3);
        // Putting car 5 ahead of the first car on the grid changes the order during the drive, so
        // a replay that matched ghosts to cars by rank would be caught.
        race.Carry(race.Grid[5], race.Grid[0].PassDistance + 20);
        race.Game.WaitUntil(() => race.Hero.totalTime >= 5);
        // Both arrays are in grid order and are looked up by carId below, which works because a
        // car's id is its index on the grid.
        Vector3[] driven = [.. race.Grid.Select(car => car.carTransform.Position)];
        float[] speeds = [.. race.Grid.Select(car => car.carSpeedKM)];
        race.WaitForReplay();

        // The clock of the hero's ghost runs from the start again, so this waits for the same
        // moment of the race as above.
        race.Game.WaitUntil(() => race.Hero.totalTime >= 5);
        Assert.Equal(5, race.Manager.cars[0].carId);
        Assert.All(race.Grid, ghost => Assert.InRange(Vector3.Distance(ghost.carTransform.Position, driven[ghost.carId]), 0, 2));
        Assert.All(race.Grid, ghost => Assert.Equal(speeds[ghost.carId], ghost.carSpeedKM, tolerance: 5f));

        // Samples are rarer than frames, yet the model moves on in every frame.
        Assert.All(Enumerable.Range(0, 6), _ =>
        {
            Vector3 before = race.Hero.bodyTransform.Position;
            race.Game.Frames();
            Assert.Equal(race.Hero.carSpeedM * Clock.Delta, Vector3.Distance(before, race.Hero.bodyTransform.Position), tolerance: 0.05f);
        });

        race.Game.Tap(Key.Escape);
        race.WaitFor(RaceStatus.StopAfterGamePB, seconds: 1);
        // The replay was broken off little more than five seconds in, so totals above 30 can only
        // come from the drive itself.
        Assert.All(race.Manager.registers, result => Assert.True(result.totalTime > 30));
        Assert.True(race.Hero.IsRunning);

        race.WaitFor(RaceStatus.Stoped);
        Assert.All(race.Manager.cars, ghost => Assert.False(ghost.IsRunning));
    });

    [Fact]
    public void EveryCarOnAGridOfFewModelsHasAPlateOfItsOwnWhichItsGhostCarries() => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.RankLevel);
        NumberPlate[] plates = [.. race.Grid.Select(PlateOf)];
        // With eight cars on two models, some cars must share a model, so the plate cannot simply
        // belong to the model.
        Assert.Equal(2, race.Grid.DistinctBy(car => car.carGid).Count());
        Assert.Equal(Cars, plates.DistinctBy(plate => plate.Text).Count());
        Assert.All(plates, plate => Assert.Matches(@"^[A-Z]{2} [0-9]{4}$", plate.Text));

        // Each car draws the letters of its own registration, and no two cars draw the same.
        Mesh[] drawn = [.. plates.Select(plate => plate.Letters.Mesh!)];
        Assert.Equal(plates.Select(plate => plate.Text), plates.Select(Lettered));
        // Meshes are compared by their vertex positions, since two separate mesh objects could
        // still draw the same letters.
        Assert.Equal(Cars, drawn.DistinctBy(mesh => string.Join(' ', mesh.Geometry.Vertices.ToArray().Select(at => at.Position))).Count());

        // The player's car is the one from the showroom.
        Node showroomCar = CarFacotry.CreateViewCar(race.Hero.register.vehicle.nameVehicle, Vector3.Zero, Quaternion.Identity)!;
        Assert.Same(showroomCar.FindBelow<NumberPlate>()!.Letters.Mesh, PlateOf(race.Hero).Letters.Mesh);

        race.Win();
        race.WaitForReplay();
        NumberPlate[] ghosts = [.. race.Grid.Select(PlateOf)];
        // The ghosts have plate objects of their own, yet must show the same texts and meshes in
        // the same grid order.
        Assert.DoesNotContain(ghosts, plates.Contains);
        Assert.Equal(plates.Select(plate => plate.Text), ghosts.Select(ghost => ghost.Text));
        Assert.Equal(drawn, ghosts.Select(ghost => ghost.Letters.Mesh));

        static NumberPlate PlateOf(KVCar car) => car.Node.FindBelow<NumberPlate>()!;

        // The registration, of all that the grid may issue, whose mesh the plate draws.
        static string? Lettered(NumberPlate plate) =>
            Enumerable.Range(0, Cars + 1).Select(plate.Issues).FirstOrDefault(issue => issue.Letters == plate.Letters.Mesh).Text;
    });

    [Fact]
    public void AReplayShowsNothingOfTheOneBefore() => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.RankLevel);
        race.Win();
        var reader = new Playback();
        List<PBData> frame = [];
        // Playing the file to its end leaves the reader with a last frame, which is what must not
        // show up after the reset.
        PlayOut(reader, out _);

        // A recording whose first frame is later than the time asked for has no earlier frame of its own to fall back on.
        byte[] bytes = File.ReadAllBytes(Filepath);
        BitConverter.TryWriteBytes(bytes.AsSpan(FirstFrame), 0.02f);
        File.WriteAllBytes(Filepath, bytes);
        reader.PlayReset();

        // At time 0 the first frame, moved to 0.02, still lies ahead. The reader must show that
        // one rather than a frame left over from the previous run.
        Assert.Equal(ReadError.READ_ERROR_NONE, reader.ReadRecodeBody(Cars, time: 0, frame, [], skip: true));
        Assert.Equal(0.02f, frame[^1].CurrentTime);
    });

    [Fact]
    public void ARecordingLongerThanTheReadWindowIsReadToItsLastFrame() => Sandbox.Run(() =>
    {
        const int frames = 10_000;
        using var race = new TestRace(TestRace.RankLevel);
        race.Win();
        byte[] bytes = File.ReadAllBytes(Filepath);
        // Copies of the first frame differ only in their time, 0.03 apart, which makes 10,000
        // frames of 234 bytes, or 2.34 million bytes.
        byte[] Frame(int index) => [.. BitConverter.GetBytes(index * 0.03f), .. bytes.AsSpan(FirstFrame + 4, FullFrame - 4)];
        File.WriteAllBytes(Filepath, [.. bytes[..FirstFrame], .. Enumerable.Range(1, frames).SelectMany(Frame), .. bytes[^10..]]);

        // PlayOut moves on by 0.01, three steps to a frame, so no frame can be stepped over and
        // the count of distinct times must be exact.
        Assert.Equal(ReadError.READ_ERROR_END, PlayOut(new Playback(), out int shown));
        Assert.Equal(frames, shown);
    });

    [Fact]
    public void ARecordingThatOutgrowsItsLimitIsGivenUp() => Sandbox.Run(() =>
    {
        const int limit = 5 << 20, buffer = 1 << 20;
        using var race = new TestRace(TestRace.RankLevel);
        var recorder = new Playback();
        recorder.Init();
        // The division rounds down: 5,242,880 bytes give 22,405 frames of 234 bytes, or 5,242,770,
        // just under the limit.
        void Record(int bytes)
        {
            for (int frame = 0; frame < bytes / FullFrame; frame++)
                recorder.UpdateRecode(force: true);
        }

        Record(limit);
        // Up to one buffer of frames may still be waiting in memory, so the file can be that much
        // shorter than what was recorded.
        Assert.InRange(new FileInfo(Filepath).Length, limit - buffer, limit);

        Record(2 * buffer);
        Assert.False(File.Exists(Filepath));

        // Ending a recording that was given up must not bring back a file that could be played.
        recorder.WriteRecodeEnd();
        Assert.Equal(ReadError.READ_ERROR_UNKNOW, PlayOut(recorder, out _));
    });

    [Fact]
    public void AThousandDamagedFilesEachEndInAResultCode() => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.RankLevel);
        race.Win(afterSeconds: 1);
        byte[] sound = File.ReadAllBytes(Filepath);
        // The fixed seed gives the same thousand files in every run, so a failure can be repeated.
        var dice = new Random(7);
        var reader = new Playback();
        HashSet<ReadError> outcomes = [];

        for (int i = 0; i < 1000; i++)
        {
            // Every fifth file is damaged within the head, which is so short that chance would
            // seldom hit it. As five and four share no factor, each of the four kinds of damage
            // gets its turn there.
            int at = dice.Next(i % 5 == 0 ? FirstFrame : sound.Length);
            // In a float, bytes such as 0x7F, 0x80 and 0xFF can form infinities and NaNs, which
            // PlayOut checks for in the samples.
            byte[] noise = dice.GetItems<byte>([0, 0x7F, 0x80, 0xFF, (byte)dice.Next()], dice.Next(1, 40));
            File.WriteAllBytes(Filepath, (i % 4) switch
            {
                0 => sound[..at],
                1 => [.. sound[..at], .. sound[^10..]],
                2 => [.. sound[..at], .. noise, .. sound[at..]],
                _ => [.. sound[..at], .. noise, .. sound.Skip(at + noise.Length)],
            });
            // The reader is shared by all the files and PlayOut does not reset it, so without this
            // call one file would carry over into the next.
            reader.PlayReset();
            outcomes.Add(PlayOut(reader, out _));
        }

        // All three codes must occur, which shows that the damage reaches different failures, and
        // no other may.
        Assert.Equal([ReadError.READ_ERROR_NOT_COMPLETE, ReadError.READ_ERROR_END, ReadError.READ_ERROR_UNKNOW], outcomes.Order());
    });

    [Theory]
    [InlineData("unwritable")]
    [InlineData("missing")]
    [InlineData("cut")]
    [InlineData("damaged")]
    [InlineData("short")]
    public void ABadFileCostsTheReplayButNotTheReward(string fault) => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.RankLevel);
        LevelInfo level = LevelInfoManager.GetSelectedLevelInfo();
        // Worked out before the win, since winning adds to CountCoin.
        int coinsOnceWon = GameSettings.CountCoin + level.FirstPassRewardCoin + level.StarRewardCoin[0];
        if (fault == "unwritable")
        {
            // A directory standing at the path keeps any file from being opened there.
            File.Delete(Filepath);
            Directory.CreateDirectory(Filepath);
        }

        race.Win();
        if (fault == "missing")
            File.Delete(Filepath);
        // The first 5000 bytes hold the head, 19 full frames and 39 bytes of the next, with no
        // trailer.
        if (fault == "cut")
            File.WriteAllBytes(Filepath, File.ReadAllBytes(Filepath)[..5000]);
        // Integer division picks bytes 5000 to 5499, more than two full frames, and four 0xFF
        // bytes read as a float are NaN.
        if (fault == "damaged")
            File.WriteAllBytes(Filepath, [.. File.ReadAllBytes(Filepath).Select((value, at) => at / 500 == 10 ? (byte)0xFF : value)]);

        // Whole frames lost and the trailer kept: the file ends before the finish.
        if (fault == "short")
        {
            byte[] whole = File.ReadAllBytes(Filepath);
            File.WriteAllBytes(Filepath, [.. whole[..(FirstFrame + 20 * FullFrame)], .. whole[^FPS_BUFFER_END_LENGTH..]]);
        }

        race.WaitFor(RaceStatus.Stoped, seconds: 5);
        race.Game.Wait(1);
        Assert.NotNull(Scenes.Find<GameResultView>());
        Assert.Equal(3, level.UnlockStars);
        // The upper bound leaves room for the record reward, which may or may not be paid on top.
        Assert.InRange(GameSettings.CountCoin, coinsOnceWon, coinsOnceWon + level.RecordRewardCoin);
    });

    /// <summary>Reads the file as a replay does, until it ends or fails, and checks that no ghost would be put anywhere absurd.</summary>
    private static ReadError PlayOut(Playback reader, out int framesShown)
    {
        // Holds the times of the hero's samples. A frame that stays on show for several steps
        // counts once.
        HashSet<float> times = [];
        List<PBData> frame = [];
        ReadError result = reader.ReadRecodeHead(out int cars, out _, out _, out _, [], [], [], [], []);
        for (int step = 0; result == ReadError.READ_ERROR_NONE; step++)
        {
            // At 0.01 a step this allows 500 seconds, well beyond the 300 of the longest recording
            // made here.
            Assert.True(step < 50_000, "The replay never ends.");
            result = reader.ReadRecodeBody(cars, step * 0.01f, frame, [], skip: true);
            // A NaN or an infinity in any component carries through the sum, as does a coordinate
            // too large to be squared in a float.
            Assert.DoesNotContain(frame, sample => !float.IsFinite(sample.World.LengthSquared() + sample.Rotate.LengthSquared()));
            times.UnionWith(frame.TakeLast(1).Select(hero => hero.CurrentTime));
        }

        framesShown = times.Count;
        return result;
    }
}

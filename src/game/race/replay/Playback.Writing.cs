namespace Parlune.Game.Race;

// The recorder.
public sealed partial class Playback
{
    /// <summary>Game time between frames.</summary>
    public const float fpsDeltaTime = 0.03f;

    /// <summary>An opponent farther than this from the hero is stored by its position alone.</summary>
    private const float carHideDistance = 100f;

    /// <summary>The cars by grid slot; the controller's own array is re-sorted as the race goes.</summary>
    private KVCar[] wmcar = [];

    private int fpsCountTotal;
    private int fpsBufferUsed;
    private float fpsDeltaTimeCount;

    /// <summary>Bytes appended to the file by this recording.</summary>
    private int sizeLimit;

    private bool writeEnd;

    /// <summary>The disk refused a write, so whatever file is there is not this race.</summary>
    private bool writeFailed;

    /// <summary>Adds a physics step's time, and writes a frame when one is due or <paramref name="force"/> is set.</summary>
    public void UpdateRecode(bool force)
    {
        if (raceManager is null || !RaceGhostManager.NeedPlayBack || writeFailed)
            return;

        if (sizeLimit >= FPS_BUFFER_LIMIT_LENGTH)
        {
            fpsBufferUsed = 0;
            DeleteRecodeFile();
            return;
        }

        if (writeEnd || !IsFrameDue(force))
            return;

        if (fpsCountTotal++ == 0)
            WriteRecodeHead(raceManager);

        if (fpsBufferUsed + LargestFrame(wmcar.Length) >= FPS_MAX_LENGTH)
            WriteRecodeBody();

        WriteFrame(raceManager, ref fpsBufferUsed);
    }

    /// <summary>Closes the recording: the last frames, the trailer, and the hero's lap times in the head.</summary>
    public void WriteRecodeEnd()
    {
        if (raceManager is null || !RaceGhostManager.NeedPlayBack || data.Length == 0)
            return;

        writeEnd = true;
        WriteRecodeBody();

        int length = 0;
        RecodeString(ref length, PLAYBACK_RECODE_FILE_END, FPS_BUFFER_END_LENGTH);
        WriteFile(Filepath, data, length);
        WriteTimeRecoder(raceManager.racer);
    }

    public void DeleteRecodeFile() => Attempt(() => File.Delete(Filepath));

    /// <summary>The bottle map: a bit for each of the first eight bottles, set while it is on the track.</summary>
    public byte GetNitroState()
    {
        float[] eatTimes = raceManager?.npm.GetEatTimes() ?? [];
        int map = 0;
        for (int i = 0; i < Math.Min(eatTimes.Length, MappedBottles); i++)
            map |= eatTimes[i] <= 0f ? FirstBottleBit >> i : 0;

        return (byte)map;
    }

    private static int InHundredths(float value) => (int)(value * Hundredths);

    private void ResetWriter()
    {
        fpsCountTotal = 0;
        fpsBufferUsed = 0;
        fpsDeltaTimeCount = 0f;
        sizeLimit = 0;
        writeEnd = false;
        writeFailed = false;
    }

    private bool IsFrameDue(bool force)
    {
        fpsDeltaTimeCount += Clock.PhysicsStep;
        if (!force && fpsDeltaTimeCount < fpsDeltaTime)
            return false;

        fpsDeltaTimeCount = force ? 0f : fpsDeltaTimeCount - fpsDeltaTime;
        return true;
    }

    private void WriteRecodeHead(RaceManager race)
    {
        EnsureBuffer();
        DeleteRecodeFile();
        wmcar = [.. race.cars.OrderBy(car => car.carId)];

        var config = RaceManager.levelConfig;
        int length = 0;
        RecodeByte(ref length, wmcar.Length);
        RecodeInt32(ref length, config.info.TrackInfo.GID);
        RecodeByte(ref length, config.IsRacingReverse() ? 0 : 1);
        RecodeByte(ref length, config.circles);
        Take(ref length, RaceConst.MAX_CIRCLES * sizeof(float)).Clear();
        foreach (var car in wmcar)
        {
            RecodeInt32(ref length, car.carGid);
            RecodeInt32(ref length, car.carPaint);
            RecodeFloat(ref length, car.topSpeed);
            RecodeString(ref length, car.playerName, FPS_BUFFER_EACH_NAME_LENGTH);
        }

        WriteFile(Filepath, data, length);
    }

    private void WriteFrame(RaceManager race, ref int position)
    {
        RecodeFloat(ref position, race.racer.totalTime);
        int blurFlag = race.carCamera.radialBlur.Enabled ? FlagRadialBlur : 0;
        KVCar? hero = null;
        foreach (var car in wmcar)
        {
            bool hidden = car.IsAutoDriver && MathF.Abs(car.PassDistance - race.racer.PassDistance) > carHideDistance;
            WriteSample(car, hidden ? blurFlag : blurFlag | FlagVisible, ref position);
            hero = car.IsAutoDriver ? hero : car;
        }

        if (hero is not null)
        {
            RecodeByte(ref position, InHundredths(hero.driftNitro?.GetProgress() ?? 0f));
            RecodeByte(ref position, InHundredths(hero.stockNitro.GetCoolTimeProgress()));
            RecodeByte(ref position, InHundredths(hero.stockNitro.GetProgress()));
            Recodeushort(ref position, InHundredths(hero.carSpeedKM));
            RecodeByte(ref position, GetNitroState());
        }
    }

    private void WriteSample(KVCar car, int flags, ref int position)
    {
        flags |= car.IsBlackLightOn && !car.IsAutoDriver ? FlagBrake : 0;
        flags |= car.IsDrift ? FlagDrift : 0;
        flags |= car.currentEffectNitros & FlagsNitro;
        RecodeByte(ref position, flags);
        RecodeVector(ref position, car.carTransform.Position);
        if ((flags & FlagVisible) != 0)
        {
            RecodeVector(ref position, car.carTransform.Angles);
            Recodeushort(ref position, InHundredths(car.BodyRotationAngle + DriftAngleBias));
            RecodeByte(ref position, InHundredths(car.carSteer));
        }
    }

    private void WriteRecodeBody()
    {
        WriteFile(Filepath, data, fpsBufferUsed);
        fpsBufferUsed = 0;
    }

    private void WriteTimeRecoder(KVCar hero)
    {
        int length = 0;
        for (int lap = 0; lap < RaceManager.levelConfig.circles; lap++)
            RecodeFloat(ref length, hero.timeRecords[lap]);

        Attempt(() =>
        {
            using var file = File.OpenHandle(Filepath, FileMode.OpenOrCreate, FileAccess.Write);
            RandomAccess.Write(file, data.AsSpan(0, length), FPS_BUFFER_HEAD_LENGTH_1);
        });
    }

    private void WriteFile(string path, byte[] bytes, int length)
    {
        Attempt(() => File.AppendAllBytes(path, bytes.AsSpan(0, length)));
        sizeLimit += length;
    }

    /// <summary>A full or read-only disk costs the replay, never the race.</summary>
    private void Attempt(Action write)
    {
        if (writeFailed)
            return;

        try
        {
            write();
        }
        catch (Exception error) when (IsFileFault(error))
        {
            writeFailed = true;
            Log.Warning($"The replay cannot be written: {error.Message}");
            DiscardFile();
        }
    }

    // Half a replay is of no use, and on a full disk it takes the room that the save needs.
    private static void DiscardFile()
    {
        try
        {
            File.Delete(Filepath);
        }
        catch (Exception error) when (IsFileFault(error))
        {
            Log.Warning($"The unfinished replay cannot be removed: {error.Message}");
        }
    }
}

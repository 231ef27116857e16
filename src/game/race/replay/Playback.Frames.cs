namespace Parlune.Game.Race;

// Reading the frames, through a window that slides over the file.
public sealed partial class Playback
{
    private const int HiddenSampleLength = 13;
    private const int HeroBlockLength = FPS_BUFFER_BODY_HEAD_LENGTH - sizeof(float);

    // No race produces values beyond these, and a ghost must never be handed one.
    private const float FrameGapMax = 1f;
    private const float CoordinateMax = 50_000f;
    private const float EulerMax = 360f;

    public bool readEnd;

    /// <summary>The frame last returned, and the window position just after it.</summary>
    private readonly List<PBData> prewList = [];

    private int prewFpsIndex;

    /// <summary>Where the window starts, counted from the first frame.</summary>
    private long regionTotal;

    private long bodyLength;
    private int windowLength;
    private int searchStart;
    private bool firstRead = true;

    private bool WindowReachesEnd => regionTotal + windowLength >= bodyLength;

    private float PreviousTime => prewList.Count > 0 ? prewList[^1].CurrentTime : 0f;

    /// <summary>Refills the list with a 1 for each of the first eight bottles that is on the track, else a 0.</summary>
    public static void ReadNitroState(byte map, List<int> bottles)
    {
        bottles.Clear();
        for (int i = 0; i < MappedBottles; i++)
            bottles.Add((map & (FirstBottleBit >> i)) != 0 ? 1 : 0);
    }

    public bool IsReadEnd() => readEnd;

    /// <summary>
    /// Gives the latest frame that is not after <paramref name="time"/>, moving on by at most one frame a call.
    /// With <paramref name="skip"/>, the frames from before the race clock started are passed over at once.
    /// </summary>
    public ReadError ReadRecodeBody(int carNum, float time, List<PBData>? pbdata, List<int> nitroList, bool skip)
    {
        if (carNum < 1 || pbdata is null)
            return ReadError.READ_ERROR_PARAMS;

        pbdata.Clear();
        if (readEnd)
            return ReadError.READ_ERROR_END;

        var result = File.Exists(Filepath) ? PrepareWindow(carNum) : ReadError.READ_ERROR_FILE_NOT_EXITS;
        if (result == ReadError.READ_ERROR_NONE)
            result = ChooseFrame(carNum, time, pbdata, nitroList, skip);

        if (result != ReadError.READ_ERROR_NONE)
        {
            pbdata.Clear();
            readEnd = true;
        }

        return result;
    }

    private static bool IsWithin(Vector3 value, float bound) => Vector3.LessThanOrEqualAll(Vector3.Abs(value), new Vector3(bound));

    private void ResetReader()
    {
        regionTotal = 0;
        searchStart = 0;
        prewFpsIndex = 0;
        prewList.Clear();
        firstRead = true;
        readEnd = false;
    }

    private ReadError PrepareWindow(int carNum)
    {
        bool mustSlide = !WindowReachesEnd && searchStart + LargestFrame(carNum) >= windowLength;
        if ((firstRead || mustSlide) && !SlideWindow(carNum))
            return ReadError.READ_ERROR_UNKNOW;

        return regionTotal + searchStart >= bodyLength ? ReadError.READ_ERROR_END : ReadError.READ_ERROR_NONE;
    }

    private bool SlideWindow(int carNum)
    {
        firstRead = false;
        regionTotal += searchStart;
        searchStart = 0;
        prewFpsIndex = 0;
        try
        {
            using var file = File.OpenHandle(Filepath);
            bodyLength = RandomAccess.GetLength(file) - FPS_BUFFER_END_LENGTH - FirstFrameOffset(carNum);
            windowLength = (int)Math.Min(bodyLength - regionTotal, FPS_MAX_LENGTH);
            return windowLength >= 0 && Load(file, FirstFrameOffset(carNum) + regionTotal, windowLength);
        }
        catch (Exception error) when (IsFileFault(error))
        {
            return false;
        }
    }

    private ReadError ChooseFrame(int carNum, float time, List<PBData> pbdata, List<int> nitroList, bool skip)
    {
        int limit = WindowReachesEnd ? windowLength : windowLength - LargestFrame(carNum);
        float frameTime = PreviousTime;
        while (searchStart < limit)
        {
            float timeBefore = frameTime;
            if (!ReadFrame(carNum, pbdata, nitroList))
                return ReadError.READ_ERROR_NOT_COMPLETE;

            frameTime = pbdata[^1].CurrentTime;
            if (frameTime - timeBefore is not (>= 0f and <= FrameGapMax) || !pbdata.TrueForAll(IsSound))
                return ReadError.READ_ERROR_UNKNOW;

            if (frameTime == 0f && skip)
            {
                Keep(pbdata);
            }
            else if (frameTime <= time)
            {
                Keep(pbdata);
                break;
            }
            else if (PreviousTime <= time)
            {
                StepBack(pbdata);
                break;
            }
        }

        return ReadError.READ_ERROR_NONE;

        static bool IsSound(PBData sample) => IsWithin(sample.World, CoordinateMax) && IsWithin(sample.Rotate, EulerMax);
    }

    private void Keep(List<PBData> frame)
    {
        prewList.Clear();
        prewList.AddRange(frame);
        prewFpsIndex = searchStart;
    }

    /// <summary>Leaves a frame that is not yet due for the next call. The very first frame stands in for the time before it.</summary>
    private void StepBack(List<PBData> frame)
    {
        searchStart = prewFpsIndex;
        if (prewList.Count > 0)
        {
            frame.Clear();
            frame.AddRange(prewList);
        }
    }

    /// <summary>Reads the frame at the read position, and says whether it was whole.</summary>
    private bool ReadFrame(int carNum, List<PBData> frame, List<int> nitroList)
    {
        frame.Clear();
        if (!HasBytes(sizeof(float)))
            return false;

        float frameTime = GetCurrentTime(ref searchStart);
        while (frame.Count < carNum)
        {
            if (!HasBytes(HiddenSampleLength) || ((data[searchStart] & FlagVisible) != 0 && !HasBytes(FPS_BUFFER_BODY_LENGTH)))
                return false;

            frame.Add(ReadSample(ref searchStart));
        }

        // The last sample is the hero's, which is never hidden and is followed by its gauges.
        if (frame[^1].Hide || !HasBytes(HeroBlockLength))
            return false;

        frame[^1] = frame[^1] with
        {
            CurrentTime = frameTime,
            DriftNitroProgress = ReadByte(ref searchStart) / Hundredths,
            NitroCoolTime = ReadByte(ref searchStart) / Hundredths,
            StockNitroProgress = ReadByte(ref searchStart) / Hundredths,
            CurrentSpeed = Readushort(ref searchStart) / Hundredths,
        };
        ReadNitroState(ReadByte(ref searchStart), nitroList);
        return true;
    }

    private bool HasBytes(int count) => searchStart + count <= windowLength;

    private float GetCurrentTime(ref int position) => ReadFloat(ref position);

    private PBData ReadSample(ref int position)
    {
        int flags = ReadByte(ref position);
        var world = ReadVector(ref position);
        if ((flags & FlagVisible) == 0)
            return new PBData { World = world, Hide = true };

        return new PBData
        {
            World = world,
            Rotate = ReadVector(ref position),
            DriftAngle = Readushort(ref position) / Hundredths - DriftAngleBias,
            CarSteer = (sbyte)ReadByte(ref position) / Hundredths,
            CarBrake = (flags & FlagBrake) != 0,
            CarRadialBlur = (flags & FlagRadialBlur) != 0,
            IsDrift = (flags & FlagDrift) != 0,
            FlagNitro = flags & FlagsNitro,
        };
    }
}

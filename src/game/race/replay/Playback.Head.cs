/*
 * Reads the race setup and the car records of a replay, and accepts the file only if it is closed
 * by its trailer. ReadRecodeHead loads the head, the trailer and the records in turn to the start
 * of the shared buffer, so each part must be decoded before the next load overwrites it. The frame
 * reader keeps its window in the same buffer, so the head has to be read before the first frame,
 * not between frames.
 */
using Microsoft.Win32.SafeHandles;

namespace Parlune.Game.Race;

// Reading the head and the car records.
public sealed partial class Playback
{
    private const float TopSpeedMax = 1000f;

    /// <summary>Appends the lap times to <paramref name="times"/>, and refills the other lists with one entry per grid slot.</summary>
    public ReadError ReadRecodeHead(
        out int carNum, out int dir, out int roadGId, out int circles,
        List<float> times, List<int>? carGID, List<int>? paint, List<string>? name, List<float>? topSpeed)
    {
        // Only the returned code tells whether the results count: a failure further down can leave
        // these values and the lists filled.
        carNum = dir = roadGId = circles = 0;
        if (carGID is null || paint is null || name is null || topSpeed is null)
            return ReadError.READ_ERROR_PARAMS;

        carGID.Clear();
        paint.Clear();
        name.Clear();
        topSpeed.Clear();
        if (!File.Exists(Filepath))
            return ReadError.READ_ERROR_FILE_NOT_EXITS;

        if (writeFailed)
            return ReadError.READ_ERROR_UNKNOW;

        try
        {
            using var file = File.OpenHandle(Filepath);
            if (!Load(file, 0, FPS_BUFFER_HEAD_LENGTH) || !ReadSetup(out carNum, out dir, out roadGId, out circles, times))
                return ReadError.READ_ERROR_UNKNOW;

            // The trailer is written last, so its absence marks a recording that was never closed.
            if (!HasTrailer(file, carNum) || !Load(file, FPS_BUFFER_HEAD_LENGTH, FPS_BUFFER_EACH_HEAD_LENGTH * carNum))
                return ReadError.READ_ERROR_NOT_COMPLETE;
        }
        catch (Exception error) when (IsFileFault(error))
        {
            return ReadError.READ_ERROR_UNKNOW;
        }

        // Field order and sizes must match what WriteRecodeHead stores for each car.
        for (int slot = 0, position = 0; slot < carNum; slot++)
        {
            carGID.Add(ReadInt32(ref position));
            paint.Add(ReadInt32(ref position));
            topSpeed.Add(ReadFloat(ref position));
            name.Add(ReadString(ref position, FPS_BUFFER_EACH_NAME_LENGTH));
        }

        // A NaN fails both comparisons and is refused too.
        return topSpeed.TrueForAll(speed => speed is >= 1f and <= TopSpeedMax) ? ReadError.READ_ERROR_NONE : ReadError.READ_ERROR_UNKNOW;
    }

    private bool ReadSetup(out int carNum, out int dir, out int roadGId, out int circles, List<float> times)
    {
        int position = 0;
        carNum = ReadByte(ref position);
        roadGId = ReadInt32(ref position);
        dir = ReadByte(ref position);
        circles = ReadByte(ref position);
        // The upper bound keeps the loop below within the MAX_CIRCLES lap slots that the head
        // reserves.
        if (carNum == 0 || roadGId < 0 || circles is 0 or > RaceConst.MAX_CIRCLES)
            return false;

        for (int lap = 0; lap < circles; lap++)
            times.Add(ReadFloat(ref position));

        // Zero is allowed, since the slots are zeroed when recording starts and filled when it
        // closes. The test covers the whole list, including times the caller had in it before.
        return times.TrueForAll(time => float.IsFinite(time) && time >= 0f);
    }

    private bool HasTrailer(SafeFileHandle file, int carNum)
    {
        long offset = RandomAccess.GetLength(file) - FPS_BUFFER_END_LENGTH;
        int position = 0;
        // The length test must come first, as a file shorter than the trailer gives a negative
        // offset. Only the start of the text is compared because the field is padded with zeros.
        return offset >= FirstFrameOffset(carNum)
            && Load(file, offset, FPS_BUFFER_END_LENGTH)
            && ReadString(ref position, FPS_BUFFER_END_LENGTH).StartsWith(PLAYBACK_RECODE_FILE_END, StringComparison.Ordinal);
    }

    /// <summary>Fills the start of the buffer from the file, and says whether all of it was there.</summary>
    private bool Load(SafeFileHandle file, long offset, int length)
    {
        EnsureBuffer();
        // A read that meets the end of the file returns fewer bytes than asked for, which makes
        // this false.
        return RandomAccess.Read(file, data.AsSpan(0, length), offset) == length;
    }
}

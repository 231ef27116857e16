namespace Parlune.Game.Race;

/// <summary>
/// Records a race to the replay file and reads it back. The file is little-endian: a head, one record per car,
/// a frame for every 0.03 s of game time, and a trailer.
/// </summary>
public sealed partial class Playback
{
    public const int FPS_BUFFER_LIMIT_LENGTH = 5 * FPS_MAX_LENGTH;
    public const int FPS_BUFFER_HEAD_LENGTH_1 = 7;
    public const int FPS_BUFFER_HEAD_LENGTH = 19;
    public const int FPS_BUFFER_EACH_HEAD_LENGTH = 62;
    public const int FPS_BUFFER_EACH_NAME_LENGTH = 50;
    public const int FPS_BUFFER_BODY_LENGTH = 28;
    public const int FPS_BUFFER_BODY_HEAD_LENGTH = 10;
    public const int FPS_BUFFER_END_LENGTH = 10;
    public const int FPS_MAX_LENGTH = 1 << 20;
    public const string PLAYBACK_RECODE_FILE_NAME = "recode.bin";
    public const string PLAYBACK_RECODE_FILE_END = "END";

    private const int FlagVisible = 0x80;
    private const int FlagBrake = 0x40;
    private const int FlagRadialBlur = 0x20;
    private const int FlagDrift = 0x10;
    private const int FlagsNitro = 0x07;

    private const int MappedBottles = 8;
    private const int FirstBottleBit = 0x80;

    /// <summary>Fractions are stored as whole hundredths.</summary>
    private const float Hundredths = 100f;

    /// <summary>Lifts a drift angle above zero so that it can be stored unsigned.</summary>
    private const float DriftAngleBias = 90f;

    /// <summary>The write buffer while recording, the read window while replaying.</summary>
    private byte[] data = [];

    private RaceManager? raceManager;

    /// <summary>The outcome of a read.</summary>
    public enum ReadError
    {
        READ_ERROR_NONE,
        READ_ERROR_FILE_NOT_EXITS,
        READ_ERROR_OUT_OF_MEMORY,
        READ_ERROR_NOT_COMPLETE,
        READ_ERROR_PARAMS,
        READ_ERROR_END,
        READ_ERROR_UNKNOW,
    }

    public static string Filepath { get; } = Path.Combine(Runtime.DataFolder, PLAYBACK_RECODE_FILE_NAME);

    public static float CapAngle(float angle) => (angle % 360f + 360f) % 360f;

    public void Init()
    {
        raceManager = RaceManager.instance;
        PlayReset();
    }

    /// <summary>Lets go of the race, and with it of its whole scene.</summary>
    public void Release() => (raceManager, wmcar) = (null, []);

    /// <summary>Rewinds: the next recorded frame starts a new file, and the next read starts at the first frame.</summary>
    public void PlayReset()
    {
        ResetWriter();
        ResetReader();
    }

    private static int FirstFrameOffset(int carCount) => FPS_BUFFER_HEAD_LENGTH + FPS_BUFFER_EACH_HEAD_LENGTH * carCount;

    private static int LargestFrame(int carCount) => FPS_BUFFER_BODY_LENGTH * carCount + FPS_BUFFER_BODY_HEAD_LENGTH;

    private static bool IsFileFault(Exception error) => error is IOException or UnauthorizedAccessException;

    private void EnsureBuffer()
    {
        if (data.Length == 0)
            data = new byte[FPS_MAX_LENGTH];
    }
}

using System.Text;

namespace Parlune.Game.RaceUi;

public abstract partial class GameUIBase
{
    private const int HundredthsPerMinute = 6000;

    private static readonly StringBuilder tempStr = new();

    /// <summary>A lap's time as minutes, seconds and hundredths. It runs every frame, so it makes one string only.</summary>
    public static string FormatSeconds(int i, int sec100)
    {
        tempStr.Clear().Append(sec100 < 0 ? "-" : "");
        (int minutes, int rest) = Math.DivRem(Math.Abs(sec100), HundredthsPerMinute);
        return tempStr.Append($"{minutes:D2}:{rest / 100:D2}.{rest % 100:D2}").ToString();
    }
}

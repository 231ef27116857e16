using System.Globalization;
using System.Text;

namespace Parlune.Game.Data;

/// <summary>Formatting of times and numbers, the same in every system culture, and a few small conversions.</summary>
public static class Utils
{
    /// <summary>The local date and time as seconds since the start of year 1.</summary>
    public static double NowInSeconds => (double)Clock.LocalDate.Ticks / TimeSpan.TicksPerSecond;

    public static string Format(string format, params ReadOnlySpan<object?> args) =>
        string.Format(CultureInfo.InvariantCulture, format, args);

    /// <summary>Rounds once, so that every part of a shown time comes from the same count.</summary>
    public static long ToHundredths(float seconds) => (long)Math.Round(seconds * 100.0);

    public static string ConvertTime2String(float time)
    {
        long hundredths = ToHundredths(time);
        return string.Create(CultureInfo.InvariantCulture, $"{hundredths / 6000:00}:{hundredths / 100 % 60:00}.{hundredths % 100:00}");
    }

    /// <summary>Fills the format with minutes, seconds and hundredths, two digits each.</summary>
    public static string ConvertTime2String(float time, string format) => Format(format, TimeParts(time).AsSpan(1));

    /// <summary>Fills the format with hours, minutes, seconds and hundredths, two digits each.</summary>
    public static string ConvertTime2String4HMS(float time, string format) => Format(format, TimeParts(time));

    public static string FormatDigit(int digit, string format) => Format(format, digit);
    public static string FormatDoubleDigit(int digit) => FormatDigit(digit, "{0:D2}");
    public static string FormatThreeDigit(int digit) => FormatDigit(digit, "{0:D3}");

    /// <summary>Reads "red_green_blue", each from 0 to 255.</summary>
    public static Color String2Color(string text)
    {
        string[] parts = text.Split('_');
        float Channel(int index) => float.Parse(parts[index], CultureInfo.InvariantCulture) / 255;
        return new Color(Channel(0), Channel(1), Channel(2), 1);
    }

    public static Color Int2Color(int value) => new(value / 65536 / 255f, value % 65536 / 256 / 255f, value % 256 / 255f, 1);

    public static int LimitValue(int val, int min, int max, bool isLoop)
    {
        if (val < min)
            return isLoop ? max : min;

        if (val > max)
            return isLoop ? min : max;

        return val;
    }

    /// <summary>Keeps a count of coins, nitro or points from wrapping or going negative.</summary>
    public static int LimitCount(long count) => (int)Math.Clamp(count, 0, int.MaxValue);

    /// <summary>The offset of an item in a row that is centred on 0.</summary>
    public static float GetPositionOfList(int index, int totalCount, float gap) => gap * (index - (totalCount - 1) * 0.5f);

    public static bool IsTimeArrived(DateTime dateDead) => Clock.LocalDate >= dateDead;

    public static byte[] ConvertString2Bytes(string text, bool needCode) =>
        Encoding.UTF8.GetBytes(needCode ? DesUtil.Encrypt(text, DesUtil.Key, DesUtil.IV) : text);

    public static string ConvertBytes2String(byte[] bytes, bool needCode)
    {
        string text = Encoding.UTF8.GetString(bytes);
        return needCode ? DesUtil.Decrypt(text, DesUtil.Key, DesUtil.IV) : text;
    }

    private static object?[] TimeParts(float time)
    {
        long hundredths = ToHundredths(time);
        long[] parts = [hundredths / 360000 % 24, hundredths / 6000 % 60, hundredths / 100 % 60, hundredths % 100];
        return Array.ConvertAll(parts, object? (part) => Format("{0:00}", part));
    }
}

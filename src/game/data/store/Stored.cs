/*
 * Fetches raw values through Preferences.Find and checks their kind first, then their range or
 * form. Every repair passes through Replace, which logs it and hands back the substitute without
 * writing it, so the damaged value stays in the save until a setter overwrites it.
 */
using System.Globalization;

namespace Parlune.Game.Data;

/// <summary>Reads saved values with care: a damaged one gives its default or the nearest valid value, and a log line.</summary>
public static class Stored
{
    public static string Key(string prefix, int id) => prefix + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A null from Find means that nothing is stored and is not logged; a value of another kind,
    /// such as text where a number is expected, is.
    /// </summary>
    public static T Read<T>(string key, T fallback) => Preferences.Find(key) switch
    {
        null => fallback,
        T value => value,
        object otherKind => Replace(key, otherKind, fallback),
    };

    public static int ReadInt(string key, int fallback, int min, int max)
    {
        int value = Read(key, fallback);
        return value >= min && value <= max ? value : Replace(key, value, Math.Clamp(value, min, max));
    }

    /// <summary>Reads a count that is kept as decimal text.</summary>
    public static int ReadCount(string key, int fallback)
    {
        string? text = ReadText(key, null);
        if (text is null)
            return fallback;

        // Parsing as BigInteger tells a number too large for int from text that is no number:
        // "3000000000" gives int.MaxValue, "-5" gives 0 and "abc" gives the fallback.
        if (!BigInteger.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out BigInteger count))
            return Replace(key, text, fallback);

        return count >= 0 && count <= int.MaxValue ? (int)count : Replace(key, text, count < 0 ? 0 : int.MaxValue);
    }

    public static string? ReadText(string key, string? fallback, Predicate<string>? isValid = null)
    {
        string? text = Read(key, fallback);
        return text is null || isValid is null || isValid(text) ? text : Replace(key, text, fallback);
    }

    public static T Replace<T>(string key, object damaged, T replacement)
    {
        Log.Warning(Utils.Format("The saved value {0} = \"{1}\" is not valid; using \"{2}\".", key, damaged, replacement));
        return replacement;
    }
}

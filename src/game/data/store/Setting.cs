using System.Globalization;

namespace Parlune.Game.Data;

/// <summary>A saved value that is read once, held in memory and written through on every change.</summary>
public sealed class Setting<T>(Func<T> read, Action<T> write)
{
    private bool isRead;

    public T Value
    {
        get
        {
            if (!isRead)
            {
                field = read();
                isRead = true;
            }

            return field;
        }
        set
        {
            field = value;
            isRead = true;
            write(value);
        }
    } = default!;
}

/// <summary>Makes the kinds of <see cref="Setting{T}"/> that the save holds.</summary>
public static class Setting
{
    public static Setting<int> Int(string key, int fallback, int min = int.MinValue, int max = int.MaxValue) =>
        new(() => Stored.ReadInt(key, fallback, min, max), value => Preferences.SetInt(key, value));

    /// <summary>A flag that is stored as 1 once raised, and reads as raised whenever it is not 0.</summary>
    public static Setting<bool> Flag(string key) => new(() => Stored.Read(key, 0) != 0, value => Preferences.SetInt(key, value ? 1 : 0));

    public static Setting<int> Count(string key, int fallback) =>
        new(() => Stored.ReadCount(key, fallback), value => Preferences.SetString(key, value.ToString(CultureInfo.InvariantCulture)));

    public static Setting<string> Text(string key, Func<string> fallback, Predicate<string>? isValid = null) =>
        new(() => Stored.ReadText(key, fallback(), isValid)!, value => Preferences.SetString(key, value));

    public static Setting<string?> OptionalText(string key, Predicate<string>? isValid = null) =>
        new(() => Stored.ReadText(key, null, isValid), value => Preferences.SetString(key, value ?? ""));
}

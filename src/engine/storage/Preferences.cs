namespace Parlune.Engine;

/// <summary>The key-value store of integers, floats and strings. A value of the wrong kind reads as the default.</summary>
public static class Preferences
{
    private static readonly Dictionary<string, object> values = [];
    private static bool changed;

    /// <summary>Raised after a frame that changed anything, with a copy of the whole store.</summary>
    public static event Action<IReadOnlyDictionary<string, object>>? Committed;

    /// <summary>The value of whatever kind, or null.</summary>
    public static object? Find(string key) => values.GetValueOrDefault(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key) => changed |= values.Remove(key);

    /// <summary>Takes in what an earlier run stored.</summary>
    public static void Restore(IEnumerable<KeyValuePair<string, object>> stored)
    {
        foreach ((string key, object value) in stored)
            values[key] = value;
    }

    /// <summary>Publishes the changes made so far. The frame loop does this, so that one frame's changes always travel together.</summary>
    public static void Commit()
    {
        if (!changed)
            return;

        changed = false;
        Committed?.Invoke(new Dictionary<string, object>(values));
    }

    private static T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}

/*
 * Write and Read are two halves of one format and have to change together. Write spells each
 * number so that ReadValue can recover its type from the raw text alone, and a value that is
 * neither an int nor a finite float goes out as text and comes back as a string. Damaged input
 * yields null from Read, while a failure of the stream itself reaches the caller.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Parlune.Engine;

/// <summary>The preferences as one flat JSON object, sorted by key. A float is told from an integer by its decimal point.</summary>
public static class PreferencesJson
{
    private static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static void Write(Stream output, IReadOnlyDictionary<string, object> values)
    {
        using var json = new Utf8JsonWriter(output, Readable);
        json.WriteStartObject();
        // Ordinal order does not depend on the machine's culture, so equal values give the same
        // text everywhere.
        foreach ((string key, object value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            json.WritePropertyName(key);
            string text = Convert.ToString(value, CultureInfo.InvariantCulture)!;
            // 3f formats as "3", which would come back as an int, so it is written as 3.0; 1E+20
            // already carries its mark. NaN and the infinities have no JSON number form and fall
            // through to text.
            if (value is float number && float.IsFinite(number))
                json.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
            else if (value is int)
                json.WriteRawValue(text);
            else
                json.WriteStringValue(text);
        }

        json.WriteEndObject();
    }

    /// <summary>Null if the input is no JSON object. An entry of an unknown kind is dropped and the others are kept.</summary>
    public static Dictionary<string, object>? Read(Stream input)
    {
        try
        {
            using JsonDocument json = JsonDocument.Parse(input);
            Dictionary<string, object> values = [];
            foreach (JsonProperty entry in json.RootElement.EnumerateObject())
            {
                // If a name occurs twice, the later usable entry wins.
                if (ReadValue(entry.Value) is { } value)
                    values[entry.Name] = value;
                else
                    Log.Warning($"The saved value {entry.Name} is neither a number nor a text, and is dropped.");
            }

            return values;
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException)
        {
            // Parse throws JsonException on malformed text, and EnumerateObject throws
            // InvalidOperationException when the root is, say, an array.
            return null;
        }
    }

    /// <summary>
    /// A whole number beyond the int range is clamped: 3000000000 becomes 2147483647.
    /// </summary>
    private static object? ReadValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Number when value.GetRawText().AsSpan().ContainsAny(".eE") => value.GetSingle(),
        JsonValueKind.Number => (int)Math.Clamp(value.GetDouble(), int.MinValue, int.MaxValue),
        _ => null,
    };
}

/*
 * Converts settings to and from JSON without storing their types: the spelling of a number alone
 * tells an int from a float. What FloatText writes must therefore match how ToSetting reads.
 */
using System.Globalization;
using System.Text.Json;

namespace Kelvo.Engine;

/// <summary>The save's format: one flat object, key to number or text. A float always has a point or an exponent.</summary>
internal static class SettingsJson
{
    /// <summary>Reads a save, passing over entries that are neither a usable number nor a text.</summary>
    public static Dictionary<string, Setting> Read(Stream stream)
    {
        // Malformed JSON throws JsonException and a root that is not an object throws
        // InvalidOperationException; SettingsFile.Read treats both as damage.
        using var document = JsonDocument.Parse(stream);
        var values = new Dictionary<string, Setting>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (ToSetting(entry.Value) is { } setting) values[entry.Name] = setting;
        }
        return values;
    }

    public static void Write(Stream stream, List<KeyValuePair<string, Setting>> values)
    {
        // Reorders the caller's own list, by ordinal comparison so that the order of keys does not
        // vary with the culture.
        values.Sort((a, b) => string.CompareOrdinal(a.Key, b.Key));
        using var json = new Utf8JsonWriter(stream, new() { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            json.WritePropertyName(key);
            switch (value.Kind)
            {
                case SettingKind.Int: json.WriteNumberValue((int)value.Number); break;
                case SettingKind.Float: json.WriteRawValue(FloatText((float)value.Number)); break;
                default: json.WriteStringValue(value.Text); break;
            }
        }
        json.WriteEndObject();
    }

    /// <summary>
    /// Int is tried first: 2 becomes an Int, while 2.0 fails TryGetInt32 and becomes a Float, as
    /// does 3000000000, which is too large for an int.
    /// </summary>
    private static Setting? ToSetting(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => new(SettingKind.Text, Text: value.GetString()),
        JsonValueKind.Number when value.TryGetInt32(out var whole) => new(SettingKind.Int, whole),
        JsonValueKind.Number when value.TryGetSingle(out var real) && float.IsFinite(real) => new(SettingKind.Float, real),
        _ => null,
    };

    private static string FloatText(float value)
    {
        // 3 comes out as "3" and needs the ".0", while 1E+16 already has its exponent.
        var text = value.ToString(CultureInfo.InvariantCulture);
        return text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0";
    }
}

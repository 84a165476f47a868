using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelvo.Game;

/// <summary>JSON from outside, which may be rubbish.</summary>
public static class Json
{
    // A missing or null member that a record needs spoils the whole text, so readers never meet half a record.
    private static readonly JsonSerializerOptions Wire = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter<Evironment>(allowIntegerValues: false) },
    };

    /// <summary>The record in a text, or none when the text holds no such record.</summary>
    public static T? Read<T>(string text, JsonSerializerOptions? options = null) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, options ?? Wire);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Wire);
}

using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pomble.Engine.Serialization;

/// <summary>
/// Reads configuration text (fetched or authored JSON) into plain records. Public fields and
/// properties are filled; a <see cref="JsonPropertyNameAttribute"/> on a member gives the name it has
/// in the text. Enumerations may be given by name or number; unknown members are skipped.
/// </summary>
public static class JsonConfigReader
{
    private static readonly JsonSerializerOptions Options = CreateOptions();

    /// <summary>Reads the text; throws <see cref="JsonException"/> when it cannot be read.</summary>
    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    /// <summary>Reads the text, or returns false with the reason.</summary>
    public static bool TryRead<T>(string json, out T? value, out string? error)
        => JsonAttempt.Try(() => Read<T>(json), out value, out error);

    private static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            NumberHandling = JsonNumberHandling.AllowReadingFromString,
        };
        options.Converters.Add(new JsonStringEnumConverter());
        return options;
    }
}

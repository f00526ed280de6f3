using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pomble.Game.Services.RemoteConfig;

/// <summary>
/// How configuration texts are read: keys in any letter case, unknown keys ignored, absent keys
/// keep their defaults, enumerations by number or name. A text that yields no record (the JSON
/// null, or not a JSON object of the right shape) is an error, never an empty record.
/// </summary>
public static class ConfigJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>Reads the text into a new record; false with the reason when it yields none.</summary>
    public static bool TryRead<T>(string text, out T? record, out string? error)
        where T : class
    {
        try
        {
            record = JsonSerializer.Deserialize<T>(text, Options);
            error = record is null ? "the text holds no record (null)" : null;
            return record is not null;
        }
        catch (JsonException e)
        {
            record = null;
            error = e.Message;
            return false;
        }
    }
}

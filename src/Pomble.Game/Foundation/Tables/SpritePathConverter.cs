using System.Text.Json.Serialization;
using System.Text.Json;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;

namespace Pomble.Game.Foundation.Tables;

/// <summary>
/// Reads a picture of the authored tables from its asset path. A picture whose file is missing or
/// damaged becomes a plain placeholder (and a log line), so the game still starts.
/// </summary>
public sealed class SpritePathConverter : JsonConverter<Sprite>
{
    public override bool HandleNull => true;

    public override Sprite? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Null)
        {
            return null;
        }

        string path = reader.GetString() ?? string.Empty;
        try
        {
            Sprite? sprite = Sprite.TryLoad(path);
            if (sprite != null)
            {
                return sprite;
            }

            Log.Warning($"Picture '{path}' of the tables is missing; a placeholder is shown.");
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning($"Picture '{path}' of the tables could not be read ({e.Message}); a placeholder is shown.");
        }

        return Sprite.White;
    }

    public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options)
    {
        if (value == null)
        {
            writer.WriteNullValue();
        }
        else
        {
            writer.WriteStringValue(value.Path);
        }
    }
}

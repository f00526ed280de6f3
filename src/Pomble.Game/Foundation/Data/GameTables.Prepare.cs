using System.Text.Json;
using System.Text.Json.Serialization;
using Pomble.Engine.Rendering;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Foundation.Data;

public sealed partial class GameTables
{
    /// <summary>
    /// Reads every table file once and throws the rows away (pictures are not looked up), so that
    /// the reading code is ready when the game loads its tables. Touches no game: a host may call it
    /// on another thread at start-up. A missing or damaged file is left for the real load to report.
    /// </summary>
    public static void Prepare(string? dataFolder = null)
    {
        string folder = dataFolder ?? Path.Combine(Assets.DefaultRoot, "data");
        var options = new JsonSerializerOptions(Options);
        options.Converters.Remove(options.Converters.First(c => c is SpritePathConverter));
        options.Converters.Add(new NoPicture());
        foreach ((Type shape, string file) in new (Type, string)[]
        {
            (typeof(WorldsFile), WorldsFileName), (typeof(PicturesFile), PicturesFileName), (typeof(ShopFile), ShopFileName),
            (typeof(QuestsFile), QuestsFileName), (typeof(ProfileFile), ProfileFileName), (typeof(SpinTable), SpinFileName),
        })
        {
            try
            {
                _ = JsonSerializer.Deserialize(File.ReadAllText(Path.Combine(folder, file)), shape, options);
            }
            catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException)
            {
                // The load itself names the file.
            }
        }
    }

    private sealed class NoPicture : JsonConverter<Sprite>
    {
        public override Sprite? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            reader.Skip();
            return null;
        }

        public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) => writer.WriteNullValue();
    }
}

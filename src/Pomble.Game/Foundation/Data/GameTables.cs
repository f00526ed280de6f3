using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Pomble.Engine.Rendering;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Foundation.Data;

/// <summary>
/// The authored tables, read from the JSON files under <c>assets/data/</c>: worlds.json, pictures.json,
/// shop.json, quests.json, profile.json, spin.json and challenge.json. Each load gives new row objects, which become the live
/// (configured) rows of one set of holders.
/// </summary>
public sealed partial class GameTables
{
    public const string WorldsFileName = "worlds.json";
    public const string PicturesFileName = "pictures.json";
    public const string ShopFileName = "shop.json";
    public const string QuestsFileName = "quests.json";
    public const string ProfileFileName = "profile.json";
    public const string SpinFileName = "spin.json";
    public const string ChallengeFileName = "challenge.json";

    private static readonly JsonSerializerOptions Options = CreateOptions();

    public WorldsFile Worlds { get; private init; } = new();

    public PicturesFile Pictures { get; private init; } = new();

    public ShopFile Shop { get; private init; } = new();

    public QuestsFile Quests { get; private init; } = new();

    public ProfileFile Profile { get; private init; } = new();

    public SpinTable Spin { get; private init; } = new();

    public ChallengeFile Challenge { get; private init; } = new();

    /// <summary>Reads every table file from the folder (by default assets/data beside the program).</summary>
    /// <exception cref="TableFileException">A file is missing or cannot be read; the message names it.</exception>
    public static GameTables Load(string? dataFolder = null)
    {
        string folder = dataFolder ?? Assets.PathOf("data");
        var tables = new GameTables
        {
            Worlds = Read<WorldsFile>(folder, WorldsFileName),
            Pictures = Read<PicturesFile>(folder, PicturesFileName),
            Shop = Read<ShopFile>(folder, ShopFileName),
            Quests = Read<QuestsFile>(folder, QuestsFileName),
            Profile = Read<ProfileFile>(folder, ProfileFileName),
            Spin = Read<SpinTable>(folder, SpinFileName),
            Challenge = Read<ChallengeFile>(folder, ChallengeFileName),
        };
        tables.CompletePets();
        return tables;
    }

    /// <summary>Reads one table file into its shape.</summary>
    public static T Read<T>(string folder, string fileName)
        where T : class
    {
        string path = Path.Combine(folder, fileName);
        if (!File.Exists(path))
        {
            throw new TableFileException(fileName, $"The table file '{fileName}' is missing (looked for {path}).");
        }

        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(path), Options)
                ?? throw new TableFileException(fileName, $"The table file '{fileName}' is empty.");
        }
        catch (Exception e) when (e is JsonException or IOException or NotSupportedException or InvalidOperationException)
        {
            throw new TableFileException(fileName, $"The table file '{fileName}' could not be read: {e.Message}", e);
        }
    }

    /// <summary>World, level and tap payout of every pet follow from its place in the table.</summary>
    private void CompletePets()
    {
        for (int w = 0; w < Worlds.LandInGame.Count; w++)
        {
            List<PetDetail> pets = Worlds.LandInGame[w].listPet;
            for (int p = 0; p < pets.Count; p++)
            {
                pets[p].IDMap = w;
                pets[p].ID = p + 1;
                pets[p].petLevel = p + 1;
                pets[p].coinClick = MapDatabase.CoinClickOf(pets[p].bonusCoin);
            }
        }
    }

    private static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,

            // The known tables read through code made at build time; any other shape by reflection.
            TypeInfoResolver = JsonTypeInfoResolver.Combine(TablesJsonContext.Default, new DefaultJsonTypeInfoResolver()),
        };
        options.Converters.Add(new JsonStringEnumConverter());
        options.Converters.Add(new SpritePathConverter());
        return options;
    }
}

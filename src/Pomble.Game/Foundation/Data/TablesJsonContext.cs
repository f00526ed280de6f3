using System.Text.Json.Serialization;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Foundation.Data;

/// <summary>
/// The authored tables' reading code, made when the game is built instead of by reflection at
/// start-up: public fields and properties, enumerations by name, pictures by asset path (the
/// table reader's own converter).
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(WorldsFile))]
[JsonSerializable(typeof(PicturesFile))]
[JsonSerializable(typeof(ShopFile))]
[JsonSerializable(typeof(QuestsFile))]
[JsonSerializable(typeof(ProfileFile))]
[JsonSerializable(typeof(SpinTable))]
[JsonSerializable(typeof(ChallengeFile))]
internal sealed partial class TablesJsonContext : JsonSerializerContext;

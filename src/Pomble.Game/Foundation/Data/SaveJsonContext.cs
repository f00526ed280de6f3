using System.Text.Json.Serialization;

namespace Pomble.Game.Foundation.Data;

/// <summary>
/// The save file's serialization code, made when the game is built instead of by reflection at
/// the first save or load: public fields in declaration order (properties are computed helpers and
/// stay out), enumerations by name. The format is the file's as it always was.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(DataManager))]
internal sealed partial class SaveJsonContext : JsonSerializerContext;

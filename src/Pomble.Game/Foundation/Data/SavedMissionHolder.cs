using System.Text.Json.Serialization;

namespace Pomble.Game.Foundation.Data;

/// <summary>
/// The shape in which the record's <c>dataOfMission</c> reaches the file: the mission holder as a
/// new, unplaced object. It is written for the file's sake and never read back.
/// </summary>
public sealed class SavedMissionHolder
{
    [JsonPropertyName("listdataAchivement")]
    public List<DataMission>? listDataAchievement;
    public List<DataMission>? dataMissionDaily;
    public bool IsPersistence;
}

using System.Text.Json.Serialization;

namespace Pomble.Game.Foundation.Data;

/// <summary>The shape of quests.json: the seven daily quests and the achievement rows.</summary>
public sealed class QuestsFile
{
    public List<DataMission> dataMissionDaily = [];
    [JsonPropertyName("listdataAchivement")]
    public List<DataMission> listDataAchievement = [];
}

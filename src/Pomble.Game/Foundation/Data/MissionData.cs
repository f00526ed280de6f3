namespace Pomble.Game.Foundation.Data;

/// <summary>Holder of the live achievement and daily-quest rows; after start-up they are the saved lists.</summary>
public sealed class MissionData : Singleton<MissionData>
{
    public List<DataMission>? listDataAchievement = [];
    public List<DataMission>? dataMissionDaily = [];

    /// <summary>
    /// The daily quests as authored, kept apart from the live rows: each new day starts from a fresh
    /// copy of these, so progress made on one day never reaches the next.
    /// </summary>
    public List<DataMission> dailyTemplate = [];
}

namespace Pomble.Game.Foundation.Data;

/// <summary>Holder of the live achievement and daily-quest rows; after start-up they are the saved lists.</summary>
public sealed class InnitData : Singleton<InnitData>
{
    public List<DataMission>? listdataAchivement = [];
    public List<DataMission>? dataMissionDaily = [];
}

namespace Pomble.Game.Foundation.Tables;

/// <summary>Holder of the pet table, the land tables and the world descriptions the world selection reads.</summary>
public sealed class PombleData : Singleton<PombleData>
{
    public PetGame listPet = new();
    public MapDatabase? listMap;

    /// <summary>One entry per world.</summary>
    public List<MapGame> listMapVip = [];
    public float timeBonus;
}

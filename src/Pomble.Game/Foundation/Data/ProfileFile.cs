namespace Pomble.Game.Foundation.Data;

/// <summary>The shape of profile.json: build version, starting profile, world-unlock levels and carried lists.</summary>
public sealed class ProfileFile
{
    public string versionGame = "1.0";
    public UserDataGame UserData = new();
    public int[] levelnewmap = [];
    public List<float> bonusGoldPiece = [];
    public List<float> bonusTimePiece = [];
    public List<int> listPetMaxlv = [];
    public long secondSpawnTv;
    public long secondSpawnEgg;
    public float timeBonus;
}

using Pomble.Engine.Rendering;

namespace Pomble.Game.Foundation.Tables;

/// <summary>
/// The land tables: world rows with their pets, the running pet and land prices per world, and the
/// pictures the rows get back after loading. Several lists are replaced at start-up by their saved
/// copies, so after the first save the saved rows are the live tables.
/// </summary>
public sealed class MapDatabase : Singleton<MapDatabase>
{
    public int currentMap;
    public List<float> bonusGoldPiece = [];
    public List<float> bonusTimePiece = [];
    public List<int> listPetMaxlv = [];

    /// <summary>Coin price of the next bought pet, one per world.</summary>
    public List<long> listPriceBasicPet = [];

    /// <summary>Coin price of the next land, one per world.</summary>
    public List<long> listPriceBasicPiece = [];

    /// <summary>One row per world, in world order.</summary>
    public List<LandDetail> LandInGame = [];
    public long secondSpawnTv;
    public long secondSpawnEgg;
    public Sprite? imgLock;

    /// <summary>One picture set per world: where loaded rows get their pictures back from.</summary>
    public List<ImgLand> imgAllLand = [];

    /// <summary>The flat pet table.</summary>
    public PetGame petinfo = new();

    /// <summary>
    /// Attaches the pictures to the world rows: icon, lock, land art and pet pictures from each world's
    /// picture set. A saved row may carry fewer or more entries than the set; only the entries both
    /// have are attached, so an odd row never stops the load.
    /// </summary>
    public void SetSpriteFromdata()
    {
        for (int i = 0; i < LandInGame.Count && i < imgAllLand.Count; i++)
        {
            LandDetail row = LandInGame[i];
            ImgLand source = imgAllLand[i];
            row.imgIcon = source.icon;
            row.imgLock = imgLock;
            Attach(row.background, source.background);
            Attach(row.listImageBtnStatus, source.listImageBtnStatus);
            for (int p = 0; p < row.listPet.Count && p < source.imagepet.Count; p++)
            {
                if (row.listPet[p] != null)
                {
                    row.listPet[p].imagepet = source.imagepet[p];
                }
            }
        }
    }

    /// <summary>For every pet of every world row, the tap payout: a third of the cycle payout, halves to the even neighbour.</summary>
    public void SetCoinClick()
    {
        foreach (LandDetail row in LandInGame)
        {
            foreach (PetDetail pet in row.listPet)
            {
                pet.coinClick = CoinClickOf(pet.bonusCoin);
            }
        }
    }

    /// <summary>The tap payout of a cycle payout: 7.5 gives 2, 10.5 gives 4.</summary>
    public static long CoinClickOf(float bonusCoin) => Toolkit.SafeMath.ToLong(Math.Round(bonusCoin / 3d, MidpointRounding.ToEven));

    private static void Attach(List<Sprite?> target, List<Sprite?> source)
    {
        for (int k = 0; k < target.Count && k < source.Count; k++)
        {
            target[k] = source[k];
        }
    }
}

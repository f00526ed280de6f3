namespace Pomble.Game.Foundation.Tables;

/// <summary>
/// The shop tables: power-up products (index = <see cref="TypeProductIap"/>), the pet shop per world,
/// the permanent upgrades, the diamond packs and the shops' pictures and captions.
/// </summary>
public sealed class ProductData : Singleton<ProductData>
{
    public int RATIO_CHANCE = 10;
    public SpinDescription spinDescription = new();

    /// <summary>The spin wheel's speeds, prize segments and odds.</summary>
    public SpinTable spinTable = new();

    /// <summary>The daily challenge's levels and the look of the worlds it draws.</summary>
    public ChallengeFile challengeTable = new();

    public List<ProductIAP> productIaps = [];
    public List<ImageProductPet> listimage = [];
    public List<ImageProductPet> listimageLock = [];
    public List<MapProductPet> mapProductPet = [];
    public List<ProductUpgrade> listProductUpgrade = [];
    public List<ProductDiamond> listProductDiamond = [];

    /// <summary>The coin exchange's items in button order (not saved).</summary>
    public List<CoinExchangeItem> listCoinExchange = [];
    public SpriteIcon iconGold = new();
    public SpriteIcon iconDiamond = new();
    public MapDatabase? mapdatabase;

    /// <summary>The look of the power-up shop and its offers (authored, never saved).</summary>
    public BoostShopTable boostShop = new();

    /// <summary>For each world's pet-shop rows, the coin per second of the matching pet (payout / cycle seconds).</summary>
    public void SetGoldPS()
    {
        if (mapdatabase == null)
        {
            return;
        }

        for (int i = 0; i < mapProductPet.Count && i < mapdatabase.LandInGame.Count; i++)
        {
            List<PetDetail> pets = mapdatabase.LandInGame[i].listPet;
            List<ProductPet> rows = mapProductPet[i].listProduct;
            for (int p = 0; p < rows.Count && p < pets.Count; p++)
            {
                rows[p].goldps = pets[p].timeRewardCoin > 0 ? pets[p].bonusCoin / pets[p].timeRewardCoin : 0f;
            }
        }
    }

    /// <summary>Coin prices from the second row on: the previous price x 10 for the second row, x 4 for every later one (held at the 64-bit limit).</summary>
    public void SetCoin()
    {
        foreach (MapProductPet world in mapProductPet)
        {
            SetCoin(world.listProduct);
        }
    }

    /// <summary>The same rule on one list: 100, 0, 0, 0 becomes 100, 1000, 4000, 16000.</summary>
    public static void SetCoin(List<ProductPet> rows)
    {
        for (int p = 1; p < rows.Count; p++)
        {
            rows[p].price = Toolkit.SafeMath.Multiply(rows[p - 1].price, p == 1 ? 10 : 4);
        }
    }
}

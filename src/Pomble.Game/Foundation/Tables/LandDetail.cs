using System.Text.Json.Serialization;
using Pomble.Engine.Rendering;

namespace Pomble.Game.Foundation.Tables;

/// <summary>One world's row of the land table. Saved; members in file order.</summary>
public sealed partial class LandDetail
{
    public TypeMap typeMap;
    public bool unlock;
    public float goldSum;
    public Sprite? imgIcon;
    public Sprite? imgLock;
    public long priceDfPet;
    public long priceDfLand;
    [JsonPropertyName("priceDfDiamonLand")]
    public long priceDfDiamondLand;
    public long ratePriceLand;
    [JsonPropertyName("ratePriceDiamonLand")]
    public long ratePriceDiamondLand;
    public long ratePricePet;
    public long cPricePet;
    public long cPriceLand;
    [JsonPropertyName("cPriceDiamonLand")]
    public long cPriceDiamondLand;
    public int countPet;
    public int countLand12;
    public int countLand3;

    /// <summary>Land art by land level.</summary>
    public List<Sprite?> background = [];
    public List<PieceInLandDetail> PieceInLand = [];

    /// <summary>Land picture by land level, index 0 to 3.</summary>
    public List<Sprite?> listImageBtnStatus = [];

    /// <summary>The world's twelve pets.</summary>
    public List<PetDetail> listPet = [];
}

/*
 * Gathers the shop's products, upgrades, packs, exchange items and settings into one object for
 * JSON loading, with defaults for absent keys.
 */
using System.Text.Json.Serialization;

namespace Pomble.Game.Foundation.Tables;

/// <summary>The shape of shop.json.</summary>
public sealed class ShopFile
{
    public List<ProductIAP> productIaps = [];
    public List<ProductUpgrade> listProductUpgrade = [];
    [JsonPropertyName("listProductDiamon")]
    public List<ProductDiamond> listProductDiamond = [];
    public List<CoinExchangeItem> coinExchange = [];
    public SpinDescription spinDescription = new();
    /// <summary>
    /// Stays 10 when the key is absent, the same default as in ProductData.
    /// </summary>
    public int RATIO_CHANCE = 10;
    public PetShopSettings petShop = new();
    public BoostShopTable boostShop = new();
}

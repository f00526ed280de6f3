/*
 * Holds one diamond pack as plain data, filled from the shop's JSON by way of ShopFile.
 */
using System.Text.Json.Serialization;

namespace Pomble.Game.Foundation.Tables;

/// <summary>One diamond pack. Not saved.</summary>
public sealed class ProductDiamond
{
    public IAPItem purchaseId;
    public int idproduct;
    public float price;
    public string? title_1;
    public string? title_2;
    /// <summary>
    /// The JSON key is spelled without the final d, so this mapping must match the file.
    /// </summary>
    [JsonPropertyName("diamon")]
    public int diamonds;

    /// <summary>Bonus diamonds.</summary>
    [JsonPropertyName("diamonplus")]
    public int bonusDiamonds;
}

namespace Pomble.Game.Foundation.Tables;

/// <summary>One power-up product. Saved; members in file order.</summary>
public sealed class ProductIAP
{
    public TypeProductIap typeProductIap;

    /// <summary>Times bought or granted.</summary>
    public int countBuyproduct;

    /// <summary>Owned.</summary>
    public bool isBuy;
    public IAPItem productId;
    public string? Title;
    public string? description;
    public float priceProduct;

    /// <summary>Seconds of a free try.</summary>
    public long timeFreeAds;
    public long timeCdAds;
    public bool noAds;

    /// <summary>True when the row carries state the player earned (kept across a new build).</summary>
    public bool HasBoughtState => countBuyproduct > 0 || isBuy || timeFreeAds > 0 || timeCdAds > 0 || noAds;
}

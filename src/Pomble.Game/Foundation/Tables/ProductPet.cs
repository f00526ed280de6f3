namespace Pomble.Game.Foundation.Tables;

/// <summary>One pet-shop row. Saved; members in file order.</summary>
public sealed class ProductPet
{
    public int idPet;
    public string? petName;
    public bool isUnlock;
    public bool isDiamond;

    /// <summary>Coin price.</summary>
    public long price;

    /// <summary>Diamond price.</summary>
    public long priceDiamond = 100;

    /// <summary>Coin per second of the pet.</summary>
    public float goldps;
}

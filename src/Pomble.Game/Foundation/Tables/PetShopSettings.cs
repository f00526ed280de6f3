namespace Pomble.Game.Foundation.Tables;

/// <summary>How the pet-shop rows are derived from the world rows.</summary>
public sealed class PetShopSettings
{
    public int count_open = 12;

    /// <summary>Diamond price of a world's level-1 pet; each level adds <see cref="priceDiamondStep"/>, each world <see cref="priceDiamondPerWorld"/>.</summary>
    public long priceDiamondFirst = 100;
    public long priceDiamondStep;
    public long priceDiamondPerWorld;
}

namespace Pomble.Game.Foundation.Tables;

/// <summary>
/// The authored look of the power-up shop and its offers: one entry per product (in
/// <see cref="TypeProductIap"/> order) and the Better Pet stage chips.
/// </summary>
public sealed class BoostShopTable
{
    public List<BoostProductLook> products = [];
    public BetterPetChipTable betterPetChips = new();

    /// <summary>The look of <paramref name="product"/>, or null when the table has no entry for it.</summary>
    public BoostProductLook? Look(TypeProductIap product)
    {
        int i = (int)product;
        return i >= 0 && i < products.Count ? products[i] : null;
    }
}

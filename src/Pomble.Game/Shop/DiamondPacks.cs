using Pomble.Game.Foundation.Money;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Shop;

/// <summary>The diamond packs: a pack grants its diamonds at once, and the two largest remove the ads.</summary>
public static class DiamondPacks
{
    /// <summary>Diamonds a pack adds: its base amount and its bonus.</summary>
    public static long Amount(ProductDiamond pack) => SafeMath.Add(Math.Max(0, pack.diamonds), Math.Max(0, pack.bonusDiamonds));

    /// <summary>True for the packs that also remove the ads (numbers 4 and 5).</summary>
    public static bool RemovesAds(ProductDiamond pack) => pack.idproduct is 4 or 5;

    /// <summary>
    /// Adds the pack's diamonds to <paramref name="wallet"/>; a pack that removes the ads also counts
    /// one more grant on the remove-ads row of <paramref name="products"/>. Returns whether the ads
    /// are to be removed.
    /// </summary>
    public static bool Grant(ProductDiamond pack, Wallet wallet, IReadOnlyList<ProductIAP> products)
    {
        wallet.AddDiamonds(Amount(pack));
        if (!RemovesAds(pack))
        {
            return false;
        }

        int row = (int)TypeProductIap.RemoveAds;
        if (row < products.Count)
        {
            ProductIAP removeAds = products[row];
            removeAds.countBuyproduct = removeAds.countBuyproduct == int.MaxValue ? int.MaxValue : removeAds.countBuyproduct + 1;
        }

        return true;
    }
}

using Pomble.Game.Board.Session;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Shop.Boosts;

/// <summary>
/// What buying one product does, for the power-up shop or for an offer: which board boosts become
/// permanent, which saved rows count one more grant, whether ads go and whether the shop redraws.
/// There is no store: a grant is immediate.
/// </summary>
/// <param name="Permanent">Boosts made permanent on the board, in this order.</param>
/// <param name="Counted">Saved rows whose grant count rises by one.</param>
/// <param name="RemovesAds">Ads are removed for good.</param>
/// <param name="ReopensShop">The shop is opened again, which redraws every card.</param>
public sealed record BoostGrant(
    IReadOnlyList<TypeProductIap> Permanent,
    IReadOnlyList<TypeProductIap> Counted,
    bool RemovesAds,
    bool ReopensShop)
{
    private static readonly BoostGrant Nothing = new([], [], false, false);

    /// <summary>The buy button of the power-up shop.</summary>
    public static BoostGrant InShop(TypeProductIap product) => product switch
    {
        TypeProductIap.Save_Big => new(
            [TypeProductIap.Exp_x2, TypeProductIap.Coin_x2, TypeProductIap.Time_giam_2, TypeProductIap.Better_Pet, TypeProductIap.Quick_merge],
            Enum.GetValues<TypeProductIap>(),
            RemovesAds: true,
            ReopensShop: true),
        TypeProductIap.Better_Pet => new([product], [product], false, false),

        // The shop's Quick Merge keeps the ads on.
        TypeProductIap.Quick_merge => new([product], [product], false, false),
        TypeProductIap.RemoveAds => new([], [product], true, false),
        TypeProductIap.Exp_x2 or TypeProductIap.Coin_x2 or TypeProductIap.Time_giam_2 =>
            new([product], [product, TypeProductIap.RemoveAds], RemovesAds: true, ReopensShop: true),
        _ => Nothing,
    };

    /// <summary>The buy button of an offer (which never presents All in One).</summary>
    public static BoostGrant InOffer(TypeProductIap product) => product switch
    {
        TypeProductIap.Better_Pet => new([product], [product], false, false),

        // The offer's Quick Merge removes the ads without counting the Remove Ads row.
        TypeProductIap.Quick_merge => new([product], [product], true, false),
        TypeProductIap.RemoveAds => new([], [product], true, false),
        TypeProductIap.Exp_x2 or TypeProductIap.Coin_x2 or TypeProductIap.Time_giam_2 =>
            new([product], [product, TypeProductIap.RemoveAds], true, false),
        _ => Nothing,
    };

    /// <summary>Makes the granted boosts permanent on <paramref name="board"/>, in order.</summary>
    public void MakePermanent(IBoostBoard? board)
    {
        foreach (TypeProductIap product in Permanent)
        {
            if (BoostCatalog.BoostOf(product) is { } boost)
            {
                board?.Grant(boost, true, 0);
            }
        }
    }

    /// <summary>Raises the grant count of every counted row that the list holds.</summary>
    public void CountRows(List<ProductIAP> rows)
    {
        foreach (TypeProductIap product in Counted)
        {
            int i = (int)product;
            if (i >= 0 && i < rows.Count && rows[i] != null)
            {
                rows[i].countBuyproduct = rows[i].countBuyproduct == int.MaxValue ? int.MaxValue : rows[i].countBuyproduct + 1;
            }
        }
    }
}

using Pomble.Game.Board.Model;
using Pomble.Game.Board.Session;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop.Boosts;

/// <summary>
/// What the power-up shop and the offers know of each product: whether it has a free try, the
/// label slot of its time, the name analytics gives it and its saved row.
/// </summary>
public static class BoostCatalog
{
    /// <summary>The five products with a free try by video, in product order.</summary>
    public static IReadOnlyList<TypeProductIap> Timed { get; } =
        [TypeProductIap.Better_Pet, TypeProductIap.Quick_merge, TypeProductIap.Exp_x2, TypeProductIap.Coin_x2, TypeProductIap.Time_giam_2];

    /// <summary>All in One and Remove Ads have no free try; the five boosts have one.</summary>
    public static bool HasFreeTry(TypeProductIap product) => Slot(product) != null;

    /// <summary>The shop label that shows the product's time left, or null for the two products without a timer.</summary>
    public static TextIAP? Slot(TypeProductIap product) => product switch
    {
        TypeProductIap.Better_Pet => TextIAP.BetterPet,
        TypeProductIap.Quick_merge => TextIAP.QuickMerge,
        TypeProductIap.Exp_x2 => TextIAP.DoubleExp,
        TypeProductIap.Coin_x2 => TextIAP.DoubleCoin,
        TypeProductIap.Time_giam_2 => TextIAP.HalfTime,
        _ => null,
    };

    /// <summary>The product whose time a label slot shows.</summary>
    public static TypeProductIap ProductOf(TextIAP slot) => slot switch
    {
        TextIAP.BetterPet => TypeProductIap.Better_Pet,
        TextIAP.QuickMerge => TypeProductIap.Quick_merge,
        TextIAP.DoubleExp => TypeProductIap.Exp_x2,
        TextIAP.DoubleCoin => TypeProductIap.Coin_x2,
        _ => TypeProductIap.Time_giam_2,
    };

    /// <summary>The name of a free try in the "Power Up Try" event.</summary>
    public static string AnalyticsName(TypeProductIap product) => product switch
    {
        TypeProductIap.Better_Pet => "Better Pet",
        TypeProductIap.Quick_merge => "Quick Merge",
        TypeProductIap.Exp_x2 => "X2 Exp",
        TypeProductIap.Coin_x2 => "X2 Coin",
        TypeProductIap.Time_giam_2 => "Time / 2",
        _ => string.Empty,
    };

    /// <summary>The live (saved) row of <paramref name="product"/>, or null when the list is short of it.</summary>
    public static ProductIAP? Row(TypeProductIap product)
    {
        List<ProductIAP>? rows = ProductData.Instance?.productIaps;
        int i = (int)product;
        return rows != null && i >= 0 && i < rows.Count ? rows[i] : null;
    }

    /// <summary>The timed boost a product starts or owns, or null for All in One and Remove Ads.</summary>
    public static Boost? BoostOf(TypeProductIap product)
    {
        foreach (BoostRow row in BoostTable.All)
        {
            if (row.Offer == product)
            {
                return row.Boost;
            }
        }

        return null;
    }

    /// <summary>
    /// The seconds a free try of <paramref name="product"/> adds: the boost's own length where the
    /// board fixes one (Better Pet and Quick Merge, every boost on a challenge), else the row's time,
    /// held to a whole 32-bit count.
    /// </summary>
    public static int TrialSeconds(TypeProductIap product, IBoardPolicy? board = null)
    {
        if (BoostOf(product) is not { } boost)
        {
            return 0;
        }

        BoostRow row = BoostTable.Of(boost);
        int offered = (int)Math.Clamp(Row(product)?.timeFreeAds ?? 0, 0, int.MaxValue);
        return board?.GrantSeconds(row, offered) ?? (row.GrantSeconds > 0 ? row.GrantSeconds : offered);
    }

    /// <summary>The free-try caption of the shop and the offer ("5 MIN FREE").</summary>
    public static string TrialCaption(TypeProductIap product, IBoardPolicy? board = null)
    {
        int seconds = TrialSeconds(product, board);
        return seconds >= 60 && seconds % 60 == 0 ? $"{seconds / 60} MIN FREE" : $"{seconds} S FREE";
    }

    /// <summary>The authored look of <paramref name="product"/>.</summary>
    public static BoostProductLook? Look(TypeProductIap product) => ProductData.Instance?.boostShop.Look(product);
}

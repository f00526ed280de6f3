using Pomble.Game.Foundation.Tables;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop.Boosts;

/// <summary>
/// What the power-up shop and the offers know of each product: whether it has a free try, the
/// label slot of its time, the name analytics gives it and its saved row.
/// </summary>
public static class BoostCatalog
{
    /// <summary>The seconds a free try of Better Pet or Quick Merge adds; the other three take their row's time.</summary>
    public const int FixedTrialSeconds = 600;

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

    /// <summary>The seconds a free try adds, as a whole 32-bit count (the row's time held to that range).</summary>
    public static int TrialSeconds(TypeProductIap product)
    {
        if (product is TypeProductIap.Better_Pet or TypeProductIap.Quick_merge)
        {
            return FixedTrialSeconds;
        }

        long seconds = Row(product)?.timeFreeAds ?? 0;
        return (int)Math.Clamp(seconds, 0, int.MaxValue);
    }

    /// <summary>The free-try caption of the shop and the offer ("FREE 5 MIN").</summary>
    public static string TrialCaption(TypeProductIap product)
    {
        int seconds = TrialSeconds(product);
        return seconds >= 60 && seconds % 60 == 0
            ? $"FREE {seconds / 60} MIN"
            : $"FREE {seconds} S";
    }

    /// <summary>The authored look of <paramref name="product"/>.</summary>
    public static BoostProductLook? Look(TypeProductIap product) => ProductData.Instance?.boostShop.Look(product);
}

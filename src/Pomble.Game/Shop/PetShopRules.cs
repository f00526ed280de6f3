using System.Globalization;
using Pomble.Game.Board.Model;
using Pomble.Game.Foundation.Money;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Shop;

/// <summary>
/// The rules of the pet shop without its screen: which rows sell for coin and which for diamonds,
/// how coin prices grow, the texts of a row, and a purchase with its checks in order.
/// </summary>
public static class PetShopRules
{
    /// <summary>Rows of the pet shop: one per pet level.</summary>
    public const int Levels = BoardRules.MaxPetLevel;

    /// <summary>The rise of a coin price per purchase from level 2 up; level 1 grows as the board's buy button.</summary>
    public const float Growth = 0.4f;

    /// <summary>Diamond prices of the three highest discovered levels, lowest first.</summary>
    private static readonly long[] DiamondPrices = [50, 100, 150];

    /// <summary>
    /// Whether the row of <paramref name="level"/> carries the diamond look while levels 1 to
    /// <paramref name="highest"/> are discovered, and its diamond price (0 for the coin look, and for
    /// the undiscovered rows that take the diamond look while only two levels are known).
    /// </summary>
    public static (bool DiamondLook, long Price) DiamondOf(int level, int highest)
    {
        int m = Math.Clamp(highest, 1, Levels);
        if (m <= 1 || level <= 1)
        {
            return (false, 0);
        }

        if (m == 2)
        {
            return (true, level == 2 ? DiamondPrices[0] : 0);
        }

        // Up to four levels known, levels 2 to m carry diamonds; from five on, the three highest.
        int first = Math.Max(2, m - 2);
        if (level < first || level > m)
        {
            return (false, 0);
        }

        return (true, DiamondPrices[level - first]);
    }

    /// <summary>
    /// The offer of one row: <paramref name="discovered"/> is the saved mark of the row, and every
    /// level up to <paramref name="highest"/> counts as discovered too; <paramref name="coinPrice"/>
    /// is the row's coin price (the world's buy-pet price for level 1).
    /// </summary>
    public static PetShopOffer Offer(int level, int highest, bool discovered, long coinPrice)
    {
        bool known = discovered || level <= Math.Clamp(highest, 1, Levels);
        (bool diamondLook, long diamonds) = DiamondOf(level, highest);
        long price = diamondLook ? diamonds : coinPrice;
        return new PetShopOffer(level, known, diamondLook, known ? price : 0);
    }

    /// <summary>
    /// The coin price after one purchase: level 1 as the board's buy button (the two share the
    /// price), other levels four tenths more; single precision, truncated, held at the 64-bit limit.
    /// 1,000 becomes 1,100 at level 1 and 1,400 above.
    /// </summary>
    public static long GrowCoinPrice(int level, long price) =>
        level <= 1 ? BoardRules.GrowPetPrice(price) : SafeMath.GrowPrice(price, Growth, long.MaxValue);

    /// <summary>
    /// Buys the row: refused, with nothing paid and nothing placed, when the pet is undiscovered, the
    /// diamonds or the coin are short, or <paramref name="place"/> finds no empty land (it is asked
    /// only after the money checks and must place the pet of the level when it returns true).
    /// </summary>
    public static PetShopPurchase Buy(PetShopOffer offer, Wallet wallet, Func<int, bool> place)
    {
        if (!offer.Discovered)
        {
            return new PetShopPurchase(PetShopRefusal.Undiscovered, 0, 0, offer.Price);
        }

        if (offer.ForDiamonds ? wallet.Diamonds < offer.Price : wallet.Coin < offer.Price)
        {
            return new PetShopPurchase(offer.ForDiamonds ? PetShopRefusal.TooFewDiamonds : PetShopRefusal.TooLittleCoin, 0, 0, offer.Price);
        }

        if (!place(offer.Level))
        {
            return new PetShopPurchase(PetShopRefusal.BoardFull, 0, 0, offer.Price);
        }

        if (offer.ForDiamonds)
        {
            wallet.TrySpendDiamonds(offer.Price);
            return new PetShopPurchase(PetShopRefusal.None, 0, offer.Price, offer.Price);
        }

        wallet.TrySpendCoin(offer.Price);
        return new PetShopPurchase(PetShopRefusal.None, offer.Price, 0, GrowCoinPrice(offer.Level, offer.Price));
    }

    /// <summary>The tab's title for a world: "FARM'S PET"; the Glacier world reads "SNOW'S PET".</summary>
    public static string Title(TypeMap world) =>
        ((world == TypeMap.Glacier ? "SNOW" : world.ToString()) + "'s pet").ToUpperInvariant();

    /// <summary>The row's name: the pet's name in capitals, or the grey "NOT DISCOVERED".</summary>
    public static string NameText(bool discovered, string? petName) =>
        discovered ? (petName ?? string.Empty).ToUpperInvariant() : " <color=#5B5B5B>NOT DISCOVERED</color>";

    /// <summary>The row's earnings: "1.50 / s", "12.3K / s" above a thousand, or the grey "? / sec".</summary>
    public static string EarningsText(bool discovered, float perSecond)
    {
        if (!discovered)
        {
            return "<color=#5B5B5B>? / sec</color>";
        }

        string amount = perSecond > 1000
            ? CurrencyHelper.ConvertToTycoonString(SafeMath.ToLong(perSecond), 999)
            : perSecond.ToString("0.00", CultureInfo.InvariantCulture);
        return amount + " / s";
    }

    /// <summary>The row's price: the short money form, or "?" while undiscovered.</summary>
    public static string PriceText(PetShopOffer offer) =>
        offer.Discovered ? CurrencyHelper.ConvertToTycoonString(offer.Price, 999) : "?";
}

using Pomble.Game.Foundation.Money;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Shop;

/// <summary>
/// The coin exchange without its screen: each item pays a number of seconds of the board's earnings
/// at once, for a fixed number of diamonds or, the last item, for one rewarded video.
/// </summary>
public static class CoinExchange
{
    /// <summary>Items of the exchange.</summary>
    public const int Items = 4;

    private static readonly long[] Prices = [59, 159, 279, 0];

    private static readonly string[] AnalyticsNames = ["2 Hours", "4 Hours", "10 Hours", "Free 30 Mins"];

    /// <summary>Diamonds an item costs; 0 for the item paid by a video.</summary>
    public static long Price(TypeShopGold item) => Prices[Index(item)];

    /// <summary>True for the item a rewarded video pays for.</summary>
    public static bool ByVideo(TypeShopGold item) => item == TypeShopGold.min30;

    /// <summary>The item's name in the purchase event.</summary>
    public static string AnalyticsName(TypeShopGold item) => AnalyticsNames[Index(item)];

    /// <summary>
    /// The coin an item shows (on its button and in the success message): the money per second
    /// truncated to whole coin, times the item's seconds, in 64 bits.
    /// </summary>
    public static long Shown(float perSecond, long seconds) => SafeMath.Multiply(SafeMath.ToLong(perSecond), Math.Max(0, seconds));

    /// <summary>The coin an item pays: the money per second times the seconds in single precision, truncated.</summary>
    public static long Paid(float perSecond, long seconds) => Math.Max(0, SafeMath.ToLong(perSecond * (float)Math.Max(0, seconds)));

    /// <summary>
    /// Buys a diamond item: takes its price and adds its coin. False, and nothing moved, when the
    /// diamonds are short (or the item is the video's, which <see cref="GrantVideo"/> pays).
    /// </summary>
    public static bool TryBuy(TypeShopGold item, Wallet wallet, float perSecond, long seconds)
    {
        if (ByVideo(item) || !wallet.TrySpendDiamonds(Price(item)))
        {
            return false;
        }

        wallet.AddCoin(Paid(perSecond, seconds));
        return true;
    }

    /// <summary>Pays the video item's coin (after a video ran to its end).</summary>
    public static void GrantVideo(Wallet wallet, float perSecond, long seconds) => wallet.AddCoin(Paid(perSecond, seconds));

    /// <summary>The text of the message after a diamond item was bought.</summary>
    public static string SuccessText(long shown) =>
        "Exchange success !!!\n<color=#FF393B>" + CurrencyHelper.ConvertToTycoonString(shown, 999) + "</color>";

    /// <summary>The text of the message after the video item paid.</summary>
    public static string VideoText(long shown) =>
        "Thank you for watch video ad, this is <color=#0088C0>1-Hour Earnings FREE</color> : <color=#FF393B>"
        + CurrencyHelper.ConvertToTycoonString(shown, 999) + "</color>";

    private static int Index(TypeShopGold item) => Math.Clamp((int)item, 0, Items - 1);
}

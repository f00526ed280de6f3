/*
 * Holds popup titles and bodies as compile-time constants, so another assembly that uses them
 * keeps the old wording until it is rebuilt.
 */
namespace Pomble.Game.Shop;

/// <summary>The messages the shops show when a purchase is refused or done.</summary>
public static class ShopTexts
{
    public const string ShortTitle = "Ooooooops";

    /// <summary>
    /// UpgradeRow shows this under ShortTitle when TryPay returns false; OK there opens the
    /// shopDiamond tab, so keep the wording pointing there.
    /// </summary>
    public const string NoDiamondText = "You don't have enough <color=#227AD9>Diamond</color>, please buy more on <color=#FF393B>STORE</color> ! ";

    public const string NoCoinText = "You don't have enough <color=#FF393B>Coin</color>, please exchange on <color=#E54FCB>COIN SHOP</color> ! ";

    public const string LockedTitle = "Hmmm";

    public const string LockedText = "pet is lock";

    public const string FullTitle = "OOPS";

    public const string FullText = "The land is full";

    public const string RichTitle = "YOU'RE RICH";

    public const string ThanksTitle = "Thank you";
}

using System.Globalization;
using Pomble.Game.Foundation.Money;
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Shop;

/// <summary>
/// The permanent upgrades without their screen: each row's detail line and whether it can still be
/// bought, the price after a purchase, and what one purchase changes.
/// </summary>
public static class UpgradeRules
{
    /// <summary>The shortest egg and auto-merge intervals the upgrades reach, in seconds.</summary>
    public const int MinSeconds = 4;

    /// <summary>Seconds the offline cap rises per purchase.</summary>
    public const int OfflineStep = 3600;

    /// <summary>Seconds the egg and auto-merge intervals fall per purchase.</summary>
    public const int SecondsStep = 2;

    /// <summary>The auto-merge interval the first purchase sets.</summary>
    public const int FirstAutoMerge = 30;

    /// <summary>The offline bonus one purchase adds.</summary>
    public const float BonusStep = 0.1f;

    /// <summary>Diamonds a purchase adds to the price (the four-hour payment keeps its price).</summary>
    public const int PriceStep = 50;

    /// <summary>Seconds of earnings the four-hour payment pays.</summary>
    public const int FourHourSeconds = 14400;

    private const string Maximum = "\n>> <color=#3d7a21>MAXIMUM</color> <<";

    /// <summary>
    /// The egg interval as the upgrade keeps it: at the limit or below it is held at the limit.
    /// </summary>
    public static int HeldEggSeconds(int seconds) => seconds <= MinSeconds ? MinSeconds : seconds;

    /// <summary>
    /// The detail line of a row and whether its buy button shows. <paramref name="authored"/> is the
    /// row's own line, kept for auto-merge before its first purchase.
    /// </summary>
    public static (string Detail, bool Buyable) Row(UpgradeKind kind, UpgradeValues v, string? authored)
    {
        switch (kind)
        {
            case UpgradeKind.OfflineTime:
                return ("Increase Offline Time collect coin in <color=red>" + TimeHelper.FormatDaysHours(v.OfflineCap)
                    + "</color> >>> <color=#3d7a21>" + TimeHelper.FormatDaysHours((long)v.OfflineCap + OfflineStep) + " </color>", true);
            case UpgradeKind.EggSpeed:
                int egg = v.EggSeconds;
                return egg <= MinSeconds
                    ? ("Deliver egg Faster in <color=#3d7a21>" + Number(MinSeconds) + " seconds</color>" + Maximum, false)
                    : ("Deliver egg Faster in <color=red>" + Number(egg) + "s </color> >>> <color=#3d7a21>" + Number(egg - SecondsStep) + "s </color>", true);
            case UpgradeKind.AutoMerge:
                int merge = v.AutoMergeSeconds;
                if (merge == 0)
                {
                    return (authored ?? string.Empty, true);
                }

                // A value at or under the limit (only a damaged save holds one under it) sells no more.
                return merge <= MinSeconds
                    ? ("Auto-Merge a pet after <color=#3d7a21>" + Number(merge) + " seconds</color>" + Maximum, false)
                    : ("Auto-Merge a pet after <color=red>" + Number(merge) + "s </color> >>> <color=#3d7a21>" + Number(merge - SecondsStep) + "s </color>", true);
            case UpgradeKind.OfflineBonus:
                float percent = v.OfflineBonus * 100;
                return ("Increase Offline Earnings to <color=red>" + Number(percent) + "%</color> >>> <color=#3d7a21>"
                    + Number(percent + 10) + "%</color>", true);
            case UpgradeKind.FourHours:
                long amount = SafeMath.Multiply(SafeMath.ToLong(v.PerSecond), FourHourSeconds);
                return ("Get <color=red>4-HOUR</color> Earnings NOW !\n >>> <color=#3d7a21>"
                    + CurrencyHelper.ConvertToTycoonString(amount, 999) + "</color>", true);
            default:
                return (authored ?? string.Empty, false);
        }
    }

    /// <summary>The row's price after one purchase: 50 diamonds more, except the four-hour payment.</summary>
    public static int PriceAfter(UpgradeKind kind, int price) =>
        kind == UpgradeKind.FourHours ? price : SafeMath.ToInt((double)price + PriceStep);

    /// <summary>
    /// Takes the price from <paramref name="wallet"/>'s diamonds; false, and nothing taken, when the
    /// wallet holds no diamonds or fewer than the price.
    /// </summary>
    public static bool TryPay(int price, Wallet wallet) =>
        wallet.Diamonds > 0 && wallet.TrySpendDiamonds(Math.Max(0, price));

    /// <summary>
    /// The values after one purchase. The four-hour payment changes none of them: its coin is
    /// <see cref="FourHoursCoin"/>.
    /// </summary>
    public static UpgradeValues Apply(UpgradeKind kind, UpgradeValues v) => kind switch
    {
        UpgradeKind.OfflineTime => v with { OfflineCap = SafeMath.ToInt((double)v.OfflineCap + OfflineStep) },
        UpgradeKind.EggSpeed => v with { EggSeconds = HeldEggSeconds(v.EggSeconds - SecondsStep) },
        UpgradeKind.AutoMerge => v with
        {
            AutoMergeSeconds = v.AutoMergeSeconds == 0 ? FirstAutoMerge : Math.Max(MinSeconds, v.AutoMergeSeconds - SecondsStep),
        },
        UpgradeKind.OfflineBonus => v with { OfflineBonus = v.OfflineBonus + BonusStep },
        _ => v,
    };

    /// <summary>The coin of the four-hour payment: the money per second times 14,400, truncated.</summary>
    public static long FourHoursCoin(float perSecond) => SafeMath.ToLong(perSecond * (float)FourHourSeconds);

    private static string Number(float value) => value.ToString("0", CultureInfo.InvariantCulture);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}

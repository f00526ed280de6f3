/*
 * Checks the arithmetic and wording of the upgrade shop without a scene: UpgradeRules takes an
 * UpgradeValues record and returns a new one, so nothing is shared between cases. Row gives the
 * text and whether the upgrade still sells, Apply gives the values after a purchase, and
 * PriceAfter, TryPay and FourHoursCoin cover the money. Texts are compared character by character,
 * colour tags included, so any change of wording must be made here too.
 */
using Pomble.Game.Foundation.Money;
using Pomble.Game.Shop;

namespace Pomble.Game.Tests.Shop;

public sealed class UpgradeRulesTests
{
    /// <summary>
    /// Passed in for each row, but it comes back only for auto-merge at 0 seconds, where there is
    /// no current value to describe.
    /// </summary>
    private const string Authored = "Unlock Auto-Merge";
    private const string Maximum = "\n>> <color=#3d7a21>MAXIMUM</color> <<";

    /// <summary>
    /// In order: offline cap in seconds, egg seconds, auto-merge seconds with 0 for not unlocked,
    /// offline bonus as a fraction, and coins per second.
    /// </summary>
    private static readonly UpgradeValues Start = new(7200, 10, 0, 0f, 12.5f);

    /// <summary>
    /// Each row holds the kind, the values before, the expected text, whether it sells, and the
    /// values after. Egg time drops by 2 down to a floor of 4: from 5 the text names the plain step
    /// to 3, while Apply stops at 4. The bonus cases repeat the 0.1f additions because the records
    /// compare floats exactly. The four-hour payment leaves the values alone, and its 172.8K is 12
    /// whole coins × 14,400 seconds.
    /// </summary>
    public static TheoryData<UpgradeKind, UpgradeValues, string, bool, UpgradeValues> Rows => new()
    {
        {
            UpgradeKind.OfflineTime, Start,
            "Increase Offline Time collect coin in <color=red>2h</color> >>> <color=#3d7a21>3h </color>", true,
            Start with { OfflineCap = 10_800 }
        },
        {
            UpgradeKind.OfflineTime, Start with { OfflineCap = 82_800 },
            "Increase Offline Time collect coin in <color=red>23h</color> >>> <color=#3d7a21>1d:0h </color>", true,
            Start with { OfflineCap = 86_400 }
        },
        {
            UpgradeKind.EggSpeed, Start,
            "Deliver egg Faster in <color=red>10s </color> >>> <color=#3d7a21>8s </color>", true,
            Start with { EggSeconds = 8 }
        },
        {
            UpgradeKind.EggSpeed, Start with { EggSeconds = 5 },
            "Deliver egg Faster in <color=red>5s </color> >>> <color=#3d7a21>3s </color>", true,
            Start with { EggSeconds = 4 }
        },
        {
            UpgradeKind.EggSpeed, Start with { EggSeconds = 4 },
            "Deliver egg Faster in <color=#3d7a21>4 seconds</color>" + Maximum, false,
            Start with { EggSeconds = 4 }
        },
        {
            UpgradeKind.EggSpeed, Start with { EggSeconds = 0 },
            "Deliver egg Faster in <color=#3d7a21>4 seconds</color>" + Maximum, false,
            Start with { EggSeconds = 4 }
        },
        {
            UpgradeKind.AutoMerge, Start, Authored, true,
            Start with { AutoMergeSeconds = 30 }
        },
        {
            UpgradeKind.AutoMerge, Start with { AutoMergeSeconds = 30 },
            "Auto-Merge a pet after <color=red>30s </color> >>> <color=#3d7a21>28s </color>", true,
            Start with { AutoMergeSeconds = 28 }
        },
        {
            UpgradeKind.AutoMerge, Start with { AutoMergeSeconds = 4 },
            "Auto-Merge a pet after <color=#3d7a21>4 seconds</color>" + Maximum, false,
            Start with { AutoMergeSeconds = 4 }
        },
        {
            UpgradeKind.OfflineBonus, Start,
            "Increase Offline Earnings to <color=red>0%</color> >>> <color=#3d7a21>10%</color>", true,
            Start with { OfflineBonus = 0.1f }
        },
        {
            UpgradeKind.OfflineBonus, Start with { OfflineBonus = 0.1f + 0.1f + 0.1f },
            "Increase Offline Earnings to <color=red>30%</color> >>> <color=#3d7a21>40%</color>", true,
            Start with { OfflineBonus = 0.1f + 0.1f + 0.1f + 0.1f }
        },
        {
            UpgradeKind.FourHours, Start,
            "Get <color=red>4-HOUR</color> Earnings NOW !\n >>> <color=#3d7a21>172.8K</color>", true,
            Start
        },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_row_reads_its_live_value_and_a_purchase_moves_it_one_step_up_to_its_limit(
        UpgradeKind kind, UpgradeValues before, string detail, bool buyable, UpgradeValues after)
    {
        Assert.Equal((detail, buyable), UpgradeRules.Row(kind, before, Authored));
        // Also run for rows that no longer sell: Apply then stays at the limit, and an egg time of
        // 0 is brought to 4.
        Assert.Equal(after, UpgradeRules.Apply(kind, before));
    }

    [Fact]
    public void The_fourteenth_auto_merge_purchase_reaches_four_seconds_and_the_row_stops_selling()
    {
        // The first purchase goes from 0 to 30 seconds and each later one takes off 2, so 13 more
        // reach 4: 1 + 13 = 14.
        UpgradeValues v = Start;
        int purchases = 0;
        while (UpgradeRules.Row(UpgradeKind.AutoMerge, v, Authored).Buyable)
        {
            v = UpgradeRules.Apply(UpgradeKind.AutoMerge, v);
            purchases++;
            // Ends the loop with a failure if the row never stops selling.
            Assert.True(purchases < 100);
        }

        Assert.Equal((14, 4), (purchases, v.AutoMergeSeconds));
    }

    /// <summary>
    /// The last case starts at the largest int, where adding 50 has to stay at the maximum instead
    /// of wrapping to a negative price.
    /// </summary>
    [Theory]
    [InlineData(UpgradeKind.OfflineTime, 100, 150)]
    [InlineData(UpgradeKind.AutoMerge, 150, 200)]
    [InlineData(UpgradeKind.FourHours, 120, 120)]
    [InlineData(UpgradeKind.EggSpeed, int.MaxValue, int.MaxValue)]
    public void A_purchase_raises_the_price_by_fifty_except_the_four_hour_payment(UpgradeKind kind, int price, int next) =>
        Assert.Equal(next, UpgradeRules.PriceAfter(kind, price));

    /// <summary>
    /// An exact balance pays and ends at 0, one diamond short leaves the purse untouched, and an
    /// empty purse is refused even at a price of 0.
    /// </summary>
    [Theory]
    [InlineData(100L, 100, true, 0L)]
    [InlineData(99L, 100, false, 99L)]
    [InlineData(0L, 0, false, 0L)]
    public void Diamonds_equal_to_the_price_are_enough_and_none_never_are(long diamonds, int price, bool paid, long after)
    {
        Wallet purse = Wallet.Purse(0, diamonds);
        Assert.Equal(paid, UpgradeRules.TryPay(price, purse));
        Assert.Equal(after, purse.Diamonds);
    }

    [Fact]
    public void The_four_hour_payment_pays_the_exact_rate_while_its_line_shows_the_whole_coins()
    {
        // 12.5 × 14,400 seconds = 180,000, more than the 172,800 in the row's text, which drops
        // the half coin first.
        Assert.Equal(180_000, UpgradeRules.FourHoursCoin(12.5f));
        // A product too large for a long is held at its maximum, and a rate that is not a number
        // pays nothing.
        Assert.Equal(long.MaxValue, UpgradeRules.FourHoursCoin(float.MaxValue));
        Assert.Equal(0, UpgradeRules.FourHoursCoin(float.NaN));
    }
}

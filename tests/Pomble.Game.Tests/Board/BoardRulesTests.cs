/*
 * Pins down the board's arithmetic: prices, catching a dropped pet, offline earnings, gifts,
 * experience, payouts and land sizes. No scene is built; numbers go in and numbers come out, and
 * only the offline offer needs a profile, for the boost seconds left. Many rows sit on either side
 * of a limit, so moving a limit in the rules means moving its rows.
 */
using System.Numerics;
using Pomble.Game.Board.Model;

namespace Pomble.Game.Tests.Board;

public sealed class BoardRulesTests
{
    /// <summary>
    /// The added tenth is cut to a whole number: 15 gains 1 and 9 gains nothing. One step adds at
    /// most int.MaxValue, so 30 billion does not gain its full 3 billion, and a sum beyond 64 bits
    /// stays at long.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(1000L, 1100L)]
    [InlineData(15L, 16L)]
    [InlineData(9L, 9L)]
    [InlineData(30_000_000_000L, 30_000_000_000L + int.MaxValue)]
    [InlineData(long.MaxValue - 5, long.MaxValue)]
    public void The_buy_price_grows_ten_per_cent_and_saturates(long price, long next) =>
        Assert.Equal(next, BoardRules.GrowPetPrice(price));

    /// <summary>
    /// The result is the index of the caught land, or -1 when none lies within the radius.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(120f, 0)]
    [InlineData(120.01f, -1)]
    public void The_catch_takes_the_radius_itself_but_nothing_beyond(float distance, int caught) =>
        Assert.Equal(caught, BoardRules.FindCatch([new Vector3(distance, 0, 0)], Vector3.Zero));

    [Fact]
    public void A_tie_goes_to_the_later_land() =>
        Assert.Equal(1, BoardRules.FindCatch([new Vector3(-50, 0, 0), new Vector3(50, 0, 0)], Vector3.Zero));

    /// <summary>
    /// Time away is capped at 7200 seconds, then each boost doubles the seconds it covers. With
    /// 10,000 away and 3600 of coin boost, 3600 count twice and 3600 once, giving 10,800; with both
    /// boosts on throughout, 3000 count four times, giving 12,000.
    /// </summary>
    [Theory]
    [InlineData(1799L, 0L, 0L, 0L)]
    [InlineData(1800L, 0L, 0L, 1800L)]
    [InlineData(10_000L, 0L, 0L, 7200L)]
    [InlineData(10_000L, 3600L, 0L, 10_800L)]
    [InlineData(3000L, 5000L, 5000L, 12_000L)]
    public void Offline_earnings_pay_the_capped_and_boosted_seconds(long away, long coinLeft, long timeLeft, long boostedSeconds)
    {
        // With one coin a second and no bonus, the coins are the boosted seconds at the halved rate.
        float rate = 1f;
        long expected = away < BoardRules.OfflineMinimumSeconds ? 0
            : (long)(rate * (coinLeft > 0 ? 0.5f : 1f) * (timeLeft > 0 ? 0.5f : 1f) * boostedSeconds);
        long coins = away < BoardRules.OfflineMinimumSeconds ? 0 : BoardRules.OfflineCoins(rate, away, 7200, coinLeft, timeLeft, 0f);
        Assert.Equal(expected, coins);
        if (away >= BoardRules.OfflineMinimumSeconds)
        {
            // This method is given no cap, so the caller has to limit the seconds first.
            Assert.Equal(boostedSeconds, BoardRules.OfflineBoostedSeconds(Math.Min(away, 7200), coinLeft, timeLeft));
        }
    }

    /// <summary>
    /// In the third row 1000 seconds count four times and the other 2000 twice, 8000 in all, and
    /// two halvings of the rate leave 2000 coins. The last two texts are three and four times the
    /// reward. Amounts are cut, not rounded: 86,399 shows as 86.39K.
    /// </summary>
    [Theory]
    [InlineData(1799L, 7200L, 0L, 0L, null)]
    [InlineData(1800L, 7200L, 0L, 0L, "1800 | 30:00 have passed.\nYou earned : 1.8K | 5.4K | 7.2K")]
    [InlineData(3000L, 7200L, 5000L, 1000L, "2000 | 50:00 have passed.\nYou earned : 2K | 6K | 8K")]
    [InlineData(7200L, 7200L, 1000L, 3000L, "3050 | 2:00:00 have passed.\nYou earned : 3.05K | 9.15K | 12.2K")]
    [InlineData(86399L, 400_000L, 0L, 0L, "86399 | 23:59:59 have passed.\nYou earned : 86.39K | 259.19K | 345.59K")]
    [InlineData(86400L, 400_000L, 0L, 0L, "86400 | 1d 0:00:00 have passed.\nYou earned : 86.4K | 259.2K | 345.6K")]
    [InlineData(259200L, 400_000L, 0L, 0L, "259200 | 3d 0:00:00 have passed.\nYou earned : 259.2K | 777.6K | 1.03M")]
    public void The_offline_offer_opens_from_half_an_hour_away_with_its_boosted_amount_the_whole_days_and_its_three_texts(long away, long cap, long coinLeft, long timeLeft, string? expected)
    {
        // One coin a second; each boost that still ran at the start halves the rate its boosted seconds count.
        var profile = new Pomble.Game.Foundation.Data.UserDataGame { timeGoldX2 = coinLeft, timeHalfTime = timeLeft };
        Pomble.Game.Foundation.Tables.DataAfk? offer = Pomble.Game.Board.Play.OpenLandManager.OfflineOffer(away, 1f, cap, profile);
        Assert.Equal(expected, offer == null ? null : $"{offer.moneyreward} | {offer.strTitle} | {offer.strCoin} | {offer.strDiamond}");
    }

    [Theory]
    [InlineData(11, 0, 4)]
    [InlineData(12, 0, 6)]
    [InlineData(11, 3, 10)]
    [InlineData(12, 6, 18)]
    public void A_level_11_or_12_pets_diamond_gift_grows_two_a_world(int level, int world, int diamonds) =>
        Assert.Equal(diamonds, BoardRules.DiamondGift(level, world));

    /// <summary>
    /// When the last flag is false the boosted amount is halved and cut: 3 becomes 1.5 and then 1,
    /// while a factor of 2 gives 3.
    /// </summary>
    [Theory]
    [InlineData(3f, 1f, false, 1L)]
    [InlineData(3f, 2f, false, 3L)]
    [InlineData(0f, 1f, true, 1L)]
    [InlineData(10f, 1f, true, 10L)]
    public void Experience_gains_are_boosted_halved_on_old_worlds_and_never_below_one(float amount, float factor, bool last, long gain) =>
        Assert.Equal(gain, BoardRules.ExpGain(amount, factor, last));

    [Fact]
    public void The_level_requirement_doubles_in_64_bits_and_saturates()
    {
        Assert.Equal(4_294_967_296L, BoardRules.NextExpLevel(2_147_483_648L));
        Assert.Equal(long.MaxValue, BoardRules.NextExpLevel(long.MaxValue / 2 + 10));
    }

    [Theory]
    [InlineData(10f, 3, 3f, 45f)]
    [InlineData(10f, 2, 1f, 12f)]
    [InlineData(10f, 1, 1f, 10f)]
    public void A_payout_follows_the_land_and_the_coin_boost(float baseCoin, int land, float factor, float payout) =>
        Assert.Equal(payout, BoardRules.Payout(baseCoin, land, factor), 3);

    /// <summary>
    /// Land level 3 counts 1.4 times level 1 here (0.7 against 0.5), while the payout test above
    /// counts it 1.5 times, so the two factors cannot be shared.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(3, 0.7f)]
    public void The_income_estimate_counts_land_levels_one_one_point_two_and_one_point_four(int land, float perSecond) =>
        Assert.Equal(perSecond, BoardRules.PerSecond(1, 2, land, 1, 1), 3);

    [Theory]
    [InlineData(4, 1f)]
    [InlineData(5, 1f)]
    [InlineData(6, 0.95f)]
    [InlineData(8, 0.95f)]
    [InlineData(9, 0.9f)]
    [InlineData(11, 0.9f)]
    [InlineData(12, 0.85f)]
    [InlineData(16, 0.85f)]
    public void The_lands_shrink_a_step_at_six_nine_and_twelve_open_lands(int openLands, float scale) =>
        Assert.Equal(scale, BoardRules.LandScale(openLands));
}

/*
 * Pins the arithmetic of land prices, land upgrades, level-up rewards and offline earnings by
 * calling the rules directly, with no scene. Many rows sit at the edges, where fractions are
 * dropped, floats round or 64 bits run out.
 */
using Pomble.Game.Shop;

namespace Pomble.Game.Tests.Shop;

public sealed class ShopRulesTests
{
    /// <summary>
    /// The half is cut before it is added, so 3 becomes 4 and 1 stays 1. The row at half the limit
    /// ends in 855 because the half comes from a rounded floating-point value; integer halving
    /// would give 854.
    /// </summary>
    [Theory]
    [InlineData(1_000, 1_500)]
    [InlineData(1_500, 2_250)]
    [InlineData(3, 4)]
    [InlineData(1, 1)]
    [InlineData(long.MaxValue / 2, 6_917_529_027_641_081_855)]
    [InlineData(long.MaxValue - 10, long.MaxValue)]
    [InlineData(long.MaxValue, long.MaxValue)]
    public void Every_land_bought_raises_the_next_price_by_half_truncated_and_held_at_the_limit(long price, long next) =>
        Assert.Equal(next, LandPrices.Next(price));

    /// <summary>
    /// Levels 0 and 3 have no upgrade price and give 0.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 50)]
    [InlineData(false, 2, 100)]
    [InlineData(true, 1, 25)]
    [InlineData(true, 2, 50)]
    [InlineData(false, 3, 0)]
    [InlineData(true, 0, 0)]
    public void A_land_upgrade_costs_fixed_diamonds_by_scene_and_level(bool challenge, int level, long diamonds) =>
        Assert.Equal(diamonds, challenge ? new Pomble.Game.Tests.Board.Session.OtherBoardPolicy().LandUpgradePrice(level) : new Pomble.Game.Board.Play.PlayPolicy(null).LandUpgradePrice(level));

    public static TheoryData<int, int, long[], long> Rewards => new()
    {
        { 1, 1, [100], 777 },
        { 2, 1, [100], 10_000 },
        { 3, 1, [100], 25_000 },
        { 4, 1, [100], 75_000 },
        { 5, 1, [100], 225_000 },
        { 6, 2, [100], 675_000 },
        { 7, 2, [100], 2_000_000 },
        { 8, 2, [100], 6_000_000 },
        { 9, 3, [100, 5_000, 2_000], 50_000 },
        { 12, 2, [100, 200, 9_999], 2_000 },
        { 20, 1, [long.MaxValue / 5], long.MaxValue },
    };

    /// <summary>
    /// Level 1 returns the 777 passed in, and levels 2 to 8 use fixed amounts without asking for
    /// pet prices: the rows with two worlds and one price would otherwise throw. From level 9 only
    /// unlocked worlds count, so level 12 pays 10 times 200 and ignores the 9,999 of the third
    /// world.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rewards))]
    public void The_level_up_reward_follows_the_table_then_ten_times_the_dearest_unlocked_pet(int level, int worlds, long[] petPrices, long reward) =>
        Assert.Equal(reward, LevelUpRewards.For(level, 777, worlds, w => petPrices[w]));

    /// <summary>
    /// The product is held at long.MaxValue instead of wrapping round to a negative amount.
    /// </summary>
    [Theory]
    [InlineData(1_000, 1, 1_000f)]
    [InlineData(1_000, 3, 3_000f)]
    [InlineData(1_000, 4, 4_000f)]
    [InlineData(16_777_217, 1, 16_777_216f)]
    [InlineData(long.MaxValue, 4, 9.223372E18f)]
    public void An_offline_choice_multiplies_in_64_bits_and_pays_in_single_precision(long amount, int factor, float paid) =>
        Assert.Equal(paid, PopupAfk.Amount(amount, factor));
}

/*
 * Pins the pet shop's rules without a scene: what a row offers, how it is worded, what a purchase
 * refuses or takes, and how a coin price grows. The tables hold inputs and expected results side
 * by side, so a changed rule shows up as particular rows. Offers and the purse are plain values
 * made in each case, and the board is replaced by a callback that answers whether a land is free.
 */
using Pomble.Game.Foundation.Money;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Shop;

namespace Pomble.Game.Tests.Shop;

public sealed class PetShopRulesTests
{
    // highest discovered, level, saved mark, coin price -> discovered, diamond look, price, price text
    public static TheoryData<int, int, bool, long, bool, bool, long, string> Rows => new()
    {
        { 1, 1, false, 60, true, false, 60, "60" },
        { 1, 2, false, 600, false, false, 0, "?" },
        { 2, 2, false, 600, true, true, 50, "50" },
        { 2, 3, false, 2_400, false, true, 0, "?" },
        { 2, 12, false, 9, false, true, 0, "?" },
        { 3, 2, false, 600, true, true, 50, "50" },
        { 3, 3, false, 2_400, true, true, 100, "100" },
        { 3, 4, false, 9_600, false, false, 0, "?" },
        { 4, 4, false, 9_600, true, true, 150, "150" },
        { 7, 1, false, 5_922, true, false, 5_922, "5.92K" },
        { 7, 4, false, 9_600, true, false, 9_600, "9.6K" },
        { 7, 5, false, 38_400, true, true, 50, "50" },
        { 7, 6, false, 38_400, true, true, 100, "100" },
        { 7, 7, false, 38_400, true, true, 150, "150" },
        { 7, 8, false, 38_400, false, false, 0, "?" },
        { 8, 5, false, 38_400, true, false, 38_400, "38.4K" },
        { 8, 6, false, 38_400, true, true, 50, "50" },
        { 12, 9, false, 1_500_000_000, true, false, 1_500_000_000, "1.5B" },
        { 12, 12, false, 1, true, true, 150, "150" },
        { 99, 12, false, 1, true, true, 150, "150" },
        { 12, 1, false, 999, true, false, 999, "999" },
        { 7, 9, true, 2_000, true, false, 2_000, "2K" },
    };

    /// <summary>
    /// Rows above level 1 that are among the three highest discovered levels cost 50, 100 and 150
    /// diamonds from the lowest up. With 7 discovered, levels 5, 6 and 7 do, and level 4 keeps its
    /// coin price; with 3 discovered only levels 2 and 3 are left, at 50 and 100. A highest level
    /// of 99 counts as 12. The saved mark opens a row past the highest level, for coin. An
    /// undiscovered row has price 0 and the text "?", yet with 2 discovered it still has the
    /// diamond look.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void A_row_sells_for_coin_or_for_the_fixed_diamonds_of_the_three_highest_discovered_levels(
        int highest, int level, bool marked, long coin, bool discovered, bool diamondLook, long price, string text)
    {
        PetShopOffer offer = PetShopRules.Offer(level, highest, marked, coin);

        Assert.Equal((discovered, diamondLook, price), (offer.Discovered, offer.DiamondLook, offer.Price));
        Assert.Equal(text, PetShopRules.PriceText(offer));
    }

    [Fact]
    public void A_row_shows_its_pet_or_the_grey_undiscovered_texts()
    {
        Assert.Equal("FARM'S PET", PetShopRules.Title(TypeMap.Farm));
        Assert.Equal("SNOW'S PET", PetShopRules.Title(TypeMap.Glacier));
        // Earnings are cut, not rounded: 12,345.9 gives 12.34K, where rounding would give 12.35K.
        // Exactly 1000 is still written in full.
        Assert.Equal(("ARCTIC FOX", "0.40 / s", "1000.00 / s", "12.34K / s"), (
            PetShopRules.NameText(true, "Arctic Fox"),
            PetShopRules.EarningsText(true, 0.4f),
            PetShopRules.EarningsText(true, 1000f),
            PetShopRules.EarningsText(true, 12_345.9f)));
        Assert.Equal((" <color=#5B5B5B>NOT DISCOVERED</color>", "<color=#5B5B5B>? / sec</color>"), (
            PetShopRules.NameText(false, "Arctic Fox"),
            PetShopRules.EarningsText(false, 0.4f)));
    }

    /// <summary>
    /// Single precision cannot hold this number: the nearest float is 33,554,436. A purse with
    /// exactly this much must end at 0, so the payment has to stay in 64 bits; only the added 40
    /// percent goes through a float.
    /// </summary>
    private const long BigPrice = 33_554_435;

    // row (level, diamond look, price), coin, diamonds, land free -> refusal, coin after, diamonds after, next price
    public static TheoryData<int, bool, long, long, long, bool, PetShopRefusal, long, long, long> Purchases => new()
    {
        { 9, false, 0, 1_000_000, 1_000, true, PetShopRefusal.Undiscovered, 1_000_000, 1_000, 0 },
        { 5, true, 50, 1_000_000, 49, true, PetShopRefusal.TooFewDiamonds, 1_000_000, 49, 50 },
        { 5, true, 50, 0, 49, false, PetShopRefusal.TooFewDiamonds, 0, 49, 50 },
        { 3, false, 2_400, 2_399, 1_000, true, PetShopRefusal.TooLittleCoin, 2_399, 1_000, 2_400 },
        { 3, false, 2_400, 2_399, 1_000, false, PetShopRefusal.TooLittleCoin, 2_399, 1_000, 2_400 },
        { 3, false, 2_400, 9_999, 1_000, false, PetShopRefusal.BoardFull, 9_999, 1_000, 2_400 },
        { 5, true, 50, 9_999, 50, false, PetShopRefusal.BoardFull, 9_999, 50, 50 },
        { 3, false, 2_400, 2_400, 7, true, PetShopRefusal.None, 0, 7, 3_360 },
        { 1, false, 1_000, 1_500, 7, true, PetShopRefusal.None, 500, 7, 1_100 },
        { 5, true, 50, 9_999, 50, true, PetShopRefusal.None, 9_999, 0, 50 },
        { 2, false, BigPrice, BigPrice, 0, true, PetShopRefusal.None, 0, 0, BigPrice + 13_421_775 },
    };

    /// <summary>
    /// The order of refusals matters where several apply: 49 diamonds and a full board give
    /// TooFewDiamonds, not BoardFull. A refusal leaves both balances and the price as they were.
    /// After a sale a coin price grows, 2,400 to 3,360, while a diamond price stays at 50.
    /// </summary>
    [Theory]
    [MemberData(nameof(Purchases))]
    public void A_purchase_checks_discovery_diamonds_coin_then_the_board_and_pays_the_exact_price_only_once_placed(
        int level, bool diamondLook, long price, long coin, long diamonds, bool landFree,
        PetShopRefusal refusal, long coinAfter, long diamondsAfter, long nextPrice)
    {
        var offer = new PetShopOffer(level, price > 0, diamondLook, price);
        Wallet purse = Wallet.Purse(coin, diamonds);
        var placed = new List<int>();

        // The callback notes each attempt to place a pet, including one the full board turns down,
        // so the list shows whether Buy got as far as asking.
        PetShopPurchase result = PetShopRules.Buy(offer, purse, l =>
        {
            placed.Add(l);
            return landFree;
        });

        Assert.Equal(refusal, result.Refusal);
        Assert.Equal((coinAfter, diamondsAfter, nextPrice), (purse.Coin, purse.Diamonds, result.NextPrice));
        // The board may be asked only once the money suffices, and then once, with the level of
        // the row.
        bool moneyChecked = refusal is PetShopRefusal.None or PetShopRefusal.BoardFull;
        Assert.Equal(moneyChecked ? [level] : [], placed);
    }

    /// <summary>
    /// Level 1 grows by a tenth and the other levels here by four tenths, with the fraction of the
    /// increase dropped: 9 at level 5 adds 3.6, cut to 3, giving 12. At level 1 the increase stops
    /// at 2,147,483,647, which is why 30,000,000,000 does not reach 33,000,000,000. The odd 1,024
    /// at level 7 is float rounding, and a sum beyond long.MaxValue is held there.
    /// </summary>
    [Theory]
    [InlineData(1, 1_000, 1_100)]
    [InlineData(2, 1_000, 1_400)]
    [InlineData(12, 1_000, 1_400)]
    [InlineData(5, 9, 12)]
    [InlineData(1, 9, 9)]
    [InlineData(2, 2, 2)]
    [InlineData(1, 30_000_000_000, 32_147_483_647)]
    [InlineData(7, 30_000_000_000, 42_000_001_024)]
    [InlineData(3, 7_000_000_000_000_000_000, long.MaxValue)]
    [InlineData(1, long.MaxValue, long.MaxValue)]
    public void A_coin_price_grows_in_single_precision_truncated_and_saturates(int level, long price, long next) =>
        Assert.Equal(next, PetShopRules.GrowCoinPrice(level, price));
}

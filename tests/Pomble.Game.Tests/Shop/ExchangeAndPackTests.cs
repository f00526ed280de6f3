/*
 * Checks the arithmetic of the coin exchange and the diamond packs on bare wallets, with no scene.
 * The exchange cases cover the amount shown, the amount paid, fixed diamond prices and the message
 * texts. The pack test covers bonuses, the ceiling of the balance and the removal of ads.
 */
using Pomble.Game.Foundation.Money;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.Shop;

namespace Pomble.Game.Tests.Shop;

public sealed class ExchangeAndPackTests
{
    // money per second, seconds -> shown, paid, button text
    [Theory]
    [InlineData(12.5f, 7200L, 86_400L, 90_000L, "86.4K")]
    [InlineData(12f, 7200L, 86_400L, 86_400L, "86.4K")]
    [InlineData(0.5f, 3600L, 0L, 1_800L, "0")]
    [InlineData(0f, 36_000L, 0L, 0L, "0")]
    [InlineData(3e15f, 36_000L, long.MaxValue, long.MaxValue, "9223.37Q")]
    [InlineData(1_234_567f, 14_400L, 17_777_764_800L, 17_777_764_352L, "17.77B")]
    public void An_item_shows_whole_coins_per_second_times_its_seconds_and_pays_the_rate_in_single_precision(
        float perSecond, long seconds, long shown, long paid, string text)
    {
        // The shown amount drops the fraction of the rate first: 12 * 7200 = 86,400, while 12.5 *
        // 7200 = 90,000 is paid. Both stop at long.MaxValue. In the last row the paid amount is
        // 448 lower, since single-precision values of that size lie 2,048 apart.
        Assert.Equal((shown, paid), (CoinExchange.Shown(perSecond, seconds), CoinExchange.Paid(perSecond, seconds)));
        Assert.Equal(text, CurrencyHelper.ConvertToTycoonString(shown, 0));
    }

    [Theory]
    [InlineData(TypeShopGold.hour2, 59L, true, 0L, 90_000L)]
    [InlineData(TypeShopGold.hour2, 58L, false, 58L, 0L)]
    [InlineData(TypeShopGold.hour4, 159L, true, 0L, 90_000L)]
    [InlineData(TypeShopGold.hour10, 300L, true, 21L, 90_000L)]
    [InlineData(TypeShopGold.hour10, 278L, false, 278L, 0L)]
    [InlineData(TypeShopGold.min30, 1_000L, false, 1_000L, 0L)]
    public void A_diamond_item_takes_its_fixed_price_or_nothing(TypeShopGold item, long diamonds, bool bought, long diamondsAfter, long coinAfter)
    {
        Wallet purse = Wallet.Purse(0, diamonds);
        // The item sets only the price here; rate and seconds are passed in, so a sale pays 90,000
        // whichever item it is. The prices are 59, 159 and 279 diamonds, and min30 is not sold for
        // diamonds even with 1,000 in the purse.
        Assert.Equal(bought, CoinExchange.TryBuy(item, purse, 12.5f, 7200));
        Assert.Equal((diamondsAfter, coinAfter), (purse.Diamonds, purse.Coin));
    }

    [Fact]
    public void The_video_item_pays_without_a_price_and_each_item_has_its_event_name_and_message()
    {
        Wallet purse = Wallet.Purse(5, 3);
        // 12.5 * 3600 = 45,000 coins join the 5 already there, and the diamonds stay as they were.
        CoinExchange.GrantVideo(purse, 12.5f, 3600);

        Assert.Equal((45_005, 3), (purse.Coin, purse.Diamonds));
        Assert.Equal(["2 Hours", "4 Hours", "10 Hours", "Free 30 Mins"], Enum.GetValues<TypeShopGold>().Select(CoinExchange.AnalyticsName));
        Assert.Equal("Exchange success !!!\n<color=#FF393B>86.4K</color>", CoinExchange.SuccessText(86_400));
        Assert.Equal(
            "Thank you for watch video ad, this is <color=#0088C0>1-Hour Earnings FREE</color> : <color=#FF393B>43.2K</color>",
            CoinExchange.VideoText(43_200));
    }

    [Fact]
    public void A_pack_adds_its_diamonds_and_bonus_and_only_packs_four_and_five_remove_the_ads_each_time()
    {
        Wallet purse = Wallet.Purse(0, long.MaxValue - 200);
        // One product per enum value in enum order, because the products are looked up by the
        // enum's number.
        List<ProductIAP> products = [.. Enum.GetValues<TypeProductIap>().Select(t => new ProductIAP { typeProductIap = t })];
        var small = new ProductDiamond { idproduct = 3, diamonds = 100, bonusDiamonds = 20 };
        var large = new ProductDiamond { idproduct = 5, diamonds = 100, bonusDiamonds = 20 };

        // Grant returns whether the pack removes the ads. The balance starts 200 below the
        // maximum, so the first 120 diamonds fit and the later ones stop at long.MaxValue instead
        // of wrapping round.
        Assert.False(DiamondPacks.Grant(small, purse, products));
        Assert.Equal(long.MaxValue - 80, purse.Diamonds);
        Assert.True(DiamondPacks.Grant(large, purse, products));
        Assert.True(DiamondPacks.Grant(large, purse, products));

        Assert.Equal(long.MaxValue, purse.Diamonds);
        Assert.Equal(2, products[(int)TypeProductIap.RemoveAds].countBuyproduct);
        Assert.All(products.Where(p => p.typeProductIap != TypeProductIap.RemoveAds), p => Assert.Equal(0, p.countBuyproduct));
    }
}

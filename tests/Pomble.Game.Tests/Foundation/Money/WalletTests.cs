/*
 * Checks the wallet's exact spending, its limits on additions and its change notices, with coin
 * and diamonds held to the same rules.
 */
using Pomble.Game.Foundation.Money;

namespace Pomble.Game.Tests.Foundation.Money;

public sealed class WalletTests
{
    /// <summary>
    /// 9,007,199,254,740,993 is the first whole number a double cannot hold. Compared as doubles, a
    /// purse one coin short of this price would seem able to pay it.
    /// </summary>
    private const long Above53Bits = (1L << 53) + 1;

    // coin before, price -> spent?, coin after
    [Theory]
    [InlineData(Above53Bits, Above53Bits, true, 0L)]
    [InlineData(Above53Bits, Above53Bits - 1, true, 1L)]
    [InlineData(Above53Bits - 1, Above53Bits, false, Above53Bits - 1)]
    [InlineData(long.MaxValue, long.MaxValue, true, 0L)]
    [InlineData(0L, 1L, false, 0L)]
    [InlineData(10L, -1L, false, 10L)]
    [InlineData(10L, 0L, true, 10L)]
    [InlineData(0L, 0L, true, 0L)]
    public void A_spend_takes_the_exact_price_or_nothing(long coin, long price, bool spent, long after)
    {
        Wallet purse = Wallet.Purse(coin, diamonds: coin);
        int changes = 0;
        purse.Changed += _ => changes++;

        Assert.Equal(spent, purse.TrySpendCoin(price));
        Assert.Equal(spent, purse.TrySpendDiamonds(price));
        Assert.Equal((after, after), (purse.Coin, purse.Diamonds));
        // Subscribing raises the first notice, and each successful spend adds one, even at price
        // 0; a refused spend adds none.
        Assert.Equal(1 + (spent ? 2 : 0), changes);
    }

    [Theory]
    [InlineData(long.MaxValue - 5, 10L, long.MaxValue)]
    [InlineData(long.MaxValue, long.MaxValue, long.MaxValue)]
    [InlineData(Above53Bits, 1L, Above53Bits + 1)]
    public void Additions_saturate_instead_of_wrapping(long start, long amount, long after)
    {
        Wallet purse = Wallet.Purse(start, start);
        purse.AddCoin(amount);
        purse.AddDiamonds(amount);
        Assert.Equal((after, after), (purse.Coin, purse.Diamonds));
    }

    [Fact]
    public void A_label_that_binds_is_told_the_amounts_at_once_and_after_every_change_until_it_unbinds()
    {
        Wallet purse = Wallet.Purse(5, 7);
        var seen = new List<(long, long)>();
        void Label(Wallet w) => seen.Add((w.Coin, w.Diamonds));

        // Subscribing calls the label straight away, which gives (5, 7) before anything changes.
        // The last SetCoin comes after unsubscribing, so its 1 must be missing from the list.
        purse.Changed += Label;
        purse.SetCoin(9);
        purse.AddDiamonds(1);
        purse.Changed -= Label;
        purse.SetCoin(1);

        Assert.Equal([(5, 7), (9, 7), (9, 8)], seen);
        Assert.False(purse.IsSaved);
    }
}

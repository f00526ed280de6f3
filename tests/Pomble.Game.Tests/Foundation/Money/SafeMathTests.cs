/*
 * Checks that money arithmetic stops at the limits of long instead of wrapping round, and that
 * fractions are cut off rather than rounded.
 */
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Tests.Foundation.Money;

public sealed class SafeMathTests
{
    /// <summary>
    /// The rise is truncated before it is added: 15 gains 1, not 1.5, and 9 gains nothing. The rise
    /// is also capped at int.MaxValue, so 30 billion gains 2,147,483,647 instead of 3 billion.
    /// </summary>
    [Theory]
    [InlineData(1000L, 0.1f, 1100L)]
    [InlineData(15L, 0.1f, 16L)]
    [InlineData(9L, 0.1f, 9L)]
    [InlineData(1000L, 0.4f, 1400L)]
    [InlineData(1000L, 0.5f, 1500L)]
    [InlineData(30_000_000_000L, 0.1f, 30_000_000_000L + int.MaxValue)]
    [InlineData(long.MaxValue - 5, 0.1f, long.MaxValue)]
    public void PricesGrowByTheTruncatedSinglePrecisionRiseAndSaturate(long price, float rate, long expected) =>
        Assert.Equal(expected, SafeMath.GrowPrice(price, rate));

    [Theory]
    [InlineData(long.MaxValue, 1L, long.MaxValue)]
    [InlineData(long.MinValue, -1L, long.MinValue)]
    [InlineData(5L, -7L, -2L)]
    public void AdditionsHoldAtTheLimits(long a, long b, long expected) => Assert.Equal(expected, SafeMath.Add(a, b));

    [Theory]
    [InlineData(long.MaxValue / 2, 3L, long.MaxValue)]
    [InlineData(long.MaxValue / 2, -3L, long.MinValue)]
    [InlineData(100L, 10L, 1000L)]
    public void ProductsHoldAtTheLimits(long a, long b, long expected) => Assert.Equal(expected, SafeMath.Multiply(a, b));

    /// <summary>
    /// Truncation goes towards zero, so -1.5 gives -1; NaN has no place in the range and becomes 0.
    /// </summary>
    [Theory]
    [InlineData(2.9, 2L)]
    [InlineData(-1.5, -1L)]
    [InlineData(double.NaN, 0L)]
    [InlineData(1e30, long.MaxValue)]
    [InlineData(double.NegativeInfinity, long.MinValue)]
    public void RealsAreRangeCheckedBeforeConversion(double value, long expected) => Assert.Equal(expected, SafeMath.ToLong(value));
}

/*
 * Pins the exact texts CurrencyHelper makes for amounts, with cases on both sides of each point
 * where the format changes. The formats differ in their decimal mark and in where shortening
 * begins, so they cannot be swapped for one another.
 */
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Tests.Foundation.Toolkit;

public class CurrencyHelperTests
{
    /// <summary>
    /// Digits after the second decimal are cut, so 1099 gives 1.09K and 999999 stays below 1M.
    /// Trailing zeros go: 1100 is 1.1K.
    /// </summary>
    [Theory]
    [InlineData(-1234567, "-1234567")]
    [InlineData(0, "0")]
    [InlineData(9, "9")]
    [InlineData(10, "10")]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1009, "1K")]
    [InlineData(1010, "1.01K")]
    [InlineData(1050, "1.05K")]
    [InlineData(1099, "1.09K")]
    [InlineData(1100, "1.1K")]
    [InlineData(1234, "1.23K")]
    [InlineData(1250, "1.25K")]
    [InlineData(999999, "999.99K")]
    [InlineData(1000000, "1M")]
    [InlineData(1050000, "1.05M")]
    [InlineData(1234567, "1.23M")]
    [InlineData(12345678901, "12.34B")]
    [InlineData(1000000000000, "1T")]
    [InlineData(1500000000000000, "1.5Q")]
    [InlineData(9223372036854775807, "9223.37Q")]
    public void Tycoon_texts_truncate_and_never_round_up(long gold, string expected)
    {
        Assert.Equal(expected, CurrencyHelper.ConvertToTycoonString(gold, 0));
    }

    /// <summary>
    /// The threshold itself still counts as in full; one coin more is shortened.
    /// </summary>
    [Theory]
    [InlineData(10, 999, "10")]
    [InlineData(999, 999, "999")]
    [InlineData(1000, 999, "1K")]
    [InlineData(123456, 1000000, "123,456")]
    [InlineData(1000000, 1000000, "1,000,000")]
    [InlineData(1000001, 1000000, "1M")]
    public void Threshold_shows_amounts_in_full(long gold, long minGoldCheck, string expected)
    {
        Assert.Equal(expected, CurrencyHelper.ConvertToTycoonString(gold, minGoldCheck));
    }

    /// <summary>
    /// Grouping starts above 1000, not at it.
    /// </summary>
    [Theory]
    [InlineData(1000, "1000")]
    [InlineData(1001, "1,001")]
    [InlineData(-5000, "-5000")]
    public void Thousand_texts(int value, string expected)
    {
        Assert.Equal(expected, CurrencyHelper.ConvertToThousandString(value));
    }

    /// <summary>
    /// Four digits stay whole unless force4 is set. Seven digits keep one decimal after a comma,
    /// even a zero.
    /// </summary>
    [Theory]
    [InlineData(999, false, "999")]
    [InlineData(1234, false, "1,234")]
    [InlineData(1234, true, "1K")]
    [InlineData(12345, false, "12K")]
    [InlineData(1234567, false, "1,2M")]
    [InlineData(2000000, false, "2,0M")]
    [InlineData(123456789, false, "123M")]
    [InlineData(1234567890, false, "1B")]
    public void Short_thousand_texts_cut_by_digit_count(int gold, bool force4, string expected)
    {
        Assert.Equal(expected, CurrencyHelper.ConvertToShortThousandString(gold, force4));
    }
}

namespace Pomble.Game.Foundation.Toolkit;

/// <summary>
/// Money arithmetic that never wraps: coin, diamonds and experience are 64-bit and stop at
/// <see cref="long.MaxValue"/> (or <see cref="long.MinValue"/>) instead of turning negative.
/// </summary>
public static class SafeMath
{
    /// <summary>a + b, held at the 64-bit limits.</summary>
    public static long Add(long a, long b)
    {
        long sum = unchecked(a + b);
        if (((a ^ sum) & (b ^ sum)) < 0)
        {
            return a < 0 ? long.MinValue : long.MaxValue;
        }

        return sum;
    }

    /// <summary>a x b, held at the 64-bit limits.</summary>
    public static long Multiply(long a, long b)
    {
        long product;
        try
        {
            product = checked(a * b);
        }
        catch (OverflowException)
        {
            return (a < 0) == (b < 0) ? long.MaxValue : long.MinValue;
        }

        return product;
    }

    /// <summary>
    /// A real converted to a 64-bit integer by truncation toward zero, with the range checked first:
    /// values beyond the limits give the limit, and a value that is not a number gives 0.
    /// </summary>
    public static long ToLong(double value)
    {
        if (double.IsNaN(value))
        {
            return 0;
        }

        if (value >= 9.2233720368547758E18)
        {
            return long.MaxValue;
        }

        return value <= -9.2233720368547758E18 ? long.MinValue : (long)value;
    }

    /// <summary>A real converted to a 32-bit integer by truncation toward zero, range checked first as <see cref="ToLong"/>.</summary>
    public static int ToInt(double value)
    {
        if (double.IsNaN(value))
        {
            return 0;
        }

        return value >= int.MaxValue ? int.MaxValue : value <= int.MinValue ? int.MinValue : (int)value;
    }

    /// <summary>
    /// The one rule by which every price list grows after a purchase: the rise is the price times the
    /// rate, computed in single precision and truncated toward zero, held at <paramref name="maxRise"/>
    /// (2,147,483,647 coins by default); the new price is the price plus that rise, held at
    /// <see cref="long.MaxValue"/>. With rate 0.1 a price of 1,000 becomes 1,100 and 9 stays 9.
    /// </summary>
    public static long GrowPrice(long price, float rate, long maxRise = int.MaxValue)
    {
        float rise = (float)price * rate;
        long increment = ToLong(rise);
        if (increment > maxRise)
        {
            increment = maxRise;
        }

        return increment <= 0 ? price : Add(price, increment);
    }
}

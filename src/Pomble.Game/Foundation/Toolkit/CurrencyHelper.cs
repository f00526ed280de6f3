using System.Globalization;

namespace Pomble.Game.Foundation.Toolkit;

/// <summary>
/// Short money texts of the counters: 1.23K, 4.5M, 9223.37Q. Amounts are truncated, never
/// rounded up, so a player never sees more than they have. Integer arithmetic only, because
/// this runs for every wallet label and coin pop-up.
/// </summary>
public static class CurrencyHelper
{
    private static readonly (long Divisor, string Suffix)[] Bands =
    [
        (1_000_000_000_000_000, "Q"),
        (1_000_000_000_000, "T"),
        (1_000_000_000, "B"),
        (1_000_000, "M"),
        (1_000, "K"),
    ];

    /// <summary>The longest money text: a long grouped in full.</summary>
    public const int MaxTycoonLength = 32;

    /// <summary>The money text of <paramref name="_gold"/>; amounts up to <paramref name="_minGoldCheck"/> are shown in full, grouped.</summary>
    public static string ConvertToTycoonString(long _gold, long _minGoldCheck)
    {
        Span<char> text = stackalloc char[MaxTycoonLength];
        return new string(text[..FormatTycoon(_gold, _minGoldCheck, text)]);
    }

    /// <summary>
    /// Writes the money text of <paramref name="gold"/> into <paramref name="destination"/>
    /// (<see cref="MaxTycoonLength"/> characters are always enough) and returns its length, so a
    /// counter can compare it with what it shows before making a string.
    /// </summary>
    public static int FormatTycoon(long gold, long minGoldCheck, Span<char> destination)
    {
        CultureInfo culture = CultureInfo.InvariantCulture;
        int n;
        if (gold <= 9 || (gold > minGoldCheck && gold <= 999))
        {
            gold.TryFormat(destination, out n, default, culture);
            return n;
        }

        if (gold <= minGoldCheck)
        {
            gold.TryFormat(destination, out n, "0,0", culture);
            return n;
        }

        int band = 0;
        while (gold < Bands[band].Divisor)
        {
            band++;
        }

        (long divisor, string suffix) = Bands[band];
        long step = divisor / 100;
        long whole = gold / divisor;
        long rest = gold % divisor;
        long t = rest / step;
        whole.TryFormat(destination, out n, default, culture);
        if (rest >= step)
        {
            destination[n++] = '.';
            if (rest < 10 * step)
            {
                destination[n++] = '0';
            }
            else if (t % 10 == 0)
            {
                t /= 10;
            }

            t.TryFormat(destination[n..], out int digits, default, culture);
            n += digits;
        }

        suffix.CopyTo(destination[n..]);
        return n + suffix.Length;
    }

    /// <summary>The amount in full, grouped by thousands above 1000.</summary>
    public static string ConvertToThousandString(int value)
    {
        CultureInfo culture = CultureInfo.InvariantCulture;
        return value <= 1000 ? value.ToString(culture) : string.Format(culture, "{0:N0}", value);
    }

    /// <summary>A shortened text cut by digit count ("1,2M", "12K"); defined for amounts of zero and more.</summary>
    public static string ConvertToShortThousandString(int gold, bool forceLength_4)
    {
        string digits = gold.ToString(CultureInfo.InvariantCulture);
        int length = digits.Length;
        if (length >= 10)
        {
            return Head(digits, length - 9) + "B";
        }

        if (length >= 7)
        {
            int headLength = length - 6;
            string head = Head(digits, headLength);
            return length == 9 ? head + "M" : head + "," + digits[headLength] + "M";
        }

        if (length >= 5 || (forceLength_4 && length >= 4))
        {
            return Head(digits, length - 3) + "K";
        }

        return ConvertToThousandString(gold);
    }

    private static string Head(string digits, int count) =>
        ConvertToThousandString(int.Parse(digits[..count], NumberStyles.Integer, CultureInfo.InvariantCulture));
}

using System.Globalization;

namespace Pomble.Game.Board;

/// <summary>Countdown texts in tenths of a second ("4.9"), made once, so sixteen running pets format nothing per frame.</summary>
public static class TenthsText
{
    private static readonly string[] Cache = new string[10000];

    /// <summary>The text of <paramref name="tenths"/> tenths of a second.</summary>
    public static string Of(int tenths)
    {
        if (tenths < 0)
        {
            tenths = 0;
        }

        if (tenths >= Cache.Length)
        {
            return (tenths / 10f).ToString("0.0", CultureInfo.InvariantCulture);
        }

        return Cache[tenths] ??= (tenths / 10f).ToString("0.0", CultureInfo.InvariantCulture);
    }
}

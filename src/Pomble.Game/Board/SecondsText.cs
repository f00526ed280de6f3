using System.Globalization;

namespace Pomble.Game.Board;

/// <summary>Countdown texts in whole seconds ("12 s"), made once, so a timer that ticks every second formats nothing.</summary>
public static class SecondsText
{
    private static readonly string[] Cache = new string[3600];

    /// <summary>The text of <paramref name="seconds"/> seconds.</summary>
    public static string Of(int seconds)
    {
        if (seconds < 0 || seconds >= Cache.Length)
        {
            return Format(seconds);
        }

        return Cache[seconds] ??= Format(seconds);
    }

    private static string Format(int seconds) => seconds.ToString(CultureInfo.InvariantCulture) + " s";
}

using System.Globalization;

namespace Pomble.Game.Foundation.Toolkit;

/// <summary>
/// The game's time scale and the short countdown texts of boosts, cooldowns and time away.
/// Stamps count whole local wall-clock seconds from 1970-01-09, which is the origin every
/// saved stamp already uses, so it must not change.
/// </summary>
public static partial class TimeHelper
{
    private static readonly DateTime Origin = new(1970, 1, 9, 0, 0, 0, 0, DateTimeKind.Unspecified);

    /// <summary>Whole seconds from the origin to <paramref name="dateTime"/>, truncated toward zero.</summary>
    public static long ConvertDatetimeToSecond(DateTime dateTime)
    {
        // The difference of the two wall-clock readings: no time zone is involved on purpose.
        TimeSpan difference = new(dateTime.Ticks - Origin.Ticks);
        return (long)difference.TotalSeconds;
    }

    /// <summary>Whole seconds left until the next local midnight, when every daily feature turns to a new day (1 to 86400).</summary>
    public static long SecondsToMidnight(DateTime now) => Math.Max(1, (long)Math.Floor((TimeSpan.FromDays(1) - now.TimeOfDay).TotalSeconds));

    /// <summary>"m : ss" below an hour, "h:mm:ss" from an hour on (whole days are not shown).</summary>
    public static string FormatTimer(long seconds)
    {
        Parts p = Split(seconds);
        return seconds < 3600
            ? Format("{0:D1} : {1:D2}", p.Minutes, p.Seconds)
            : Format("{0:D1}:{1:D2}:{2:D2}", p.Hours, p.Minutes, p.Seconds);
    }

    /// <summary>"m : ss" below an hour, "h : mm : ss" from an hour on.</summary>
    public static string FormatTimerSpaced(long seconds)
    {
        Parts p = Split(seconds);
        return seconds < 3600
            ? Format("{0:D1} : {1:D2}", p.Minutes, p.Seconds)
            : Format("{0:D1} : {1:D2} : {2:D2}", p.Hours, p.Minutes, p.Seconds);
    }

    /// <summary>"m:ss" below an hour, "h:mm:ss" from an hour on.</summary>
    public static string FormatClock(long seconds)
    {
        Parts p = Split(seconds);
        return seconds < 3600
            ? Format("{0:D1}:{1:D2}", p.Minutes, p.Seconds)
            : Format("{0:D1}:{1:D2}:{2:D2}", p.Hours, p.Minutes, p.Seconds);
    }

    /// <summary>
    /// A time away, as the offline earnings tell it: <see cref="FormatClock"/> below a day, and from a
    /// day on the whole days first ("1d 0:00:00", "3d 2:15:09"), so no day is dropped.
    /// </summary>
    public static string FormatAway(long seconds)
    {
        if (seconds < 86400)
        {
            return FormatClock(seconds);
        }

        Parts p = Split(seconds);
        return Format("{0:D1}d {1:D1}:{2:D2}:{3:D2}", p.Days, p.Hours, p.Minutes, p.Seconds);
    }

    /// <summary>Empty below an hour, "h:mm" from an hour on.</summary>
    public static string FormatHoursMinutes(long seconds)
    {
        Parts p = Split(seconds);
        return seconds < 3600 ? string.Empty : Format("{0:D1}:{1:D2}", p.Hours, p.Minutes);
    }

    /// <summary>Texts with unit letters: "1d:02h:03m", "2h" or "2h:01m", "45s" or "2m:05s".</summary>
    public static string FormatWithUnits(long seconds)
    {
        Parts p = Split(seconds);
        if (seconds >= 86400)
        {
            return Format("{0:D1}d:{1:D2}h:{2:D2}m", p.Days, p.Hours, p.Minutes);
        }

        long m = seconds / 60 % 60;
        if (seconds >= 3600)
        {
            return m < 1 ? Format("{0:D1}h", p.Hours) : Format("{0:D1}h:{1:D2}m", p.Hours, p.Minutes);
        }

        return m < 1 ? Format("{0:D1}s", p.Seconds) : Format("{0:D1}m:{1:D2}s", p.Minutes, p.Seconds);
    }

    /// <summary>"1d:2h" above a day less a second, else "2h".</summary>
    public static string FormatDaysHours(long seconds)
    {
        Parts p = Split(seconds);
        return seconds > 86399 ? Format("{0}d:{1}h", p.Days, p.Hours) : Format("{0}h", p.Hours);
    }

    // Integer division and remainder carry the count's sign, which is what the texts show for
    // negative counts, and they cannot overflow for any 64-bit count.
    private static Parts Split(long seconds) =>
        new(seconds / 86400, seconds / 3600 % 24, seconds / 60 % 60, seconds % 60);

    private static string Format(string format, params long[] values) =>
        string.Format(CultureInfo.InvariantCulture, format, values.Cast<object>().ToArray());

    private readonly record struct Parts(long Days, long Hours, long Minutes, long Seconds);
}

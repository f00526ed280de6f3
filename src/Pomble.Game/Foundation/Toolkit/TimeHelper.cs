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

    /// <summary>
    /// The texts of <see cref="FormatTimer"/> below an hour, made once each: a boost's countdown
    /// shows the next one every second. Bounded by the hour's 3600 seconds.
    /// </summary>
    private static readonly string?[] TimerTexts = new string?[3600];

    /// <summary>"m : ss" below an hour, "h:mm:ss" from an hour on (whole days are not shown).</summary>
    public static string FormatTimer(long seconds)
    {
        Parts p = Split(seconds);
        if (seconds is >= 0 and < 3600)
        {
            return TimerTexts[seconds] ??= string.Create(CultureInfo.InvariantCulture, $"{p.Minutes:D1} : {p.Seconds:D2}");
        }

        return seconds < 3600
            ? string.Create(CultureInfo.InvariantCulture, $"{p.Minutes:D1} : {p.Seconds:D2}")
            : string.Create(CultureInfo.InvariantCulture, $"{p.Hours:D1}:{p.Minutes:D2}:{p.Seconds:D2}");
    }

    /// <summary>"m : ss" below an hour, "h : mm : ss" from an hour on.</summary>
    public static string FormatTimerSpaced(long seconds)
    {
        Parts p = Split(seconds);
        return seconds < 3600
            ? string.Create(CultureInfo.InvariantCulture, $"{p.Minutes:D1} : {p.Seconds:D2}")
            : string.Create(CultureInfo.InvariantCulture, $"{p.Hours:D1} : {p.Minutes:D2} : {p.Seconds:D2}");
    }

    /// <summary>"m:ss" below an hour, "h:mm:ss" from an hour on.</summary>
    public static string FormatClock(long seconds)
    {
        Parts p = Split(seconds);
        return seconds < 3600
            ? string.Create(CultureInfo.InvariantCulture, $"{p.Minutes:D1}:{p.Seconds:D2}")
            : string.Create(CultureInfo.InvariantCulture, $"{p.Hours:D1}:{p.Minutes:D2}:{p.Seconds:D2}");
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
        return string.Create(CultureInfo.InvariantCulture, $"{p.Days:D1}d {p.Hours:D1}:{p.Minutes:D2}:{p.Seconds:D2}");
    }

    /// <summary>Empty below an hour, "h:mm" from an hour on.</summary>
    public static string FormatHoursMinutes(long seconds)
    {
        Parts p = Split(seconds);
        return seconds < 3600 ? string.Empty : string.Create(CultureInfo.InvariantCulture, $"{p.Hours:D1}:{p.Minutes:D2}");
    }

    /// <summary>Texts with unit letters: "1d:02h:03m", "2h" or "2h:01m", "45s" or "2m:05s".</summary>
    public static string FormatWithUnits(long seconds)
    {
        Parts p = Split(seconds);
        if (seconds >= 86400)
        {
            return string.Create(CultureInfo.InvariantCulture, $"{p.Days:D1}d:{p.Hours:D2}h:{p.Minutes:D2}m");
        }

        long m = seconds / 60 % 60;
        if (seconds >= 3600)
        {
            return m < 1 ? string.Create(CultureInfo.InvariantCulture, $"{p.Hours:D1}h") : string.Create(CultureInfo.InvariantCulture, $"{p.Hours:D1}h:{p.Minutes:D2}m");
        }

        return m < 1 ? string.Create(CultureInfo.InvariantCulture, $"{p.Seconds:D1}s") : string.Create(CultureInfo.InvariantCulture, $"{p.Minutes:D1}m:{p.Seconds:D2}s");
    }

    /// <summary>"1d:2h" above a day less a second, else "2h".</summary>
    public static string FormatDaysHours(long seconds)
    {
        Parts p = Split(seconds);
        return seconds > 86399 ? string.Create(CultureInfo.InvariantCulture, $"{p.Days}d:{p.Hours}h") : string.Create(CultureInfo.InvariantCulture, $"{p.Hours}h");
    }

    // Integer division and remainder carry the count's sign, which is what the texts show for
    // negative counts, and they cannot overflow for any 64-bit count.
    private static Parts Split(long seconds) =>
        new(seconds / 86400, seconds / 3600 % 24, seconds / 60 % 60, seconds % 60);

    private readonly record struct Parts(long Days, long Hours, long Minutes, long Seconds);
}

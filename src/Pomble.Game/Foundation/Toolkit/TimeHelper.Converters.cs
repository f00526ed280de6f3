/*
 * Converts durations between milliseconds, seconds, minutes, hours and days. The public methods
 * only pick a source and a target factor, and the private Convert does the checking, rounding and
 * division for them. Results can be fractional, but input detail finer than a millisecond is lost
 * even between large units.
 */
namespace Pomble.Game.Foundation.Toolkit;

/// <summary>Unit converters: the argument becomes a duration in whole milliseconds first.</summary>
public static partial class TimeHelper
{
    private const double MsPerSecond = 1000;
    private const double MsPerMinute = 60 * MsPerSecond;
    private const double MsPerHour = 60 * MsPerMinute;
    /// <summary>
    /// Each factor builds on the one before, ending here at 86,400,000, so changing a smaller one
    /// shifts the larger ones too.
    /// </summary>
    private const double MsPerDay = 24 * MsPerHour;

    // The longest duration that still fits in 64-bit ticks of 100 nanoseconds.
    private const long MaxMilliseconds = long.MaxValue / TimeSpan.TicksPerMillisecond;
    /// <summary>
    /// Division truncates toward zero, so this is exactly the negative of the maximum:
    /// -922,337,203,685,477.
    /// </summary>
    private const long MinMilliseconds = long.MinValue / TimeSpan.TicksPerMillisecond;

    /// <summary>
    /// A source factor of 1 means the value is already in milliseconds; it is still rounded and
    /// range-checked.
    /// </summary>
    public static double ConvertMillisecondsToDays(double value) => Convert(value, 1, MsPerDay);
    public static double ConvertSecondsToDays(double value) => Convert(value, MsPerSecond, MsPerDay);
    public static double ConvertMinutesToDays(double value) => Convert(value, MsPerMinute, MsPerDay);
    public static double ConvertHoursToDays(double value) => Convert(value, MsPerHour, MsPerDay);

    public static double ConvertMillisecondsToHours(double value) => Convert(value, 1, MsPerHour);
    public static double ConvertSecondsToHours(double value) => Convert(value, MsPerSecond, MsPerHour);
    /// <summary>
    /// For example, 500 minutes become 30,000,000 ms, and dividing by 3,600,000 gives about 8.33
    /// hours.
    /// </summary>
    public static double ConvertMinutesToHours(double value) => Convert(value, MsPerMinute, MsPerHour);
    public static double ConvertDaysToHours(double value) => Convert(value, MsPerDay, MsPerHour);

    public static double ConvertMillisecondsToMinutes(double value) => Convert(value, 1, MsPerMinute);
    public static double ConvertSecondsToMinutes(double value) => Convert(value, MsPerSecond, MsPerMinute);
    public static double ConvertHoursToMinutes(double value) => Convert(value, MsPerHour, MsPerMinute);
    public static double ConvertDaysToMinutes(double value) => Convert(value, MsPerDay, MsPerMinute);

    public static double ConvertMillisecondsToSeconds(double value) => Convert(value, 1, MsPerSecond);
    public static double ConvertMinutesToSeconds(double value) => Convert(value, MsPerMinute, MsPerSecond);
    public static double ConvertHoursToSeconds(double value) => Convert(value, MsPerHour, MsPerSecond);
    public static double ConvertDaysToSeconds(double value) => Convert(value, MsPerDay, MsPerSecond);

    /// <summary>
    /// With a target factor of 1 the result is the rounded count itself, so it is always whole.
    /// </summary>
    public static double ConvertSecondsToMilliseconds(double value) => Convert(value, MsPerSecond, 1);
    public static double ConvertMinutesToMilliseconds(double value) => Convert(value, MsPerMinute, 1);
    public static double ConvertHoursToMilliseconds(double value) => Convert(value, MsPerHour, 1);
    public static double ConvertDaysToMilliseconds(double value) => Convert(value, MsPerDay, 1);

    // Rounds explicitly (halves away from zero) rather than trusting TimeSpan.FromX(double),
    // whose rounding has changed between runtime versions.
    private static double Convert(double value, double sourceMs, double targetMs)
    {
        // NaN needs its own test because both range comparisons below are false for it, which
        // would let it reach the cast.
        if (double.IsNaN(value))
        {
            throw new ArgumentException("The duration is not a number.", nameof(value));
        }

        // 0.5 ms becomes 1 and -0.5 becomes -1, while 0.4 becomes 0.
        double ms = Math.Round(value * sourceMs, MidpointRounding.AwayFromZero);
        // Infinities are caught here too, and both bounds are small enough for a double to hold
        // exactly.
        if (ms > MaxMilliseconds || ms < MinMilliseconds)
        {
            throw new OverflowException("The duration is too long.");
        }

        // The cast applies to ms alone and drops nothing, as ms is already whole and in range; the
        // division is then done in double, keeping the fraction.
        return (long)ms / targetMs;
    }
}

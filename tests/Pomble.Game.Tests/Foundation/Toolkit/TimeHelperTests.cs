/*
 * Pins down the exact texts of TimeHelper's countdown formats and the rounding of its date and
 * unit conversions. The cases sit around the minute, hour and day boundaries, where the formats
 * change shape, and include negative and extreme counts.
 */
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Tests.Foundation.Toolkit;

public class TimeHelperTests
{
    [Theory]
    [InlineData(-5, "0 : -05", "0 : -05", "0:-05", "", "-5s", "0h")]
    [InlineData(0, "0 : 00", "0 : 00", "0:00", "", "0s", "0h")]
    [InlineData(45, "0 : 45", "0 : 45", "0:45", "", "45s", "0h")]
    [InlineData(60, "1 : 00", "1 : 00", "1:00", "", "1m:00s", "0h")]
    [InlineData(125, "2 : 05", "2 : 05", "2:05", "", "2m:05s", "0h")]
    [InlineData(3599, "59 : 59", "59 : 59", "59:59", "", "59m:59s", "0h")]
    [InlineData(3600, "1:00:00", "1 : 00 : 00", "1:00:00", "1:00", "1h", "1h")]
    [InlineData(3660, "1:01:00", "1 : 01 : 00", "1:01:00", "1:01", "1h:01m", "1h")]
    [InlineData(7265, "2:01:05", "2 : 01 : 05", "2:01:05", "2:01", "2h:01m", "2h")]
    [InlineData(86399, "23:59:59", "23 : 59 : 59", "23:59:59", "23:59", "23h:59m", "23h")]
    [InlineData(86400, "0:00:00", "0 : 00 : 00", "0:00:00", "0:00", "1d:00h:00m", "1d:0h")]
    [InlineData(90061, "1:01:01", "1 : 01 : 01", "1:01:01", "1:01", "1d:01h:01m", "1d:1h")]
    public void Countdown_texts(long s, string date, string space, string date2, string date3, string date4, string hour)
    {
        // Below an hour the text has minutes and seconds, and from 3600 on hours as well. Whole
        // days are dropped, so 86400 reads 0:00:00. Integer division truncates toward zero and the
        // remainder keeps its sign, hence the -05 for -5.
        Assert.Equal(date, TimeHelper.FormatTimer(s));
        Assert.Equal(space, TimeHelper.FormatTimerSpaced(s));
        Assert.Equal(date2, TimeHelper.FormatClock(s));
        // Empty below one hour, so a caller must be ready to show nothing.
        Assert.Equal(date3, TimeHelper.FormatHoursMinutes(s));
        // This format keeps the days: 90061 is one day, one hour, one minute and one second, and
        // the seconds are left out.
        Assert.Equal(date4, TimeHelper.FormatWithUnits(s));
        Assert.Equal(hour, TimeHelper.FormatDaysHours(s));
    }

    [Fact]
    public void A_countdown_below_the_hour_reuses_its_texts_and_every_count_past_them_is_made_as_before()
    {
        for (long s = -2; s < 3700; s++)
        {
            string text = TimeHelper.FormatTimer(s);
            Assert.Equal(s < 3600 ? $"{s / 60} : {s % 60:D2}" : $"{s / 3600}:{s / 60 % 60:D2}:{s % 60:D2}", text);
            // Counts from 0 to 3599 return the same string instance on each call; others build a
            // new one.
            Assert.Equal(s is >= 0 and < 3600, ReferenceEquals(text, TimeHelper.FormatTimer(s)));
        }
    }

    [Fact]
    public void Every_64_bit_count_gives_a_text()
    {
        Assert.Equal("15:30:07", TimeHelper.FormatTimer(long.MaxValue));
        // The smallest long has no positive counterpart, so code that negates the count could fail
        // here.
        Assert.NotEmpty(TimeHelper.FormatWithUnits(long.MinValue));
    }

    /// <summary>
    /// Fractions are cut toward zero: half a second before the start gives 0, where rounding down
    /// would give -1.
    /// </summary>
    [Theory]
    [InlineData("1970-01-09T00:00:00.000", 0)]
    [InlineData("1970-01-09T00:00:01.999", 1)]
    [InlineData("1970-01-08T23:59:59.500", 0)]
    [InlineData("1970-01-10T00:00:00.000", 86400)]
    [InlineData("1970-01-08T00:00:00.000", -86400)]
    public void Stamps_count_from_the_ninth_of_January(string when, long expected)
    {
        var dateTime = DateTime.Parse(when, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(expected, TimeHelper.ConvertDatetimeToSecond(dateTime));
        // The kind of the date is ignored, so no time zone shift is applied.
        Assert.Equal(expected, TimeHelper.ConvertDatetimeToSecond(DateTime.SpecifyKind(dateTime, DateTimeKind.Local)));
    }

    [Fact]
    public void Converters_round_to_whole_milliseconds_first()
    {
        Assert.Equal(24, TimeHelper.ConvertDaysToHours(1));
        Assert.Equal(6000, TimeHelper.ConvertHoursToMinutes(100));
        Assert.Equal(0.001, TimeHelper.ConvertMillisecondsToSeconds(1.4));
        // Halves round away from zero, in both directions: 1.5 becomes 2 and -1.5 becomes -2
        // milliseconds.
        Assert.Equal(0.002, TimeHelper.ConvertMillisecondsToSeconds(1.5));
        Assert.Equal(-0.002, TimeHelper.ConvertMillisecondsToSeconds(-1.5));
        Assert.Equal(1.5, TimeHelper.ConvertSecondsToMinutes(90));
        Assert.Throws<ArgumentException>(() => TimeHelper.ConvertSecondsToDays(double.NaN));
        // A TimeSpan holds a little over 10.6 million days, so this count overflows.
        Assert.Throws<OverflowException>(() => TimeHelper.ConvertDaysToHours(11_000_000));
    }
}

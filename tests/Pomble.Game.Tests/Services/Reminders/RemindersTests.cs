/*
 * Plays leaving and returning on a fake clock and reads the reminders back from the JSON file the
 * scheduler writes. The constructor puts the clock into WallClock, and each test sets its time
 * before StartGame, because due times and delays are reckoned from it. Leave then takes focus away
 * and pauses the host, which should write one set of four, and resuming should empty the file
 * again. Expected delays are plain seconds from the moment of leaving to 19:00 on the due day.
 */
using System.Text.Json;
using Microsoft.Extensions.Time.Testing;
using Pomble.Engine.Core;
using Pomble.Game.Services.Reminders;

namespace Pomble.Game.Tests.Services.Reminders;

/// <summary>Leaving schedules the four reminders into reminders.json once per absence; coming back or a start empties it.</summary>
public sealed class RemindersTests : ServicesFixture
{
    private readonly FakeTimeProvider _clock = new();
    private readonly List<string> _log = [];

    public RemindersTests()
    {
        WallClock.Provider = _clock;
        Log.AddSink((_, line) => _log.Add(line));
    }

    private string FilePath => Path.Combine(DataDir, FileNotificationScheduler.FileName);

    // A zone an hour ahead of UTC that keeps summer time from the last Sunday of March to the last of October.
    private static TimeZoneInfo SummerTimeZone()
    {
        // The 5 in both rules means the last such Sunday of the month. Clocks go forward at 02:00
        // and back at 03:00 local time, and the added hour makes the offset +02:00 in summer.
        var rule = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue.Date,
            DateTime.MaxValue.Date,
            TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday));
        return TimeZoneInfo.CreateCustomTimeZone("Test/Summer", TimeSpan.FromHours(1), "Test", "Test", "Test summer", [rule]);
    }

    /// <summary>
    /// Reminders fall 1, 7, 15 and 30 days after the day of leaving. From 22:00 to 19:00 the next
    /// day is 21 hours, or 75,600 s; the second adds six days of 86,400 s, giving 594,000. Across
    /// the clock change the third is 1,281,600 instead of 1,285,200, one hour less.
    /// </summary>
    public static TheoryData<string, string, bool, string[], long[]> Departures => new()
    {
        // what, leaving (local, with its offset), summer-time zone, the four due times, the four delays
        {
            "a month boundary", "2026-01-31T22:00:00+00:00", false,
            ["2026-02-01T19:00:00+00:00", "2026-02-07T19:00:00+00:00", "2026-02-15T19:00:00+00:00", "2026-03-02T19:00:00+00:00"],
            [75_600, 594_000, 1_285_200, 2_581_200]
        },
        {
            "the year's end, in the morning", "2026-12-31T08:00:00+00:00", false,
            ["2027-01-01T19:00:00+00:00", "2027-01-07T19:00:00+00:00", "2027-01-15T19:00:00+00:00", "2027-01-30T19:00:00+00:00"],
            [126_000, 644_400, 1_335_600, 2_631_600]
        },
        {
            // Summer time starts on 29 March: the later two still show at 19:00, an hour fewer away.
            "across the change to summer time", "2026-03-20T22:00:00+01:00", true,
            ["2026-03-21T19:00:00+01:00", "2026-03-27T19:00:00+01:00", "2026-04-04T19:00:00+02:00", "2026-04-19T19:00:00+02:00"],
            [75_600, 594_000, 1_281_600, 2_577_600]
        },
    };

    [Theory]
    [MemberData(nameof(Departures))]
    public void Leaving_schedules_four_reminders_at_seven_in_the_evening(string what, string leaving, bool summerTime, string[] due, long[] delays)
    {
        _ = what;
        _clock.SetLocalTimeZone(summerTime ? SummerTimeZone() : TimeZoneInfo.Utc);
        // The text carries its own offset, so 22:00+01:00 is stored as 21:00 UTC and the zone set
        // above turns it back into 22:00 local time.
        _clock.SetUtcNow(DateTimeOffset.Parse(leaving, System.Globalization.CultureInfo.InvariantCulture));
        StartGame();

        Leave();

        JsonElement[] entries = ReadFile();
        Assert.Equal([1, 2, 3, 4], entries.Select(e => e.GetProperty("id").GetInt32()));
        Assert.All(entries, e => Assert.Equal("Pomble", e.GetProperty("title").GetString()));
        Assert.Equal(
            [
                "Time to play Daily Challenge!",
                "Hi Boss, You've earned a big reward. Click here to claim it!",
                "Don't you know that puzzle everyday will make you smarter? Let's play some games!",
                "You're master of Pomble. We have a very special gift for you. Let's comeback to receive it!",
            ],
            entries.Select(e => e.GetProperty("message").GetString()));
        // Compared as text, so the offset is checked too and must be the one in force on the due
        // day, not on the day of leaving.
        Assert.Equal(due, entries.Select(e => e.GetProperty("dueLocal").GetString()));
        Assert.Equal(delays, entries.Select(e => e.GetProperty("delaySeconds").GetInt64()));
    }

    [Fact]
    public void One_absence_schedules_once_and_coming_back_withdraws_it()
    {
        _clock.SetUtcNow(new DateTimeOffset(2026, 5, 10, 22, 0, 0, TimeSpan.Zero));
        Notifications reminders = StartGame();

        Leave();
        DateTime firstWrite = File.GetLastWriteTimeUtc(FilePath);
        Host.SetFocus(false);
        Host.SetPaused(true);
        Assert.Equal(4, ReadFile().Length);
        // Four entries alone would not rule out a rewrite of the same set; the unchanged write
        // time does.
        Assert.Equal(firstWrite, File.GetLastWriteTimeUtc(FilePath));

        Host.SetPaused(false);
        // Resuming is enough to empty the file, before focus has returned; regaining focus must
        // then leave it empty.
        Assert.Empty(ReadFile());
        Host.SetFocus(true);
        Assert.Empty(ReadFile());

        // Back the next morning and away again: a fresh set from that day.
        _clock.Advance(TimeSpan.FromHours(10));
        Leave();
        Assert.Equal(4, ReadFile().Length);
        // The clock now stands at 08:00 on 11 May, and 19:00 on 12 May is 35 hours away, or
        // 126,000 s. The 1 is the reminder's id, not a position in a list.
        Assert.Equal(126_000, reminders.Scheduled[1].DelaySeconds);
        Assert.Empty(_log);
    }

    [Fact]
    public void A_start_clears_what_an_earlier_run_left_and_the_debug_switch_writes_the_schedule()
    {
        // Written before the game starts, as the leftover that the start has to remove.
        File.WriteAllText(FilePath, """[{"id":1,"title":"Pomble","message":"old","dueLocal":"2026-01-01T19:00:00+00:00","delaySeconds":5}]""");
        _clock.SetUtcNow(new DateTimeOffset(2026, 5, 10, 12, 0, 0, TimeSpan.Zero));
        Notifications reminders = StartGame();
        Assert.Empty(ReadFile());

        reminders.IsDebug = true;
        Leave();
        // From noon to 19:00 the next day is 31 hours, or 111,600 s; the 30-day reminder adds 29
        // days and comes to 2,617,200.
        Assert.Equal("Notifications >>> CreateNotification: 111600", _log[0]);
        Assert.Contains("Notifications >>> count: 4", _log);
        Assert.Contains("Notifications >>> delay: 2617200, value: " + reminders.TEXT_DAY_30, _log);
    }

    private Notifications StartGame()
    {
        Notifications reminders = new GameObject("Managers").AddComponent<Notifications>();
        Host.Step(0.02f);
        return reminders;
    }

    private void Leave()
    {
        Host.SetFocus(false);
        Host.SetPaused(true);
    }

    private JsonElement[] ReadFile()
    {
        using JsonDocument doc = JsonDocument.Parse(File.ReadAllText(FilePath));
        // Elements belong to the document, which is disposed on return; the clones stay readable
        // afterwards.
        return [.. doc.RootElement.EnumerateArray().Select(e => e.Clone())];
    }
}

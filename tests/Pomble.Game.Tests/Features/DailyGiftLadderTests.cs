using Pomble.Engine.Storage;
using Pomble.Game.Features.DailyGift;
using Pomble.Game.Foundation.Data;

namespace Pomble.Game.Tests.Features;

public sealed class DailyGiftLadderTests
{
    private readonly MemoryPreferenceStore _prefs = new();
    private readonly UserData _record = new();

    // One player's openings in order: when, is a gift due, does the ladder break, then the step
    // claimed and the streak count sent with it.
    public static TheoryData<string, bool, bool, int, int> Openings => new()
    {
        { "2026-01-29 10:15", true, false, 1, 0 },   // first gift
        { "2026-01-29 22:00", false, false, 0, 0 },  // same day
        { "2026-01-30 00:05", true, false, 2, 1 },   // just after midnight
        { "2026-01-31 23:50", true, false, 3, 2 },   // the next day, nearly 48 h after the last claim
        { "2026-02-01 00:10", true, false, 4, 3 },   // over the month's end
        { "2026-02-02 09:00", true, false, 5, 4 },
        { "2026-02-03 09:00", true, false, 5, 5 },   // the top step repeats
        { "2026-02-05 08:00", true, true, 1, 0 },    // 4 February missed
        { "2026-02-04 12:00", false, false, 0, 0 },  // clock put back a day
        { "2026-02-05 20:00", false, false, 0, 0 },  // back on the claim's own day
        { "2026-02-06 07:00", true, false, 2, 1 },   // the day after: the step back did not break it
        { "2026-03-06 07:00", true, true, 1, 0 },    // the same day of the month, a month later
        { "2026-12-31 23:59", true, true, 1, 0 },
        { "2027-01-01 00:00", true, false, 2, 1 },   // over the year's end
        { "2028-01-01 10:00", true, true, 1, 0 },    // the clock set a year ahead
        { "2027-01-01 12:00", false, false, 0, 0 },  // and put right again
        { "2027-01-02 09:00", true, false, 2, 1 },   // the next real day is not held back by the year ahead
    };

    [Fact]
    public void Claims_on_a_run_of_dates_climb_repeat_the_top_step_and_break_only_after_a_missed_day()
    {
        var ladder = new DailyGiftLadder(_prefs, _record);
        int claims = 0;
        foreach (object[] row in Openings)
        {
            DateTime now = DateTime.Parse((string)row[0], System.Globalization.CultureInfo.InvariantCulture);
            (bool due, bool broken, int step, int streak) = ((bool)row[1], (bool)row[2], (int)row[3], (int)row[4]);
            int dayMaxBefore = ladder.DayMax;

            Assert.True(due == ladder.IsDue(now), $"{row[0]}: due");
            if (!due)
            {
                Assert.Equal(dayMaxBefore, ladder.DayMax);
                continue;
            }

            Assert.False(_record.ClaimYes);
            Assert.True(broken == ladder.BreakIfDayMissed(now, secondsAway: 999_999), $"{row[0]}: broken");
            Assert.Equal(step, ladder.Step);
            Assert.Equal(streak, ladder.Claim(now, RecordBoundPrefs.Begin(_prefs, _record)));
            claims++;
            Assert.Equal((now.Day, true), (_record.Today, _record.ClaimYes));
            Assert.Equal(broken ? 2 : dayMaxBefore + 1, ladder.DayMax);
            Assert.False(ladder.IsDue(now));
        }

        Assert.Equal(13, claims);
    }

    [Theory]
    [InlineData(1, 50)]
    [InlineData(2, 75)]
    [InlineData(3, 100)]
    [InlineData(4, 125)]
    public void Steps_one_to_four_pay_growing_diamonds(int step, int diamonds) =>
        Assert.Equal(diamonds, DailyGiftLadder.DiamondsOfStep(step));

    // A save from before the claim date was kept: the record's day decides whether a gift is due,
    // and the time away whether yesterday was missed (a last play before yesterday's midnight).
    [Theory]
    [InlineData("2026-05-10 00:00:00", 86400L, false)]
    [InlineData("2026-05-10 00:00:00", 86401L, true)]
    [InlineData("2026-05-10 23:59:59", 172799L, false)]
    [InlineData("2026-05-10 23:59:59", 172800L, true)]
    [InlineData("2026-05-10 12:00:00", 30L, false)]
    public void Without_a_kept_claim_date_the_record_and_the_time_away_decide(string when, long away, bool broken)
    {
        DateTime now = DateTime.Parse(when, System.Globalization.CultureInfo.InvariantCulture);
        _prefs.SetInt(DailyGiftLadder.DayMaxKey, 4);
        _prefs.SetInt(DailyGiftLadder.StreakKey, 3);
        var ladder = new DailyGiftLadder(_prefs, _record);

        _record.Today = 10;
        _record.ClaimYes = true;
        Assert.False(ladder.IsDue(now));
        _record.Today = 9;
        Assert.True(ladder.IsDue(now));

        Assert.Equal(broken, ladder.BreakIfDayMissed(now, away));
        Assert.Equal(broken ? (1, 0) : (4, 3), (ladder.Step, ladder.Streak));
    }

    // roll, free land on the newest world, better-pet level, better pet given -> prize
    [Theory]
    [InlineData(1, true, 1, false, DailyGiftPrize.Diamonds)]
    [InlineData(40, true, 1, false, DailyGiftPrize.Diamonds)]
    [InlineData(41, true, 1, false, DailyGiftPrize.PetLevel10)]
    [InlineData(70, false, 1, false, DailyGiftPrize.Diamonds)]
    [InlineData(71, false, 1, false, DailyGiftPrize.Magnet)]
    [InlineData(90, false, 1, false, DailyGiftPrize.Magnet)]
    [InlineData(91, false, 1, false, DailyGiftPrize.EggDelivery)]
    [InlineData(95, false, 1, false, DailyGiftPrize.EggDelivery)]
    [InlineData(96, false, 4, false, DailyGiftPrize.BetterPet)]
    [InlineData(99, false, 5, false, DailyGiftPrize.Diamonds)]
    [InlineData(99, false, 1, true, DailyGiftPrize.Diamonds)]
    public void The_top_step_draws_its_prize_with_diamonds_in_place_of_what_cannot_be_given(int roll, bool freeLand, int betterPet, bool given, DailyGiftPrize prize) =>
        Assert.Equal(prize, DailyGiftPrizes.TopStepPrize(roll, freeLand, betterPet, given));

    // interval before -> auto-merge after the magnet, eggs after the delivery (shortest kept: 5 s)
    [Theory]
    [InlineData(0, 22, 20)]
    [InlineData(4, 4, 5)]
    [InlineData(14, 4, 5)]
    [InlineData(15, 5, 5)]
    [InlineData(30, 20, 20)]
    public void The_magnet_and_the_egg_delivery_take_ten_seconds_off(int before, int autoMerge, int eggs)
    {
        Assert.Equal(autoMerge, DailyGiftPrizes.AutoMergeAfterMagnet(before));
        Assert.Equal(eggs, DailyGiftPrizes.EggIntervalAfterDelivery(before, shortest: 5));
    }

    [Theory]
    [InlineData(10, 15, 30, "13h:44m")]
    [InlineData(10, 15, 0, "13h:44m")]
    [InlineData(0, 0, 0, "23h:59m")]
    [InlineData(23, 59, 59, "0h:0m")]
    public void The_time_left_today_reads_in_hours_and_minutes(int hour, int minute, int second, string text) =>
        Assert.Equal(text, DailyGiftLadder.TimeLeftText(new DateTime(2026, 5, 10, hour, minute, second)));
}

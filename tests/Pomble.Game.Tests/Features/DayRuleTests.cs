using System.Globalization;
using Microsoft.Extensions.Time.Testing;
using Pomble.Engine.Storage;
using Pomble.Game.Features.DailyGift;
using Pomble.Game.Features.Spin;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Services.Ads;
using Pomble.Game.Tests.Board;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.Features;

/// <summary>
/// The daily gift, the daily quests and the wheel's counters follow one calendar rule: a new day is a
/// local date later than the latest one each had, whatever the day of the month, and a clock moved
/// back or forth gives nothing twice and holds nothing back.
/// </summary>
public sealed class DayRuleTests
{
    private enum Move
    {
        /// <summary>The game is closed and started again at the new time.</summary>
        Restart,

        /// <summary>The window loses focus and comes back at the new time (the clock set back: a short absence).</summary>
        Return,

        /// <summary>The game keeps running while the clock passes to the new time.</summary>
        Running,
    }

    // One player's days, in order: the time the clock reads next, how it got there, whether the quests
    // and the wheel start over, whether the gift is offered. Before each move every daily thing is used
    // up and today's gift, when offered, is claimed.
    private static readonly (string When, Move How, bool Reset, bool Gift)[] Days =
    [
        ("2026-06-10 09:00:00", Move.Restart, true, true),    // the same day of the month, a month later
        ("2027-06-10 09:00:00", Move.Restart, true, true),    // the same date a year later
        ("2027-06-09 09:00:00", Move.Return, false, false),   // the clock set back a day
        ("2027-06-10 18:00:00", Move.Restart, false, false),  // forward again to a date already had
        ("2027-06-11 08:00:00", Move.Restart, true, true),
        ("2026-06-11 08:00:00", Move.Return, false, false),   // the clock set back a year
        ("2027-06-11 20:00:00", Move.Restart, false, false),  // and forward again
        ("2028-06-12 08:00:00", Move.Restart, true, true),    // the clock a year ahead for one start
        ("2027-06-12 09:00:00", Move.Restart, false, false),  // put right: the day counts as had
        ("2027-06-13 09:00:00", Move.Restart, true, true),    // the next day is new again, not a year later
        ("2038-01-19 03:14:08", Move.Restart, true, true),    // past the 32-bit seconds of 1970
        ("2038-01-19 23:59:58", Move.Restart, false, false),
        ("2038-01-20 00:00:01", Move.Running, true, true),    // midnight passes while the game runs
        ("2038-01-20 00:10:00", Move.Running, false, false),
    ];

    [Fact]
    public void Every_daily_reset_follows_the_whole_local_date_whichever_way_the_clock_moves()
    {
        FakeTimeProvider clock = ClockAt("2026-05-10 12:00:00");
        IPreferenceStore prefs = new MemoryPreferenceStore();
        var scene = new BoardScene(clock: clock, prefs: prefs, dailyGift: true);
        PastOfflineEarnings(scene);
        ClaimGiftIfOffered(scene);
        foreach ((string when, Move how, bool reset, bool gift) in Days)
        {
            UseUpTheDay();
            DateTimeOffset to = At(when);
            switch (how)
            {
                case Move.Restart:
                    scene.SaveAndForget();
                    clock.AdjustTime(to);
                    scene = new BoardScene(scene.Folder, clock, prefs, dailyGift: true);
                    PastOfflineEarnings(scene);
                    break;
                case Move.Return:
                    scene.Host.SetFocus(false);
                    clock.AdjustTime(to);
                    scene.Host.SetFocus(true);
                    scene.StepSeconds(0.5f);
                    break;
                default:
                    clock.AdjustTime(to);
                    scene.StepSeconds(1.2f);
                    break;
            }

            UserData record = DataManager.userData;
            Assert.True(reset == (GamePrefs.TimeSpin, GamePrefs.PriceSpin) is (0, SpinWheel.FirstPrice), $"{when}: wheel counters");
            Assert.True(reset == (record.bigdaily, record.IsClaimDailyQuest) is (0, false), $"{when}: all-quests bonus");
            Assert.All(record.dataMissionDaily!, row => Assert.True(reset == (row.process, row.isClaim) is (0, false), $"{when}: quest rows"));
            Assert.True(gift == Gift().IsShown, $"{when}: gift offered");
            Assert.Equal(to.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture), record.CheckDate);
            ClaimGiftIfOffered(scene);
        }
    }

    [Fact]
    public void The_open_wheel_and_gift_count_down_to_midnight_and_show_the_new_day_at_once()
    {
        FakeTimeProvider clock = ClockAt("2026-05-10 23:59:50");
        var scene = new BoardScene(clock: clock);
        PastOfflineEarnings(scene);
        GamePrefs.TimeSpin = SpinWheel.VideoSpinsPerDay;
        GamePrefs.PriceSpin = 90;
        PopupManager.Instance!.ShowSpin();
        scene.Step();
        var wheel = PopupManager.Instance.Get<PopupSpin>(PopupKey.Spin)!;
        Assert.Equal(("0 left", "90", "Diamond and  Video reset in 0:10"), (wheel.VideoSpinsText!.Content, wheel.PriceText!.Content, wheel.ResetTimeText!.Content));
        Assert.False(wheel.FreeSpin!.Interactable);

        clock.Advance(TimeSpan.FromSeconds(4));
        scene.StepSeconds(0.1f);
        Assert.Equal("Diamond and  Video reset in 0:06", wheel.ResetTimeText.Content);

        clock.Advance(TimeSpan.FromSeconds(26));
        scene.StepSeconds(1.2f);
        Assert.Equal(("10 left", "30", "Diamond and  Video reset in 23:59:40"), (wheel.VideoSpinsText.Content, wheel.PriceText.Content, wheel.ResetTimeText.Content));
        Assert.True(wheel.FreeSpin.Interactable);

        // The gift waits until the wheel is closed.
        Assert.False(Gift().IsShown);
        wheel.DestroyData();
        scene.StepSeconds(1.2f);
        Assert.True(Gift().IsShown);
        Assert.Equal("23h:59m", Gift().TimeText!.Content);
        clock.Advance(TimeSpan.FromMinutes(1));
        scene.Step();
        Assert.Equal("23h:58m", Gift().TimeText!.Content);
    }

    private static void UseUpTheDay()
    {
        GamePrefs.TimeSpin = SpinWheel.VideoSpinsPerDay;
        GamePrefs.PriceSpin = 90;
        UserData record = DataManager.userData;
        record.bigdaily = 7;
        record.IsClaimDailyQuest = true;
        foreach (DataMission row in record.dataMissionDaily!)
        {
            (row.process, row.isFinish, row.isClaim) = (row.maxprocess, true, true);
        }
    }

    private static void ClaimGiftIfOffered(BoardScene scene)
    {
        DailyGiftManager gift = Gift();
        if (!gift.IsShown)
        {
            return;
        }

        gift.BtnDay[gift.maxDay - 1]!.Click();
        scene.StepSeconds(3f);
        gift.CloseButton!.Click();
        scene.Step();
        AdManager.Instance!.InterstitialWaitReady();
    }

    private static void PastOfflineEarnings(BoardScene scene) => RetentionSceneTests.PastOfflineEarnings(scene);

    private static DailyGiftManager Gift() => RetentionSceneTests.Gift();

    private static DateTimeOffset At(string when) =>
        new(DateTime.ParseExact(when, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture), TimeSpan.Zero);

    private static FakeTimeProvider ClockAt(string when)
    {
        var clock = new FakeTimeProvider(At(when));
        clock.SetLocalTimeZone(TimeZoneInfo.Utc);
        return clock;
    }
}

using Pomble.Engine.Core;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Shop.Boosts;
using Pomble.Game.Tests.Board;

namespace Pomble.Game.Tests.Shop.Boosts;

public sealed class ReminderTests
{
    /// <summary>The play scene (on a new day unless told otherwise) with its reminder recording the offers it opens.</summary>
    private sealed class Reminded : IDisposable
    {
        public Reminded(int seconds = 30, Action<BoardScene>? setUp = null, bool newDay = true)
        {
            // The scene's reminder counts the start 0.1 s in: the day, the wait and the offers are set before.
            Scene = new BoardScene();
            Scene.Board.IsNewDay = newDay;
            setUp?.Invoke(Scene);
            Reminder = NewFeatureReminder.Instance!;
            Reminder.TimeReminder = seconds;
            Reminder.OpenOffer = Offers.Add;
        }

        public BoardScene Scene { get; }

        public NewFeatureReminder Reminder { get; }

        public List<TypeProductIap> Offers { get; } = [];

        /// <summary>Scaled game time in coarse steps (the wait is a plain scaled wait).</summary>
        public void Run(float seconds)
        {
            for (float t = 0; t < seconds; t += 0.25f)
            {
                Scene.Host.Step(0.25f);
            }
        }

        public void Dispose() => Scene.Dispose();
    }

    private static readonly TypeProductIap[] AllFive =
        [TypeProductIap.Better_Pet, TypeProductIap.Quick_merge, TypeProductIap.Exp_x2, TypeProductIap.Coin_x2, TypeProductIap.Time_giam_2];

    [Fact]
    public void The_first_start_of_a_day_waits_then_offers_one_boost_the_player_lacks_and_never_another()
    {
        using var r = new Reminded(seconds: 30);
        r.Run(0.5f);
        Assert.Equal(1, DataHelper.GetInt(NewFeatureReminder.LaunchCountKey, 0));
        Assert.Equal(ReminderState.Waiting, r.Reminder.State);
        r.Run(29f);
        Assert.Empty(r.Offers);
        r.Run(1f);
        TypeProductIap offered = Assert.Single(r.Offers);
        Assert.Contains(offered, AllFive);
        Assert.Equal(ReminderState.Shown, r.Reminder.State);

        // Its close releases the reminder, which has had its one offer.
        r.Reminder.Reset();
        r.Run(60f);
        Assert.Single(r.Offers);
        Assert.Equal(300, new GameObject("Fresh").AddComponent<NewFeatureReminder>().TimeReminder);
    }

    [Fact]
    public void A_running_boost_stalls_the_wait_until_an_offer_closes_which_restarts_it_in_full()
    {
        using var r = new Reminded(seconds: 30, setUp: s => s.Profile.timeGoldX2 = 100_000);
        r.Run(31f);
        Assert.Empty(r.Offers);
        Assert.Equal(ReminderState.Stalled, r.Reminder.State);

        // The 2X Coin offer that opens when the boost runs out is closed: the full wait starts again.
        r.Scene.Profile.timeGoldX2 = 0;
        r.Reminder.Reset();
        Assert.Equal(ReminderState.Waiting, r.Reminder.State);
        r.Run(20f);
        r.Reminder.Reset();
        r.Run(20f);
        Assert.Empty(r.Offers);
        r.Run(10.5f);
        Assert.Single(r.Offers);
    }

    public static TheoryData<bool[], int, TypeProductIap[]> Owned => new()
    {
        // Quick Merge, 2X EXP, 2X Coin, Time / 2 owned; Better Pet level; what may be offered.
        { [true, true, true, true], 5, [] },
        { [true, true, true, true], 4, [TypeProductIap.Better_Pet] },
        { [false, true, true, true], 5, [TypeProductIap.Quick_merge] },
        { [true, false, true, false], 5, [TypeProductIap.Exp_x2, TypeProductIap.Time_giam_2] },
    };

    [Theory]
    [MemberData(nameof(Owned))]
    public void Only_boosts_the_player_does_not_own_are_offered(bool[] owned, int betterPet, TypeProductIap[] offered)
    {
        using var r = new Reminded(seconds: 5, setUp: s =>
        {
            UserData record = DataManager.userData;
            (record.BuyQuickmerge, record.Buyx2Exp, record.Buyx2coin, record.BuyHalfTime) = (owned[0], owned[1], owned[2], owned[3]);
            s.Profile.BetterPet = betterPet;
        });
        r.Run(6f);
        if (offered.Length == 0)
        {
            Assert.Empty(r.Offers);
            Assert.Equal(ReminderState.Stalled, r.Reminder.State);
            return;
        }

        Assert.Contains(Assert.Single(r.Offers), offered);
    }

    [Fact]
    public void Before_any_new_day_only_an_offers_close_starts_the_wait()
    {
        using var r = new Reminded(seconds: 5, newDay: false);
        r.Run(20f);
        Assert.Equal(0, DataHelper.GetInt(NewFeatureReminder.LaunchCountKey, 0));
        Assert.Equal(ReminderState.Idle, r.Reminder.State);

        r.Reminder.Reset();
        r.Run(5.5f);
        Assert.Single(r.Offers);
        Assert.Equal(ReminderState.Shown, r.Reminder.State);
    }
}

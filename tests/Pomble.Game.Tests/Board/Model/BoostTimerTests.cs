/*
 * Checks that a set of boost timers works as a view over storage its caller supplies. ForPlayer
 * reaches the profile and the record through delegates, so the tests write through a timer and
 * then look at those plain objects. InMemory takes a list of boosts and a predicate that decides
 * ownership, and its seconds stay out of the profile. No scene or clock runs here, so seconds
 * change only when a test sets them or a grant clears them.
 */
using Pomble.Game.Board.Model;
using Pomble.Game.Foundation.Data;

namespace Pomble.Game.Tests.Board.Model;

public sealed class BoostTimerTests
{
    [Fact]
    public void The_players_timers_keep_their_seconds_in_the_profile_and_ownership_in_the_record()
    {
        var record = new UserData();
        var profile = new UserDataGame { timeGoldX2 = 120 };
        BoostTimers timers = BoostTimers.ForPlayer(() => record, () => profile);

        Assert.True(timers.IsRunning(Boost.X2Coin));
        timers[Boost.HalfTime].SecondsLeft = 30;
        Assert.Equal(30, profile.timeHalfTime);

        // Owned for good, a boost stops counting; a later timed grant would be ignored by its owner.
        timers[Boost.X2Coin].GrantForGood();
        Assert.True(record.Buyx2coin);
        Assert.Equal(0, profile.timeGoldX2);
        Assert.False(timers.IsRunning(Boost.X2Coin));
    }

    [Fact]
    public void Better_pet_bought_for_good_climbs_one_level_a_time_and_stops_counting_only_at_its_last()
    {
        var profile = new UserDataGame { BetterPet = 3, timeBetterPet = 600 };
        BoostTimer better = BoostTimers.ForPlayer(() => new UserData(), () => profile)[Boost.BetterPet];

        // From 3 the first grant gives 4 and leaves the 600 seconds running; the second gives 5,
        // the last level, and clears them; the third changes nothing.
        better.GrantForGood();
        Assert.Equal((4, 600L, false), (profile.BetterPet, profile.timeBetterPet, better.OwnedForGood));
        better.GrantForGood();
        Assert.Equal((5, 0L, true), (profile.BetterPet, profile.timeBetterPet, better.OwnedForGood));
        better.GrantForGood();
        Assert.Equal(5, profile.BetterPet);
    }

    [Fact]
    public void A_challenges_timers_are_a_second_set_over_the_same_table()
    {
        var profile = new UserDataGame();
        BoostTimers play = BoostTimers.ForPlayer(() => new UserData(), () => profile);
        BoostTimers challenge = BoostTimers.InMemory(BoostTable.ChallengeBoosts, boost => boost == Boost.QuickMerge);

        challenge[Boost.X2Coin].SecondsLeft = 600;
        Assert.Equal(0, profile.timeGoldX2);
        Assert.False(play.IsRunning(Boost.X2Coin));
        Assert.True(challenge.IsRunning(Boost.X2Coin));

        Assert.Equal(4, challenge.Count);
        Assert.False(challenge.IsRunning(Boost.X2Exp));
        Assert.True(challenge[Boost.QuickMerge].OwnedForGood);
        // Same compares references: both sets must share the table's row object, not hold equal
        // copies.
        Assert.Same(play[Boost.HalfTime].Row, challenge[Boost.HalfTime].Row);
    }
}

/*
 * Follows one challenge's data from the draw to its end. ChallengeDraw reads world, level and
 * reward from the preferences, draws again whatever is missing or out of range, and stores the
 * result so that the next opening finds it. DailyChallengeInfo.Fill then turns an authored level
 * and that draw into the numbers used in play. DailyChallengeState.ResetAll clears the stored draw
 * and starts the cooldown. A memory store replaces the static preferences before each case, and
 * fixed seeds make the draws repeatable.
 */
using Microsoft.Extensions.Time.Testing;
using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Game.Challenge;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Tests.Challenge;

/// <summary>The challenge's draw kept in the preferences, its fill from the drawn level, and its end.</summary>
public sealed class ChallengeDrawTests
{
    private readonly MemoryPreferenceStore _prefs = new();
    private readonly RandomStream _random = new(3);

    public ChallengeDrawTests()
    {
        _ = new GameHost();
        PlayerPrefs.Store = _prefs;
    }

    // Stored world, level, reward (null: never written); levels authored; the player's auto-merge
    // and egg intervals; what the draw must give (null: any value of the range, then stored).
    [Theory]
    [InlineData(null, null, null, 8, 30, 30, null, null, null)]
    [InlineData(-1, -1, -1, 8, 30, 30, null, null, null)]
    [InlineData(3, 5, 0, 8, 30, 30, 3, 5, 0)]
    [InlineData(6, 0, 4, 1, 4, 4, 6, 0, 4)]
    [InlineData(7, 5, 2, 8, 30, 30, null, 5, 2)]
    [InlineData(-2, 8, 5, 8, 30, 30, null, null, null)]
    [InlineData(0, 12, 99, 4, 30, 30, 0, null, null)]
    public void Kept_entries_stay_and_missing_or_damaged_ones_are_drawn_again_in_range(
        int? world, int? level, int? reward, int levels, int autoMerge, int egg, int? expectWorld, int? expectLevel, int? expectReward)
    {
        // A null leaves the key unwritten, as on a first start, which is a different case from a
        // stored -1. Each entry is judged by itself: from 7, 5, 2 only the world is drawn again.
        Store(PrefKeys.ChallengeWorld, world);
        Store(PrefKeys.ChallengeLevel, level);
        Store(PrefKeys.ChallengeReward, reward);

        // The first round accepts any value in range where the case expects null. The second has
        // the first round's results as its expectations, so a fresh draw would show up there.
        for (int opening = 0; opening < 2; opening++)
        {
            (int w, int l, DailyChallengeRewardType r) = ChallengeDraw.Draw(levels, autoMerge, egg, _random);
            Assert.InRange(w, 0, 6);
            // The upper bound follows the number of authored levels: with 8 levels a stored 5
            // stays and 8 is drawn again, and with 4 levels a stored 12 is replaced.
            Assert.InRange(l, 0, levels - 1);
            Assert.InRange((int)r, 0, 4);
            Assert.Equal(expectWorld ?? w, w);
            Assert.Equal(expectLevel ?? l, l);
            Assert.Equal(expectReward ?? (int)r, (int)r);

            // Stored, so the second opening shows the same challenge.
            Assert.Equal((w, l, (int)r), (PlayerPrefs.GetInt(PrefKeys.ChallengeWorld, -9), PlayerPrefs.GetInt(PrefKeys.ChallengeLevel, -9), PlayerPrefs.GetInt(PrefKeys.ChallengeReward, -9)));
            expectWorld = w;
            expectLevel = l;
            expectReward = (int)r;
        }
    }

    /// <summary>
    /// A reward that shortens an interval is of no use once that interval is down to 4 s. Only the
    /// drawn reward's own interval counts: EggDropped stays with an egg interval of 8 although
    /// auto-merge is at 4. The replacement leaves out just the drawn reward, so with both at 4
    /// AutoMerge can still become EggDropped.
    /// </summary>
    [Theory]
    [InlineData(DailyChallengeRewardType.AutoMerge, 4, 30, new[] { 0, 4, 3, 1 })]
    [InlineData(DailyChallengeRewardType.EggDropped, 30, 4, new[] { 0, 4, 3, 2 })]
    [InlineData(DailyChallengeRewardType.AutoMerge, 4, 4, new[] { 0, 4, 3, 1 })]
    [InlineData(DailyChallengeRewardType.AutoMerge, 5, 30, new[] { 2 })]
    [InlineData(DailyChallengeRewardType.EggDropped, 4, 8, new[] { 1 })]
    public void A_reward_whose_interval_is_at_its_floor_is_replaced_and_stored(DailyChallengeRewardType drawn, int autoMerge, int egg, int[] allowed)
    {
        var seen = new HashSet<int>();
        for (int seed = 0; seed < 40; seed++)
        {
            // The entries are written anew for each seed, because the draw stores its replacement
            // and the next round would otherwise start from that.
            _prefs.SetInt(PrefKeys.ChallengeWorld, 1);
            _prefs.SetInt(PrefKeys.ChallengeLevel, 0);
            _prefs.SetInt(PrefKeys.ChallengeReward, (int)drawn);
            DailyChallengeRewardType reward = ChallengeDraw.Draw(3, autoMerge, egg, new RandomStream(seed)).Reward;
            Assert.Contains((int)reward, allowed);
            Assert.Equal((int)reward, PlayerPrefs.GetInt(PrefKeys.ChallengeReward, -1));
            seen.Add((int)reward);
        }

        // Both directions count: nothing outside the allowed set appears, and over 40 seeds every
        // allowed reward comes up at least once.
        Assert.Equal(allowed.Order(), seen.Order());
    }

    [Fact]
    public void The_fill_applies_the_rate_in_single_precision_and_the_reward_its_fixed_amount()
    {
        var level = new ChallengeLevel
        {
            Seconds = 600, FirstMoney = 150, FirstDiamond = 50, EggSeconds = 8, TargetLevel = 7, FirstPetPrice = 40, FirstLandPrice = 400, Rate = 1.3f,
            Pets = [new() { Coin = 7, Seconds = 4 }, new() { Coin = 10, Seconds = 5.5f }, new() { Coin = 16_777_217, Seconds = 6 }],
        };

        DailyChallengeInfo info = DailyChallengeInfo.Fill(level, 5, DailyChallengeRewardType.OfflineTime);

        // The rate of 1.3 leaves the start money, diamonds and prices as authored; only the pets'
        // coins are multiplied by it.
        Assert.Equal((5, 600L, 7, 150L, 50L, 8L, 40L, 400L), (info.World, info.Seconds, info.TargetLevel, info.StartCoin, info.StartDiamonds, info.EggSeconds, info.FirstPetPrice, info.FirstLandPrice));
        // The product is rounded to single precision and then cut to a whole number. 7 gives 9.1
        // and so 9; 10 gives 13, where double precision would stay just below and be cut to 12.
        // 16,777,217 has no exact single-precision form and counts as 16,777,216.
        Assert.Equal(new long[] { 9, 13, (long)(16_777_216f * 1.3f) }, info.Pets.Select(p => p.Coin));
        Assert.Equal(new[] { 4f, 5.5f, 6f }, info.Pets.Select(p => p.Seconds));
        // The amounts are in the order of the enum's values and do not depend on the level;
        // OfflineTime's 7200 s are two hours.
        Assert.Equal(new[] { 200, 4, 4, 7200, 20 }, Enum.GetValues<DailyChallengeRewardType>().Select(DailyChallengeInfo.RewardValueOf));
        Assert.Equal(7200, info.RewardValue);
    }

    [Fact]
    public void Ending_a_challenge_clears_the_draw_and_starts_twelve_hours_of_cooldown_from_now()
    {
        // The two-hour offset makes local time differ from UTC. DateTimeOffset compares instants,
        // so the stamp matches whichever offset it was written with, but not if the offset was
        // lost.
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 5, 10, 12, 0, 0, TimeSpan.FromHours(2)));
        WallClock.Provider = clock;
        UserDataGame profile = UserDatabase.LiveProfile();
        profile.isDailyChallengeReady = true;
        _prefs.SetInt(PrefKeys.ChallengeWorld, 2);
        _prefs.SetInt(PrefKeys.ChallengeLevel, 1);
        _prefs.SetInt(PrefKeys.ChallengeReward, 3);
        _prefs.SetInt(PrefKeys.ChallengeStreak, 4);
        var running = DailyChallengeInfo.Fill(new ChallengeLevel { Seconds = 60 }, 2, DailyChallengeRewardType.OfflineTime);
        DailyChallengeState.Current.Challenge = running;

        DailyChallengeState.ResetAll();

        // The fallback of 0 differs from -1, so the entries must really have been written as -1;
        // removed keys would fail.
        Assert.Equal((-1, -1, -1), (PlayerPrefs.GetInt(PrefKeys.ChallengeWorld, 0), PlayerPrefs.GetInt(PrefKeys.ChallengeLevel, 0), PlayerPrefs.GetInt(PrefKeys.ChallengeReward, 0)));
        Assert.False(profile.isDailyChallengeReady);
        Assert.Equal(43200, profile.timeDailyChallenge);
        Assert.True(MomentStamp.TryRead(PlayerPrefs.GetString(PrefKeys.ChallengeButtonStamp, ""), out DateTimeOffset stamp));
        Assert.Equal(clock.GetUtcNow(), stamp);
        // Ending clears the stored draw but leaves the running challenge object and the streak in
        // place, for whatever still reads them after the end.
        Assert.Same(running, DailyChallengeState.Current.Challenge);
        Assert.Equal(4, PlayerPrefs.GetInt(PrefKeys.ChallengeStreak, 0));
    }

    private void Store(string key, int? value)
    {
        if (value is int v)
        {
            _prefs.SetInt(key, v);
        }
    }
}

/*
 * Drives a ChallengePolicy directly, with no scene, over a small hand-made level whose numbers
 * make the expected answers easy to work out. The constructor fills the level, resets the
 * challenge's keys in a memory store and records the policy's two events as text in one list. The
 * tests then feed it merges and placements, or ask it for prices, intervals, pets and factors.
 */
using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Game.Board.Model;
using Pomble.Game.Challenge;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Tests.Challenge;

/// <summary>The challenge board's own answers: the win on a merge, the highest level, its pets' pay and its TV's pet.</summary>
public sealed class ChallengePolicyTests
{
    private readonly ChallengePolicy _policy;
    /// <summary>
    /// Both events write here, so the list also proves their order: a new best is told before the
    /// win.
    /// </summary>
    private readonly List<string> _told = [];

    public ChallengePolicyTests()
    {
        // The store is swapped before the keys are reset and the board data is built, so both work
        // on an empty memory store.
        _ = new GameHost();
        PlayerPrefs.Store = new MemoryPreferenceStore();
        var level = new ChallengeLevel
        {
            Seconds = 300, TargetLevel = 6, Rate = 1.5f, EggSeconds = 7, FirstPetPrice = 40,
            Pets = [.. Enumerable.Range(1, 12).Select(l => new ChallengePet { Coin = 3 * l, Seconds = 3 + l })],
        };
        ChallengeBoardData.ResetKeys();
        _policy = new ChallengePolicy(new ChallengeBoardData(DailyChallengeInfo.Fill(level, 2, DailyChallengeRewardType.Diamond)));
        _policy.Won += () => _told.Add("won");
        _policy.NewHighest += (l, merged) => _told.Add($"best {l}{(merged ? " by merge" : "")}");
    }

    // The merges and placements, in order ("m4": two level-4 pets merged; "p5": a level-5 pet placed
    // above the highest), and what the board is told.
    [Theory]
    [InlineData("m1 m2 m3", "best 2 by merge, best 3 by merge, best 4 by merge")]
    [InlineData("m4", "best 5 by merge")]
    [InlineData("m4 m5", "best 5 by merge, best 6 by merge, won")]
    [InlineData("m1 m5 m5 m7", "best 2 by merge, best 6 by merge, won, best 8 by merge")]
    [InlineData("p7 m5", "best 7, won")]
    [InlineData("p8 p9", "best 8, best 9")]
    [InlineData("m3 m1", "best 4 by merge")]
    public void Only_a_merge_of_the_target_less_one_or_more_wins_and_it_wins_once(string moves, string expected)
    {
        // With a target of 6, "m5" makes a level-6 pet and wins. In "p7 m5" that pet is no new
        // best, so only the win is told; in "m1 m5 m5 m7" the later merges do not win again.
        foreach (string move in moves.Split(' '))
        {
            int level = int.Parse(move[1..], System.Globalization.CultureInfo.InvariantCulture);
            if (move[0] == 'm')
            {
                _policy.OnMerged(2, level, 0, true);
            }
            else
            {
                // A placement reports only a new highest, so "p8 p9" passes the target without a
                // win.
                _policy.OnNewHighest(2, level);
            }
        }

        Assert.Equal(expected, string.Join(", ", _told));
        Assert.Equal(_told.Contains("won"), _policy.HasWon);
    }

    [Fact]
    public void The_board_pays_the_challenges_rows_in_its_worlds_pictures_and_keeps_its_own_keys()
    {
        IBoardData data = _policy.Data(2);
        // Pet 1 has coin 3 at rate 1.5, which is 4.5 and comes out as 4; its time is 3 + 1 = 4.
        // Pet 12 gives 36 × 1.5 = 54 and 3 + 12 = 15.
        Assert.Equal((4f, 4f), (data.Pet(1).bonusCoin, data.Pet(1).timeRewardCoin));
        Assert.Equal((54f, 15f), (data.Pet(12).bonusCoin, data.Pet(12).timeRewardCoin));
        Assert.Equal(Pomble.Game.Board.BoardTables.PetOrDefault(2, 5).petName, data.Pet(5).petName);
        Assert.Equal(40, data.PetPrice);

        // The bare keys, apart from the world's own family.
        _policy.OnNewHighest(2, 7);
        data.FreeEggsOwed = 3;
        Assert.Equal((7, 3), (DataHelper.GetInt("PetlevelMax", 0), DataHelper.GetInt("EggFree", 0)));
        // World 2's own getters still answer 1 and 0, so the writes above did not reach its saved
        // progress.
        Assert.Equal((1, 0), (GamePrefs.GetPetlevelMax(2), GamePrefs.GetEggFree(2)));

        Assert.Equal((0, 7, 25L, 50L), (_policy.AutoMergeInterval, _policy.EggInterval, _policy.LandUpgradePrice(1), _policy.LandUpgradePrice(2)));
        Assert.False(_policy.GivesDiamondGifts || _policy.ShortageOpensShops);
        Assert.Null(_policy.Quests);
    }

    /// <summary>
    /// The offer is never under 4 in these rows, even for a best of 1; it is one below the best at
    /// 5 and 6, and two below from 7 on.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(5, 4)]
    [InlineData(6, 5)]
    [InlineData(7, 5)]
    [InlineData(8, 6)]
    [InlineData(12, 10)]
    public void The_tv_brings_a_pet_below_the_best(int best, int offered) => Assert.Equal(offered, _policy.TvPetLevel(best));

    [Fact]
    public void Power_ups_run_at_the_challenges_factors_for_ten_minutes_unless_the_wheel_gives_its_own_seconds()
    {
        Assert.Equal((2f, 0.5f), (_policy.BoostFactor(BoostTable.Of(Boost.X2Coin)), _policy.BoostFactor(BoostTable.Of(Boost.HalfTime))));
        // The 300 seconds asked for are ignored in favour of 600, until GrantLength is set and
        // replaces both.
        Assert.Equal(600, _policy.GrantSeconds(BoostTable.Of(Boost.X2Coin), 300));
        _policy.GrantLength = 1800;
        Assert.Equal(1800, _policy.GrantSeconds(BoostTable.Of(Boost.X2Coin), 300));
    }
}

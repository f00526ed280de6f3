using Pomble.Engine.Core;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Challenge;

/// <summary>
/// The draw of the next daily challenge, kept in three preferences until the challenge ends: a world
/// of 0 to 6 (the last world is never drawn), a level entry and a reward kind. An entry that reads
/// -1, was never written, or no longer fits (a world out of range, a level table that became shorter,
/// an unknown reward) counts as not drawn and is drawn again, so a damaged entry never reaches the
/// tables. A reward that would take an interval below its floor of 4 s is replaced.
/// </summary>
public static class ChallengeDraw
{
    /// <summary>The interval the egg and auto-merge rewards cannot go below.</summary>
    public const int IntervalFloor = 4;

    private const int RewardKinds = 5;

    /// <summary>The drawn world, level entry and reward, drawing and storing whichever is not drawn yet.</summary>
    /// <param name="levelCount">The number of authored levels (at least 1).</param>
    /// <param name="autoMergeSeconds">The player's auto-merge interval.</param>
    /// <param name="eggSeconds">The player's free-egg interval.</param>
    /// <param name="random">The stream the draws come from.</param>
    public static (int World, int Level, DailyChallengeRewardType Reward) Draw(int levelCount, int autoMergeSeconds, int eggSeconds, RandomStream random)
    {
        int world = Kept(PrefKeys.ChallengeWorld, ChallengeFile.Worlds, random);
        int level = Kept(PrefKeys.ChallengeLevel, Math.Max(1, levelCount), random);
        var reward = (DailyChallengeRewardType)Kept(PrefKeys.ChallengeReward, RewardKinds, random);
        bool spent = (reward == DailyChallengeRewardType.AutoMerge && autoMergeSeconds == IntervalFloor)
            || (reward == DailyChallengeRewardType.EggDropped && eggSeconds == IntervalFloor);
        if (spent)
        {
            List<DailyChallengeRewardType> others = [DailyChallengeRewardType.Diamond, DailyChallengeRewardType.OfflineEarnings, DailyChallengeRewardType.OfflineTime];
            if (reward != DailyChallengeRewardType.AutoMerge)
            {
                others.Add(DailyChallengeRewardType.AutoMerge);
            }

            if (reward != DailyChallengeRewardType.EggDropped)
            {
                others.Add(DailyChallengeRewardType.EggDropped);
            }

            reward = others[random.Range(0, others.Count)];
            DataHelper.SetInt(PrefKeys.ChallengeReward, (int)reward);
        }

        return (world, level, reward);
    }

    /// <summary>Ends the draw: the next opening draws a new world, level and reward.</summary>
    public static void Clear()
    {
        DataHelper.SetInt(PrefKeys.ChallengeWorld, -1);
        DataHelper.SetInt(PrefKeys.ChallengeLevel, -1);
        DataHelper.SetInt(PrefKeys.ChallengeReward, -1);
    }

    // The stored entry when it lies in 0 to count - 1; otherwise a new uniform draw, stored.
    private static int Kept(string key, int count, RandomStream random)
    {
        int stored = DataHelper.GetInt(key, -1);
        if (stored >= 0 && stored < count)
        {
            return stored;
        }

        int drawn = random.Range(0, count);
        DataHelper.SetInt(key, drawn);
        return drawn;
    }
}

using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Challenge;

/// <summary>
/// The running daily challenge, filled from the drawn level, world and reward when the entry opens,
/// kept in memory only (never saved): its world, time limit, target, starting purse and prices, egg
/// interval, reward, and the pet rows with the level's rate applied.
/// </summary>
public sealed class DailyChallengeInfo
{
    /// <summary>The world index, 0 to 6.</summary>
    public int World { get; init; }

    /// <summary>The time limit, in seconds.</summary>
    public long Seconds { get; init; }

    /// <summary>The pet level to reach.</summary>
    public int TargetLevel { get; init; }

    /// <summary>Starting coins of the purse.</summary>
    public long StartCoin { get; init; }

    /// <summary>Starting diamonds of the purse.</summary>
    public long StartDiamonds { get; init; }

    /// <summary>Seconds between free eggs.</summary>
    public long EggSeconds { get; init; }

    public long FirstPetPrice { get; init; }

    public long FirstLandPrice { get; init; }

    public DailyChallengeRewardType RewardType { get; init; }

    /// <summary>The reward's amount, fixed by its kind (<see cref="RewardValueOf"/>).</summary>
    public int RewardValue { get; init; }

    /// <summary>What each pet level pays, level 1 first, the level's rate applied.</summary>
    public IReadOnlyList<ChallengePet> Pets { get; init; } = [];

    /// <summary>The amount of a reward kind: 200 diamonds, 4 s off an interval, 7200 s of offline time, 20 % of offline earnings.</summary>
    public static int RewardValueOf(DailyChallengeRewardType type) => type switch
    {
        DailyChallengeRewardType.Diamond => 200,
        DailyChallengeRewardType.EggDropped or DailyChallengeRewardType.AutoMerge => 4,
        DailyChallengeRewardType.OfflineTime => 7200,
        _ => 20,
    };

    /// <summary>
    /// The challenge of <paramref name="level"/> in <paramref name="world"/> with <paramref name="reward"/>:
    /// each pet's coins become the rate times the row's coins, in single precision, truncated toward zero.
    /// </summary>
    public static DailyChallengeInfo Fill(ChallengeLevel level, int world, DailyChallengeRewardType reward)
    {
        var pets = new List<ChallengePet>(level.Pets.Count);
        foreach (ChallengePet row in level.Pets)
        {
            pets.Add(new ChallengePet { Coin = Foundation.Toolkit.SafeMath.ToLong((float)row.Coin * level.Rate), Seconds = row.Seconds });
        }

        return new DailyChallengeInfo
        {
            World = world,
            Seconds = level.Seconds,
            TargetLevel = level.TargetLevel,
            StartCoin = level.FirstMoney,
            StartDiamonds = level.FirstDiamond,
            EggSeconds = level.EggSeconds,
            FirstPetPrice = level.FirstPetPrice,
            FirstLandPrice = level.FirstLandPrice,
            RewardType = reward,
            RewardValue = RewardValueOf(reward),
            Pets = pets,
        };
    }
}

namespace Pomble.Game.Challenge;

/// <summary>What winning a daily challenge gives the player's own progress (the numbers are kept in the preferences).</summary>
public enum DailyChallengeRewardType
{
    /// <summary>200 diamonds.</summary>
    Diamond = 0,

    /// <summary>Four seconds off the free-egg interval.</summary>
    EggDropped = 1,

    /// <summary>Four seconds off the auto-merge interval (auto-merge switched on if it was off).</summary>
    AutoMerge = 2,

    /// <summary>Two hours more of paid offline time.</summary>
    OfflineTime = 3,

    /// <summary>Twenty per cent more offline earnings.</summary>
    OfflineEarnings = 4,
}

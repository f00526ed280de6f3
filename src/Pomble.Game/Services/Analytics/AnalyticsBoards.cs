namespace Pomble.Game.Services.Analytics;

/// <summary>
/// What the analytics labels read of the boards. The play board and the challenge board set these
/// when they start; until then the play scene's first world is assumed.
/// </summary>
public static class AnalyticsBoards
{
    /// <summary>The play board's world index, or null when there is no play board (the challenge scene).</summary>
    public static Func<int?> PlayBoardWorld { get; set; } = DefaultPlayWorld;

    /// <summary>The challenge board's world index.</summary>
    public static Func<int> ChallengeBoardWorld { get; set; } = DefaultChallengeWorld;

    /// <summary>The running challenge's length in seconds and its target pet level.</summary>
    public static Func<(long Seconds, int PetLevelUnlocked)> CurrentChallenge { get; set; } = DefaultChallenge;

    /// <summary>Puts the defaults back (tests).</summary>
    public static void Reset()
    {
        PlayBoardWorld = DefaultPlayWorld;
        ChallengeBoardWorld = DefaultChallengeWorld;
        CurrentChallenge = DefaultChallenge;
    }

    private static int? DefaultPlayWorld() => 0;

    private static int DefaultChallengeWorld() => 0;

    private static (long, int) DefaultChallenge() => (0, 0);
}

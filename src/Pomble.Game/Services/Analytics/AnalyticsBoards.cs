using Pomble.Game.Foundation;

namespace Pomble.Game.Services.Analytics;

/// <summary>
/// What the analytics labels read of the boards. The play board and the challenge board set these
/// for the running game when they start; until then the play scene's first world is assumed.
/// </summary>
public static class AnalyticsBoards
{
    private static Set Boards => HostState.Get<Set>();

    /// <summary>The play board's world index, or null when there is no play board (the challenge scene).</summary>
    public static Func<int?> PlayBoardWorld
    {
        get => Boards.PlayBoardWorld;
        set => Boards.PlayBoardWorld = value;
    }

    /// <summary>The challenge board's world index.</summary>
    public static Func<int> ChallengeBoardWorld
    {
        get => Boards.ChallengeBoardWorld;
        set => Boards.ChallengeBoardWorld = value;
    }

    /// <summary>The running challenge's length in seconds and its target pet level.</summary>
    public static Func<(long Seconds, int PetLevelUnlocked)> CurrentChallenge
    {
        get => Boards.CurrentChallenge;
        set => Boards.CurrentChallenge = value;
    }

    /// <summary>The running game's readers.</summary>
    public sealed class Set
    {
        public Func<int?> PlayBoardWorld { get; set; } = static () => 0;

        public Func<int> ChallengeBoardWorld { get; set; } = static () => 0;

        public Func<(long Seconds, int PetLevelUnlocked)> CurrentChallenge { get; set; } = static () => (0, 0);
    }
}

using Pomble.Game.Foundation;

namespace Pomble.Game.Services.Analytics;

/// <summary>
/// What the analytics labels read of the board in front of the player: its world and its game mode
/// ("Normal" on the play board). A board shows itself here when it starts and leaves when it goes;
/// with none, the first world of a normal game is assumed.
/// </summary>
public static class AnalyticsBoards
{
    /// <summary>The game mode the labels give a normal game.</summary>
    public const string NormalMode = "Normal";

    /// <summary>The game mode of the daily challenge's board.</summary>
    public const string ChallengeMode = "Daily Challenge";

    private static Set Boards => HostState.Get<Set>();

    /// <summary>The index of the world on the board in front of the player.</summary>
    public static int World => Boards.World?.Invoke() ?? 0;

    /// <summary>The game mode of the board in front of the player.</summary>
    public static string GameMode => Boards.Owner != null ? Boards.GameMode : NormalMode;

    /// <summary>The running challenge's length in seconds and its target pet level.</summary>
    public static Func<(long Seconds, int PetLevelUnlocked)> CurrentChallenge
    {
        get => Boards.CurrentChallenge;
        set => Boards.CurrentChallenge = value;
    }

    /// <summary>Makes <paramref name="owner"/>'s board the one in front of the player: its world as <paramref name="world"/> tells it, its game mode.</summary>
    public static void Show(object owner, Func<int> world, string gameMode)
    {
        Set set = Boards;
        (set.Owner, set.World, set.GameMode) = (owner, world, gameMode);
    }

    /// <summary>The board of <paramref name="owner"/> goes (nothing changes when another board showed itself since).</summary>
    public static void Leave(object owner)
    {
        Set set = Boards;
        if (ReferenceEquals(set.Owner, owner))
        {
            (set.Owner, set.World, set.GameMode) = (null, null, NormalMode);
        }
    }

    /// <summary>The running game's readers.</summary>
    public sealed class Set
    {
        public object? Owner { get; set; }

        public Func<int>? World { get; set; }

        public string GameMode { get; set; } = NormalMode;

        public Func<(long Seconds, int PetLevelUnlocked)> CurrentChallenge { get; set; } = static () => (0, 0);
    }
}

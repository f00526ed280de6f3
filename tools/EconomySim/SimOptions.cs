namespace EconomySim;

/// <summary>How the simulated player plays and how finely time is stepped.</summary>
public sealed record SimOptions
{
    /// <summary>Seconds per simulation step; coarser is faster and slightly less exact.</summary>
    public float Step { get; init; } = 0.5f;

    /// <summary>
    /// Taps per second on the best pet of the board (0 for a player who never taps). The active
    /// player the pace is tuned for taps every two seconds.
    /// </summary>
    public float TapsPerSecond { get; init; } = 0.5f;

    /// <summary>Whether the egg button's free eggs drop (every egg interval while a land is free).</summary>
    public bool Eggs { get; init; } = true;

    /// <summary>Whether the level-up popup's coin reward is taken (the single reward, no video).</summary>
    public bool LevelRewards { get; init; } = true;

    /// <summary>
    /// Whether the player also buys from the pet shop: a discovered pet sold for coin, whenever it
    /// costs less per level-1 pet it is worth than the buy button's pet.
    /// </summary>
    public bool PetShop { get; init; }

    /// <summary>Stop after this many seconds of play even if not every world is open.</summary>
    public float MaxSeconds { get; init; } = 48 * 3600;

    /// <summary>Stop once this many worlds are open.</summary>
    public int StopAtWorlds { get; init; } = Pomble.Game.Board.Model.BoardRules.MaxWorlds;
}

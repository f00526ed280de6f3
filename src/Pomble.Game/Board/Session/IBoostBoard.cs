using Pomble.Game.Board.Model;

namespace Pomble.Game.Board.Session;

/// <summary>
/// What the power-up shop and the boost offers need of the board under them: its boost timers, the
/// grants that start or own a boost there, and its policy. The play board keeps its timers in the
/// saved profile; a challenge board keeps a second set of its own.
/// </summary>
public interface IBoostBoard
{
    /// <summary>The board's policy: the lengths of its boosts and its quests.</summary>
    IBoardPolicy Policy { get; }

    /// <summary>The board's timers (a challenge's cover only the first boosts of the table).</summary>
    BoostTimers Timers { get; }

    /// <summary>Grants <paramref name="boost"/> for good, or a timed grant of <paramref name="seconds"/> (or the board's own length).</summary>
    void Grant(Boost boost, bool forGood, int seconds);
}

using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Money;

namespace Pomble.Game.Board.Session;

/// <summary>
/// What a board gives its spin wheel: the purse that pays the diamond spins and takes the diamond
/// prizes, where its counters live, and the board that takes the other prizes. The play board and
/// the challenge board each give their own, so the wheel never asks which scene it is in.
/// </summary>
public interface ISpinBoard
{
    /// <summary>The board's policy: where a short purse leads, how a spin is reported.</summary>
    IBoardPolicy Policy { get; }

    /// <summary>The purse of this board (the player's wallet, or the challenge's purse).</summary>
    Wallet Wallet { get; }

    /// <summary>The preference that holds the next diamond price.</summary>
    string PriceKey { get; }

    /// <summary>The preference that counts today's video spins; null when videos are not limited.</summary>
    string? VideoCountKey { get; }

    /// <summary>The preference that keeps a drawn prize until it is claimed; null keeps it with the wheel only.</summary>
    string? OwedPrizeKey { get; }

    /// <summary>
    /// The saved record that holds this board's purse and prizes, or null when they are not saved (the
    /// challenge). A paid spin and a claim then stamp their preferences as one change with the record.
    /// </summary>
    UserData? Record { get; }

    /// <summary>The order in which this board's wheel visits the speed entries.</summary>
    IReadOnlyList<int> SpeedOrder { get; }

    /// <summary>One spin was started (the daily Spin quest counts it where there is one).</summary>
    void CountSpin();

    /// <summary>Free eggs, owed until lands are free for them; their count is stamped through <paramref name="claim"/> when given.</summary>
    void AddFreeEggs(int count, PrefChange? claim);

    /// <summary>The time-halving boost for some seconds (nothing when it is owned for good).</summary>
    void AddHalfTime(int seconds);

    /// <summary>The double-coin boost for some seconds (nothing when it is owned for good).</summary>
    void AddDoubleCoin(int seconds);

    /// <summary>The board's earnings of that many seconds.</summary>
    void AddEarnings(int seconds);
}

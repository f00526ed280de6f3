using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Board.Model;

/// <summary>
/// What one board reads of its tables and keeps between moves: the pet rows of its world, the price
/// of the next pet and of the next land, the highest pet level reached and the free eggs still owed. The play board keeps
/// them in the saved tables and the preferences of each world; a challenge keeps its own.
/// </summary>
public interface IBoardData
{
    /// <summary>The row of the pet of <paramref name="level"/> (1 to 12) of this board's world.</summary>
    PetDetail Pet(int level);

    /// <summary>The coin price of the next bought pet.</summary>
    long PetPrice { get; set; }

    /// <summary>The coin price of the next bought land.</summary>
    long LandPrice { get; set; }

    /// <summary>The highest pet level reached on this board (at least 1).</summary>
    int HighestLevel { get; }

    /// <summary>Free eggs owed that wait for an empty land.</summary>
    int FreeEggsOwed { get; set; }
}

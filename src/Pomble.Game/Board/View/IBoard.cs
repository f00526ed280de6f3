using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Game.Board.Model;
using Pomble.Game.Board.Session;

namespace Pomble.Game.Board.View;

/// <summary>
/// A board in a scene as the pieces that serve every board see it (pets, lands, the egg timer,
/// auto-merge, the free-upgrade offer, the board's effects): its session, its model, and the moves
/// they ask of it. Each board of a scene is its own <see cref="BoardView"/>; a piece asks the board
/// it was given, never which scene is running.
/// </summary>
public interface IBoard
{
    /// <summary>The board's session: wallet, boost timers and factors, policy.</summary>
    BoardSession Session { get; }

    /// <summary>The model of the world on the board: cells, wallet, boost factors.</summary>
    BoardModel Model { get; }

    /// <summary>The layer above the lands, where dragged pets and the board's effects are drawn.</summary>
    GameObject? Top { get; }

    /// <summary>A tap on a pet merges it with its twin.</summary>
    bool QuickMergeOn { get; }

    /// <summary>The release of a pet of <paramref name="level"/> from land <paramref name="cell"/> at <paramref name="at"/>; true when it left its land.</summary>
    bool CheckPos(Vector3 at, int level, int cell, MainPetController pet);

    /// <summary>The quick merge of the tapped pet of <paramref name="level"/> on <paramref name="cell"/>; true when it merged.</summary>
    bool TryQuickMerge(int level, int cell);

    /// <summary>One automatic merge step: true when a pair merged.</summary>
    bool TryAutoMerge();

    /// <summary>Adds coin (fractions dropped) to the board's purse and refreshes its texts.</summary>
    void PlusMainMoney(float money);

    /// <summary>Refreshes the buy button's price and what follows the money.</summary>
    void RefreshMoneyTexts();

    /// <summary>Adds experience for a pet shown or paid (nothing on a board without levels).</summary>
    void AddExperience(float amount);

    /// <summary>A pet of <paramref name="level"/> was tapped.</summary>
    void OnPetTapped(int level);

    /// <summary>The level of a pet bought or laid now.</summary>
    int NewPetLevel();

    /// <summary>Lays an egg of <paramref name="level"/> on the first empty land; its cell, or -1.</summary>
    int PlaceEgg(int level);

    /// <summary>The free upgrade: the pet on <paramref name="cell"/> becomes one of <paramref name="level"/>.</summary>
    void GrantFreeUpgrade(int cell, int level);
}

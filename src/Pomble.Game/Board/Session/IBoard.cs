using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Game.Board.Model;
using Pomble.Game.Board.View;

namespace Pomble.Game.Board.Session;

/// <summary>
/// A board in a scene as the pieces that serve every board see it (pets, lands, the egg timer, the
/// falling TV, the board's effects): its model, and the few things they ask of its manager. The
/// play board's manager is one; the challenge's and the tutorial's are others. A piece asks the
/// board it was given, never which scene is running.
/// </summary>
public interface IBoard
{
    /// <summary>The model of the world on the board: cells, wallet, boost factors.</summary>
    BoardModel Model { get; }

    /// <summary>True on the challenge board: no experience, no quest steps, no diamond gifts.</summary>
    bool IsChallenge { get; }

    /// <summary>The layer above the lands, where dragged pets and the board's effects are drawn.</summary>
    GameObject? Top { get; }

    /// <summary>A tap on a pet merges it with its twin.</summary>
    bool QuickMergeOn { get; }

    /// <summary>Seconds until the next TV falls (the TV resets it when it hides).</summary>
    int SecondsToTv { get; set; }

    /// <summary>The release of a pet of <paramref name="level"/> from land <paramref name="cell"/> at <paramref name="at"/>; true when it left its land.</summary>
    bool CheckPos(Vector3 at, int level, int cell, MainPetController pet);

    /// <summary>The quick merge of the tapped pet of <paramref name="level"/> on <paramref name="cell"/>; true when it merged.</summary>
    bool TryQuickMerge(int level, int cell);

    /// <summary>Adds coin (fractions dropped) to the board's purse and refreshes its texts.</summary>
    void PlusMainMoney(float money);

    /// <summary>Refreshes the money texts and the buy button's price.</summary>
    void RefreshMoneyTexts();

    /// <summary>Adds experience for a pet shown or paid (nothing on a board without levels).</summary>
    void AddExperience(float amount);

    /// <summary>A pet of <paramref name="level"/> was tapped: the quest step and the tap count of the play board.</summary>
    void OnPetTapped(int level);

    /// <summary>The level of a pet bought or laid now.</summary>
    int NewPetLevel();

    /// <summary>Lays an egg of <paramref name="level"/> on the first empty land; its cell, or -1.</summary>
    int PlaceEgg(int level);

    /// <summary>The tap on a falling TV that carries a pet.</summary>
    void OfferTvPet();
}

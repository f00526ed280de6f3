namespace Pomble.Game.Board.Model;

/// <summary>What a pet let go over the board does.</summary>
public enum DropKind
{
    /// <summary>Nothing changes: no land caught it, it landed on an egg or back on its own land.</summary>
    Nothing,

    /// <summary>It moved to an empty land.</summary>
    Move,

    /// <summary>It and the pet of the same level on the target became one pet of the next level there.</summary>
    Merge,

    /// <summary>It and the pet on the target changed lands (a level-12 pet let go on its own land stays).</summary>
    Swap,

    /// <summary>It was let go over the trash: the release must be confirmed (<see cref="BoardModel.Release"/>).</summary>
    Trash,
}

namespace Pomble.Game.Board.Model;

/// <summary>
/// The result of a drop: what happened, the land the pet came from, the land it went to (-1 when
/// none) and the level that now stands on that land (the merged level after a merge).
/// </summary>
public readonly record struct DropOutcome(DropKind Kind, int From, int To, int Level)
{
    /// <summary>Whether the pet left its place (moved, merged or swapped); false sends it back.</summary>
    public bool Placed => Kind is DropKind.Move or DropKind.Merge or DropKind.Swap;
}

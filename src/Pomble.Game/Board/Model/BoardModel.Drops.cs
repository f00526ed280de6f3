namespace Pomble.Game.Board.Model;

public sealed partial class BoardModel
{
    /// <summary>
    /// A pet of <paramref name="level"/> let go from <paramref name="from"/> over the land
    /// <paramref name="target"/> (-1 when no land caught it; <paramref name="overTrash"/> then tells
    /// whether it was over the trash). Changes the cells and says what happened: an empty land takes
    /// the pet, an equal pet below level 12 on another land merges with it, any other pet swaps with
    /// it, and an egg or the pet's own land changes nothing.
    /// </summary>
    public DropOutcome Drop(int from, int level, int target, bool overTrash)
    {
        if (target < 0 || target >= CellCount)
        {
            return overTrash && TrashShown
                ? new DropOutcome(DropKind.Trash, from, -1, level)
                : new DropOutcome(DropKind.Nothing, from, -1, level);
        }

        if (HasEgg(target))
        {
            return new DropOutcome(DropKind.Nothing, from, target, level);
        }

        int there = Cells[target].ID;
        if (there < 1)
        {
            Cells[from].ID = 0;
            Cells[target].ID = level;
            return new DropOutcome(DropKind.Move, from, target, level);
        }

        if (there == level && level != BoardRules.MaxPetLevel)
        {
            if (target == from)
            {
                return new DropOutcome(DropKind.Nothing, from, target, level);
            }

            Cells[from].ID = 0;
            Cells[target].ID = level + 1;
            return new DropOutcome(DropKind.Merge, from, target, level + 1);
        }

        if (target != from)
        {
            Cells[from].ID = there;
            Cells[target].ID = level;
        }

        return new DropOutcome(DropKind.Swap, from, target, level);
    }

    /// <summary>The confirmed release of the pet on <paramref name="cell"/> over the trash: the land is empty and the trash hides.</summary>
    public void Release(int cell)
    {
        if (cell >= 0 && cell < CellCount)
        {
            Cells[cell].ID = 0;
            SetEgg(cell, false);
        }

        TrashShown = false;
    }

    /// <summary>
    /// The partner of a quick merge of the level-<paramref name="level"/> pet on <paramref name="cell"/>:
    /// the first other open land, in cell order, with a hatched pet of the same level; -1 when none.
    /// </summary>
    public int MergePartner(int level, int cell)
    {
        for (int i = 0; i < CellCount; i++)
        {
            if (Cells[i].ID == level && i != cell && Cells[i].LevelLand > 0 && !HasEgg(i))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>
    /// The quick merge of a tap (and of auto-merge): the partner's pet joins the level-<paramref name="level"/>
    /// pet on <paramref name="cell"/>, which becomes the next level there. Returns the partner's cell,
    /// now empty, or -1 when there is no partner or the pet is already level 12.
    /// </summary>
    public int QuickMerge(int cell, int level)
    {
        int partner = MergePartner(level, cell);
        if (partner == -1 || level >= BoardRules.MaxPetLevel)
        {
            return -1;
        }

        Cells[partner].ID = 0;
        Cells[cell].ID = level + 1;
        return partner;
    }

    /// <summary>The first open land, in cell order, whose hatched pet (level 1 to 11) has a quick-merge partner; -1 when none.</summary>
    public int AutoMergeCandidate()
    {
        for (int cell = 0; cell < CellCount; cell++)
        {
            int level = Cells[cell].ID;
            if (Cells[cell].LevelLand > 0 && level is > 0 and < BoardRules.MaxPetLevel && !HasEgg(cell) && MergePartner(level, cell) != -1)
            {
                return cell;
            }
        }

        return -1;
    }
}

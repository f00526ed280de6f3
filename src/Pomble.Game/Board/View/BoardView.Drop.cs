using System.Numerics;
using Pomble.Game.Board.Model;
using Pomble.Game.Foundation.Audio;

namespace Pomble.Game.Board.View;

public sealed partial class BoardView
{
    private readonly List<Vector3> _catchPoints = new(BoardRules.Cells);
    private readonly List<int> _catchCells = new(BoardRules.Cells);

    /// <summary>
    /// The release of <paramref name="pet"/> of level <paramref name="level"/> from land <paramref name="cell"/>
    /// at <paramref name="at"/>: true when it moved, swapped or merged, false when it goes back to its land.
    /// </summary>
    public bool CheckPos(Vector3 at, int level, int cell, MainPetController pet)
    {
        int target = CatchingLand(at);
        LandManager? own = Slot(cell);
        LandManager? slot = target == -1 ? null : Slot(target);
        if (own == null || (target != -1 && slot == null))
        {
            return false;
        }

        DropOutcome drop = Model.Drop(cell, level, target, target == -1 && IsOverTrash(at));
        switch (drop.Kind)
        {
            case DropKind.Trash:
                AskRelease(cell);
                break;
            case DropKind.Move:
                own.Pet = null;
                own.PetObject = null;
                pet.MoveTo(slot!);
                slot!.TakePet(pet);
                pet.Land = slot;
                pet.RefreshPayout(false);
                RefreshIncome();
                BoardSound.Play("Pet_Put_Land");
                break;
            case DropKind.Merge:
                ShowMerge(drop, slot!);
                break;
            case DropKind.Swap when drop.From == drop.To:
                // A level-12 pet let go on its own land stays where it is.
                pet.MoveTo(own);
                break;
            case DropKind.Swap:
                ShowSwap(slot!, own, pet);
                break;
        }

        return drop.Placed;
    }

    // The open land nearest the drop within the catch radius (a tie goes to the later land), or -1.
    private int CatchingLand(Vector3 at)
    {
        _catchPoints.Clear();
        _catchCells.Clear();
        BoardModel model = Model;
        for (int cell = 0; cell < model.CellCount; cell++)
        {
            if (model.IsOpen(cell) && Slot(cell) is { } slot)
            {
                _catchPoints.Add(new Vector3(slot.GameObject.WorldPosition, 0));
                _catchCells.Add(cell);
            }
        }

        int index = BoardRules.FindCatch(_catchPoints, at);
        return index == -1 ? -1 : _catchCells[index];
    }

    private bool IsOverTrash(Vector3 at) =>
        Trash != null && Vector3.Distance(new Vector3(Trash.WorldPosition, 0), at) <= BoardRules.CatchRadius;

    private void AskRelease(int cell)
    {
        BoardSound.Play("NewPet_Collection");
        Sounds.PassSound_BtnClicked_OneTime = true;
        int world = World;
        BoardPopups.CallYesNoPopup(
            "WARNING !!!",
            "Are you sure to release this pet?",
            () =>
            {
                if (world != World)
                {
                    return;
                }

                BoardSound.Play("Land_Upgrade");
                Model.Release(cell);
                Slot(cell)?.KillPet();
                Trash?.SetActive(false);

                // The released pet no longer earns: the income label and every reader of it must say so.
                RefreshIncome();
            },
            () => Sounds.PassSound_BtnClicked_OneTime = false);
    }

    private void ShowSwap(LandManager slot, LandManager own, MainPetController dragged)
    {
        MainPetController? other = slot.Pet;
        dragged.MoveTo(slot);
        if (other != null)
        {
            other.MoveTo(own);
            own.TakePet(other);
            other.Land = own;
            other.RefreshPayout(false);
        }

        slot.TakePet(dragged);
        dragged.Land = slot;
        dragged.RefreshPayout(false);
        RefreshIncome();
        Sounds.Instance?.ResetPetMergeSound();
    }

    private void ShowMerge(DropOutcome merge, LandManager slot)
    {
        Policy.OnMerge(World);
        Slot(merge.From)?.KillPet();
        slot.SetPet(merge.Level, World);
        Policy.OnMerged(World, merge.Level - 1, Model.OpenPosition(merge.To), false);
        PlusNewEgg();
        AddExperience(Model.Data.Pet(merge.Level).bonusExp);
        BoardEffects.Merge(slot);
        BoardSound.Merge();
        RefreshIncome();
    }

    /// <summary>Quick merge on a tap: the first other pet of the same level joins the tapped one on <paramref name="cell"/>.</summary>
    public bool TryQuickMerge(int level, int cell)
    {
        int partner = Model.QuickMerge(cell, level);
        if (partner == -1)
        {
            return false;
        }

        Policy.OnMerge(World);
        LandManager? tapped = Slot(cell);
        if (tapped != null)
        {
            BoardEffects.Merge(tapped);
        }

        BoardSound.Merge();
        tapped?.SetPet(level + 1, World);
        Slot(partner)?.KillPet();
        Policy.OnMerged(World, level, cell, true);
        PlusNewEgg();
        AddExperience(Model.Data.Pet(level + 1).bonusExp);
        RefreshIncome();
        return true;
    }

    /// <summary>One automatic merge step: true when a pair merged.</summary>
    public bool TryAutoMerge()
    {
        int cell = Model.AutoMergeCandidate();
        if (cell == -1 || Slot(cell)?.Pet is not { } pet || !pet.TryQuickMerge())
        {
            return false;
        }

        Slot(cell)?.Pet?.ShowMagnet();
        return true;
    }

    /// <summary>Shows or hides the trash: it is shown only while every open land holds a pet or an egg.</summary>
    public void RefreshTrash()
    {
        BoardModel model = Model;
        model.RefreshTrash();
        Trash?.SetActive(model.TrashShown);
    }
}

/*
 * Settles where a released pet ends up and carries out merges by drag, by tap or automatically.
 * CheckPos finds the catching land, then moves, merges or swaps the pet; when no land catches it,
 * AskRelease checks the trash. Hutvao merges a tapped pet with a partner found by FinePet, and
 * CheckHutVao looks for one automatic merge per call. Board state lives twice, as levels in
 * Current (0 for an empty land) and as pets on the LandManager slots, so each path updates both
 * before MPS runs. Current and Slot take cell indices, whereas ListVectorPos is indexed by
 * open-land position and its Vitri gives the cell.
 */
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Board;

public sealed partial class OpenLandManager
{
    /// <summary>
    /// Reused between drops and refilled in the order of ListVectorPos, so an index found here is
    /// valid there too.
    /// </summary>
    private readonly List<Vector3> _catchPoints = new(BoardRules.Cells);

    /// <summary>
    /// The release of pet <paramref name="CurMouse"/> of level <paramref name="IDPet"/> from cell
    /// <paramref name="PosPet"/> at <paramref name="PosOfPet"/>: true when it moved, swapped or merged,
    /// false when it goes back to its land.
    /// </summary>
    public bool CheckPos(Vector3 PosOfPet, int IDPet, int PosPet, MainPetController CurMouse)
    {
        _catchPoints.Clear();
        foreach (DataVector entry in ListVectorPos)
        {
            _catchPoints.Add(entry.vector);
        }

        int index = BoardRules.FindCatch(_catchPoints, PosOfPet);
        // The trash counts only when no land caught the drop. The pet goes back at once, whatever
        // the player later answers in the popup.
        if (index == -1)
        {
            AskRelease(PosOfPet, PosPet);
            return false;
        }

        int targetCell = ListVectorPos[index].Vitri;
        LandGame target = Current[targetCell];
        LandManager? slot = Slot(targetCell);
        LandManager? own = Slot(PosPet);
        // An egg stores its level in Current just like a pet, so it must be ruled out before the
        // levels are compared; otherwise a pet could merge or swap with it.
        if (slot == null || own == null || slot.HaveEgg)
        {
            return false;
        }

        if (target.ID < 1)
        {
            Current[PosPet].ID = 0;
            own.PetStandHere = null;
            own.CurPet = null;
            CurMouse.HaveNewParent(slot);
            slot.HaveNewPet(CurMouse);
            CurMouse.curParent = slot;
            CurMouse.CalMoney(false);
            // The cell comes from the pet's own PosLand, so this write must stay after the calls
            // that attach it to the new land; a stale PosLand would put the level back on the old
            // cell.
            Current[CurMouse.PosLand].ID = IDPet;
            MPS();
            BoardSound.Play("Pet_Put_Land");
            return true;
        }

        // Two level-11 pets become a 12, but two level-12 pets fall through to the swap because no
        // higher level exists.
        if (target.ID == IDPet && IDPet != BoardRules.MaxPetLevel)
        {
            // Dropped on its own land, a pet always matches its own level; without this test it
            // would merge with itself.
            if (PosPet == slot.PosLand)
            {
                return false;
            }

            MergeInto(IDPet, PosPet, index, slot);
            return true;
        }

        if (PosPet == slot.PosLand)
        {
            // A level-12 pet dropped back on its own land stays where it is.
            CurMouse.HaveNewParent(own);
            return true;
        }

        Swap(IDPet, PosPet, targetCell, slot, own, CurMouse);
        return true;
    }

    private void AskRelease(Vector3 drop, int posPet)
    {
        if (!havetrash || Trash == null)
        {
            return;
        }

        Vector2 t = Trash.WorldPosition;
        if (Vector3.Distance(new Vector3(t, 0), drop) > BoardRules.CatchRadius)
        {
            return;
        }

        BoardSound.Play("NewPet_Collection");
        Sounds.PassSound_BtnClicked_OneTime = true;
        // The popup is answered later, when another world may be on show; posPet would then name a
        // cell of the wrong board.
        int world = IDLANDCUR;
        BoardPopups.CallYesNoPopup(
            "WARNING !!!",
            "Are you sure to release this pet?",
            () =>
            {
                if (world != IDLANDCUR)
                {
                    return;
                }

                BoardSound.Play("Land_Upgrade");
                Current[posPet].ID = 0;
                Slot(posPet)?.KillPet();
                // The released land is now empty, so the board is no longer full and the trash can
                // go without a scan.
                Trash?.SetActive(false);
                havetrash = false;

                // The released pet no longer earns: the income label and every reader of it must say so.
                MPS();
            },
            () => Sounds.PassSound_BtnClicked_OneTime = false);
    }

    private void Swap(int idPet, int posPet, int targetCell, LandManager slot, LandManager own, MainPetController dragged)
    {
        // The target's level and pet are both read before the dragged pet takes their place. A
        // level 3 from cell 8 dropped on a level 5 in cell 9 leaves 5 in cell 8 and 3 in cell 9.
        int old = Current[targetCell].ID;
        Current[posPet].ID = old;
        Current[targetCell].ID = idPet;
        MainPetController? other = slot.CurPet;
        dragged.HaveNewParent(slot);
        if (other != null)
        {
            other.HaveNewParent(own);
            own.HaveNewPet(other);
            other.curParent = own;
            other.CalMoney(false);
        }

        slot.HaveNewPet(dragged);
        dragged.curParent = slot;
        dragged.CalMoney(false);
        MPS();
        Sounds.Instance?.ResetPetMergeSound();
    }

    private void MergeInto(int idPet, int posPet, int caughtIndex, LandManager slot)
    {
        dailyquest.UpdateFast(2);
        IncreaseCountMerge();
        Slot(posPet)?.KillPet();
        slot.SetPet(idPet + 1, IDLANDCUR);
        // The source cell must be emptied before PlusNewEgg below, which can then lay an owed egg
        // there and brings the trash into step.
        Current[posPet].ID = 0;
        Current[slot.PosLand].ID = idPet + 1;
        NewHighestOrOffer(idPet, caughtIndex, false);
        PlusNewEgg();
        SetLevelBar(BoardTables.PetOrDefault(IDLANDCUR, idPet + 1).bonusExp);
        BoardEffects.Merge(slot);
        BoardSound.Merge();
        MPS();
    }

    /// <summary>Quick merge on a tap: the first other pet of the same level joins the tapped one.</summary>
    public bool Hutvao(int IDPet, MainPetController CurMouse, int PosLand)
    {
        // The tapped land keeps the merged pet and the partner's land is emptied.
        int partner = FinePet(IDPet, PosLand);
        if (partner == -1 || IDPet >= BoardRules.MaxPetLevel)
        {
            return false;
        }

        dailyquest.UpdateFast(2);
        IncreaseCountMerge();
        LandManager? tapped = Slot(PosLand);
        if (tapped != null)
        {
            BoardEffects.Merge(tapped);
        }

        BoardSound.Merge();
        tapped?.SetPet(IDPet + 1, IDLANDCUR);
        Slot(partner)?.KillPet();
        Current[partner].ID = 0;
        Current[PosLand].ID = IDPet + 1;
        NewHighestOrOffer(IDPet, PosLand, true);
        PlusNewEgg();
        SetLevelBar(BoardTables.PetOrDefault(IDLANDCUR, IDPet + 1).bonusExp);
        MPS();
        return true;
    }

    /// <summary>One automatic merge step: true when a pair merged.</summary>
    public bool CheckHutVao()
    {
        // Walks a copy, since a merge runs much other code and a change to the list would break
        // the enumeration.
        foreach (DataVector entry in ListVectorPos.ToArray())
        {
            LandGame cell = Current[entry.Vitri];
            LandManager? slot = Slot(entry.Vitri);
            if (cell.ID <= 0 || slot == null || slot.HaveEgg || cell.ID > 11 || slot.CurPet == null)
            {
                continue;
            }

            if (slot.CurPet.HutPetvao())
            {
                // The pet is fetched again because the merge has set a new one on this land.
                Slot(entry.Vitri)?.CurPet?.UpMagnet();
                return true;
            }
        }

        return false;
    }

    /// <summary>The partner cell of a merge of a level-<paramref name="IDPet"/> pet on cell <paramref name="aaa"/>, or -1.</summary>
    public int FinePet(int IDPet, int aaa)
    {
        List<LandGame> cells = Current;
        for (int i = 0; i < BoardRules.Cells && i < cells.Count; i++)
        {
            // The lowest matching cell wins. Closed lands have level 0, and eggs are skipped
            // although their level matches.
            if (cells[i].ID == IDPet && i != aaa && cells[i].LevelLand > 0 && Slot(i) is { HaveEgg: false })
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Shows the trash only while every open land holds a pet or an egg.</summary>
    public void RemoveTrash()
    {
        // Eggs count as occupants because their level is in ID too; one empty land is enough to
        // hide the trash.
        havetrash = true;
        foreach (DataVector entry in ListVectorPos)
        {
            if (Current[entry.Vitri].ID == 0)
            {
                havetrash = false;
                Trash?.SetActive(false);
                return;
            }
        }

        Trash?.SetActive(true);
    }

    public void IncreaseCountMerge() => GamePrefs.CountPomble = GetCountMerge() + 1;

    public int GetCountMerge() => GamePrefs.CountPomble;

    public int GetRatioFreeEvolve() => BoardRules.FreeEvolveChance(IDLANDCUR);

    /// <summary>
    /// Here idPet is the level of the two merged pets, not of the result. With a stored highest of
    /// 8, merging 8s shows the new pet, merging 7s does nothing more, and merging 6s or lower may
    /// draw an offer. The flag whereIsCell tells whether where is a cell (tap) or an open-land
    /// position (drag).
    /// </summary>
    private void NewHighestOrOffer(int idPet, int where, bool whereIsCell)
    {
        int h = GamePrefs.GetPetlevelMax(IDLANDCUR);
        if (idPet >= h)
        {
            UIManager.ShowPetPopup(idPet, IDLANDCUR);
            ThayPetInTV();
            return;
        }

        int r = GameRandom.Range(1, 100);
        if (r <= GetRatioFreeEvolve() && h >= 4 && idPet < h - 1)
        {
            OfferFreeUpgrade(new DataChangePet { map = IDLANDCUR, Petgom = idPet, VitriLand = where, type = whereIsCell }, true);
        }
    }

    /// <summary>
    /// Offline, one offer is shown and later ones are dropped until an offer made online clears the
    /// flag.
    /// </summary>
    private void OfferFreeUpgrade(DataChangePet data, bool afterMerge)
    {
        if (OSHelper.IsInternetAvailable)
        {
            _hasShowFreeEvolveWhenNoInternet = false;
        }
        else if (_hasShowFreeEvolveWhenNoInternet)
        {
            return;
        }
        else
        {
            _hasShowFreeEvolveWhenNoInternet = true;
        }

        BoardPopups.ShowUpgradeMerge(data, afterMerge);
    }
}

using System.Numerics;
using Pomble.Engine.Tweens;
using Pomble.Game.Board.Model;
using Pomble.Game.Foundation.Data;

namespace Pomble.Game.Board.View;

public sealed partial class BoardView
{
    /// <summary>The buy button: places a pet on the first empty land, then takes the price and raises it.</summary>
    public void PlusNewPet()
    {
        BoardModel model = Model;
        if (!model.CanAffordPet)
        {
            BoardSound.Play("Btn_Lock");
            Policy.OnShortOfCoin();
            return;
        }

        int level = NewPetLevel();
        int cell = PlacePet(level);
        if (cell == -1)
        {
            ShowNoRoom();
            return;
        }

        model.PayForPet();
        RefreshMoneyTexts();
        Policy.OnPetBought(World, level, cell);
        RefreshTrash();
        BoardSound.Play("Pet_Buy");
        Policy.ReportPetBought(World, level);
    }

    /// <summary>Places a hatched pet of <paramref name="level"/> on the first empty open land: its cell, or -1 when every open land is taken.</summary>
    public int PlacePet(int level)
    {
        level = BoardRules.ClampLevel(level);
        int cell = Model.PlacePet(level);
        if (cell == -1)
        {
            return -1;
        }

        Slot(cell)?.SetPet(level, World);
        AddExperience(Model.Data.Pet(level).bonusExp);
        RefreshIncome();
        if (Model.IsNewHighest(level))
        {
            Policy.OnNewHighest(World, level);
        }

        // Every placement keeps the trash in step with the board, whoever placed the pet.
        RefreshTrash();
        return cell;
    }

    /// <summary>Lays an egg of <paramref name="level"/> on the first empty open land (the egg timer): its cell, or -1 when none is empty.</summary>
    public int PlaceEgg(int level)
    {
        level = BoardRules.ClampLevel(level);
        int cell = Model.PlaceEgg(level);
        if (cell == -1)
        {
            return -1;
        }

        Slot(cell)?.SetEgg(level, World, 0);
        if (Model.IsNewHighest(level))
        {
            Policy.OnNewHighest(World, level);
        }

        AddExperience(Model.Data.Pet(level).bonusExp);
        RefreshIncome();
        RefreshTrash();
        return cell;
    }

    /// <summary>Places the free eggs owed on this world, as far as empty lands allow.</summary>
    public void PlusNewEgg()
    {
        if (Lands.Count == 0)
        {
            return;
        }

        // The eggs on the lands and the count still owed are saved as one change where the board saves
        // them: a game stopped before the save owes the eggs again rather than losing them.
        BoardModel model = Model;
        PrefChange? delivery = model.Data.FreeEggsOwed > 0 && model.FirstEmptyCell() != -1 ? Policy.BeginEggDelivery(World) : null;
        bool placed = false;
        for (int cell = model.PlaceFreeEgg(); cell != -1; cell = model.PlaceFreeEgg())
        {
            placed = true;
            int level = model.Cells[cell].ID;
            AddExperience(model.Data.Pet(level).bonusExp);
            Slot(cell)?.SetEgg(level, World, 1);
            RefreshIncome();
        }

        if (placed)
        {
            delivery?.Save();
        }

        RefreshTrash();
    }

    /// <summary>The free upgrade: the pet on <paramref name="cell"/> becomes one of <paramref name="level"/>.</summary>
    public void GrantFreeUpgrade(int cell, int level)
    {
        level = BoardRules.ClampLevel(level);
        if (!Model.IsOpen(cell))
        {
            return;
        }

        LandManager? slot = Slot(cell);
        if (slot != null)
        {
            BoardEffects.Merge(slot);
        }

        Model.SetPetLevel(cell, level);
        slot?.SetPet(level, World);
        AddExperience(Model.Data.Pet(level).bonusExp);
        RefreshMoneyTexts();
        RefreshIncome();
        BoardSound.Play("Pet_Free_Upgrade");
    }

    /// <summary>Shows the pet that the buy button sells.</summary>
    public void ShowPetForSale()
    {
        if (PetForSale != null)
        {
            PetForSale.Sprite = BoardTables.PetSprite(World, NewPetLevel());
        }

        Policy.OnPetForSaleShown();
    }

    /// <summary>No empty land for a new pet: the full-board notice when every land is bought, else the next land for sale.</summary>
    /// <summary>Shows land <paramref name="cell"/> at its new <paramref name="level"/>: it pops into place, and its pet pays for the new level.</summary>
    public void ShowLandLevel(int cell, int level)
    {
        LandManager? slot = Slot(cell);
        slot?.ShowLevel(level);
        if (slot?.Picture?.GameObject is { } picture)
        {
            picture.DOKill();
            picture.LocalScale = new Vector2(0.6f, 0.6f);
            picture.DOScale(1f, 0.35f).SetEase(Ease.OutBack);
        }

        // The land's level is part of what its pet pays.
        slot?.Pet?.RefreshPayout(false);
        RefreshIncome();
    }

    public void ShowNoRoom()
    {
        BoardModel model = Model;
        if (model.AllLandsOpen)
        {
            BoardPopups.ShowPopupFullLand();
        }
        else if (model.NextLandForSale() is var forSale and not -1)
        {
            PopUp(forSale);
        }
    }
}

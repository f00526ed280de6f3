using Pomble.Engine.Core;
using Pomble.Game.Board.Model;
using Pomble.Game.Board.Session;
using Pomble.Game.Board.View;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Money;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Board.Play;

public sealed partial class OpenLandManager
{
    /// <summary>The level of a pet bought or laid now: the better-pet level, one more while its boost runs.</summary>
    public static int BoughtLevel()
    {
        UserDataGame profile = BoardTables.Profile;
        int level = profile.BetterPet + (profile.timeBetterPet > 0 ? 1 : 0);
        return BoardRules.ClampLevel(level);
    }

    int IBoard.NewPetLevel() => BoughtLevel();

    /// <summary>The buy button: places a pet on the first empty land, then takes the price and raises it.</summary>
    public void PlusNewPet()
    {
        BoardModel model = Model;
        if (!model.CanAffordPet)
        {
            BoardSound.Play("Btn_Lock");
            BoardPopups.ShowGoldShop();
            return;
        }

        int level = BoughtLevel();
        int cell = PlacePet(level);
        if (cell == -1)
        {
            ShowNoRoom();
            return;
        }

        model.PayForPet();
        RefreshMoneyTexts();
        int h = DataHelper.GetInt(PrefKeys.PetlevelMax(World), level);
        int r = GameRandom.Range(1, 100);
        if (r <= FreeUpgradeChance() && level + 3 < h)
        {
            OfferFreeUpgrade(new DataChangePet { map = World, petLevel = h, land = model.OpenPosition(cell), type = false }, false);
        }

        RefreshTrash();
        BoardSound.Play("Pet_Buy");
        PetDetail row = BoardTables.PetOrDefault(World, level);
        BoardAnalytics.TrackPetPurchase(World + 1, row.ID, row.petName ?? "Pet", CountPurchase());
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
        AddExperience(BoardTables.PetOrDefault(World, level).bonusExp);
        RefreshIncome();
        if (Model.IsNewHighest(level))
        {
            UIManager.ShowPetPopup(level - 1, World);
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
            UIManager.ShowPetPopup(level - 1, World);
        }

        AddExperience(BoardTables.PetOrDefault(World, level).bonusExp);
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

        // The eggs on the lands and the count still owed are saved as one change: a game stopped
        // before the save owes the eggs again rather than losing them.
        BoardModel model = Model;
        PrefChange delivery = RecordBoundPrefs.Begin();
        bool placed = false;
        for (int cell = FirstFreeEggCell(delivery); cell != -1; cell = model.PlaceFreeEgg())
        {
            placed = true;
            int level = model.Cells[cell].ID;
            AddExperience(BoardTables.PetOrDefault(World, level).bonusExp);
            Slot(cell)?.SetEgg(level, World, 1);
            RefreshIncome();
        }

        if (placed)
        {
            delivery.Save();
        }

        RefreshTrash();
    }

    // The first owed egg, with the owed count kept in the delivery's change before the model lowers it.
    private int FirstFreeEggCell(PrefChange delivery)
    {
        if (GamePrefs.GetEggFree(World) <= 0 || Model.FirstEmptyCell() == -1)
        {
            return -1;
        }

        delivery.Keep(PrefKeys.EggFree(World));
        return Model.PlaceFreeEgg();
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
        AddExperience(BoardTables.PetOrDefault(World, level).bonusExp);
        RefreshMoneyTexts();
        RefreshIncome();
        BoardSound.Play("Pet_Free_Upgrade");
    }

    /// <summary>Shows the pet that the buy button sells.</summary>
    public void ShowPetForSale()
    {
        if (PetForSale != null)
        {
            PetForSale.Sprite = BoardTables.PetSprite(World, BoughtLevel());
        }

        LetTvFallIfDue();
    }

    /// <summary>Counts one more purchase on this world and returns the count.</summary>
    public int CountPurchase()
    {
        int count = SafeMath.ToInt((double)GamePrefs.GetPlusNewPet(World) + 1);
        GamePrefs.SetPlusNewPet(World, count);
        return count;
    }

    // No empty land for a new pet: the full-board notice when every land is bought, else the next land for sale.
    private void ShowNoRoom()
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

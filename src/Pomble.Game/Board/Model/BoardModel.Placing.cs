namespace Pomble.Game.Board.Model;

public sealed partial class BoardModel
{
    /// <summary>Puts a hatched pet of <paramref name="level"/> (held to 1 to 12) on the first empty open land; its cell, or -1 when none is empty.</summary>
    public int PlacePet(int level)
    {
        int cell = FirstEmptyCell();
        if (cell != -1)
        {
            Cells[cell].ID = BoardRules.ClampLevel(level);
        }

        return cell;
    }

    /// <summary>Lays an egg holding a pet of <paramref name="level"/> on the first empty open land; its cell, or -1.</summary>
    public int PlaceEgg(int level)
    {
        int cell = PlacePet(level);
        SetEgg(cell, true);
        return cell;
    }

    /// <summary>
    /// Lays one owed free egg on the first empty open land, of a level drawn from 1 to the highest
    /// level less five (at least 1), and counts it off. Its cell, or -1 when none is owed or no land
    /// is empty (the eggs then stay owed).
    /// </summary>
    public int PlaceFreeEgg()
    {
        int owed = Data.FreeEggsOwed;
        int cell = FirstEmptyCell();
        if (owed <= 0 || cell == -1)
        {
            return -1;
        }

        int level = _random.Range(1, Math.Max(Data.HighestLevel - 5, 1) + 1);
        Cells[cell].ID = level;
        SetEgg(cell, true);
        Data.FreeEggsOwed = owed - 1;
        return cell;
    }

    /// <summary>Turns the pet on <paramref name="cell"/> into one of <paramref name="level"/> (the free upgrade); false when the land is not open.</summary>
    public bool SetPetLevel(int cell, int level)
    {
        if (!IsOpen(cell))
        {
            return false;
        }

        Cells[cell].ID = BoardRules.ClampLevel(level);
        return true;
    }

    /// <summary>Whether a pet placed now would be a level this board has not reached yet.</summary>
    public bool IsNewHighest(int level) => level > Data.HighestLevel;

    /// <summary>The coin price of the next pet.</summary>
    public long PetPrice => Data.PetPrice;

    /// <summary>Whether the wallet holds the price of the next pet.</summary>
    public bool CanAffordPet => Wallet.Coin >= Data.PetPrice;

    /// <summary>Takes exactly the price of a bought pet from the wallet and raises the next price by a tenth; false, and nothing taken, when the coin is short.</summary>
    public bool PayForPet()
    {
        long price = Data.PetPrice;
        if (!Wallet.TrySpendCoin(price))
        {
            return false;
        }

        Data.PetPrice = BoardRules.GrowPetPrice(price);
        return true;
    }
}

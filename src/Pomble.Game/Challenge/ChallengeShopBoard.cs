/*
 * Adapts the challenge's BoardView to IShopBoard, so land popups written against that interface
 * can work on it. It keeps only the board reference: each read or write goes straight to the
 * board, its session or its model's data, so prices and purse have no second copy here to keep in
 * step. Calls to select a world, check the daily gift, restart auto-merge or apply the egg
 * interval do nothing.
 */
using Pomble.Game.Board.Session;
using Pomble.Game.Board.View;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Money;

namespace Pomble.Game.Challenge;

/// <summary>
/// The challenge board as the land popups see it: one world, the challenge's purse and its one land
/// price, nothing of the play board's worlds, shops or daily gift.
/// </summary>
public sealed class ChallengeShopBoard(BoardView board) : IShopBoard
{
    public IBoardPolicy Policy => board.Session.Policy;

    public int World => board.World;

    /// <summary>
    /// Null unless the tapped index is within Cells: with 12 cells, 0 to 11 give a land, -1 and 12
    /// give null.
    /// </summary>
    public LandGame? TappedLand => board.TappedCell >= 0 && board.TappedCell < board.Cells.Count ? board.Cells[board.TappedCell] : null;

    public Wallet Wallet => board.Session.Wallet;

    public long LandPrice
    {
        get => board.Model.Data.LandPrice;
        set => board.Model.Data.LandPrice = value;
    }

    public int UnlockedWorlds => 1;

    public float PaidIncomePerSecond => board.IncomeWithoutTimedBoosts();

    public void ShowTappedLandLevel(int level) => board.ShowLandLevel(board.TappedCell, level);

    public void LayOutLands() => board.Active(BoardView.CheckAmount(board.Cells));

    public void PlusNewEggSoon() => board.Invoke(board.PlusNewEgg, 0.1f);

    public void RefreshTrash() => board.RefreshTrash();

    public void PlusMainMoney(float money) => board.PlusMainMoney(money);

    public void CheckDailyGift()
    {
    }

    public long PetPrice(int world) => board.Model.Data.PetPrice;

    public void SelectWorld(int world)
    {
    }

    public int PlacePet(int level) => board.PlacePet(level);

    /// <summary>
    /// Ignores the world, as PetPrice does, because the model holds one pet price; unlike the
    /// LandPrice setter, it also refreshes the money texts.
    /// </summary>
    public void SetPetPrice(int world, long price)
    {
        board.Model.Data.PetPrice = price;
        board.RefreshMoneyTexts();
    }

    public void RestartAutoMerge()
    {
    }

    public void ApplyEggInterval()
    {
    }
}

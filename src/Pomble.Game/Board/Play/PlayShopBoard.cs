/*
 * Presents the play board's manager to the land and reward popups by passing each call on to it.
 * It holds no state beyond that manager, so a popup reads the board as it stands at the moment of
 * asking. LandPrice goes through the board's current model, while PetPrice and SetPetPrice name a
 * world and reach its entry in the saved price list.
 */
using Pomble.Game.Board.Session;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Money;

namespace Pomble.Game.Board.Play;

/// <summary>The play board as the land and reward popups see it: the saved wallet and one land price per world.</summary>
public sealed class PlayShopBoard(OpenLandManager board) : IShopBoard
{
    public IBoardPolicy Policy => board.Session.Policy;

    public int World => board.World;

    /// <summary>
    /// Null unless the lands cover the current world and the tapped index lies within the cells:
    /// with 12 cells, 0 to 11 give a land, -1 and 12 give null.
    /// </summary>
    public LandGame? TappedLand =>
        board.Lands.Count > board.World && board.TappedCell >= 0 && board.TappedCell < board.Cells.Count ? board.Cells[board.TappedCell] : null;

    public Wallet Wallet => board.Model.Wallet;

    public long LandPrice
    {
        get => board.Model.Data.LandPrice;
        set => board.Model.Data.LandPrice = value;
    }

    /// <summary>
    /// Counts at least one world, even while the land list is empty.
    /// </summary>
    public int UnlockedWorlds => Math.Max(1, board.Lands.Count);

    public void ShowTappedLandLevel(int level) => board.View.ShowLandLevel(board.TappedCell, level);

    public void LayOutLands() => board.Active(OpenLandManager.CheckAmount(board.Cells));

    public void PlusNewEggSoon() => board.Invoke(board.PlusNewEgg, 0.1f);

    public void RefreshTrash() => board.RefreshTrash();

    public void PlusMainMoney(float money) => board.PlusMainMoney(money);

    public void CheckDailyGift() => (board.Hud ?? UIManager.Instance)?.CheckDailyGift();

    public long PetPrice(int world) => new PlayBoardData(world).PetPrice;

    /// <summary>Chooses a world as its button on the world strip would; without the strip the board only switches.</summary>
    public void SelectWorld(int world)
    {
        if (board.WorldSelect is { } strip)
        {
            strip.Press(world);
            return;
        }

        board.ChangeMap(world);
    }

    public float PaidIncomePerSecond => board.IncomeWithoutTimedBoosts();

    public int PlacePet(int level) => board.PlacePet(level);

    public void SetPetPrice(int world, long price)
    {
        List<long> prices = BoardTables.PetPrices;
        // With three prices saved, world 3 is ignored: nothing is written or redrawn, and PetPrice
        // keeps answering 0 for it.
        if (world < 0 || world >= prices.Count)
        {
            return;
        }

        prices[world] = price;
        board.RefreshMoneyTexts();
    }

    public void RestartAutoMerge() => board.Features?.AutoMerge.Restart();

    public void ApplyEggInterval() => board.ApplyEggInterval();
}

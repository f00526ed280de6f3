using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Money;

namespace Pomble.Game.Board.Session;

/// <summary>
/// What the land and reward popups and the shops need of the board under them, which they get from
/// the scene's popup registry. The play board pays from the saved wallet and keeps one land price per
/// world; a challenge board pays from its own purse and keeps one price for the running challenge.
/// </summary>
public interface IShopBoard
{
    /// <summary>The board's policy: what a shortage opens, what a land upgrade costs, its quests and its events.</summary>
    IBoardPolicy Policy { get; }

    /// <summary>The world on the board (its index).</summary>
    int World { get; }

    /// <summary>The land the player tapped last (the board's <c>LandPos</c>), or null when there is none.</summary>
    LandGame? TappedLand { get; }

    /// <summary>The purse land purchases and upgrades are paid from: the player's wallet, or the challenge's purse.</summary>
    Wallet Wallet { get; }

    /// <summary>The price of the next land on this board.</summary>
    long LandPrice { get; set; }

    /// <summary>Shows the tapped land at its new level (the picture, and what its pet pays).</summary>
    void ShowTappedLandLevel(int level);

    /// <summary>Lays the board out again for its number of bought lands.</summary>
    void LayOutLands();

    /// <summary>Places the owed free eggs, a moment later (after the new land has been laid out).</summary>
    void PlusNewEggSoon();

    /// <summary>Shows or hides the trash for the lands now open.</summary>
    void RefreshTrash();

    /// <summary>Adds a coin reward; the board truncates it to whole coin.</summary>
    void PlusMainMoney(float money);

    /// <summary>The daily-gift check that follows the offline earnings (play board only).</summary>
    void CheckDailyGift();

    /// <summary>The number of unlocked worlds.</summary>
    int UnlockedWorlds { get; }

    /// <summary>The current coin price of a world's buy-pet button.</summary>
    long PetPrice(int world);

    /// <summary>Selects a world as a press of its world button does (after a level unlocked it).</summary>
    void SelectWorld(int world);

    /// <summary>
    /// The board's money per second as the coin exchange and the four-hour payment pay it: whole
    /// coins, halved for each timed coin boost that runs.
    /// </summary>
    float PaidIncomePerSecond { get; }

    /// <summary>Puts a pet of <paramref name="level"/> on the first empty open land, as a pet bought on the board; the cell, or -1 when every open land is taken.</summary>
    int PlacePet(int level);

    /// <summary>Sets the coin price of a world's buy-pet button (the pet shop's first row sells at it too).</summary>
    void SetPetPrice(int world, long price);

    /// <summary>The auto-merge interval was changed: auto-merge shows and starts again with it.</summary>
    void RestartAutoMerge();

    /// <summary>The egg interval was shortened: the running countdown is cut to it.</summary>
    void ApplyEggInterval();
}

/*
 * Stands in for a shop board other than the main one, so that popup tests can see which purse is
 * charged and which actions are requested. Balances and the land price are real state that a popup
 * can change, while the other actions only add a line to Calls.
 */
using Pomble.Game.Board.Session;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Money;

namespace Pomble.Game.Tests.Shop;

/// <summary>A challenge board with its own purse, recording what the popups asked of it.</summary>
internal sealed class FakeChallengeBoard : IShopBoard
{
    public LandGame Land { get; } = new();

    public List<string> Calls { get; } = [];

    public IBoardPolicy Policy { get; } = new Pomble.Game.Tests.Board.Session.OtherBoardPolicy();

    public int World => 0;

    /// <summary>
    /// The same land whatever cell a popup was opened for, so a test reads the result from Land.
    /// </summary>
    public LandGame? TappedLand => Land;

    public Wallet Wallet { get; } = Wallet.Purse();

    /// <summary>
    /// Coin and Diamonds pass through to Wallet, so a popup using either route sees one balance.
    /// </summary>
    public long Coin
    {
        get => Wallet.Coin;
        set => Wallet.SetCoin(value);
    }

    public long Diamonds
    {
        get => Wallet.Diamonds;
        set => Wallet.SetDiamonds(value);
    }

    public long LandPrice { get; set; }

    public int UnlockedWorlds => 1;

    public void ShowTappedLandLevel(int level) => Calls.Add("level " + level);

    public void LayOutLands() => Calls.Add("layout");

    public void PlusNewEggSoon() => Calls.Add("eggs");

    public void RefreshTrash() => Calls.Add("trash");

    public void PlusMainMoney(float money) => Calls.Add("money " + money);

    public void CheckDailyGift() => Calls.Add("daily");

    public long PetPrice(int world) => 0;

    public void SelectWorld(int world) => Calls.Add("world " + world);

    public float PaidIncomePerSecond => 0f;

    /// <summary>
    /// Records the request and returns -1 without placing anything.
    /// </summary>
    public int PlacePet(int level)
    {
        Calls.Add("pet " + level);
        return -1;
    }

    public void SetPetPrice(int world, long price) => Calls.Add("pet price " + price);

    public void RestartAutoMerge() => Calls.Add("auto-merge");

    public void ApplyEggInterval() => Calls.Add("egg interval");
}

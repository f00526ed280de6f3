using Pomble.Engine.Storage;
using Pomble.Game.Board.Session;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Money;
using Pomble.Game.Foundation.Prefs;

namespace Pomble.Game.Board.Play;

/// <summary>
/// The play board as its wheel sees it: the player's wallet, the day's price and video count, a
/// drawn prize kept in the preferences until it is claimed, the Spin quest, and the board and boosts
/// that take the prizes.
/// </summary>
/// <param name="board">The play board.</param>
/// <param name="speedOrder">Reads the order of the wheel's speed entries from the spin table, once, when the wheel first asks.</param>
public sealed class PlaySpinBoard(OpenLandManager board, Func<IReadOnlyList<int>> speedOrder) : ISpinBoard
{
    /// <summary>The prize a play-scene spin drew and the player has not claimed yet (prize number + 1; none: absent).</summary>
    public const string OwedPrizeKeyName = "KEY_SPIN_PRIZE_OWED";

    private IReadOnlyList<int>? _speedOrder;

    public IBoardPolicy Policy => board.Session.Policy;

    public Wallet Wallet => board.Model.Wallet;

    public string PriceKey => PrefKeys.PriceSpin;

    public string? VideoCountKey => PrefKeys.TimeSpin;

    public string? OwedPrizeKey => OwedPrizeKeyName;

    public UserData? Record => DataManager.userData;

    public IReadOnlyList<int> SpeedOrder => _speedOrder ??= speedOrder();

    public void CountSpin() => board.DailyQuests?.UpdateFast(TypeDailyQuest.Spin);

    /// <summary>The eggs are owed to the world on show and hatch on its free lands, now or as lands free up.</summary>
    public void AddFreeEggs(int count, PrefChange? claim)
    {
        int world = board.World;
        int owed = (int)Math.Min(int.MaxValue, (long)GamePrefs.GetEggFree(world) + count);
        PrefChange.Write(PlayerPrefs.Store, claim, PrefKeys.EggFree(world), owed);

        board.PlusNewEgg();
    }

    public void AddHalfTime(int seconds) => board.Boosts?.GrantHalfTime(false, seconds);

    public void AddDoubleCoin(int seconds) => board.Boosts?.GrantX2Coin(false, seconds);

    public void AddEarnings(int seconds) => board.PlusMainMoney(board.IncomeWithoutTimedBoosts() * seconds);
}

using Pomble.Game.Board.Model;
using Pomble.Game.Board.Session;
using Pomble.Game.Board.View;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;

namespace Pomble.Game.Challenge;

/// <summary>
/// The challenge board as its wheel sees it: the challenge's purse, its own price from 30 at every
/// start, unlimited videos, no quest; its eggs are owed on the board, its boosts run as power-ups for
/// the wheel's own seconds, and its four hours of earnings are the board's income without its timed boosts.
/// </summary>
public sealed class ChallengeSpinBoard(BoardView board, ChallengeBoostBoard boosts, IReadOnlyList<int> speedOrder) : ISpinBoard
{
    public IBoardPolicy Policy => board.Session.Policy;

    public Foundation.Money.Wallet Wallet => board.Session.Wallet;

    public string PriceKey => PrefKeys.ChallengeSpinPrice;

    public string? VideoCountKey => null;

    public string? OwedPrizeKey => null;

    public UserData? Record => null;

    public IReadOnlyList<int> SpeedOrder => speedOrder;

    public void CountSpin()
    {
    }

    public void AddFreeEggs(int count, PrefChange? claim)
    {
        IBoardData data = board.Model.Data;
        data.FreeEggsOwed = (int)Math.Min(int.MaxValue, (long)data.FreeEggsOwed + count);
        board.PlusNewEgg();
    }

    public void AddHalfTime(int seconds) => StartFor(Boost.HalfTime, seconds);

    public void AddDoubleCoin(int seconds) => StartFor(Boost.X2Coin, seconds);

    public void AddEarnings(int seconds) => board.PlusMainMoney(board.IncomeWithoutTimedBoosts() * seconds);

    // A wheel's boost is a power-up start of the wheel's own length; the next starts are ten minutes again.
    private void StartFor(Boost boost, int seconds)
    {
        if (board.Session.Policy is not ChallengePolicy policy || boosts.Timers[boost].OwnedForGood)
        {
            return;
        }

        int usual = policy.GrantLength;
        policy.GrantLength = seconds;
        boosts.Grant(boost, false, seconds);
        policy.GrantLength = usual;
    }
}

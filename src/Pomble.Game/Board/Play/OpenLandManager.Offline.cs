using Pomble.Engine.Core;
using Pomble.Game.Board.Model;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Board.Play;

public sealed partial class OpenLandManager
{
    /// <summary>Schedules the offline-earnings check 0.2 s later (after the boosts were restored).</summary>
    public void CheckOfflineEarningsSoon()
    {
        _pendingOfflineCheck?.Cancel();
        _pendingOfflineCheck = Invoke(CheckOfflineEarnings, 0.2f);
    }

    /// <summary>The offline-earnings offer for the time away, or null when nothing is owed.</summary>
    public static DataAfk? OfflineOffer(long away, float perSecond, long cap, UserDataGame profile)
    {
        if (away < BoardRules.OfflineMinimumSeconds)
        {
            return null;
        }

        long v = Math.Min(away, cap);
        long coins = BoardRules.OfflineCoins(perSecond, v, cap, profile.timeGoldX2, profile.timeHalfTime, profile.moneyplusafk);

        // The title tells the real (capped) time away, whatever the boosts made of it.
        return new DataAfk
        {
            strTitle = TimeHelper.FormatClock(v) + " have passed.\nYou earned : " + CurrencyHelper.ConvertToTycoonString(coins, 0),
            strCoin = CurrencyHelper.ConvertToTycoonString(Foundation.Money.SafeMath.Multiply(coins, 3), 0),
            strDiamond = CurrencyHelper.ConvertToTycoonString(Foundation.Money.SafeMath.Multiply(coins, 4), 0),
            moneyreward = coins,
        };
    }

    private void CheckOfflineEarnings()
    {
        _pendingOfflineCheck = null;
        if (IsDestroyedOrGone())
        {
            return;
        }

        UserData record = DataManager.userData;
        if (!record.OfflineChecked)
        {
            record.OfflineChecked = true;
            UIManager.Instance?.CheckDailyGift();
            return;
        }

        long v = record.AFKTime;
        if (v < BoardRules.OfflineMinimumSeconds)
        {
            UIManager.Instance?.CheckDailyGift();
            return;
        }

        Log.Info("set lai time afk");
        DataAfk? offer = OfflineOffer(v, IncomePerSecond, GamePrefs.AfkCapSeconds, BoardTables.Profile);
        if (offer != null)
        {
            BoardPopups.ShowPopupAfk(offer);
        }
    }

    private bool IsDestroyedOrGone() => !ReferenceEquals(Instance, this) || GameObject.IsDestroyed;
}

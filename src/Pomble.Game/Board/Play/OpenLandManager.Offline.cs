using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Game.Board.Model;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.UI.Popups;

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
            strTitle = TimeHelper.FormatAway(v) + " have passed.\nYou earned : " + CurrencyHelper.ConvertToTycoonString(coins, 0),
            strCoin = CurrencyHelper.ConvertToTycoonString(Foundation.Toolkit.SafeMath.Multiply(coins, 3), 0),
            strDiamond = CurrencyHelper.ConvertToTycoonString(Foundation.Toolkit.SafeMath.Multiply(coins, 4), 0),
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

        PayOwedOfflineEarnings();
        OfferOfflineEarningsOrGift();

        // The level-ups a reload or a stop left untaken wait behind what just opened.
        Rules.OfferOwedLevelUps();
    }

    private void OfferOfflineEarningsOrGift()
    {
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

    /// <summary>Pays the offline earnings a popup showed and nobody took (see <see cref="PlayBoardData.OfflineOwedKey"/>), at the plain amount.</summary>
    public void PayOwedOfflineEarnings()
    {
        // An offline popup of this scene that is open, or stepped aside for a shop, still holds its amount.
        if (!PlayerPrefs.HasKey(PlayBoardData.OfflineOwedKey)
            || PopupManager.Instance is { } registry && registry.Built(PopupKey.OfflineEarnings) is { } popup && (popup.IsShown || registry.Stack.Has(popup.GameObject)))
        {
            return;
        }

        long.TryParse(DataHelper.GetString(PlayBoardData.OfflineOwedKey, "0"), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out long owed);
        PrefChange payment = RecordBoundPrefs.Begin().Delete(PlayBoardData.OfflineOwedKey);
        if (owed > 0)
        {
            Log.Info($"Offline earnings shown and not taken are paid: {owed}.");
            PlusMainMoney((float)owed);
        }

        payment.Save();
    }

    private bool IsDestroyedOrGone() => !ReferenceEquals(Instance, this) || GameObject.IsDestroyed;
}

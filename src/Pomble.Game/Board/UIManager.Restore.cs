using Pomble.Game.Foundation.Data;

namespace Pomble.Game.Board;

public sealed partial class UIManager
{
    /// <summary>
    /// Restores the five boosts at the play scene's start and after a short absence: owned ones
    /// are on for good, timed ones lose the time away and keep counting if seconds are left.
    /// </summary>
    public void SetFeature()
    {
        UserData record = Record;
        UserDataGame p = Profile;
        long away = Math.Max(0, record.AFKTime);

        IsX2Exp = record.Buyx2Exp || Restore(Boost.X2Exp, away, ref _x2Exp) ? 2f : 1f;
        isX2Coin = record.Buyx2coin || Restore(Boost.X2Coin, away, ref _x2Coin) ? 3f : 1f;
        isTimeGiam2 = record.BuyHalfTime || Restore(Boost.Giam2, away, ref _giam2) ? 0.5f : 1f;
        bool vip = record.BuyQuickmerge || Restore(Boost.QuickMerge, away, ref _quickMerge);
        Board?.VIP = vip;
        if (Restore(Boost.BetterPet, away, ref _betterPet))
        {
            Board?.ThayPet();
        }

        BoardPopups.UpdateUIShopIap(4, Text(p.timeHalfTime));
        BoardPopups.UpdateUIShopIap(3, Text(p.timeGoldX2));
        BoardPopups.UpdateUIShopIap(0, Text(p.timeBetterPet));
        BoardPopups.UpdateUIShopIap(1, Text(p.timeQuickMerge));

        // Every pet's payout follows the restored factors, owned boosts included.
        Board?.setlainhe(false);
    }

    private bool Restore(Boost boost, long away, ref Engine.Routines.Routine? handle)
    {
        long left = SecondsLeft(boost) - away;
        if (left > 0)
        {
            SetSeconds(boost, left);
            StartBoost(ref handle, boost);
            return true;
        }

        SetSeconds(boost, 0);
        return false;
    }

    private static string Text(long seconds) => seconds > 0 ? timechange((int)Math.Min(int.MaxValue, seconds)) : FreeText;
}

using Pomble.Game.Board.Model;
using Pomble.Game.Foundation.Data;

namespace Pomble.Game.Board;

public sealed partial class UIManager
{
    /// <summary>
    /// Restores the five boosts at the play scene's start and after a short absence: owned ones
    /// are on for good, timed ones lose the time away and keep counting if seconds are left.
    /// </summary>
    public void RestoreBoosts()
    {
        long away = Math.Max(0, DataManager.userData.AFKTime);
        foreach (Boost boost in BoostTable.RestoreOrder)
        {
            BoostTimer timer = Timers[boost];
            BoostRow row = timer.Row;

            // Better Pet owned for good raises the level itself; its timed seconds are restored all the same.
            bool on = (row.Effect != BoostEffect.PetLevel && timer.OwnedForGood) || Restore(timer, away);
            if (row.Effect == BoostEffect.PetLevel)
            {
                // The buy button shows the pet it sells now, also when the boost ran out while away.
                PlayBoard?.ShowPetForSale();
            }
            else
            {
                SetEffect(row, on);
            }
        }

        foreach (BoostRow row in BoostTable.All)
        {
            if (row.Effect != BoostEffect.Experience)
            {
                WriteShopText(Timers[row.Boost]);
            }
        }

        // Every pet's payout follows the restored factors, owned boosts included.
        PlayBoard?.RefreshPayoutsSoon(false);
    }

    private bool Restore(BoostTimer timer, long away)
    {
        long left = timer.SecondsLeft - away;
        if (left > 0)
        {
            timer.SecondsLeft = left;
            StartCountdown(timer);
            return true;
        }

        timer.SecondsLeft = 0;
        return false;
    }
}

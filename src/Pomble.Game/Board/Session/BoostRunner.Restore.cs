using Pomble.Game.Board.Model;

namespace Pomble.Game.Board.Session;

public sealed partial class BoostRunner
{
    /// <summary>
    /// Restores the board's boosts at its start and after a short absence of <paramref name="away"/>
    /// seconds: owned ones are on for good, timed ones lose the time away and keep counting if
    /// seconds are left.
    /// </summary>
    public void RestoreBoosts(long away)
    {
        away = Math.Max(0, away);
        foreach (Boost boost in BoostTable.RestoreOrder)
        {
            if ((int)boost >= Timers.Count)
            {
                continue;
            }

            BoostTimer timer = Timers[boost];
            BoostRow row = timer.Row;

            // Better Pet owned for good raises the level itself; its timed seconds are restored all the same.
            bool on = (row.Effect != BoostEffect.PetLevel && timer.OwnedForGood) || Restore(timer, away);
            if (row.Effect == BoostEffect.PetLevel)
            {
                // The buy button shows the pet it sells now, also when the boost ran out while away.
                Board?.ShowPetForSale();
            }
            else
            {
                SetEffect(row, on);
            }
        }

        foreach (BoostRow row in BoostTable.All)
        {
            if (row.Effect != BoostEffect.Experience && (int)row.Boost < Timers.Count)
            {
                WriteShopText(Timers[row.Boost]);
            }
        }

        // Every pet's payout follows the restored factors, owned boosts included.
        Board?.RefreshPayoutsSoon(false);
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

using System.Collections;
using Pomble.Engine.Routines;
using Pomble.Game.Board.Features;
using Pomble.Game.Board.Model;
using Pomble.Game.Foundation.Money;

namespace Pomble.Game.Board;

public sealed partial class UIManager
{
    private static readonly WaitForSecondsRealtime OneSecond = new(1f);

    /// <summary>The player's boost timers (seconds in the live profile, ownership in the record) and their countdowns.</summary>
    public BoostTimers Timers { get; } = BoostTimers.ForPlayer();

    /// <summary>2X Coin: for good, or <paramref name="seconds"/> more.</summary>
    public void GrantX2Coin(bool forGood, int seconds) => Grant(Boost.X2Coin, forGood, seconds);

    /// <summary>Time / 2: for good, or <paramref name="seconds"/> more; the halved cycle starts with each pet's next cycle.</summary>
    public void GrantHalfTime(bool forGood, int seconds) => Grant(Boost.HalfTime, forGood, seconds);

    /// <summary>2X EXP: for good, or <paramref name="seconds"/> more.</summary>
    public void GrantX2Exp(bool forGood, int seconds) => Grant(Boost.X2Exp, forGood, seconds);

    /// <summary>Quick merge: for good, or ten minutes more.</summary>
    public void GrantQuickMerge(bool forGood) => Grant(Boost.QuickMerge, forGood, 0);

    /// <summary>Better pet: one level more for good (up to 5), or ten minutes of one level more.</summary>
    public void GrantBetterPet(bool forGood) => Grant(Boost.BetterPet, forGood, 0);

    /// <summary>
    /// Grants <paramref name="boost"/> for good, or adds a timed grant (<paramref name="seconds"/>, or the
    /// table's own length) unless it is owned for good; its effect starts at once.
    /// </summary>
    public void Grant(Boost boost, bool forGood, int seconds)
    {
        BoostTimer timer = Timers[boost];
        BoostRow row = timer.Row;
        if (forGood)
        {
            timer.GrantForGood();
            SwitchOn(row, resetCycleDisplay: false);
            BoostTicker.OnBoostStopped();
        }
        else if (!timer.OwnedForGood)
        {
            if (row.ShopTextBeforeGrant)
            {
                WriteShopText(timer);
            }

            SwitchOn(row, resetCycleDisplay: row.Effect == BoostEffect.CycleTime);
            timer.SecondsLeft = SafeMath.Add(timer.SecondsLeft, row.GrantSeconds > 0 ? row.GrantSeconds : seconds);
            if (!row.ShopTextBeforeGrant)
            {
                WriteShopText(timer);
            }

            StartCountdown(timer);
        }

        if (row.Effect == BoostEffect.PetLevel)
        {
            PlayBoard?.ShowPetForSale();
        }
    }

    // The boost's effect on: its factor, or quick merge on the board; pets pay anew when their pay changed.
    private void SwitchOn(BoostRow row, bool resetCycleDisplay)
    {
        SetEffect(row, true);
        if (row.ChangesPayouts)
        {
            PlayBoard?.RefreshPayoutsSoon(resetCycleDisplay);
        }
    }

    private void SetEffect(BoostRow row, bool on)
    {
        float factor = on ? row.Factor : 1f;
        switch (row.Effect)
        {
            case BoostEffect.Coin: CoinFactor = factor; break;
            case BoostEffect.CycleTime: CycleTimeFactor = factor; break;
            case BoostEffect.Experience: ExpFactor = factor; break;
            case BoostEffect.QuickMerge: PlayBoard?.QuickMergeOn = on; break;
        }
    }

    private void StartCountdown(BoostTimer timer)
    {
        if (timer.Countdown is { IsDone: false })
        {
            return;
        }

        Routine countdown = StartCoroutine(Countdown(timer));
        timer.Countdown = countdown.IsDone ? null : countdown;
        BoostTicker.OnBoostStarted();
    }

    private static void WriteShopText(BoostTimer timer) => BoardPopups.UpdateUIShopIap(timer.Row.ShopText, ShopText(timer.SecondsLeft));

    private static string ShopText(long seconds) => seconds > 0 ? CountdownText(seconds) : FreeText;

    /// <summary>One boost's countdown: one real second per step, then the boost ends and its offer opens.</summary>
    private IEnumerator Countdown(BoostTimer timer)
    {
        bool first = true;
        while (true)
        {
            if (!first)
            {
                timer.SecondsLeft -= 1;
            }

            first = false;
            long left = timer.SecondsLeft;
            if (left <= 0)
            {
                break;
            }

            BoardPopups.UpdateUIShopIap(timer.Row.ShopText, CountdownText(left));
            BoostTicker.OnBoostTick(timer.Row.Boost, left);
            yield return OneSecond;
        }

        timer.SecondsLeft = 0;
        EndBoost(timer);
        BoostTicker.OnBoostStopped();
        BoardPopups.UpdateUIShopIap(timer.Row.ShopText, FreeText);
    }

    // A timed boost ran out: unless it is owned for good its offer opens and its effect stops.
    private void EndBoost(BoostTimer timer)
    {
        timer.Countdown = null;
        BoostRow row = timer.Row;
        bool owned = timer.OwnedForGood;
        if (!owned)
        {
            BoardPopups.ShowPopupNewFeature(row.Offer);
            if (row.IsFactor)
            {
                SetEffect(row, false);
            }
        }

        switch (row.Effect)
        {
            case BoostEffect.Coin or BoostEffect.CycleTime:
                PlayBoard?.RefreshPayoutsSoon(false);
                break;
            case BoostEffect.QuickMerge:
                PlayBoard?.QuickMergeOn = owned;
                break;
            case BoostEffect.PetLevel:
                PlayBoard?.ShowPetForSale();
                break;
        }
    }
}

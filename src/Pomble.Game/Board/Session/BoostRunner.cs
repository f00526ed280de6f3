using System.Collections;
using Pomble.Engine.Core;
using Pomble.Engine.Routines;
using Pomble.Game.Board.Model;
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Board.Session;

/// <summary>
/// One board's timed boosts at run time: grants (for good or timed), the one-second countdowns, the
/// end of a boost and the restore after an absence, over its session's timers and factors. Its
/// countdowns belong to the scene it was added to and stop with it. The ticker and the power-up
/// shop's texts follow what it tells them.
/// </summary>
public sealed partial class BoostRunner : Component
{
    /// <summary>The shop's text of a boost that is not running.</summary>
    public const string FreeText = "Free 5 min";

    private static readonly WaitForSecondsRealtime OneSecond = new(1f);

    private BoardSession? _session;

    /// <summary>The board whose pets and buy button follow the boosts (none: only the factors change).</summary>
    public IBoostedBoard? Board;

    /// <summary>A boost's countdown started (the ticker passes if it is idle).</summary>
    public event Action? Started;

    /// <summary>One second of a boost's countdown with the seconds left (the ticker's text).</summary>
    public event Action<Boost, long>? Ticked;

    /// <summary>A boost ran out or was bought for good (the ticker goes back to the first running boost).</summary>
    public event Action? Stopped;

    /// <summary>The session whose timers and factors this runs.</summary>
    public BoardSession Session => _session ?? throw new InvalidOperationException("The boost runner has no session.");

    /// <summary>The board's timers.</summary>
    public BoostTimers Timers => Session.Timers;

    /// <summary>Adds the runner of <paramref name="session"/>'s boosts to <paramref name="owner"/>, whose scene its countdowns belong to.</summary>
    public static BoostRunner AddTo(GameObject owner, BoardSession session)
    {
        BoostRunner runner = owner.AddComponent<BoostRunner>();
        runner._session = session;
        session.Boosts = runner;
        return runner;
    }

    /// <summary>The countdown text of a boost's seconds.</summary>
    public static string CountdownText(long seconds) => TimeHelper.FormatTimer((int)Math.Min(int.MaxValue, seconds));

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
    /// board's own length) unless it is owned for good; its effect starts at once.
    /// </summary>
    public void Grant(Boost boost, bool forGood, int seconds)
    {
        if ((int)boost >= Timers.Count)
        {
            // This board has no such boost.
            return;
        }

        BoostTimer timer = Timers[boost];
        BoostRow row = timer.Row;
        if (forGood)
        {
            timer.GrantForGood();
            SwitchOn(row, resetCycleDisplay: false);
            Stopped?.Invoke();
        }
        else if (!timer.OwnedForGood)
        {
            bool textFirst = Session.Policy.WritesShopTextBeforeGrant(row);
            if (textFirst)
            {
                WriteShopText(timer);
            }

            SwitchOn(row, resetCycleDisplay: row.Effect == BoostEffect.CycleTime);
            timer.SecondsLeft = SafeMath.Add(timer.SecondsLeft, Session.Policy.GrantSeconds(row, seconds));
            if (!textFirst)
            {
                WriteShopText(timer);
            }

            StartCountdown(timer);
        }

        if (row.Effect == BoostEffect.PetLevel)
        {
            Board?.ShowPetForSale();
        }
    }

    // The boost's effect on: its factor, or quick merge on the board; pets pay anew when their pay changed.
    private void SwitchOn(BoostRow row, bool resetCycleDisplay)
    {
        SetEffect(row, true);
        if (row.ChangesPayouts)
        {
            Board?.RefreshPayoutsSoon(resetCycleDisplay);
        }
    }

    private void SetEffect(BoostRow row, bool on)
    {
        BoardSession session = Session;
        float factor = on ? session.Policy.BoostFactor(row) : 1f;
        switch (row.Effect)
        {
            case BoostEffect.Coin: session.Factors.Coin = factor; break;
            case BoostEffect.CycleTime: session.Factors.CycleTime = factor; break;
            case BoostEffect.Experience: session.Factors.Experience = factor; break;
            case BoostEffect.QuickMerge: session.QuickMergeOn = on; break;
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
        Started?.Invoke();
    }

    private static void WriteShopText(BoostTimer timer) => BoardPopups.UpdateUIShopIap(timer.Row.ShopText, ShopText(timer.SecondsLeft));

    private static string ShopText(long seconds) => seconds > 0 ? CountdownText(seconds) : FreeText;

    /// <summary>One boost's countdown: one real second per step, then the boost ends.</summary>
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
            Ticked?.Invoke(timer.Row.Boost, left);
            yield return OneSecond;
        }

        timer.SecondsLeft = 0;
        EndBoost(timer);
        Stopped?.Invoke();
        BoardPopups.UpdateUIShopIap(timer.Row.ShopText, FreeText);
    }

    // A timed boost ran out: unless it is owned for good the board's policy answers and its effect stops.
    private void EndBoost(BoostTimer timer)
    {
        timer.Countdown = null;
        BoostRow row = timer.Row;
        bool owned = timer.OwnedForGood;
        if (!owned)
        {
            Session.Policy.OnBoostRanOut(row);
            if (row.IsFactor)
            {
                SetEffect(row, false);
            }
        }

        switch (row.Effect)
        {
            case BoostEffect.Coin or BoostEffect.CycleTime:
                Board?.RefreshPayoutsSoon(false);
                break;
            case BoostEffect.QuickMerge:
                Session.QuickMergeOn = owned;
                break;
            case BoostEffect.PetLevel:
                Board?.ShowPetForSale();
                break;
        }
    }
}

using System.Collections;
using Pomble.Engine.Routines;
using Pomble.Engine.UI;
using Pomble.Game.Board.Model;
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Board.View;

public sealed partial class BoardView
{
    private static readonly WaitForSecondsRealtime OneRealSecond = new(1f);

    /// <summary>Coins per second of every world of the board, and their sum.</summary>
    public float IncomePerSecond;
    public float[] WorldIncome = new float[BoardRules.MaxWorlds];

    /// <summary>The texts that show each world's coins per second (the world strip's; none on a board without it).</summary>
    public Text?[] WorldIncomeTexts = new Text?[BoardRules.MaxWorlds];

    /// <summary>Recomputes the income of every world of the board, their sum and the income texts.</summary>
    public void RefreshIncome()
    {
        for (int i = 0; i < Lands.Count && i < WorldIncome.Length; i++)
        {
            WorldIncome[i] = ModelOf(i).PerSecond();
        }

        IncomePerSecond = 0;
        for (int i = 0; i < Lands.Count && i < WorldIncome.Length; i++)
        {
            IncomePerSecond += WorldIncome[i];
        }

        WriteIncomeTexts();
    }

    /// <summary>Writes the income texts; a text that reads the same is left as it is.</summary>
    public void WriteIncomeTexts()
    {
        Labels?.ShowIncome(IncomePerSecond);
        for (int i = 0; i < Lands.Count && i < WorldIncomeTexts.Length; i++)
        {
            BoardLabels.ShowPerSecond(WorldIncomeTexts[i], WorldIncome[i]);
        }
    }

    /// <summary>Coins per second as if the timed coin boosts were not running (the four-hour reward).</summary>
    public float IncomeWithoutTimedBoosts()
    {
        float m = SafeMath.ToLong(IncomePerSecond);
        BoostTimers timers = Session.Timers;
        if (timers.IsRunning(Boost.X2Coin))
        {
            m *= 0.5f;
        }

        if (timers.IsRunning(Boost.HalfTime))
        {
            m *= 0.5f;
        }

        return m;
    }

    /// <summary>Adds coins (fractions dropped) to the wallet, saturating, then refreshes the HUD.</summary>
    public void PlusMainMoney(float money)
    {
        Model.Wallet.AddCoin(SafeMath.ToLong(money));
        RefreshMoneyTexts();
    }

    /// <summary>Four hours of income.</summary>
    public void Plus4hour() => PlusMainMoney(IncomeWithoutTimedBoosts() * 14400);

    /// <summary>One second of income of every world of the board that is not shown, each world's amount truncated alone.</summary>
    public void PayOtherWorlds()
    {
        for (int i = 0; i < Lands.Count && i < WorldIncome.Length; i++)
        {
            if (i != World)
            {
                PlusMainMoney(WorldIncome[i]);
            }
        }
    }

    /// <summary>Refreshes every pet's payout 0.1 s later (after a boost changed); <paramref name="resetCycleDisplay"/> also restarts each pet's ring and countdown text.</summary>
    public void RefreshPayoutsSoon(bool resetCycleDisplay) => Invoke(() => RefreshPayouts(resetCycleDisplay), 0.1f);

    /// <summary>Recomputes every pet's payout now, then the income.</summary>
    public void RefreshPayouts(bool resetCycleDisplay)
    {
        for (int i = 0; i < BoardRules.Cells && Lands.Count > 0; i++)
        {
            if (Cells[i].ID > 0)
            {
                Slot(i)?.Pet?.RefreshPayout(resetCycleDisplay);
            }
        }

        RefreshIncome();
    }

    /// <summary>Starts paying the worlds off the board once a real second (the world on the board is paid by its pets' own cycles).</summary>
    public void StartIncomeLoop() => StartCoroutine(IncomeLoop());

    private IEnumerator IncomeLoop()
    {
        while (true)
        {
            yield return OneRealSecond;
            PayOtherWorlds();
        }
    }
}

using System.Collections;
using Pomble.Engine.Routines;
using Pomble.Game.Board.Model;
using Pomble.Game.Board.View;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Money;

namespace Pomble.Game.Board.Play;

public sealed partial class OpenLandManager
{
    private static readonly WaitForSecondsRealtime OneRealSecond = new(1f);

    /// <summary>Recomputes the income of every unlocked world, their sum and the income texts.</summary>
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
        UserDataGame p = BoardTables.Profile;
        if (p.timeGoldX2 > 0)
        {
            m *= 0.5f;
        }

        if (p.timeHalfTime > 0)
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

    /// <summary>One second of income of every unlocked world that is not on the board, each world's amount truncated alone.</summary>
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

    // The worlds off the board pay once a real second; the world on the board is paid by its pets' own cycles.
    private IEnumerator IncomeLoop()
    {
        while (true)
        {
            yield return OneRealSecond;
            PayOtherWorlds();
        }
    }
}
